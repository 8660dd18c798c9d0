/*
 * Tests the item box through taps on slots, pickups and objects that use an item. FourItemsHeld
 * gives a box with slots 0 to 3 filled and 4 to 7 empty, and the tests tap from there. They check
 * the selected and the shown index, the highlight, the sounds and the store. The last test fills
 * the box completely and plays the room twice to see what becomes of an item that found no room.
 */
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Xunit;

namespace Lagoon.Tests.Items;

public sealed class ItemBoxTests
{
    private static readonly Item.Type[] FourItems = { Item.Type.ScissorsLeft, Item.Type.OysterKnife, Item.Type.Hammer, Item.Type.Bottle };

    private static ItemPlay FourItemsHeld()
    {
        // The user of the oyster knife and the Spana pickup are placed as well but left alone
        // here, for the tests that need them.
        var play = new ItemTestRoom().Pickups(FourItems).User(Item.Type.OysterKnife).Pickups(Item.Type.Spana).Play();
        foreach (var kind in FourItems) play.TapPickup(kind);
        play.Mark();
        return play;
    }

    /// <summary>
    /// Slots 2 and 3 hold items and slot 5 is empty. A tap on the empty slot is ignored altogether:
    /// "2,5" keeps 2 selected, and "2,5,2" opens the close-up just as "2,2" does. "2,3" only moves
    /// the selection, and a third tap on 2 leaves the panel open.
    /// </summary>
    [Theory]
    [InlineData("2", 2, null)]
    [InlineData("2,2", 2, 2)]
    [InlineData("2,2,2", 2, 2)]
    [InlineData("2,3", 3, null)]
    [InlineData("2,3,3", 3, 3)]
    [InlineData("2,5", 2, null)]
    [InlineData("2,5,2", 2, 2)]
    [InlineData("5", -1, null)]
    [InlineData("5,5", -1, null)]
    public void Slot_taps_select_and_a_second_tap_on_the_same_slot_opens_the_close_up(string taps, int selected, int? opened)
    {
        var play = FourItemsHeld();
        var sequence = taps.Split(',').Select(int.Parse).ToArray();
        play.TapSlots(sequence);

        Assert.Equal(selected, ItemBox.instance!.SelectedIndex);
        // A selected index of -1 means that no slot may be highlighted.
        Assert.Equal(selected < 0 ? Array.Empty<int>() : new[] { selected }, play.Highlighted);
        // Only taps on slots that hold an item make a sound; each plays the slot's click once.
        Assert.Equal(Enumerable.Repeat(Sounds.Select.Name, sequence.Count(i => i < FourItems.Length)), play.Host.Audio.OneShots);
        Assert.Equal(opened != null, play.ZoomOpen);
        if (opened != null)
        {
            Assert.Equal(FourItems[opened.Value].ToString(), play.Model!.Name);
            Assert.Equal(opened, ItemBox.instance.ShownIndex);
        }
        Assert.Empty(play.Store.Changes());
    }

    [Fact]
    public void After_a_gimmick_uses_the_selected_item_the_next_tap_on_that_slot_only_selects()
    {
        var play = FourItemsHeld();
        play.TapSlot(1);
        play.TapUser(Item.Type.OysterKnife);
        Assert.Equal(new Item.Type?[] { Item.Type.ScissorsLeft, null, Item.Type.Hammer, Item.Type.Bottle, null, null, null, null }, play.Slots);
        Assert.Equal(new[] { "used OysterKnife" }, play.Store.Changes());
        Assert.Empty(play.Highlighted);

        // The knife's use left slot 1 empty, and the Spana goes into it as the first free slot.
        // Although slot 1 was also the last one tapped, the use ended its selection, so the first
        // tap selects and the second opens.
        play.TapPickup(Item.Type.Spana);
        play.TapSlot(1);
        Assert.False(play.ZoomOpen);
        Assert.Equal(1, ItemBox.instance!.SelectedIndex);
        play.TapSlot(1);
        Assert.True(play.ZoomOpen);
        Assert.Equal("Spana", play.Model!.Name);
    }

    [Fact]
    public void A_gimmick_finds_nothing_to_use_when_another_kind_or_nothing_is_selected()
    {
        var play = FourItemsHeld();
        // Tried once with nothing selected and once with the hammer selected. The knife is in the
        // box both times, so holding it is not enough.
        play.TapUser(Item.Type.OysterKnife);
        play.TapSlot(2);
        play.TapUser(Item.Type.OysterKnife);
        Assert.Equal(new Item.Type?[] { Item.Type.ScissorsLeft, Item.Type.OysterKnife, Item.Type.Hammer, Item.Type.Bottle, null, null, null, null }, play.Slots);
        Assert.Empty(play.Store.Changes());
    }

    [Fact]
    public void A_full_box_drops_the_new_item_but_the_pickup_still_records_it_and_it_returns_once_a_slot_is_free()
    {
        // Eight kinds, as many as there are slots, so the box is full as soon as the room starts.
        var carried = new[]
        {
            Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.OysterKnife, Item.Type.TVRemoteCorvane,
            Item.Type.Binoculars, Item.Type.Baal, Item.Type.DriverCorvane, Item.Type.Hammer,
        };
        var stored = new SaveData();
        foreach (var kind in carried) stored.getItemFlag[(int)kind] = true;
        var room = new ItemTestRoom().Markers(carried).Pickups(Item.Type.Spana).User(Item.Type.Baal);
        var play = room.Play(stored);
        Assert.Equal(ItemBoxRig.SlotCount, play.Held.Count());

        play.TapPickup(Item.Type.Spana);
        Assert.DoesNotContain(Item.Type.Spana, play.Held);
        // The store notes the item as taken although the box had no slot for it. That record is
        // what brings it back in the second play.
        Assert.Equal(new[] { "hint 32", "got Spana" }, play.Store.Changes());
        Assert.False(play.Find("Pickup Spana").GetComponent<BoxCollider>()!.Enabled);

        // The slot is looked up by its content, so the test does not depend on the order in which
        // the box was filled from the record.
        play.TapSlot(Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == Item.Type.Baal));
        play.TapUser(Item.Type.Baal);
        // Using Baal leaves seven of the eight items, and the recorded Spana makes the box full
        // again.
        var again = room.Play(play.Store.Current);
        Assert.Equal(ItemBoxRig.SlotCount, again.Held.Count());
        Assert.Contains(Item.Type.Spana, again.Held);
        Assert.DoesNotContain(Item.Type.Baal, again.Held);
        Assert.False(again.Find("Pickup Spana").ActiveSelf);
    }
}
