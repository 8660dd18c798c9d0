/*
 * Places the cottage's furniture and doors through the ResortBuilder and ties whatever opens to a
 * gate. The usual path is to put the body at its layout spot, make a shut and an open version of
 * the moving piece, and let the gate hide the one and show the other. Where opening a piece leads
 * to another view, that view has to be made first, because the gate takes its collider. Pieces
 * that other code must find again get a name from ResortParts. The helpers share nothing but the
 * builder.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Models;
using Lagoon.Engine;
using Lagoon.Content.Pictures;
using static Lagoon.Content.Models.ResortArtCottage;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using R = Lagoon.Scenes.Main.Resort.ResortLayout.BackRoom;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// The cottage: the living room where the game starts, its three doors (balcony, pool, the boarded back
/// room) and the store room behind the boards.
/// </summary>
internal static class CottageArea
{
    public static void Build(ResortBuilder b)
    {
        b.Scenery("Cottage", ResortArtBuildings.Cottage(), Vector3.Zero);
        b.Scenery("Cottage dressing", ResortArtDressing.Cottage(), Vector3.Zero);
        b.LightArea("Cottage light", LightMood.DaylitRoom, new Vector3(-1.5f, 2.7f, 0f), new Vector3(10f, 3f, 6f));
        b.Scenery("Potted palm", PottedPalm(), new Vector3(-2.55f, C.Floor, 2.5f));
        TVCorner(b);
        Basket(b);
        SideTable(b);
        Closet(b);
        Cupboard(b);
        Doors(b);
        WestWall(b);
        BackRoom(b);
    }

    private static void TVCorner(ResortBuilder b)
    {
        b.Put(C.TVBoard, TVBoard());
        var (shut, open) = b.ShutAndOpen(C.TVBoard, "TV board flap", TVBoardFlap);
        // The gate goes to SwingsWith together with the lock's spot and the flap's swing, because
        // this lock belongs to the moving flap. The side table, the closet and the cupboard's left
        // door do the same; locks on pieces that stay put, such as the game console, are only
        // placed.
        b.SwingsWith(b.Gate(ResortGates.TVBoard).Hides(shut).Shows(open), C.TVBoardLock, TVBoardFlapSwing);
        b.Put(C.TVBoardPickup);
        b.Put(C.TV, TV());
        // Each picture belongs to its own gate, TV for the combo and GameConsole for the win
        // screen. ClueNotes names the same two parts to decide which clue the TV is showing, so
        // the names must stay in step.
        b.Gate(ResortGates.TV).Shows(b.NamedPart(C.TVScreen, ResortParts.TVPicture, TVPicture(ClueArt.TvComboScreen)));
        b.Gate(ResortGates.GameConsole).Shows(b.NamedPart(C.ConsoleWinScreen, ResortParts.ConsoleWinScreen, TVPicture(ClueArt.TvWinScreen)));
        b.Put(C.GameConsole, GameConsole());
        b.Put(C.GameConsoleLock);
        b.View(C.TVBoardView);
    }

    private static void Basket(ResortBuilder b)
    {
        // Both states are separate models at the same spot, each with its own part name, so the
        // pair does not come from ShutAndOpen.
        var closed = b.NamedPart(C.Basket, ResortParts.BasketClosed, BasketClosed());
        var open = b.NamedPart(C.Basket, ResortParts.BasketOpen, BasketOpen());
        b.Gate(ResortGates.Basket).Hides(closed).Shows(open);
        b.Put(C.BasketPickup);
        b.View(C.BasketView);
    }

    private static void SideTable(ResortBuilder b)
    {
        // The class name is needed: inside this class a bare SideTable means the helper itself,
        // which hides the statically imported model method. The same holds for Closet and
        // Cupboard.
        b.Put(C.SideTable, ResortArtCottage.SideTable());
        var (shut, open) = b.ShutAndOpen(C.SideTable, "Side table door", SideTableDoor);
        b.SwingsWith(b.Gate(ResortGates.SideTable).Hides(shut).Shows(open), C.SideTableLock, SideTableDoorSwing);
        b.Put(C.SideTablePickup);
        b.Put(C.SmallBox, SmallBox());
        var (lid, lidOpen) = b.ShutAndOpen(C.SmallBox, "Small box lid", SmallBoxLid);
        b.Gate(ResortGates.SmallBox).Hides(lid).Shows(lidOpen);
        b.Put(C.SmallBoxLock);
        b.Put(C.SmallBoxPickup);
        b.View(C.SideTableView);
    }

    private static void Closet(ResortBuilder b)
    {
        b.Put(C.Closet, ResortArtCottage.Closet());
        var (shut, open) = b.ShutAndOpen(C.Closet, "Closet doors", ClosetDoors);
        b.Put(C.ClosetLock);
        b.Put(C.ToolBox, ToolBox());
        var (lid, lidOpen) = b.ShutAndOpen(C.ToolBox, "Tool box lid", ToolBoxLid);
        b.Gate(ResortGates.ToolBox).Hides(lid).Shows(lidOpen);
        b.Put(C.ToolBoxLock);
        b.Put(C.ToolBoxPickup);
        b.View(C.ClosetView);
        var toolBox = b.View(C.ToolBoxView);
        // This gate comes last because it needs the tool box view made just above. Opening the
        // closet enables that view's collider, so the way to the tool box leads through the
        // closet's lock.
        b.SwingsWith(b.Gate(ResortGates.Closet).Hides(shut).Shows(open).Enables(toolBox.Collider), C.ClosetLock, ClosetLeftDoorSwing);
    }

    private static void Cupboard(ResortBuilder b)
    {
        b.Put(C.Cupboard, ResortArtCottage.Cupboard());
        var (leftShut, leftOpen) = b.ShutAndOpen(C.Cupboard, "Cupboard left door", CupboardLeftDoor);
        b.SwingsWith(b.Gate(ResortGates.CupboardLeft).Hides(leftShut).Shows(leftOpen), C.CupboardLeftLock, CupboardLeftDoorSwing);
        b.Put(C.CupboardLeftPickup);
        var (rightShut, rightOpen) = b.ShutAndOpen(C.Cupboard, "Cupboard right door", CupboardRightDoor);
        var screws = b.NamedPart(C.CupboardScrews, ResortParts.Screws, Screws());
        var rolls = Clues.PoolTowels;
        for (var i = 0; i < rolls.Length; i++)
        {
            // Each answer value is an index into PoolColours, and the colour found there gives
            // both the roll's tint and its sticker. Six rolls at steps of 0.11 run from -0.275 to
            // 0.275, centred on the spot; another count would need a new starting x.
            var colour = ClueArtMarks.PoolColours[rolls[i]];
            b.Part(C.CupboardTowels, "Pool towel " + (i + 1), TowelRoll(ClueArtGlyphs.ColourOf(colour), ClueArt.ColourSticker(colour)), new Vector3(-0.275f + i * 0.11f, 0f, 0f));
        }
        b.View(C.CupboardView);
        var door = b.View(C.CupboardRightDoorView);
        var inside = b.View(C.CupboardRightInsideView);
        // Screws and shut door vanish together. The door's close-up gives way to the one of the
        // inside, so a tap on the opened compartment no longer reaches the door's view.
        b.Gate(ResortGates.CupboardRight).Hides(screws).Hides(rightShut).Shows(rightOpen).Disables(door.Collider).Enables(inside.Collider);
    }

    private static void Doors(ResortBuilder b)
    {
        b.Put(C.BalconyDoor, BalconyDoorFrame());
        var (balconyShut, balconyOpen) = b.ShutAndOpen(C.BalconyDoor, "Balcony door", BalconyDoorLeaf);
        b.Put(C.BalconyDoorLock);
        // The view onto the next area is made here and not with that area, since the door's gate
        // must enable its collider. The pool door below works the same way.
        var balcony = b.View(ResortLayout.Balcony.View);
        b.Gate(ResortGates.BalconyDoor).Hides(balconyShut).Shows(balconyOpen).Enables(balcony.Collider);

        b.Put(C.PoolDoor, PoolDoorFrame());
        var (poolShut, poolOpen) = b.ShutAndOpen(C.PoolDoor, "Pool door", PoolDoorPanes);
        b.Put(C.PoolDoorLock);
        var pool = b.View(ResortLayout.Pool.View);
        b.Gate(ResortGates.PoolDoor).Hides(poolShut).Shows(poolOpen).Enables(pool.Collider);
    }

    private static void WestWall(ResortBuilder b)
    {
        b.Put(C.CottageDoor, CottageDoorFrame());
        var (shut, open) = b.ShutAndOpen(C.CottageDoor, "Back-room door", CottageDoorLeaf);
        var boards = b.NamedPart(C.CottageDoorBoards, ResortParts.Boards, Boards());
        var door = b.View(C.CottageDoorView);
        var room = b.View(R.View);
        // One gate clears the boards and opens the door behind them in a single step, then swaps
        // the door's close-up for the view into the back room.
        b.Gate(ResortGates.CottageDoor).Hides(boards).Hides(shut).Shows(open).Disables(door.Collider).Enables(room.Collider);
        b.Put(C.Bookshelf, Bookshelf());
        b.View(C.BookshelfView);
        b.Put(C.ArrowPainting, ResortArtCottage.ArrowPainting());
        b.View(C.ArrowPaintingView);
    }

    /// <summary>
    /// Adds only the room's contents and the shelf's close-up; the view into the room was already
    /// made in WestWall for the door's gate.
    /// </summary>
    private static void BackRoom(ResortBuilder b)
    {
        b.Scenery("Back room", ResortArtBuildings.BackRoom(), Vector3.Zero);
        b.Scenery("Back-room dressing", ResortArtDressing.BackRoom(), Vector3.Zero);
        b.Put(R.Shelf, BackRoomShelf());
        b.Put(R.Crate, Crate());
        b.Put(R.BottlePickup);
        b.View(R.ShelfView);
    }
}
