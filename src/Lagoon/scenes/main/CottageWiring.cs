using Lagoon.Content.Pictures;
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
        m.Lock(C.SmallBoxLock, C.SideTableView, (w, p, at, turn) => LockBuilds.SmallBox(w, p, at, turn, m.Guarded(C.SmallBoxPickup, Item.Type.ScissorsLeft, ResortGates.SmallBox, 0.3f, 0.35f), ClueArtMarks.SmallBox), ResortGates.SmallBox, 0.5f);
        m.Lock(C.SideTableLock, C.SideTableView, (w, p, at, turn) => LockBuilds.SideTable(w, p, at, turn, m.Guarded(C.SideTablePickup, Item.Type.ScissorsRight, ResortGates.SideTable, 0.16f)), ResortGates.SideTable);

        var basket = m.Use<BasketPanel>(m.Part(ResortParts.BasketClosed), "Basket use", C.BasketView);
        basket.onTV = PropSounds.Snip;
        basket.basketClosed = m.Part(ResortParts.BasketClosed);
        basket.basket = m.Part(ResortParts.BasketOpen);
        basket.item = m.Pickup(C.BasketPickup, Item.Type.TVRemoteCorvane);

        var tv = m.Use<TVCorvanePanel>(m.Part(ResortParts.TVPicture), "TV use", C.TVBoardView);
        tv.onTV = Sounds.OnTV;
        tv.screen = m.Part(ResortParts.TVPicture);
        tv.hint = hint;

        m.Lock(C.GameConsoleLock, C.TVBoardView, (w, p, at, turn) => LockBuilds.GameConsole(w, p, at, turn, hint, m.Part(ResortParts.ConsoleWinScreen)));
        m.Lock(C.BalconyDoorLock, seenFrom: null, (w, p, at, turn) => LockBuilds.DoorBalcony(w, p, at, turn, hint, m.Tap(ResortLayout.Balcony.View)), ResortGates.BalconyDoor);
        m.Lock(C.ClosetLock, C.ClosetView, (w, p, at, turn) => LockBuilds.Closet(w, p, at, turn, hint, m.Tap(C.ToolBoxView), ClueArtMarks.Closet), ResortGates.Closet);
        m.Lock(C.ToolBoxLock, C.ToolBoxView, (w, p, at, turn) => LockBuilds.ToolBox(w, p, at, turn, m.Guarded(C.ToolBoxPickup, Item.Type.DriverCorvane, ResortGates.ToolBox), ClueArtMarks.ToolBox), ResortGates.ToolBox, 0.6f);

        var screws = m.Use<ScrewCorvanePanel>(m.Part(ResortParts.Screws), "Screws use", C.CupboardRightDoorView);
        screws.onTV = PropSounds.Unscrew;
        screws.screws = m.Part(ResortParts.Screws);
        screws.screwCollision = m.Tap(C.CupboardRightDoorView);
        screws.item = m.Tap(C.CupboardRightInsideView);
        screws.hint = hint;
        screws.ClearedAction.Add(m.Resort.Gate(ResortGates.CupboardRight).Open);

        m.Lock(C.PoolDoorLock, seenFrom: null, (w, p, at, turn) => LockBuilds.DoorPool(w, p, at, turn, hint, m.Tap(ResortLayout.Pool.View), ClueArtMarks.PoolDoor), ResortGates.PoolDoor);

        var boards = m.Use<CottageDoorPanel>(m.Part(ResortParts.Boards), "Boards use", C.CottageDoorView);
        boards.onTV = PropSounds.Pry;
        boards.woods = m.Part(ResortParts.Boards);
        boards.doorCollision = m.Tap(C.CottageDoorView);
        boards.cottageRoom = m.Tap(R.View);
        boards.item = m.Pickup(R.BottlePickup, Item.Type.Bottle, 0.3f);
        boards.hint = hint;
        boards.ClearedAction.Add(m.Resort.Gate(ResortGates.CottageDoor).Open);

        m.Lock(C.CupboardLeftLock, C.CupboardView, (w, p, at, turn) => LockBuilds.CupBoard(w, p, at, turn, m.Guarded(C.CupboardLeftPickup, Item.Type.Hammer, ResortGates.CupboardLeft), ClueArtMarks.Cupboard), ResortGates.CupboardLeft, 0.75f);
        m.Lock(C.TVBoardLock, C.TVBoardView, (w, p, at, turn) => LockBuilds.TVBoard(w, p, at, turn, m.Guarded(C.TVBoardPickup, Item.Type.Spana, ResortGates.TVBoard), ClueArtMarks.TVBoard), ResortGates.TVBoard);
    }
}
