/*
 * Plays through the whole prop room in one long test, finding objects by name and tapping them as
 * a player would. The steps depend on each other: items taken or fused in one view open objects in
 * another, so their order cannot be changed freely. Small helpers take, select and fuse items
 * through the item box, and the end of the test reloads the room and compares what was restored
 * with what starts afresh.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Items;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Lagoon.Tests.Support;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Use;

/// <summary>The provisional prop room, played by taps alone: every object can be reached and used, and a reload restores them.</summary>
public sealed class PropRoomTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each begins with its own host
    /// and a store without a record.
    /// </summary>
    private readonly HeadlessHost host = new HeadlessHost(GameScenes.Create(), new RecordingSettingsStore()).Load(PropRoomScene.Name);

    /// <summary>
    /// Looks the object up on each call, which matters after the reload, and names the missing
    /// object instead of failing later on a null.
    /// </summary>
    private SceneObject Find(string name) => host.World.Find(name) ?? throw new InvalidOperationException($"no {name} in the room");

    private void Tap(string name) => host.TapObject(Find(name));

    private void Take(Item.Type kind)
    {
        Tap("Pickup " + kind);
        Assert.True(Holds(kind), $"{kind} was not taken");
    }

    private static bool Holds(Item.Type kind) => ItemBox.instance!.slots.Any(s => s.GetItem()?.type == kind);

    private void Select(Item.Type kind)
    {
        // If the item is not held the index is -1, and the tap fails with "no Slot-1 in the room".
        var index = Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == kind);
        Tap($"Slot{index}");
    }

    /// <summary>Shows the first item close up, selects the second and taps the close-up.</summary>
    private void Fuse(Item.Type first, Item.Type second, Item.Type product)
    {
        Select(first);
        // The first tap on the slot selects the item, the second opens it close up.
        Select(first);
        Select(second);
        host.TapObject(ZoomPanel.instance!.ZoomItem!);
        // The close-up has to be shut again before the room behind it is played on.
        Tap("ZoomClose");
        Assert.True(Holds(product), $"{first} and {second} did not make {product}");
    }

    private int Zoom => CameraManager.instance!.zoomcount;

    [Fact]
    public void Every_object_of_the_room_can_be_reached_and_used_and_a_reload_rebuilds_them()
    {
        Take(Item.Type.ScissorsLeft);
        Take(Item.Type.ScissorsRight);
        Take(Item.Type.Baal);
        Fuse(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Scissors);
        Select(Item.Type.Scissors);
        Tap("Basket");
        Assert.True(Find("BasketOpen").ActiveSelf);
        Tap("TVRemote");
        Select(Item.Type.TVRemoteCorvane);
        Tap("TV");
        Assert.True(Find("TVScreen").ActiveSelf);
        Tap("StrawHat");
        // One tap on the hat hides just the first bottle; the reload below brings it back.
        Assert.False(Find("Bottle0").ActiveSelf);

        Tap("TurnRight");
        Select(Item.Type.Baal);
        // Enters the close-up of the door; using the item there closes it again, which is why the
        // zoom is 0 without a tap on Back.
        Tap("CottageDoorCollision");
        Tap("Cottage");
        Assert.False(Find("Boards").ActiveSelf);
        Assert.Equal(0, Zoom);
        Tap("CottageRoom");
        Tap("CottageBottle");
        Assert.True(Holds(Item.Type.Bottle));
        Tap("Back");
        Take(Item.Type.SickleBrocken);
        Take(Item.Type.GlueCorvane);
        Fuse(Item.Type.SickleBrocken, Item.Type.GlueCorvane, Item.Type.Sickle);
        Select(Item.Type.Sickle);
        Tap("Grass");
        Assert.False(Find("GrassBlades").ActiveSelf);
        // The knife lies in the grass, so the grass has to be cut first, and the shell then needs
        // the knife.
        Tap("InTheGrass OysterKnife");
        Select(Item.Type.OysterKnife);
        Tap("Shell");
        Assert.False(Find("ShellClosed").ActiveSelf);

        Tap("TurnRight");
        Take(Item.Type.Hammer);
        Take(Item.Type.Binoculars);
        // The bottle came out of the cottage, so this fusion depends on the door having been
        // opened earlier.
        Fuse(Item.Type.Bottle, Item.Type.Hammer, Item.Type.KeyCorvane);

        Tap("TurnRight");
        Take(Item.Type.DriverCorvane);
        Take(Item.Type.BitCorvane);
        Fuse(Item.Type.DriverCorvane, Item.Type.BitCorvane, Item.Type.DriverBitCorvane);
        Select(Item.Type.DriverBitCorvane);
        Tap("ScrewCollision");
        Tap("Cupboard");
        Assert.False(Find("ScrewedCover").ActiveSelf);
        // The spanner lies behind the cover just removed and is needed for the jetty bolt in the
        // next view.
        Tap("BehindCover Spana");
        Assert.True(Holds(Item.Type.Spana));
        Tap("ChestCollision");
        host.Advance(2);
        Assert.NotEqual(Quaternion.Identity, Find("Lid").Transform.LocalRotation);
        Tap("Back");
        Tap("Plate");
        Assert.Equal("PlateOpenAnim", Find("Plate").GetComponent<Animator>()!.CurrentState);

        // One step back to the view where the hammer and the binoculars were taken.
        Tap("TurnLeft");
        Select(Item.Type.Spana);
        Tap("JettyBoltCollision");
        Tap("Jetty");
        Assert.False(Find("JettyBolt").ActiveSelf);
        Assert.Equal(JettyBuild.GateOpen, Find("JettyGate").Transform.LocalRotation);
        Tap("CessnaCollision");
        Select(Item.Type.KeyCorvane);
        Tap("SeaPlane");
        Assert.True(Find("Canopy").GetComponent<Animation>()!.IsPlaying);
        Tap("Back");
        Select(Item.Type.Binoculars);
        Tap("SeaLookout");
        Tap("SeaStack");
        // Gives the first bird time to leave its place; the tap on Back must then return it at
        // once.
        host.Advance(2);
        Assert.NotEqual(SharkPanel.PositionA, Find("Bird1").Transform.LocalPosition);
        Tap("Back");
        Assert.Equal(SharkPanel.PositionA, Find("Bird1").Transform.LocalPosition);

        Tap("ReloadRoom");
        Assert.True(Find("BasketOpen").ActiveSelf);
        Assert.True(Find("TVScreen").ActiveSelf);
        // Unlike the basket or the screen, the hat's progress is not stored, so its first bottle
        // is showing again.
        Assert.True(Find("Bottle0").ActiveSelf);
        Assert.False(Find("Boards").ActiveSelf);
        Assert.Equal(CottageDoorBuild.DoorOpen, Find("CottageDoorLeaf").Transform.LocalRotation);
        Assert.False(Find("GrassBlades").ActiveSelf);
        Assert.False(Find("ShellClosed").ActiveSelf);
        Assert.False(Find("ScrewedCover").ActiveSelf);
        Assert.False(Find("JettyBolt").ActiveSelf);
        Assert.Equal(JettyBuild.GateOpen, Find("JettyGate").Transform.LocalRotation);
        // The canopy was set moving before the reload but starts closed, as its opening is not
        // restored.
        Assert.Equal(Quaternion.Identity, Find("Canopy").Transform.LocalRotation);
        var held = ItemBox.instance!.slots.Where(s => !s.IsEmpty()).Select(s => s.GetItem()!.type).OrderBy(k => k);
        // Both items were used above and are still held; the other items must be gone. Sorting by
        // enum value makes the slot order irrelevant.
        Assert.Equal(new[] { Item.Type.Binoculars, Item.Type.KeyCorvane }, held);
    }
}
