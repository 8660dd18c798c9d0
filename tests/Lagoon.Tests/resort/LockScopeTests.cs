using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Main;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class LockScopeTests
{
    /// <summary>
    /// Walks every screen of the main scene, as it starts and again with every gate open, and on each one taps
    /// for every lock's own collider and the covered plate's: a lock is entered only from the screen its chain names (none: the ring),
    /// never from another one, even where it stands in the picture or hides behind a shut door or lid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_is_entered_only_from_the_screen_it_is_seen_on(bool gatesOpen)
    {
        ResortWorld? built = null;
        var host = new HeadlessHost(GameScenes.Create().Add(GameScenes.Main, w => built = MainSceneContent.BuildResort(w))).Load(GameScenes.Main);
        var resort = built!;
        if (host.World.Find("HowToClose") is { ActiveInHierarchy: true } close) host.TapObject(close);
        if (gatesOpen)
        {
            foreach (var gate in resort.Gates) gate.Open();
            host.Frames(1);
        }
        var locks = ResortPlacesTests.UsedPlaces
            .Select(row => ((Place)row[0], (CloseUp?)row[1]))
            .Where(row => row.Item1.Name.EndsWith("Lock", StringComparison.Ordinal))
            .Select(row => (Collider: OwnCollider(resort, row.Item1), Screen: row.Item2 == null ? null : resort.View(row.Item2)))
            .ToArray();
        Assert.Equal(23, locks.Length);
        // The covered plate's own tap target lifts its cloche, and only in the table's close-up: seen from the
        // balcony or through the open balcony door, a tap on it must not reach past the screen it is on.
        var plate = resort[ResortLayout.Balcony.Plate].GetComponent<BoxCollider>()!;
        locks = [.. locks, (plate, resort.View(ResortLayout.Balcony.TableView))];

        var walker = new ResortWalker(host, resort);
        ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(Item.Type.Binoculars));
        host.TapObject(host.World.Find("Slot0")!);
        var reached = new HashSet<BoxCollider>();
        var visited = new HashSet<ZoomView?>();
        for (var i = 0; i < resort.Viewpoints.Length; i++, walker.TurnRight())
        {
            Check(walker, null, locks, reached);
            foreach (var view in resort.Views.Where(v => v.From == null && v.Collider.Enabled && !visited.Contains(v)).ToList())
            {
                if (walker.TapPoint(view.Collider) != null) Visit(walker, view, locks, reached, visited);
            }
        }
        visited.Add(null);
        foreach (var (collider, screen) in locks.Where(l => visited.Contains(l.Screen)))
        {
            Assert.True(reached.Contains(collider), $"{collider.SceneObject.Name} cannot be tapped from {screen?.Name ?? "the ring"}");
        }
    }

    private static void Visit(ResortWalker walker, ZoomView view, (BoxCollider Collider, ZoomView? Screen)[] locks, HashSet<BoxCollider> reached, HashSet<ZoomView?> visited)
    {
        walker.Enter(view);
        visited.Add(view);
        Check(walker, view, locks, reached);
        foreach (var child in walker.Resort.Views.Where(v => v.From == view && v.Collider.Enabled)) Visit(walker, child, locks, reached, visited);
        walker.Back();
    }

    private static void Check(ResortWalker walker, ZoomView? screen, (BoxCollider Collider, ZoomView? Screen)[] locks, HashSet<BoxCollider> reached)
    {
        foreach (var (collider, home) in locks)
        {
            var point = walker.TapPoint(collider);
            if (home == screen)
            {
                if (point != null) reached.Add(collider);
                continue;
            }
            Assert.True(point == null, $"from {screen?.Name ?? "the ring"} a tap at {point} enters {collider.SceneObject.Name}, seen from {home?.Name ?? "the ring"}");
        }
    }

    /// <summary>The tap target of the lock standing on <paramref name="place"/>: the one that enters its zoom view.</summary>
    private static BoxCollider OwnCollider(ResortWorld resort, Place place) =>
        resort[place].Children.Single(c => c.GetComponent<ZoomCameraSetter>() != null).GetComponent<BoxCollider>()!;
}
