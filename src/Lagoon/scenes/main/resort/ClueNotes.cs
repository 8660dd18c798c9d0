/*
 * Ties each clue to its lock, the close-up where it is read and the pictures that stand for it in
 * the notebook. A note's pictures come from a function, so nothing is drawn until a caller asks
 * for them. They have three sources: finished art in ClueArt, the lock's marks fetched from
 * HintTexts by checkpoint number, and two small drawings made here from the same Clues arrays that
 * hold the answers. The part name and its flag narrow down when a clue can be read at its
 * close-up.
 */
using Lagoon.Content;
using Lagoon.Content.Pictures;
using Lagoon.Engine;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// One clue of the resort as the notebook keeps it: where it is read (a close-up, and a part that must be
/// drawn, or gone, for the clue to show there), the lock it opens, a small picture, the place and a line.
/// </summary>
public sealed record ClueNote(string Id, string Lock, string CloseUp, string Place, string Line, Func<Picture[]> Pictures,
    string? Part = null, bool PartDrawn = true);

/// <summary>Every clue of the resort, in the order of the path; the notebook shows those the player has looked at closely.</summary>
public static class ClueNotes
{
    private static readonly Rgba Paper = Rgba.Hex(0xf4efe1);
    private static readonly Rgba Ink = Rgba.Hex(0x2a3440);

    /// <summary>
    /// The numbers given to Marks are checkpoints and must match keys of the answer table in
    /// HintTexts; a number without an entry gives an empty row of pictures, not an error. Two notes
    /// share the close-up "TV board", so only their parts tell them apart: the combo needs
    /// TVPicture drawn, the high score ConsoleWinScreen. PartDrawn false turns the test round, as
    /// for the pearls, which can be read only once the closed clam is gone.
    /// </summary>
    public static readonly ClueNote[] All =
    {
        new("painting", "SmallBoxLock", "Painting", "Living room, the painting", "A painting of five arrows.", () => new[] { ClueArt.ArrowPainting }),
        new("books", "SideTableLock", "Bookshelf", "Living room, the bookshelf", "Four stacks of books of different heights.", () => new[] { BookStacks() }),
        new("combo", "GameConsoleLock", "TV board", "Living room, the TV", "A combo for the game pad on the screen.", () => new[] { ClueArt.TvComboScreen },
            ResortParts.TVPicture),
        new("highscore", "DoorBalconyLock", "TV board", "Living room, the TV", "A winner's name beside the high score.", () => new[] { ClueArt.TvWinScreen },
            ResortParts.ConsoleWinScreen),
        new("fence", "ChestLock", "Garden fence", "Balcony, over the railing", "The garden fence, section by section.", () => Marks(7)),
        new("towers", "ClosetLock", "Balcony table", "Balcony, the table", "Toy towers of different storeys.", () => Marks(8)),
        new("hangers", "ToolBoxLock", "Laundry line", "Balcony, the laundry line", "Hangers with their hooks bent this way and that.", () => Marks(9)),
        new("pool towels", "DoorPoolLock", "Cupboard right compartment", "Cupboard, the right compartment", "Rolled towels in three colours.", () => Marks(12)),
        new("lounger towels", "SuitscaseLock", "Sun loungers", "Pool, the sun loungers", "A towel with a mark on each lounger.", () => Marks(13)),
        new("poster", "DuraluminLock", "Parasol poster", "Pool bar, the poster", "Parasols with different numbers of panels.", () => new[] { ClueArt.ParasolPoster }),
        new("pearls", "GuitarCaseLock", "Giant clam", "Pool, inside the giant clam", "Pearls of four colours.", () => new[] { ClueArt.ShellPearls },
            ResortParts.ClosedClam, PartDrawn: false),
        new("stickers", "DoorStudioLock", "Guitar case", "Pool, the guitar in its case", "Coloured stickers on the guitar.", () => Marks(17)),
        new("takes", "CommodeLock", "Whiteboard", "Studio, the whiteboard", "A count of takes, column by column.", () => new[] { ClueArt.TakesWhiteboard }),
        new("surfboards", "DoorBeachLock", "Surfboards", "Studio, the surfboards", "Surfboards, short, middle and long.", () => Marks(19)),
        new("lifebuoys", "RecordPlayerLock", "Lifeguard tower", "Beach, the lifeguard tower", "Lifebuoys, each with an arrow.", () => Marks(20)),
        new("sleeve", "ConsoleLock", "Record sleeve", "Studio, the record's sleeve", "Six faders drawn on the sleeve.", () => new[] { ClueArt.RecordSleeve }),
        new("melody", "RhodesLock", "Electric piano", "Studio, the piano", "A sheet of music on the stand.", () => new[] { ClueArt.MusicSheet }, ResortParts.MusicSheet),
        new("birds", "CoolerBoxLock", "Birds through the binoculars", "Out at sea, through binoculars", "Seven birds at rest on a perch, some high, some low.",
            () => new[] { Birds() }),
        new("starfish", "DeskLock", "Dune grass", "Beach, under the cut grass", "Starfish with different numbers of arms.", () => Marks(26),
            ResortParts.Grass, PartDrawn: false),
        new("jars", "RackCaseLock", "Back-room shelf", "Back room, the shelf", "Jars filled to different heights.", () => Marks(28)),
        new("led", "DoorOceanLock", "Rack case", "Studio, inside the rack case", "An LED meter, column by column.", () => new[] { ClueArt.LedMeter },
            ResortParts.RackCaseCover, PartDrawn: false),
        new("buoys", "CupBoardLock", "Buoys", "Jetty, the buoys", "Buoys flying coloured flags.", () => Marks(30)),
        new("fish", "TVBoardLock", "Clear water", "Jetty, the clear water", "Fish swimming this way and that.", () => Marks(32)),
    };

