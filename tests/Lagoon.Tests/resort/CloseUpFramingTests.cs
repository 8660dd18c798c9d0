using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Main;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Xunit;
using L = Lagoon.Scenes.Main.Resort.ResortLayout;

namespace Lagoon.Tests.Resort;

public sealed class CloseUpFramingTests
{
    private const string Scene = "Framed";

    /// <summary>What lies over a close-up, in reference units: the item box, the top banner, the back arrow and the menu button.</summary>
    private static readonly (string Name, RectF Rect)[] Overlays =
    {
        ("the item box", new RectF(1162, 22, 108, 670)),
        ("the banner", new RectF(480, 0, 320, 50)),
        ("the back arrow", new RectF(592, 608, 96, 96)),
        ("the menu button", new RectF(10, 10, 150, 60)),
    };

    /// <summary>Close-ups of a whole room or shore: they frame a scene to walk into, not one thing.</summary>
    private static readonly CloseUp[] Rooms = { L.BackRoom.View, L.Balcony.View, L.Pool.View, L.Studio.View, L.Beach.View, L.Jetty.View };

    /// <summary>Close-ups of one part of what stands at their place: the painting above its cabinet.</summary>
    private static readonly CloseUp[] Parts = { L.Cottage.ArrowPaintingView };

    public static TheoryData<string> Things => new(GameDriver.CloseUps.Except(Rooms).Select(c => c.Name));

    private static readonly Lazy<ResortWorld> Resort = new(() =>
    {
        ResortWorld? resort = null;
        new HeadlessHost(GameScenes.Create().Add(Scene, w => resort = MainSceneContent.BuildResort(w))).Load(Scene);
        return resort!;
    });

    [Theory]
    [MemberData(nameof(Things))]
    public void A_close_up_shows_its_thing_whole_and_clear_of_the_screen_furniture(string name)
    {
        var closeUp = GameDriver.CloseUps.Single(c => c.Name == name);
        var resort = Resort.Value;
        var camera = resort.View(closeUp).Camera;
        var corners = SubjectCorners(resort, closeUp).ToList();
        Assert.NotEmpty(corners);
        var points = corners.Select(c => camera.WorldToViewport(c)).ToList();
        Assert.All(points, p => Assert.NotNull(p));
        var xs = points.Select(p => p!.Value.X * Screen.ReferenceWidth).ToList();
        var ys = points.Select(p => p!.Value.Y * Screen.ReferenceHeight).ToList();
        var seen = new RectF(xs.Min(), ys.Min(), xs.Max() - xs.Min(), ys.Max() - ys.Min());

        Assert.True(seen.X >= 0 && seen.Y >= 0 && seen.Right <= Screen.ReferenceWidth && seen.Bottom <= Screen.ReferenceHeight,
            $"'{name}' runs off the picture: {seen}");
        foreach (var (overlay, rect) in Overlays)
            Assert.False(Overlaps(seen, rect), $"'{name}' lies under {overlay}: {seen}");
    }

    /// <summary>
    /// The corners of what a close-up is of: the drawn models of its place and of everything on it, or, for a
    /// close look at one part of a thing (a door of the cupboard framed whole by the view before), its tap box.
    /// </summary>
    private static IEnumerable<Vector3> SubjectCorners(ResortWorld resort, CloseUp closeUp)
    {
        var place = resort[closeUp.Of];
        if (closeUp.From?.Of == closeUp.Of || Parts.Contains(closeUp)) return BoxCorners(closeUp.Tap.Center, closeUp.Tap.Size, Quaternion.Identity, place.Transform.WorldMatrix);
        return Tree(place)
            .Where(o => o.ActiveInHierarchy)
            .Select(o => (Object: o, Renderer: o.GetComponent<Renderer>()))
            .Where(r => r.Renderer is { Enabled: true, Model: not null })
            .SelectMany(r => r.Renderer!.Model!.Parts.SelectMany(p => BoxCorners(p.Offset, p.Size, p.Rotation, r.Object.Transform.WorldMatrix)));
    }

    private static IEnumerable<Vector3> BoxCorners(Vector3 centre, Vector3 size, Quaternion rotation, Matrix4x4 world)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            yield return Vector3.Transform(centre + Vector3.Transform(corner, rotation), world);
        }
    }

    private static IEnumerable<SceneObject> Tree(SceneObject o) => o.Children.SelectMany(Tree).Prepend(o);

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
