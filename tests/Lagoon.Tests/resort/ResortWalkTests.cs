/*
 * Drives the resort with simulated taps and checks that the ring of viewpoints closes on itself
 * and that the close-ups form a tree that can be entered and left. Explore goes depth first: it
 * taps into a view, checks it, recurses into its open children and returns with the back button,
 * so each call must leave the walker on the screen where it began. Cameras and the item box are
 * reached through static instances, so a test calls Tour before it uses them.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class ResortWalkTests
{
    /// <summary>The camera manager holds the ring view and seven zoom levels above it.</summary>
    private const int DeepestZoom = 7;

    /// <summary>The smallest tap target a player can be expected to find at the window's default size.</summary>
    private const float SmallestTarget = 24f;

    private static (HeadlessHost Host, ResortWorld Resort) Tour()
    {
        ResortWorld? resort = null;
        var scenes = GameScenes.Create().Add(ResortScene.Name, w => resort = ResortScene.Tour(w));
        var host = new HeadlessHost(scenes).Load(ResortScene.Name);
        return (host, resort!);
    }

    [Fact]
    public void Turning_right_visits_every_viewpoint_once_and_comes_back_round_and_each_sees_the_room()
    {
        var (host, resort) = Tour();
        var walker = new ResortWalker(host, resort);
        var seen = new List<Vector3>();
        for (var i = 0; i < resort.Viewpoints.Length; i++)
        {
            Assert.True(ResortWalker.SeesARenderer(host.World, walker.Current), $"viewpoint {i} shows nothing");
            // Viewpoints are told apart by direction alone, so two that face exactly the same way
            // would count as one below.
            seen.Add(walker.Current.Transform.Forward);
            walker.TurnRight();
        }
        Assert.Equal(resort.Viewpoints[0].Forward, walker.Current.Transform.Forward);
        Assert.Equal(resort.Viewpoints.Length, seen.Distinct().Count());
    }

    [Fact]
    public void Every_open_close_up_is_entered_by_a_tap_and_left_by_the_back_button_and_none_lies_deeper_than_seven()
    {
        var (host, resort) = Tour();
        var walker = new ResortWalker(host, resort);
        // The birds' close-up opens only with the binoculars selected, so without them the walk
        // would stop at its tap box.
        HoldBinoculars(host);
        var entered = new HashSet<ZoomView>();
        for (var i = 0; i < resort.Viewpoints.Length; i++)
        {
            AssertOnlyChildrenTakeTaps(walker, null);
            // A close-up can show from several viewpoints, so those already entered are left out.
            // ToList settles the choice before Explore adds to the set that the filter reads.
            foreach (var view in resort.Views.Where(v => v.From == null && v.Collider.Enabled && !entered.Contains(v)).ToList())
            {
                // A view that cannot be tapped from here is left for another viewpoint; one that
                // no viewpoint offers shows up as a missing name in the final comparison.
                if (walker.TapPoint(view.Collider) != null) Explore(walker, view, entered);
            }
            walker.TurnRight();
        }
        // Both sides are sorted by name because the order of entry depends on the ring.
        var open = resort.Views.Where(v => v.Collider.Enabled).Select(v => v.Name).OrderBy(n => n);
        Assert.Equal(open, entered.Select(v => v.Name).OrderBy(n => n));
    }

    [Fact]
    public void The_birds_on_the_rock_are_seen_only_through_the_binoculars()
    {
        var (host, resort) = Tour();
        var walker = new ResortWalker(host, resort);
        walker.GoTo(resort.View(ResortLayout.Beach.View));
        var birds = resort.View(ResortLayout.Beach.BirdsView);
        // The same point is tapped before and after the binoculars are taken up, so the held item
        // is the only difference between the two results.
        var rock = walker.TapPoint(birds.Collider)!.Value;
        host.Tap(rock);
        Assert.Same(resort.View(ResortLayout.Beach.View).Camera, walker.Current);
        HoldBinoculars(host);
        host.Tap(rock);
        Assert.Same(birds.Camera, walker.Current);
    }

    /// <summary>Puts the binoculars into the item box and selects them by tapping their slot.</summary>
    private static void HoldBinoculars(HeadlessHost host)
    {
        ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(Item.Type.Binoculars));
        host.TapObject(host.World.Find("Slot0")!);
        Assert.True(ItemBox.instance.CheckSelectItem(Item.Type.Binoculars));
    }

    private static void Explore(ResortWalker walker, ZoomView view, HashSet<ZoomView> entered)
    {
        // Measured before Enter, because ScreenBox looks through the current camera and the size
        // that matters is the one on the parent's screen.
        var box = walker.ScreenBox(view.Collider)!.Value;
        Assert.True(box.Width >= SmallestTarget && box.Height >= SmallestTarget, $"'{view.Name}' is only {box.Width:0}x{box.Height:0} pixels on screen");
        var parent = walker.Current;
        // With a count of 0 on the ring, a first close-up is expected at 1 and its child at 2; the
        // depth declared by the CloseUp must agree.
        var depth = walker.Cameras.zoomcount + 1;
        walker.Enter(view);
        entered.Add(view);
        Assert.Equal(depth, walker.Cameras.zoomcount);
        Assert.Equal(view.CloseUp.Depth, depth);
        Assert.InRange(depth, 1, DeepestZoom);
        Assert.True(ResortWalker.SeesARenderer(walker.World, view.Camera), $"'{view.Name}' shows nothing");
        AssertOnlyChildrenTakeTaps(walker, view);
        foreach (var child in walker.Resort.Views.Where(v => v.From == view && v.Collider.Enabled)) Explore(walker, child, entered);
        walker.Back();
        // The loop over sibling views, here or in the caller, goes on from this screen, so both
        // camera and count must be back as they were.
        Assert.Same(parent, walker.Current);
        Assert.Equal(depth - 1, walker.Cameras.zoomcount);
    }

    /// <summary>From a screen, the only close-ups a tap can enter are the ones that belong to it, so taps never stack a view twice.</summary>
    private static void AssertOnlyChildrenTakeTaps(ResortWalker walker, ZoomView? screen)
    {
        var size = new Vector2(walker.World.Screen.Width, walker.World.Screen.Height);
        for (var iy = 0; iy < 9; iy++)
        {
            for (var ix = 0; ix < 16; ix++)
            {
                // Samples the middle of each cell in a grid of 16 by 9, 144 points in all: the
                // first lies at 0.5 / 16 = 0.03125 of the width.
                var hit = walker.World.Picking.Pick(new Vector2((ix + 0.5f) / 16f, (iy + 0.5f) / 9f) * size).Collider;
                var target = hit == null ? null : walker.ViewOf(hit);
                // Empty space and colliders that enter no view are passed over. On the ring,
                // screen is null and matches the null From of first-level views.
                if (target == null) continue;
                Assert.True(target.From == screen, $"from {(screen?.Name ?? "the ring")} a tap enters '{target.Name}'");
            }
        }
    }
}