    /// <summary>
    /// Compares ids exactly, case included, and returns the first match, so ids have to stay
    /// unique. An unknown id gives null, which the caller must handle.
    /// </summary>
    public static ClueNote? ById(string id) => Array.Find(All, n => n.Id == id);

    /// <summary>The clue in the lock's own marks, as it reads in the resort.</summary>
    private static Picture[] Marks(int checkpoint) => HintTexts.AnswerMarks(checkpoint);

    /// <summary>
    /// Drawn here because the side table's lock, checkpoint 1, has no marks in HintTexts. The
    /// heights are read from Clues, so the note follows a changed answer.
    /// </summary>
    private static Picture BookStacks()
    {
        var p = new Picture("Note books").Rect(0, 0, 1, 1, Paper);
        var stacks = Clues.BookStacks;
        for (var i = 0; i < stacks.Length; i++)
        {
            // Heights run down the picture, so each further book gets a smaller y: the first has
            // its top at 0.81, the eighth at 0.18. The step of 0.09 leaves a gap of 0.015 between
            // books 0.075 high. Four stacks fit across, the last from 0.77 to 0.95; a fifth would
            // start at 1.0, outside the picture.
            for (var b = 0; b < stacks[i]; b++) p.Rect(0.08f + i * 0.23f, 0.9f - (b + 1) * 0.09f, 0.18f, 0.075f, Ink);
        }
        return p;
    }

    /// <summary>
    /// The cooler box, checkpoint 23, has no marks in HintTexts either, so the two bars and the
    /// birds on them are drawn here.
    /// </summary>
    private static Picture Birds()
    {
        var p = new Picture("Note birds").Rect(0, 0, 1, 1, Paper).Rect(0.04f, 0.36f, 0.92f, 0.03f, Ink).Rect(0.04f, 0.76f, 0.92f, 0.03f, Ink);
        var birds = Clues.Birds;
        // A value of 1 means high, the same test BeachArea uses to seat the real birds, so both
        // must change together. The circles end 0.03 above their bar: 0.28 + 0.05 = 0.33 over the
        // bar at 0.36, and 0.73 over 0.76. The seventh bird is centred at 0.88, still within the
        // bars, which end at 0.96.
        for (var i = 0; i < birds.Length; i++) p.Circle(0.1f + i * 0.13f, birds[i] == 1 ? 0.28f : 0.68f, 0.05f, Ink);
        return p;
    }
}
