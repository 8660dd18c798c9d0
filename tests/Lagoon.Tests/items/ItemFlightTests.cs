using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Feedback;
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
        play.Host.Advance(1);
        var flight = ItemBox.instance!.SceneObject.GetComponent<ItemFlight>()!;
        var slot = ItemBox.instance.slots[1].image!;

        play.TapPickup(Item.Type.Bottle);
        var clicked = play.World.Screen.ScreenToReference(play.Host.Input.PointerPosition);
        var flyer = flight.Flyer!;
        Assert.True(flight.IsFlying && flyer.SceneObject.ActiveSelf);
        Assert.Same(ItemBox.instance.slots[1].GetItem()!.sprite, flyer.Sprite);
        Assert.True((flyer.Rect.Center - clicked).Length() < 20f, $"the picture starts at {flyer.Rect.Center}, not at the click {clicked}");
        Assert.Equal(0, slot.Color.A);

        var distance = (flyer.Rect.Center - slot.Rect.Center).Length();
        play.Host.Advance(0.2);
        Assert.True((flyer.Rect.Center - slot.Rect.Center).Length() < distance, "the picture is not on its way to the slot");
        play.Host.Advance(0.4);
        Assert.False(flight.IsFlying || flyer.SceneObject.ActiveSelf);
        Assert.Equal(Rgba.White, slot.Color);
        Assert.Equal(Item.Type.Bottle, ItemBox.instance.slots[1].GetItem()!.type);
    }

    [Fact]
    public void Items_the_box_is_filled_with_from_the_record_do_not_fly()
    {
        var record = new SaveData();
        record.getItemFlag[(int)Item.Type.Hammer] = true;
        var play = new ItemTestRoom().Pickups(Item.Type.Hammer).Play(record);
        Assert.Equal(Item.Type.Hammer, ItemBox.instance!.slots[0].GetItem()!.type);
        Assert.False(ItemBox.instance.SceneObject.GetComponent<ItemFlight>()!.IsFlying);
        Assert.Equal(Rgba.White, ItemBox.instance.slots[0].image!.Color);
    }
}
