/*
 * Plays the item room from first pickup to last fusion and, separately, checks the catalogue that
 * supplies the items. The play test works through taps on one host, then loads the same scene
 * again on the same store to see that progress was kept. The catalogue test needs no scene: it
 * instantiates each close-up template in a bare world and measures the model's parts with Reach
 * against the close-up's tap radius.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Scenes;

public sealed class ItemRoomSceneTests
{
    [Fact]
    public void A_player_takes_everything_in_the_item_room_and_makes_its_three_fusions()
    {
        var store = new RecordingSettingsStore();
        var host = new HeadlessHost(GameScenes.Create(), store).Load(ItemRoomScene.Name);
        void Tap(string name) => host.TapObject(host.World.Find(name) ?? throw new InvalidOperationException(name));
        // Gives -1 for a kind that is not held; the tap on "Slot-1" then throws with that name.
        int SlotOf(Item.Type kind) => Array.FindIndex(ItemBox.instance!.slots, s => s.GetItem()?.type == kind);
        // Two taps on the shown item's slot open its close-up, one tap on the other slot selects
        // the second item, and the tap on the model joins them. Slots are looked up by kind on
        // each call, because earlier fusions change what the slots hold.
        void Combine(Item.Type shown, Item.Type selected)
        {
            Tap("Slot" + SlotOf(shown));
            Tap("Slot" + SlotOf(shown));
            Tap("Slot" + SlotOf(selected));
            host.TapObject(ZoomPanel.instance!.ZoomItem!);
        }

        Assert.True(host.World.Find("HowToCanvas")!.ActiveSelf);
        Tap("HowToOk");
        foreach (var kind in new[] { Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Bottle, Item.Type.Hammer, Item.Type.DriverCorvane }) Tap("Pickup " + kind);
        // These objects can still be found after the pickups, so the check reads whether they are
        // drawn and not whether they exist.
        Assert.False(host.World.Find("Book")!.GetComponent<Renderer>()!.Enabled);
        Assert.False(host.World.Find("Glass")!.GetComponent<Renderer>()!.Enabled);
        Assert.False(host.World.Find("Coaster")!.GetComponent<Renderer>()!.Enabled);
        Tap("TurnRight");
        Tap("Pickup BitCorvane");
        Tap("Pickup SickleBrocken");

        Combine(Item.Type.ScissorsRight, Item.Type.ScissorsLeft);
        Combine(Item.Type.BitCorvane, Item.Type.DriverCorvane);
        Combine(Item.Type.Hammer, Item.Type.Bottle);
        Tap("ZoomClose");

        // Seven items were taken. The three fusions use up six and give three products, and the
        // sickle is left over, which makes four. Both sides are sorted, so the slot each one sits
        // in does not matter.
        var held = ItemBox.instance!.slots.Where(s => !s.IsEmpty()).Select(s => s.GetItem()!.type);
        Assert.Equal(new[] { Item.Type.Scissors, Item.Type.DriverBitCorvane, Item.Type.KeyCorvane, Item.Type.SickleBrocken }.Order(), held.Order());
        Assert.False(host.World.Find("ZoomPanel")!.ActiveSelf);

        // The room keeps its progress: back again, the products are in the box and the tables are bare.
        host.World.LoadScene(ItemRoomScene.Name);
        // The how-to canvas showed on the first visit, when the store was empty; now the store
        // holds progress and it stays away.
        Assert.False(host.World.Find("HowToCanvas")!.ActiveSelf);
        Assert.Equal(4, ItemBox.instance!.slots.Count(s => !s.IsEmpty()));
        Assert.All(host.World.FindComponents<PickupObj>(), p => Assert.False(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Every_kind_has_its_own_picture_and_a_close_up_model_that_fits_the_frame()
    {
        var catalogue = ItemCatalogueContent.Create();
        // The catalogue must list each kind once and in the order of the enum, from 0 up to but
        // not including Max.
        Assert.Equal(Enumerable.Range(0, (int)Item.Type.Max).Select(k => (Item.Type)k), catalogue.items.Select(i => i.type));
        Assert.Equal((int)Item.Type.Max, catalogue.items.Select(i => i.sprite).Distinct().Count());
        Assert.All(catalogue.items, i => Assert.NotEmpty(i.sprite!.Strokes));

        var world = new World(new ManualClock(), new MemorySettingsStore(), new SceneRegistry());
        foreach (var entry in catalogue.items)
        {
            var model = entry.zoomTemplate!.Instantiate(world);
            var parts = model.GetComponent<Renderer>()!.Model!.Parts;
            Assert.NotEmpty(parts);
            // Every part lies within the close-up's tap target, so no tap on the model falls through it.
            var reach = parts.Max(Reach);
            Assert.True(reach <= ItemCatalogueContent.TapReach, $"{entry.type} reaches {reach:0.00} m from its middle");
            Assert.NotNull(model.GetComponent<ZoomObj>());
        }
    }

    /// <summary>How far from the model's middle a part reaches: the farthest corner of its box.</summary>
    private static float Reach(ModelPart part)
    {
        var far = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of corner choose the sides: corner 6 (binary 110) of a part sized (2, 4, 6)
            // is (-1, 2, 3). The rotation is applied before the offset, as the part turns about
            // its own middle.
            var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f) * part.Size;
            far = MathF.Max(far, (part.Offset + Vector3.Transform(local, part.Rotation)).Length());
        }
        return far;
    }
}
