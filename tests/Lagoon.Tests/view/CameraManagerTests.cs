/*
 * Tests of how the player looks round a room: turning along a ring of viewpoints, zooming into
 * nested views and stepping back out. Room builds a small scene with the real game rig and loads
 * it without a window; the tests then tap objects or press keys and read the camera manager, the
 * active camera, the buttons and the click sounds. The manager, item box and save manager are
 * reached through static instances, so Room has to run before they are used. Zooming is a stack:
 * each view adds a level, and Back takes one off until the ring is reached.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.View;

public sealed class CameraManagerTests
{
    private const int Views = 5;

    /// <summary>
    /// Five viewpoints round a crate whose zoom view holds a lid with a deeper one, a viewer that needs the
    /// binoculars, two pickups, and a cover panel a test can put over the whole screen.
    /// </summary>
    private static HeadlessHost Room()
    {
        var scenes = new SceneRegistry().Add("Room", w =>
        {
            var views = Enumerable.Range(0, Views).Select(i =>
            {
                // The viewpoints stand 72 degrees apart on a circle of radius 3 and look at the
                // middle. View0 is at (0, 1.6, 3), View1 at about (2.85, 1.6, 0.93).
                var a = i * MathF.Tau / Views;
                return SceneKit.Viewpoint(w, "View" + i, new Vector3(3 * MathF.Sin(a), 1.6f, 3 * MathF.Cos(a)), new Vector3(0, 0.8f, 0));
            }).ToArray();
            var hints = Enumerable.Range(0, 35).Select(i => w.CreateObject("Hint" + i)).ToArray();
            GameRig.Build(w, views, hints, w.CreateObject("HowTo"));

            var crateView = SceneKit.CameraAt(w, "CrateCamera", new Vector3(0, 1.2f, 1.2f), new Vector3(0, 0.5f, 0));
            var crate = SceneKit.Object(w, "Crate", position: new Vector3(0, 0.5f, 0));
            var crateZoom = crate.AddComponent<ZoomCameraSetter>();
            crateZoom.zoomCamera = crateView;
            // A tap on the crate runs the zoom setter, which puts the crate's camera on the stack.
            SceneKit.Tappable(crate, new Vector3(0.6f), crateZoom.OnClickObj);

            var lidView = SceneKit.CameraAt(w, "LidCamera", new Vector3(0, 1.3f, 0.3f), new Vector3(0, 0.8f, 0));
            // The lid hangs under the crate's camera, so it belongs to the zoom view and not to
            // the open room.
            var lid = SceneKit.Object(w, "Lid", crateView.SceneObject);
            // Position and rotation are set after parenting, so the lid lies level on the crate
            // instead of taking the tilt of the camera above it.
            lid.Transform.Position = new Vector3(0, 0.85f, 0);
            lid.Transform.Rotation = Quaternion.Identity;
            var lidZoom = lid.AddComponent<ZoomCameraSetter>();
            lidZoom.zoomCamera = lidView;
            SceneKit.Tappable(lid, new Vector3(0.3f, 0.1f, 0.3f), lidZoom.OnClickObj);

            var viewer = SceneKit.Object(w, "Viewer", position: new Vector3(0, 1.6f, 0));
            var viewerZoom = viewer.AddComponent<ZoomCameraSetter>();
            viewerZoom.zoomCamera = SceneKit.CameraAt(w, "ViewerCamera", new Vector3(0, 2, 0), new Vector3(0, 2, -50), fieldOfView: 10f);
            // Wired to the binoculars handler instead of the plain one, so a tap zooms only if
            // that item is selected.
            SceneKit.Tappable(viewer, new Vector3(0.3f), viewerZoom.OnClickObjBinoculars);

            foreach (var (kind, x) in new[] { (Item.Type.Binoculars, -0.9f), (Item.Type.ScissorsLeft, 0.9f) })
            {
                var o = SceneKit.Object(w, "Pickup " + kind, position: new Vector3(x, 1.2f, 0));
                SceneKit.Sound(o);
                var pickup = o.AddComponent<PickupObj>();
                pickup.type = kind;
                SceneKit.Tappable(o, new Vector3(0.3f), pickup.OnClickObj);
            }

            // Placed on the menu's sort order, to lie over the game's buttons. It starts inactive,
            // and one test switches it on.
            var cover = SceneKit.Canvas(w, "Cover", SortOrders.Menu).SceneObject;
            SceneKit.Panel(w, "CoverPanel", cover, new RectF(0, 0, 1280, 720), Rgba.Black);
            cover.SetActive(false);
        });
        return new HeadlessHost(scenes).Load("Room");
    }

    private static SceneObject Obj(HeadlessHost host, string name) => host.World.Find(name)!;

    /// <summary>
    /// Counts since the start of the run, so tests that make earlier clicks take a count first and
    /// compare with it.
    /// </summary>
    private static int Clicks(HeadlessHost host) => host.Audio.OneShots.Count(c => c == Sounds.Click.Name);

    /// <summary>
    /// Does one action either way: a given key is pressed, and null means a tap on the named
    /// button. This lets one theory cover both inputs.
    /// </summary>
    private static void Use(HeadlessHost host, string button, Key? key)
    {
        if (key is { } k) host.PressKey(k);
        else host.TapObject(Obj(host, button));
    }

    /// <summary>
    /// Compares without tolerance, since the main camera must take over the viewpoint's exact pose.
    /// The index alone would not show that the camera had moved.
    /// </summary>
    private static void AssertAtViewpoint(HeadlessHost host, int index)
    {
        Assert.Equal(index, CameraManager.instance!.CurrentIndex);
        var camera = Obj(host, "Main Camera").Transform;
        var view = Obj(host, "View" + index).Transform;
        Assert.Equal(view.Position, camera.Position);
        Assert.Equal(view.Rotation, camera.Rotation);
    }

    /// <summary>
    /// Back and the two turn buttons exclude each other: zoomed in there is only the way back, on
    /// the ring only the turns.
    /// </summary>
    private static void AssertButtons(HeadlessHost host, bool zoomed)
    {
        Assert.Equal(zoomed, Obj(host, "Back").ActiveSelf);
        Assert.Equal(!zoomed, Obj(host, "TurnLeft").ActiveSelf);
        Assert.Equal(!zoomed, Obj(host, "TurnRight").ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turning_wraps_round_the_ring_both_ways_with_one_click_per_turn(bool byKeys)
    {
        var host = Room();
        AssertAtViewpoint(host, 0);
        AssertButtons(host, zoomed: false);
        // Starting at 0, left wraps to 4, right wraps back to 0, right goes on to 1 and left
        // returns to 0, so both ends of the ring are crossed.
        var turns = new (string Button, Key Key, int Expected)[]
        {
            ("TurnLeft", Key.Left, 4),
            ("TurnRight", Key.Right, 0),
            ("TurnRight", Key.Right, 1),
            ("TurnLeft", Key.Left, 0),
        };
        foreach (var (button, key, expected) in turns)
        {
            var clicks = Clicks(host);
            Use(host, button, byKeys ? key : null);
            AssertAtViewpoint(host, expected);
            Assert.Equal(clicks + 1, Clicks(host));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void Nested_zoom_views_step_back_one_level_at_a_time_and_return_to_the_same_viewpoint(Key? backKey)
    {
        var host = Room();
        // Leaves the starting viewpoint first; otherwise a return to 0 would look the same as a
        // return to the viewpoint left.
        host.TapObject(Obj(host, "TurnRight"));
        AssertAtViewpoint(host, 1);
        var clicks = Clicks(host);

        host.TapObject(Obj(host, "Crate"));
        Assert.Equal(1, CameraManager.instance!.zoomcount);
        AssertButtons(host, zoomed: true);
        Assert.Same(host.World.Registry.ActiveCamera, Obj(host, "CrateCamera").GetComponent<Camera>());
        host.TapObject(Obj(host, "Lid"));
        Assert.Equal(2, CameraManager.instance.zoomcount);
        // Zooming in is silent; the clicks counted further down come from the two steps back.
        Assert.Equal(clicks, Clicks(host));
        var lidCamera = Obj(host, "LidCamera").GetComponent<Camera>();
        Assert.Same(lidCamera, host.World.Registry.ActiveCamera);
        // The canvas of the zoom panel has to follow the camera in use, on the way in and on the
        // way back.
        Assert.Same(lidCamera, Obj(host, "ZoomPanelCanvas").GetComponent<Canvas>()!.RenderCamera);

        Use(host, "Back", backKey);
        Assert.Equal(1, CameraManager.instance.zoomcount);
        AssertButtons(host, zoomed: true);
        Assert.False(Obj(host, "LidCamera").ActiveSelf);
        Assert.Same(Obj(host, "CrateCamera").GetComponent<Camera>(), Obj(host, "ZoomPanelCanvas").GetComponent<Canvas>()!.RenderCamera);

        Use(host, "Back", backKey);
        Assert.Equal(0, CameraManager.instance.zoomcount);
        AssertButtons(host, zoomed: false);
        Assert.Equal(clicks + 2, Clicks(host));
        var main = Obj(host, "Main Camera").GetComponent<Camera>();
        Assert.Same(main, host.World.Registry.ActiveCamera);
        Assert.Same(main, Obj(host, "ZoomPanelCanvas").GetComponent<Canvas>()!.RenderCamera);
        AssertAtViewpoint(host, 1);
        // Turning must go on from viewpoint 1, which shows that the zoom did not disturb the
        // index.
        host.TapObject(Obj(host, "TurnRight"));
        AssertAtViewpoint(host, 2);
    }

    [Fact]
    public void Keys_do_nothing_while_their_button_is_hidden_or_covered()
    {
        var host = Room();
        // On the ring Back is hidden, so both keys must be dropped.
        host.PressKey(Key.Escape);
        host.PressKey(Key.Backspace);
        host.TapObject(Obj(host, "Crate"));
        // Zoomed in, the turn buttons are hidden and their keys must do nothing.
        host.PressKey(Key.Left);
        host.PressKey(Key.Right);
        Assert.Equal(1, CameraManager.instance!.zoomcount);
        Assert.Equal(0, Clicks(host));

        // Back is still active here but lies under the cover, and a key may not do what a tap
        // could not.
        Obj(host, "Cover").SetActive(true);
        host.PressKey(Key.Escape);
        Assert.Equal(1, CameraManager.instance.zoomcount);
        Assert.Equal(0, Clicks(host));
        // A step back from the ring logs an error, so a clean log shows that the first two key
        // presses never got as far as the camera manager.
        Assert.DoesNotContain(host.Log.Entries, e => e.IsError);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(Item.Type.ScissorsLeft, false)]
    [InlineData(Item.Type.Binoculars, true)]
    public void The_viewer_zooms_only_with_the_binoculars_selected_and_keeps_them(Item.Type? selected, bool zooms)
    {
        var host = Room();
        host.TapObject(Obj(host, "Pickup Binoculars"));
        host.TapObject(Obj(host, "Pickup ScissorsLeft"));
        // Items fill the slots in the order they were picked up: binoculars in Slot0, scissors
        // half in Slot1. With null no slot is tapped.
        if (selected is { } kind) host.TapObject(Obj(host, kind == Item.Type.Binoculars ? "Slot0" : "Slot1"));
        // Counted after the pickups and the slot tap, so only a sound from the viewer itself would
        // show.
        var clicks = Clicks(host);

        host.TapObject(Obj(host, "Viewer"));
        Assert.Equal(zooms ? 1 : 0, CameraManager.instance!.zoomcount);
        Assert.Equal(zooms, Obj(host, "ViewerCamera").ActiveSelf);
        Assert.Equal(clicks, Clicks(host));
        // Using the binoculars does not spend them: they stay in their slot and are not marked as
        // used.
        Assert.Equal(Item.Type.Binoculars, ItemBox.instance!.slots[0].GetItem()?.type);
        Assert.False(SaveManager.instance!.GetUseItemFlag(Item.Type.Binoculars));
    }

    [Fact]
    public void Stepping_back_from_the_ring_or_past_the_deepest_level_is_refused_with_an_error()
    {
        var host = Room();
        var cameras = CameraManager.instance!;
        // Called directly, because on the ring the button is hidden and cannot be tapped.
        cameras.OnBack();
        Assert.Equal(0, cameras.zoomcount);
        Assert.Equal(0, Clicks(host));
        Assert.True(Obj(host, "Main Camera").ActiveSelf);

        var crate = Obj(host, "CrateCamera").GetComponent<Camera>()!;
        var lid = Obj(host, "LidCamera").GetComponent<Camera>()!;
        // Crate and lid alternate, crate on odd levels. Seven levels are held and the eighth is
        // refused, so the count stays at 7.
        for (var level = 1; level <= 8; level++) cameras.SetZoomCamera(level % 2 == 1 ? crate : lid);
        Assert.Equal(7, cameras.zoomcount);
        // One error comes from the step back on the ring, the other from the eighth level.
        Assert.Equal(2, host.Log.Entries.Count(e => e.IsError));

        // Each tap needs Back to be showing, so the loop also proves that it stays until the last
        // level is left.
        for (var level = 7; level > 0; level--) host.TapObject(Obj(host, "Back"));
        Assert.Equal(0, cameras.zoomcount);
        AssertButtons(host, zoomed: false);
        Assert.True(Obj(host, "Main Camera").ActiveSelf);
    }
}
