/*
 * Checks which buttons and colliders CollectTappables marks, and that the tap point of each mark
 * hits its own target. The scenes place boxes before a camera at the origin that looks along
 * negative z, so what hides what follows from comparing x / depth. Each test collects into a list
 * and passes the tap points back through Pick, which holds marking and picking to the same answer.
 */
using System.Numerics;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Engine;

public sealed class TappableTests
{
    /// <summary>
    /// Size is the full edge length, so a box of size 2 at z -4 reaches from z -5 to z -3.
    /// </summary>
    private static SceneObject Box(World w, string name, Vector3 at, float size = 1f)
    {
        var o = w.CreateObject(name);
        o.Transform.LocalPosition = at;
        o.AddComponent<BoxCollider>().Size = new Vector3(size);
        return o;
    }

    private static Button ButtonAt(World w, string name, SceneObject canvas, RectF rect)
    {
        var o = w.CreateObject(name, canvas);
        o.AddComponent<Image>().Rect = rect;
        return o.AddComponent<Button>();
    }

    [Fact]
    public void Only_what_a_tap_really_reaches_is_marked_and_each_mark_s_tap_point_reaches_it()
    {
        var scenes = new SceneRegistry().Add("A", w =>
        {
            w.CreateObject("cam").AddComponent<Camera>();
            // Its centre is covered: 1.5 / 5 = 0.30, while the wall's near face reaches 1 / 3 =
            // 0.33. Only the right part shows, up to 2 / 4.5 = 0.44, so the tap point cannot be
            // the centre.
            Box(w, "front", new Vector3(1.5f, 0, -5));
            Box(w, "wall", new Vector3(0, 0, -4), 2f);
            Box(w, "hidden", new Vector3(0, 0, -8), 0.5f);
            Box(w, "behind", new Vector3(0, 0, 5));
            Box(w, "aside", new Vector3(30, 0, -5));
            Box(w, "off", new Vector3(-1.5f, 0, -5)).GetComponent<BoxCollider>()!.Enabled = false;
            Box(w, "inactive", new Vector3(-1.5f, 1, -5)).SetActive(false);
            Box(w, "unscoped", new Vector3(-1.5f, -1, -5)).GetComponent<BoxCollider>()!.InScope = false;

            var low = w.CreateObject("low");
            low.AddComponent<Canvas>();
            ButtonAt(w, "go", low, new RectF(0, 600, 100, 100));
            ButtonAt(w, "stuck", low, new RectF(200, 600, 100, 100)).Interactable = false;
            ButtonAt(w, "covered", low, new RectF(1100, 0, 100, 100));
            var high = w.CreateObject("high");
            high.AddComponent<Canvas>().SortOrder = 1;
            // An image without a button still blocks: it spans x 1000 to 1280 on the canvas with
            // the higher sort order, so "covered" beneath it is not marked.
            w.CreateObject("backdrop", high).AddComponent<Image>().Rect = new RectF(1000, 0, 280, 200);
        });
        var host = new HeadlessHost(scenes).Load("A");
        var found = new List<Tappable>();

        host.World.Picking.CollectTappables(found);

        // A mark holds a button or a collider, so the name comes from whichever is set. Sorting
        // keeps the test independent of the order of collection.
        var names = found.Select(t => (t.Button?.SceneObject ?? t.Collider!.SceneObject).Name).Order().ToArray();
        Assert.Equal(["front", "go", "wall"], names);
        foreach (var t in found)
        {
            var hit = host.World.Picking.Pick(t.TapPoint);
            var name = (t.Button?.SceneObject ?? t.Collider!.SceneObject).Name;
            Assert.True(t.Button != null ? hit.Button == t.Button : hit.Collider == t.Collider, $"the tap point of {name} misses it");
            Assert.True(t.ScreenRect.Contains(t.TapPoint), $"the tap point of {name} lies outside its outline");
        }

        // The window asks every frame while Tab is held, so a repeat must not allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.Picking.CollectTappables(found);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The same list was passed again, so 3 rather than 6 shows that collecting replaces the
        // old content.
        Assert.Equal(3, found.Count);
    }

    [Fact]
    public void A_collider_partly_hidden_is_still_marked_at_a_point_where_it_shows()
    {
        var scenes = new SceneRegistry().Add("A", w =>
        {
            w.CreateObject("cam").AddComponent<Camera>();
            Box(w, "long", new Vector3(0, 0, -6)).GetComponent<BoxCollider>()!.Size = new Vector3(3f, 0.5f, 0.5f);
            // Covers the middle of "long" over its full height: 0.3 / 3.7 = 0.08 against 0.25 /
            // 5.75 = 0.04. To the sides "long" reaches 1.5 / 5.75 = 0.26 and shows there.
            Box(w, "post", new Vector3(0, 0, -4), 0.6f);
        });
        var host = new HeadlessHost(scenes).Load("A");
        var found = new List<Tappable>();

        host.World.Picking.CollectTappables(found);

        var longOne = Assert.Single(found, t => t.Collider?.SceneObject.Name == "long");
        Assert.Equal("long", host.World.Picking.Pick(longOne.TapPoint).Collider?.SceneObject.Name);
    }

    [Fact]
    public void A_wide_collider_showing_only_at_its_ends_is_marked_where_the_scripted_player_would_click_it()
    {
        var scenes = new SceneRegistry().Add("A", w =>
        {
            w.CreateObject("cam").AddComponent<Camera>();
            Box(w, "fence", new Vector3(0, 0, -6)).GetComponent<BoxCollider>()!.Size = new Vector3(4f, 0.5f, 0.5f);
            // Hides the fence out to 1.1 / 3.9 = 0.28 on both sides, while the fence reaches 2 /
            // 5.75 = 0.35. Only the outer fifth or so of each half can be hit, so a search near
            // the centre finds nothing.
            Box(w, "hedge", new Vector3(0, 0, -4)).GetComponent<BoxCollider>()!.Size = new Vector3(2.2f, 1f, 0.2f);
        });
        var host = new HeadlessHost(scenes).Load("A");
        var found = new List<Tappable>();

        host.World.Picking.CollectTappables(found);

        var fence = Assert.Single(found, t => t.Collider?.SceneObject.Name == "fence");
        Assert.Equal("fence", host.World.Picking.Pick(fence.TapPoint).Collider?.SceneObject.Name);
        var camera = host.World.Registry.ActiveCamera!;
        // The mark must use the very point that TapPoint gives for this collider, not merely
        // another one that hits.
        Assert.Equal(host.World.Picking.TapPoint(camera, fence.Collider!), fence.TapPoint);
    }
}
