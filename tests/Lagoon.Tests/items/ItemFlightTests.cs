/*
 * Tests the picture that flies from the place of a click to the slot of the item taken. The slot
 * holds the item from the start of the flight but stays invisible until the picture lands. The
 * tests compare positions in reference units, for a pointer click and for a keyboard click on the
 * focused pickup. Items restored from a record must appear at once, without a flight.
 */
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Feedback;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Lagoon.UI;
using Xunit;

namespace Lagoon.Tests.Items;

/// <summary>A taken item is seen going into the item box: its picture flies from the click to its slot.</summary>
public sealed class ItemFlightTests
{
    [Fact]
    public void A_taken_item_flies_from_the_click_to_its_slot_which_shows_it_on_landing()
    {
        var play = new ItemTestRoom().Pickups(Item.Type.Hammer, Item.Type.Bottle).Play();
        play.TapPickup(Item.Type.Hammer);
        // Lets the hammer's flight end, so that the one examined below is the bottle's, bound for
        // slot 1.
        play.Host.Advance(1);
        var flight = ItemBox.instance!.SceneObject.GetComponent<ItemFlight>()!;
        var slot = ItemBox.instance.slots[1].image!;

        play.TapPickup(Item.Type.Bottle);
        // The pointer is in screen units and the picture's rectangle in reference units, so the
        // point is converted before the two are compared.
        var clicked = play.World.Screen.ScreenToReference(play.Host.Input.PointerPosition);
        var flyer = flight.Flyer!;
        Assert.True(flight.IsFlying && flyer.SceneObject.ActiveSelf);
        Assert.Same(ItemBox.instance.slots[1].GetItem()!.sprite, flyer.Sprite);
        Assert.True((flyer.Rect.Center - clicked).Length() < 20f, $"the picture starts at {flyer.Rect.Center}, not at the click {clicked}");
        // Only the alpha is zero, as the sprite check above shows that the slot has its item
        // already.
        Assert.Equal(0, slot.Color.A);

        var distance = (flyer.Rect.Center - slot.Rect.Center).Length();
        // After 0.2 the picture must be nearer to the slot, and after 0.6 in all it must have
        // landed and be hidden.
        play.Host.Advance(0.2);
        Assert.True((flyer.Rect.Center - slot.Rect.Center).Length() < distance, "the picture is not on its way to the slot");
        play.Host.Advance(0.4);
        Assert.False(flight.IsFlying || flyer.SceneObject.ActiveSelf);
        Assert.Equal(Rgba.White, slot.Color);
        Assert.Equal(Item.Type.Bottle, ItemBox.instance.slots[1].GetItem()!.type);
    }

    [Fact]
    public void An_item_taken_with_the_keyboard_flies_from_the_spot_the_focus_clicked()
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(MenuRoomScene.Name);
        // The how-to view is closed first if it is open, so that it does not cover the room.
        if (host.World.Find("HowToClose") is { ActiveInHierarchy: true } close) host.TapObject(close);
        var ring = FocusRing.Of(host.World)!;
        var pickup = host.World.Find("Pickup ScissorsRight")!.GetComponent<BoxCollider>()!;
        // Tab is pressed until the focus reaches the pickup, at most forty times, so a pickup that
        // cannot be focused fails the next assertion and does not hang the test.
        for (var i = 0; i < 40 && ring.Focused?.Collider != pickup; i++) host.PressKey(Key.Tab);
        Assert.Same(pickup, ring.Focused?.Collider);
        // Read before Enter is pressed, as taking the item may move the focus elsewhere.
        var spot = host.World.Screen.ScreenToReference(ring.Focused!.Value.TapPoint);

        // The key goes down and one step is run, so the picture is caught near its starting point.
        host.Input.SetKey(Key.Enter, true);
        host.Step();
        var flight = ItemBox.instance!.SceneObject.GetComponent<ItemFlight>()!;
        Assert.True(flight.IsFlying);
        Assert.True((flight.Flyer!.Rect.Center - spot).Length() < 20f, $"the picture starts at {flight.Flyer.Rect.Center}, not at the focused spot {spot}");
    }

    [Fact]
    public void Items_the_box_is_filled_with_from_the_record_do_not_fly()
    {
        var record = new SaveData();
        // Setting the flag fills slot 0 when the play starts, with no click from which a picture
        // could fly.
        record.getItemFlag[(int)Item.Type.Hammer] = true;
        var play = new ItemTestRoom().Pickups(Item.Type.Hammer).Play(record);
        Assert.Equal(Item.Type.Hammer, ItemBox.instance!.slots[0].GetItem()!.type);
        Assert.False(ItemBox.instance.SceneObject.GetComponent<ItemFlight>()!.IsFlying);
        Assert.Equal(Rgba.White, ItemBox.instance.slots[0].image!.Color);
    }
}
