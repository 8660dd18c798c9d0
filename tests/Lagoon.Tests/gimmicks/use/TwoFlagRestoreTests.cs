/*
 * Starts scenes from stored records and checks how the basket and the cottage door combine two
 * flags: whether the tool was used, and whether the item behind was picked up. Record writes the
 * four combinations, each theory row lists what must then be visible or tappable, and where the
 * item should still be there the test goes on to take it.
 */
using System.Numerics;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Gimmicks;
using Xunit;
using static Lagoon.Tests.Gimmicks.GimmickStage;

namespace Lagoon.Tests.Gimmicks.Use;

/// <summary>The basket and the cottage door also ask whether the item behind them was taken.</summary>
public sealed class TwoFlagRestoreTests
{
    /// <summary>
    /// The tool counts as got in every row, so only the use flag and the pick-up flag vary.
    /// </summary>
    private static SaveData Record(Item.Type used, bool isUsed, Item.Type behind, bool picked)
    {
        var record = new SaveData();
        record.getItemFlag[(int)used] = true;
        record.useItemFlag[(int)used] = isUsed;
        record.getItemFlag[(int)behind] = picked;
        return record;
    }

    /// <summary>
    /// Unused, the basket stays closed whatever the second flag says, so the first two rows expect
    /// the same. Once used it is open, and the remote shows only if it was not picked.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false, false, false, true)]
    [InlineData(false, true, true, false, false, false, true)]
    [InlineData(true, false, false, true, true, true, false)]
    [InlineData(true, true, false, true, false, false, false)]
    public void The_basket_shows_its_remote_only_while_it_still_lies_there(bool used, bool picked,
        bool closedShown, bool openShown, bool remoteTappable, bool remoteShown, bool basketTappable)
    {
        BasketBuild? basket = null;
        var stage = GimmickStage.Start((w, _) => basket = GimmickBuilds.Basket(w, null, Vector3.Zero),
            Record(Item.Type.Scissors, used, Item.Type.TVRemoteCorvane, picked));
        var remote = basket!.Remote.SceneObject;

        Assert.Equal(closedShown, stage.World.Find("BasketClosed")!.ActiveSelf);
        Assert.Equal(openShown, stage.World.Find("BasketOpen")!.ActiveSelf);
        Assert.Equal(remoteTappable, ColliderOn(remote));
        Assert.Equal(remoteShown, RendererOn(remote));
        Assert.Equal(basketTappable, ColliderOn(basket.Root));
        Assert.Empty(stage.Store.Saves);
        // Only the row with the remote still lying there goes further, proving that it can really
        // be taken and not just seen.
        if (!remoteTappable) return;
        stage.Host.TapObject(remote);
        Assert.True(stage.Holds(Item.Type.TVRemoteCorvane));
    }

    /// <summary>
    /// The last column expects the cleared action once for a used door, even though it was opened
    /// by the restore and not by a tap.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, false, false, true, 0)]
    [InlineData(false, true, true, true, false, false, true, 0)]
    [InlineData(true, false, false, false, true, true, false, 1)]
    [InlineData(true, true, false, false, true, false, false, 1)]
    public void The_cottage_opens_its_room_and_offers_the_bottle_only_while_it_is_still_there(bool used, bool picked,
        bool boardsShown, bool boardsTappable, bool roomTappable, bool bottleTappable, bool doorTappable, int clearedFired)
    {
        CottageDoorBuild? cottage = null;
        var cleared = 0;
        var stage = GimmickStage.Start((w, rig) =>
        {
            cottage = GimmickBuilds.CottageDoor(w, null, Vector3.Zero, rig.Hint);
            // Added during the build so that the counter is in place before the scene start may
            // fire the action.
            cottage.Panel.ClearedAction.Add(() => cleared++);
        }, Record(Item.Type.Baal, used, Item.Type.Bottle, picked));

        Assert.Equal(boardsShown, cottage!.Boards.ActiveSelf);
        Assert.Equal(boardsTappable, ColliderOn(cottage.Root));
        Assert.Equal(roomTappable, ColliderOn(cottage.RoomZoom.SceneObject));
        Assert.Equal(bottleTappable, ColliderOn(cottage.Bottle.SceneObject));
        Assert.Equal(doorTappable, ColliderOn(cottage.DoorZoom.SceneObject));
        Assert.Equal(clearedFired, cleared);
        if (!bottleTappable) return;
        // The room's close-up comes first, as the bottle is tapped from inside it.
        stage.Host.TapObject(cottage.RoomZoom.SceneObject);
        stage.Host.TapObject(cottage.Bottle.SceneObject);
        Assert.True(stage.Holds(Item.Type.Bottle));
    }
}
