/*
 * Checks that a room loaded from a stored record puts the box, the pickups and the checkpoints
 * back as they were. Record turns short comma lists into a SaveData, Play loads a room with it,
 * and the tests read the slots, the active pickups and the writes made during loading. The last
 * test gets its record by playing a first room and hands it to a second one.
 */
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Xunit;

namespace Lagoon.Tests.Items;

public sealed class RestoreTests
{
    private static SaveData Record(string got, string used = "", string hints = "")
    {
        var data = new SaveData();
        foreach (var kind in Kinds(got)) data.getItemFlag[(int)kind] = true;
        foreach (var kind in Kinds(used)) data.useItemFlag[(int)kind] = true;
        foreach (var n in hints.Split(',', StringSplitOptions.RemoveEmptyEntries)) data.hintflags[int.Parse(n)] = true;
        return data;
    }

    /// <summary>
    /// Duplicates are kept, which the row expecting "Sickle,Sickle" depends on; a name that is not
    /// an Item.Type makes Enum.Parse throw.
    /// </summary>
    private static IEnumerable<Item.Type> Kinds(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Item.Type>);

    /// <summary>Pickups for each tap handler, and a fusion marker for a kind the box also restores itself.</summary>
    private static ItemTestRoom Room() => new ItemTestRoom()
        .Pickup(Item.Type.ScissorsLeft, TapHandler.OnClickObj)
        .Pickup(Item.Type.Hammer, TapHandler.OnClickBook)
        .Pickup(Item.Type.Bottle, TapHandler.OnClickWine)
        .Markers(Item.Type.Sickle);

    /// <summary>
    /// A pickup is gone once its kind is got, used or not, but the kind is held only while unused.
    /// Sickle comes back twice, once from the box and once from its marker. OysterKnife has neither
    /// pickup nor marker here and is not restored by the box, so nothing is held.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("ScissorsLeft", "", "ScissorsLeft", "ScissorsLeft")]
    [InlineData("ScissorsLeft", "ScissorsLeft", "", "ScissorsLeft")]
    [InlineData("Hammer,Bottle", "Bottle", "Hammer", "Hammer,Bottle")]
    [InlineData("ScissorsLeft,ScissorsRight,Scissors", "ScissorsLeft,ScissorsRight", "Scissors", "ScissorsLeft")]
    [InlineData("Scissors", "Scissors", "", "")]
    [InlineData("KeyCorvane,Bottle,Hammer", "Bottle,Hammer", "KeyCorvane", "Hammer,Bottle")]
    [InlineData("Sickle", "", "Sickle,Sickle", "")]
    [InlineData("OysterKnife", "", "", "")]
    public void The_box_and_the_pickups_rebuild_from_the_record_without_reporting_checkpoints(string got, string used, string held, string gone)
    {
        var play = Room().Play(Record(got, used));

        // Both sides are sorted because these rows check which kinds return and how many; slot
        // order is checked in the next test.
        Assert.Equal(Kinds(held).Order(), play.Held.Order());
        foreach (var kind in new[] { Item.Type.ScissorsLeft, Item.Type.Hammer, Item.Type.Bottle })
        {
            Assert.Equal(!Kinds(gone).Contains(kind), play.Find("Pickup " + kind).ActiveSelf);
        }
        // These records store no checkpoints, so loading has nothing to replay and must not write.
        Assert.Equal(0, play.Store.Writes);
        Assert.Empty(play.Highlighted);
        Assert.Equal(-1, ItemBox.instance!.SelectedIndex);
        Assert.False(play.ZoomOpen);
    }

    [Fact]
    public void Fusion_products_come_back_in_a_fixed_order_and_every_stored_checkpoint_is_replayed_and_rewritten()
    {
        var play = new ItemTestRoom().Play(Record("KeyCorvane,Sickle,DriverBitCorvane,Scissors", hints: "0,2,7"));

        // The slot order differs from the order in the Record call, which is lost anyway once the
        // kinds become flags.
        Assert.Equal(new Item.Type?[] { Item.Type.Scissors, Item.Type.DriverBitCorvane, Item.Type.Sickle, Item.Type.KeyCorvane, null, null, null, null }, play.Slots);
        // One write for each of the stored checkpoints 0, 2 and 7, each leaving the record
        // unchanged.
        Assert.Equal(new[] { "same", "same", "same" }, play.Store.Changes());
        var reached = Enumerable.Range(0, (int)Hint.HintFlag.Max).Where(n => Hint.instance!.Clearhint[n]);
        Assert.Equal(new[] { 0, 2, 7 }, reached);
    }

    [Fact]
    public void A_game_carried_on_after_a_restart_finds_everything_where_it_was_left()
    {
        var room = new ItemTestRoom().Pickups(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Hammer);
        var play = room.Play();
        play.TapPickup(Item.Type.ScissorsLeft);
        play.TapPickup(Item.Type.ScissorsRight);
        // The first tap selects slot 0, the second opens its close-up, and the third selects the
        // other half, so that tapping the model joins the two.
        play.TapSlots(0, 0, 1);
        play.TapModel();

        // Play makes a new store and world, so only the record carries over. Slots reads the
        // static ItemBox.instance, so use only the new ItemPlay from here on.
        var again = room.Play(play.Store.Current);
        Assert.Equal(new Item.Type?[] { Item.Type.Scissors, null, null, null, null, null, null, null }, again.Slots);
        Assert.False(again.Find("Pickup ScissorsLeft").ActiveSelf);
        Assert.False(again.Find("Pickup ScissorsRight").ActiveSelf);
        Assert.True(again.Find("Pickup Hammer").ActiveSelf);
        // The two halves and the joined scissors each reached a checkpoint in the first run, which
        // makes three replays.
        Assert.Equal(new[] { "same", "same", "same" }, again.Store.Changes());
    }
}
