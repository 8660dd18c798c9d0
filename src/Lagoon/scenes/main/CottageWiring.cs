/*
 * Sets up the cottage's locks and item-use objects. A catalogue lock takes one call, which builds
 * it, places what it guards and links its gate. An item-use panel comes back from Use with only
 * its tap target and audio source, so its sound, the parts it switches, its pickup or tap boxes
 * and any gate are assigned here.
 */
using Lagoon.Content.Sounds;
using Lagoon.Gimmicks.Use;
using Lagoon.Items;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using R = Lagoon.Scenes.Main.Resort.ResortLayout.BackRoom;

namespace Lagoon.Scenes.Main;

/// <summary>The cottage's steps: the small box, the side table, the basket, the TV and its console, the balcony door, the closet and its tool box, the cupboard, the pool door, the boarded door and the TV board.</summary>
internal static class CottageWiring
{
    public static void Wire(MainWiring m)
    {
        var hint = m.Hint;
        m.Lock(LockCatalogue.SmallBox);
        m.Lock(LockCatalogue.SideTable);

        // Use sizes the tap box from the closed basket's model, 0.04 larger on each axis, and
        // throws if that part is not drawn.
        var basket = m.Use<BasketPanel>(m.Part(ResortParts.BasketClosed), "Basket use", C.BasketView);
        basket.onTV = PropSounds.Snip;
        basket.basketClosed = m.Part(ResortParts.BasketClosed);
        basket.basket = m.Part(ResortParts.BasketOpen);
        basket.item = m.Pickup(C.BasketPickup, Item.Type.TVRemoteCorvane);

        var tv = m.Use<TVCorvanePanel>(m.Part(ResortParts.TVPicture), "TV use", C.TVBoardView);
        tv.onTV = Sounds.OnTV;
        tv.screen = m.Part(ResortParts.TVPicture);
        tv.hint = hint;

        m.Lock(LockCatalogue.GameConsole);
        m.Lock(LockCatalogue.DoorBalcony);
        m.Lock(LockCatalogue.Closet);
        m.Lock(LockCatalogue.ToolBox);

        var screws = m.Use<ScrewCorvanePanel>(m.Part(ResortParts.Screws), "Screws use", C.CupboardRightDoorView);
        screws.onTV = PropSounds.Unscrew;
        screws.screws = m.Part(ResortParts.Screws);
        screws.screwCollision = m.Tap(C.CupboardRightDoorView);
        // What the screws guard is no pickup but the tap box into the cupboard's inside view.
        screws.item = m.Tap(C.CupboardRightInsideView);
        screws.hint = hint;
        // Unlike Lock, Use links no gate, so the cupboard door's gate is added to the cleared
        // event by hand.
        screws.ClearedAction.Add(m.Resort.Gate(ResortGates.CupboardRight).Open);

        m.Lock(LockCatalogue.DoorPool);

        var boards = m.Use<CottageDoorPanel>(m.Part(ResortParts.Boards), "Boards use", C.CottageDoorView);
        boards.onTV = PropSounds.Pry;
        boards.woods = m.Part(ResortParts.Boards);
        boards.doorCollision = m.Tap(C.CottageDoorView);
        boards.cottageRoom = m.Tap(R.View);
        // The tap box is 0.3 across here instead of the default 0.2.
        boards.item = m.Pickup(R.BottlePickup, Item.Type.Bottle, 0.3f);
        boards.hint = hint;
        boards.ClearedAction.Add(m.Resort.Gate(ResortGates.CottageDoor).Open);

        m.Lock(LockCatalogue.CupBoard);
        m.Lock(LockCatalogue.TVBoard);
    }
}
