/*
 * Checks the locks as they stand together in the lock room scene, played by taps through a
 * headless host. Each test loads its own host with LoadRoom and collects the locks with Locks,
 * which finds them by their ZoomCameraSetter. The viewpoint test then turns, zooms in, taps and
 * goes back for one lock after another, so each pass has to end in the room view for the next turn
 * to work.
 */
using Lagoon.Engine;
using Lagoon.Gimmicks;
using Lagoon.Items;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class LockRoomTests
{
    /// <summary>
    /// Pads keeps the child order of the zoom camera, and the chest test uses that position as the
    /// control number.
    /// </summary>
    private sealed record RoomLock(int Slot, SceneObject Root, BoxCollider Own, Camera Zoom, List<BoxCollider> Pads);

    private static HeadlessHost LoadRoom() => new HeadlessHost(GameScenes.Create()).Load(LockRoomScene.Name);

    /// <summary>Every lock of the room with the slot it stands in; its pads are the tap targets under its zoom camera.</summary>
    private static List<RoomLock> Locks(World world) => world.FindComponents<ZoomCameraSetter>()
        .Select(s => new RoomLock(int.Parse(s.SceneObject.Parent!.Name["Stand".Length..]), s.SceneObject, s.GetComponent<BoxCollider>()!, s.zoomCamera!,
            Pads(s.zoomCamera!.SceneObject).ToList()))
        .ToList();

    private static IEnumerable<BoxCollider> Pads(SceneObject zoomCamera) =>
        zoomCamera.Children.Where(c => c.Name.EndsWith(" Pad")).Select(c => c.GetComponent<BoxCollider>()!);

    /// <summary>
    /// Ends only when the wanted viewpoint comes up, so an index that turning right never reaches
    /// would loop forever.
    /// </summary>
    private static void TurnTo(HeadlessHost host, int viewpoint)
    {
        while (CameraManager.instance!.CurrentIndex != viewpoint) host.TapObject(host.World.Find("TurnRight")!);
    }

    /// <summary>
    /// Integer division puts three slots in a group, shifted by one: slots 0 and 1 give viewpoint
    /// 0, slots 2 to 4 give 1, and slot 23 would wrap round to 0.
    /// </summary>
    private static int ViewpointOf(int slot) => ((slot + 1) / 3) % 8;

    [Fact]
    public void The_room_holds_every_lock_once()
    {
        var host = LoadRoom();
        // Single throws unless a lock has exactly one LockPanel. The distinct and the plain count
        // together rule out a missing kind made up for by a duplicate.
        var kinds = Locks(host.World).Select(l => l.Root.Components.OfType<LockPanel>().Single().GetType().Name).ToList();
        Assert.Equal(LockCatalogue.All.Count, kinds.Distinct().Count());
        Assert.Equal(LockCatalogue.All.Count, kinds.Count);
    }

    [Fact]
    public void Each_lock_is_entered_from_its_viewpoint_and_its_controls_take_taps_only_in_its_zoom_view()
    {
        var host = LoadRoom();
        // Going in viewpoint order keeps the turns to the right short.
        foreach (var l in Locks(host.World).OrderBy(l => ViewpointOf(l.Slot)))
        {
            TurnTo(host, ViewpointOf(l.Slot));
            host.Audio.Clear();
            // Aims at the spot where the first pad appears from the room. The lock's own collider
            // must take that tap, and the pad must stay silent.
            var onControl = host.World.Screen.ViewportToScreen(host.World.Registry.ActiveCamera!.WorldToViewport(l.Pads[0].WorldCenter)!.Value);
            Assert.Same(l.Own, host.Tap(onControl).Collider);
            Assert.True(l.Zoom.SceneObject.ActiveSelf, l.Root.Name);
            Assert.Empty(host.Audio.OneShots);

            foreach (var pad in l.Pads) Assert.Same(pad, host.World.Picking.Pick(host.ScreenPointOf(pad)).Collider);
            // A point 0.01 inside the top right corner of the lock's own collider. In the zoom
            // view the pane must catch it, so the lock is not entered a second time and zoomcount
            // stays 1.
            var corner = l.Own.WorldCenter + l.Root.Transform.Right * (l.Own.Size.X / 2f - 0.01f) + l.Root.Transform.Up * (l.Own.Size.Y / 2f - 0.01f);
            var hit = host.Tap(host.World.Screen.ViewportToScreen(l.Zoom.WorldToViewport(corner)!.Value));
            Assert.EndsWith("ZoomPane", hit.Collider!.SceneObject.Name);
            Assert.Equal(1, CameraManager.instance!.zoomcount);

            host.TapObject(host.World.Find("Back")!);
            Assert.Equal(0, CameraManager.instance.zoomcount);
        }
    }

    [Fact]
    public void The_chest_opens_in_the_room_and_its_bit_goes_into_the_item_box()
    {
        var host = LoadRoom();
        var chest = Locks(host.World).Single(l => l.Root.Name == "ChestLock");
        host.Tap(chest.Own);
        var answer = LockCatalogue.Chest.Answer;
        for (var i = 0; i < answer.Count; i++)
        {
            for (var t = 0; t < answer[i]; t++) host.Tap(chest.Pads[i]);
        }
        // No try control was tapped: the last counted tap opens the chest by itself.
        Assert.False(chest.Own.Enabled);
        var bit = host.World.Find("Pickup BitCorvane")!.GetComponent<BoxCollider>()!;
        Assert.Same(bit, host.Tap(bit).Collider);
        Assert.Equal(Item.Type.BitCorvane, ItemBox.instance!.slots[0].GetItem()!.type);
        Assert.False(chest.Root.Parent!.FindDescendant(chest.Root.Parent.Name + " Shackle")!.ActiveSelf);
    }
}
