/*
 * Checks what taking an item does to the box, the stored record, the sounds and the pickup itself.
 * Each test sets up an ItemTestRoom and loads it with Play; two of them tap a pickup, and the
 * third puts an item straight into the box. Results are then read from the slots, the recorded
 * changes and the checkpoint flags. Where several taps follow each other, Mark separates them, so
 * that the writes and sounds read belong to the last tap alone.
 */
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Xunit;

namespace Lagoon.Tests.Items;

public sealed class PickupTests
{
    [Theory]
    [InlineData(TapHandler.OnClickObj, 0)]
    [InlineData(TapHandler.OnClickBook, 1)]
    [InlineData(TapHandler.OnClickWine, 2)]
    public void A_tap_moves_the_item_into_the_box_and_hides_the_pickup_with_the_children_its_handler_names(TapHandler handler, int hiddenChildren)
    {
        // The hammer goes in first so that the bottle has to land in slot 1, behind an occupied
        // slot.
        var play = new ItemTestRoom().Pickups(Item.Type.Hammer).Pickup(Item.Type.Bottle, handler).Play();
        play.TapPickup(Item.Type.Hammer);
        play.Mark();

        play.TapPickup(Item.Type.Bottle);
        var pickup = play.Find("Pickup Bottle");
        Assert.Equal(new Item.Type?[] { Item.Type.Hammer, Item.Type.Bottle, null, null, null, null, null, null }, play.Slots);
        // The number is the int value of HintCottage, the checkpoint paired with Bottle in the
        // table of the next test.
        Assert.Equal(new[] { "hint 27", "got Bottle" }, play.Store.Changes());
        Assert.Equal(new[] { new AudioEvent(AudioEventKind.OneShot, "Pickup Bottle", Sounds.Pickup.Name) }, play.Host.Audio.Events);
        // The object stays active and only its collider and renderer go off, so Find and the
        // children's own renderers can still be checked.
        Assert.True(pickup.ActiveSelf);
        Assert.False(pickup.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(pickup.GetComponent<Renderer>()!.Enabled);
        var children = pickup.Children.Select(c => c.GetComponent<Renderer>()!.Enabled);
        // Children are hidden from index 0 up: with hiddenChildren 1 the expected enabled states
        // are false, true, true.
        Assert.Equal(Enumerable.Range(0, 3).Select(c => c >= hiddenChildren), children);

        play.Mark();
        // A second tap on the taken pickup must not add a second bottle, write again or replay the
        // sound.
        play.TapPickup(Item.Type.Bottle);
        Assert.Equal(new Item.Type?[] { Item.Type.Hammer, Item.Type.Bottle, null, null, null, null, null, null }, play.Slots);
        Assert.Empty(play.Store.Changes());
        Assert.Empty(play.Host.Audio.Events);
    }

    /// <summary>The checkpoint each kind reports the first time it enters the box, written before the pickup's got flag.</summary>
    [Theory]
    [InlineData(Item.Type.ScissorsLeft, Hint.HintFlag.HintSmallBox)]
    [InlineData(Item.Type.ScissorsRight, Hint.HintFlag.HintSideTable)]
    [InlineData(Item.Type.Scissors, Hint.HintFlag.HintScissor)]
    [InlineData(Item.Type.OysterKnife, Hint.HintFlag.HintDuraluminCase)]
    [InlineData(Item.Type.TVRemoteCorvane, Hint.HintFlag.HintBag)]
    [InlineData(Item.Type.Binoculars, Hint.HintFlag.HintRhodes)]
    [InlineData(Item.Type.Baal, Hint.HintFlag.HintDesk)]
    [InlineData(Item.Type.DriverCorvane, Hint.HintFlag.HintToolBox)]
    [InlineData(Item.Type.SickleBrocken, Hint.HintFlag.HintCommode)]
    [InlineData(Item.Type.Sickle, Hint.HintFlag.HintSickle)]
    [InlineData(Item.Type.GlueCorvane, Hint.HintFlag.HintCoolerBox)]
    [InlineData(Item.Type.Spana, Hint.HintFlag.HintTVBoard)]
    [InlineData(Item.Type.Hammer, Hint.HintFlag.HintCupboardLeft)]
    [InlineData(Item.Type.Bottle, Hint.HintFlag.HintCottage)]
    [InlineData(Item.Type.KeyCorvane, Hint.HintFlag.HintKeyCessna)]
    [InlineData(Item.Type.BitCorvane, Hint.HintFlag.HintChest)]
    [InlineData(Item.Type.DriverBitCorvane, Hint.HintFlag.HintDriverBit)]
    public void Taking_a_kind_for_the_first_time_reaches_its_checkpoint_then_records_the_kind(Item.Type kind, Hint.HintFlag checkpoint)
    {
        var play = new ItemTestRoom().Pickups(kind).Play();
        play.TapPickup(kind);
        Assert.Equal(new[] { "hint " + (int)checkpoint, "got " + kind }, play.Store.Changes());
        Assert.True(Hint.instance!.Clearhint[(int)checkpoint]);
        Assert.Equal(new[] { kind }, play.Held);
    }

    [Fact]
    public void A_kind_already_recorded_as_got_reports_no_checkpoint_when_it_enters_the_box_again()
    {
        // With the used flag set as well, loading does not put the hammer back, so the one held
        // later comes from SetItem.
        var stored = new SaveData();
        stored.getItemFlag[(int)Item.Type.Hammer] = true;
        stored.useItemFlag[(int)Item.Type.Hammer] = true;
        var play = new ItemTestRoom().Play(stored);
        ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(Item.Type.Hammer));
        Assert.Equal(new[] { Item.Type.Hammer }, play.Held);
        Assert.Empty(play.Store.Changes());
        // The record holds the got flag but no hint flag, so this shows that the got flag alone
        // holds the checkpoint back.
        Assert.False(Hint.instance!.Clearhint[(int)Hint.HintFlag.HintCupboardLeft]);
    }
}
