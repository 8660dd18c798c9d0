/*
 * Tests combining two items by tapping the close-up of one while the other is selected.
 * ShowAndSelect sets up each test: it takes the items into slots in order, opens the close-up,
 * selects a slot and marks the point from which changes are counted. The tests then tap the model
 * and compare the slots, the model, the store records, the sounds and the log. They cover the four
 * pairs in both orders, pairs that do not fit and the state right after a fusion.
 */
using Lagoon.Content.Sounds;
using Lagoon.Items;
using Xunit;

namespace Lagoon.Tests.Items;

public sealed class FusionTests
{
    /// <summary>
    /// Start of the log line a tap on the close-up writes. The name of the shown item follows it.
    /// </summary>
    private const string ClickLog = "拡大中のものをクリック:";

    /// <summary>
    /// Puts <paramref name="kinds"/> into slots 0, 1, 2... by tapping their pickups, opens the close-up on
    /// slot <paramref name="shown"/> and then selects slot <paramref name="selected"/>.
    /// </summary>
    private static ItemPlay ShowAndSelect(Item.Type[] kinds, int shown, int selected)
    {
        var play = new ItemTestRoom().Pickups(kinds).Play();
        foreach (var kind in kinds) play.TapPickup(kind);
        // The first tap selects the slot and the second, on the same slot, opens its close-up.
        play.TapSlots(shown, shown);
        Assert.True(play.ZoomOpen);
        play.TapSlot(selected);
        // Selecting while the panel is open changes only the selection; the panel keeps its model.
        Assert.Equal(kinds[shown].ToString(), play.Model!.Name);
        // Picking up and selecting leave records and sounds of their own, so the count starts over
        // here.
        play.Mark();
        return play;
    }

    [Theory]
    [InlineData(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Scissors, 2, true)]
    [InlineData(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Scissors, 2, false)]
    [InlineData(Item.Type.DriverCorvane, Item.Type.BitCorvane, Item.Type.DriverBitCorvane, 10, true)]
    [InlineData(Item.Type.DriverCorvane, Item.Type.BitCorvane, Item.Type.DriverBitCorvane, 10, false)]
    [InlineData(Item.Type.SickleBrocken, Item.Type.GlueCorvane, Item.Type.Sickle, 24, true)]
    [InlineData(Item.Type.SickleBrocken, Item.Type.GlueCorvane, Item.Type.Sickle, 24, false)]
    [InlineData(Item.Type.Bottle, Item.Type.Hammer, Item.Type.KeyCorvane, 31, true)]
    [InlineData(Item.Type.Bottle, Item.Type.Hammer, Item.Type.KeyCorvane, 31, false)]
    public void Tapping_the_close_up_combines_the_shown_and_the_selected_item_in_either_order(
        Item.Type item0, Item.Type item1, Item.Type product, int checkpoint, bool firstShown)
    {
        // The other three pairs lie in the box as well: only the shown and the selected item may combine.
        var others = Pairs.Where(p => p.First != item0).SelectMany(p => new[] { p.First, p.Second });
        // The pair goes to slots 0 and 1 and the six other items behind it, which fills all eight
        // slots. With firstShown false the two swap places, so item1 is in the close-up and item0
        // is selected.
        var kinds = (firstShown ? new[] { item0, item1 } : new[] { item1, item0 }).Concat(others).ToArray();
        var play = ShowAndSelect(kinds, shown: 0, selected: 1);

        play.TapModel();

        // The product is in slot 0, slot 1 is free and the items behind do not move up.
        Assert.Equal(new Item.Type?[] { product, null }.Concat(others.Select(k => (Item.Type?)k)), play.Slots);
        Assert.Equal(product.ToString(), play.Model!.Name);
        Assert.True(play.ZoomOpen);
        // The used records follow the order of the pair, item0 before item1, whichever of them was
        // shown.
        Assert.Equal(new[] { "hint " + checkpoint, "used " + item0, "used " + item1, "got " + product }, play.Store.Changes());
        Assert.Equal(new[] { Sounds.Fusion.Name }, play.Host.Audio.OneShots);
        Assert.True(play.Host.Log.Contains(ClickLog + kinds[0]));
        // The panel stays open on the product, yet no slot counts as selected or shown any more.
        // The next test relies on this.
        Assert.Equal(-1, ItemBox.instance!.SelectedIndex);
        Assert.Equal(-1, ItemBox.instance.ShownIndex);
    }

    /// <summary>
    /// Kept in the order used by the rows above, since First is what tells the tested pair from the
    /// others.
    /// </summary>
    private static readonly (Item.Type First, Item.Type Second)[] Pairs =
    {
        (Item.Type.ScissorsLeft, Item.Type.ScissorsRight),
        (Item.Type.DriverCorvane, Item.Type.BitCorvane),
        (Item.Type.SickleBrocken, Item.Type.GlueCorvane),
        (Item.Type.Bottle, Item.Type.Hammer),
    };

    [Fact]
    public void After_a_fusion_the_product_shows_but_combines_nothing_until_its_slot_is_shown_again()
    {
        var play = ShowAndSelect(new[] { Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Bottle, Item.Type.Hammer }, shown: 0, selected: 1);
        play.TapModel();
        play.Mark();

        // The close-up shows the scissors but belongs to no slot now, so neither this tap nor the
        // one after selecting the bottle combines anything. Both still write the log line, hence
        // the count of two.
        play.TapModel();
        play.TapSlot(2);
        play.TapModel();
        Assert.Equal(new Item.Type?[] { Item.Type.Scissors, null, Item.Type.Bottle, Item.Type.Hammer, null, null, null, null }, play.Slots);
        Assert.Empty(play.Store.Changes());
        Assert.Equal(2, play.Host.Log.Count(ClickLog + "Scissors"));

        // Tapping slot 3 twice shows the hammer from its slot again, which makes the next tap on
        // the model count.
        play.TapSlots(3, 3);
        Assert.Equal("Hammer", play.Model!.Name);
        play.TapSlot(2);
        play.TapModel();
        // The key goes to slot 1, the first free one, and not to slot 2 or 3 where its parts were.
        Assert.Equal(new Item.Type?[] { Item.Type.Scissors, Item.Type.KeyCorvane, null, null, null, null, null, null }, play.Slots);
        Assert.Equal("KeyCorvane", play.Model!.Name);
    }

    /// <summary>
    /// The rows are an item with itself, a half with a stranger, two strangers, and a stranger
    /// shown with a half selected.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void A_tap_with_no_pair_shown_and_selected_only_writes_the_log_line(int shown, int selected)
    {
        var kinds = new[] { Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Hammer, Item.Type.OysterKnife };
        var play = ShowAndSelect(kinds, shown, selected);

        play.TapModel();

        Assert.Equal(new Item.Type?[] { Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Hammer, Item.Type.OysterKnife, null, null, null, null }, play.Slots);
        Assert.Equal(kinds[shown].ToString(), play.Model!.Name);
        Assert.Empty(play.Store.Changes());
        Assert.Empty(play.Host.Audio.Events);
        Assert.True(play.Host.Log.Contains(ClickLog + kinds[shown]));
    }
}
