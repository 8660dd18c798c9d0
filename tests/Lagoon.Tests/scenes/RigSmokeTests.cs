/*
 * Builds the smallest room that the shared game rig accepts and plays one fusion in it, to show
 * that pickups, slots and close-up work together without a full scene. Room registers two
 * viewpoints, the hint objects, a how-to object and two scissor halves; the test then reaches them
 * by name through taps.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Shared;
using Xunit;

namespace Lagoon.Tests.Scenes;

public sealed class RigSmokeTests
{
    private static SceneRegistry Room() => new SceneRegistry().Add("Room", w =>
    {
        var views = new[]
        {
            SceneKit.Viewpoint(w, "View0", new Vector3(0, 1.6f, 3), new Vector3(0, 1, 0)),
            SceneKit.Viewpoint(w, "View1", new Vector3(3, 1.6f, 0), new Vector3(0, 1, 0)),
        };
        var hints = Enumerable.Range(0, 35).Select(i => w.CreateObject("Hint" + i)).ToArray();
        GameRig.Build(w, views, hints, w.CreateObject("HowTo"));
        // The halves stand 0.8 m apart, at x = -0.4 and 0.4, so that each can be tapped on its
        // own.
        foreach (var (kind, x) in new[] { (Item.Type.ScissorsLeft, -0.4f), (Item.Type.ScissorsRight, 0.4f) }) GimmickParts.Pickup(w, "Pickup " + kind, null, kind, new Vector3(x, 1, 0));
    });

    [Fact]
    public void A_player_picks_up_two_halves_and_combines_them_in_the_close_up()
    {
        var host = new HeadlessHost(Room()).Load("Room");
        host.TapObject(host.World.Find("Pickup ScissorsLeft")!);
        host.TapObject(host.World.Find("Pickup ScissorsRight")!);
        var slot0 = host.World.Find("Slot0")!;
        // The first tap selects the item and the second, on the same slot, opens its close-up.
        host.TapObject(slot0);
        host.TapObject(slot0);
        Assert.True(host.World.Find("ZoomPanel")!.ActiveSelf);
        host.TapObject(host.World.Find("Slot1")!);
        // Selecting slot 1 leaves the left half in the close-up, so that is the model to tap.
        var model = host.World.Find("ScissorsLeft")!;
        host.TapObject(model);
        Assert.Equal(Item.Type.Scissors, ItemBox.instance!.slots[0].GetItem()!.type);
        Assert.True(ItemBox.instance.slots[1].IsEmpty());
        Assert.NotNull(host.World.Find("Scissors"));
        host.TapObject(host.World.Find("ZoomClose")!);
        Assert.False(host.World.Find("ZoomPanel")!.ActiveSelf);
    }
}
