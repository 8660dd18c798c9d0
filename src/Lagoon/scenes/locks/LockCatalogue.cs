/*
 * Lists the locks as data: each entry pairs a builder with the answer, look, sound, guarded thing
 * and place of one lock, and nothing is built until a room runs the builder. The entries are
 * static fields, filled from top to bottom when the class is first used. All copies their
 * references, so it must stay below them, or it would hold nulls; a new entry also has to be added
 * to it by hand. DialSteps is the one conversion made here, turning a word into numbers for the
 * letter dials.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Dials;
using Lagoon.Gimmicks.Letters;
using Lagoon.Gimmicks.Patterns;
using Lagoon.Gimmicks.Sequences;
using Lagoon.Gimmicks.Symbols;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;
using static Lagoon.Scenes.Locks.LockGuards;
using B = Lagoon.Scenes.Main.Resort.ResortLayout.Balcony;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;
using E = Lagoon.Scenes.Main.Resort.ResortLayout.Beach;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;
using P = Lagoon.Scenes.Main.Resort.ResortLayout.Pool;
using S = Lagoon.Scenes.Main.Resort.ResortLayout.Studio;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// Every lock of the game, each in one entry: the main scene's wirings, the lock room and the tests all build
/// locks from here, so a lock's answer is written once, in <see cref="Clues"/>, and comes here from there.
/// </summary>
public static class LockCatalogue
{
    /// <summary>
    /// The arguments run: name, builder, answer, housing colour, opening sound, pictures, what lies
    /// behind, and where the lock stands. The name is also given to the lock's root object and
    /// begins the names of controls such as wheels and faders, so changing it renames those
    /// objects.
    /// </summary>
    public static readonly LockEntry Chest = new("ChestLock", LockBuilds.Symbols<ChestCorvanePanel, ChestCorvanePanel.Mark>, Clues.FenceRails,
        Rgba.Hex(0x8a5a2b), Sounds.OpenBox, ClueArtMarks.Chest, new Pickup(B.ChestPickup, Item.Type.BitCorvane), new(B.ChestLock, B.ChestView, ResortGates.Chest));

    /// <summary>
    /// A Way stands for a view that the lock opens up instead of an item. Here it is the tool box's
    /// view, the same one the ToolBox entry uses, so this lock comes before that one.
    /// </summary>
    public static readonly LockEntry Closet = new("ClosetLock", LockBuilds.Symbols<ClosetCorvanePanel, ClosetCorvanePanel.Mark>, Clues.ToyTowers,
        Rgba.Hex(0x6d7f8f), Sounds.OpenDoor, ClueArtMarks.Closet, new Way(C.ToolBoxView), new(C.ClosetLock, C.ClosetView, ResortGates.Closet));

    /// <summary>
    /// The entry is named for the whole cupboard, but its pickup, lock spot and gate are those of
    /// the left side.
    /// </summary>
    public static readonly LockEntry CupBoard = new("CupBoardLock", LockBuilds.Symbols<CupBoardCorvanePanel, CupBoardCorvanePanel.Mark>, Clues.BuoyFlags,
        Rgba.Hex(0xb89a74), Sounds.OpenDoor, ClueArtMarks.Cupboard, new Pickup(C.CupboardLeftPickup, Item.Type.Hammer),
        new(C.CupboardLeftLock, C.CupboardView, ResortGates.CupboardLeft, 0.75f));

    public static readonly LockEntry Desk = new("DeskLock", LockBuilds.Symbols<DeskCorvanePanel, DeskCorvanePanel.Mark>, Clues.Starfish,
        Rgba.Hex(0x7a5238), Sounds.OpenBox, ClueArtMarks.Desk, new Pickup(S.DeskPickup, Item.Type.Baal), new(S.DeskLock, S.DeskView, ResortGates.Desk, 0.8f));

    /// <summary>
    /// Leads from the pool to the beach view; the CoolerBox and DoorOcean locks stand at the beach.
    /// </summary>
    public static readonly LockEntry DoorBeach = new("DoorBeachLock", LockBuilds.Symbols<DoorBeachPanel, DoorBeachPanel.Mark>, Clues.Surfboards,
        Rgba.Hex(0x4f8fa8), Sounds.OpenDoor, ClueArtMarks.BeachGate, new Way(E.View), new(P.BeachGateLock, P.BeachGateView, ResortGates.BeachGate));

    public static readonly LockEntry Duralumin = new("DuraluminLock", LockBuilds.Symbols<DuraluminCorvanePanel, DuraluminCorvanePanel.Mark>, Clues.PosterParasols,
        Rgba.Hex(0xa9b2ba), Sounds.OpenBox, ClueArtMarks.Duralumin, new Pickup(P.DuraluminPickup, Item.Type.OysterKnife, 0.14f),
        new(P.DuraluminLock, P.DuraluminView, ResortGates.DuraluminCase, 0.7f));

    /// <summary>
    /// Has nothing behind it to take or enter, which is said with a Nothing guard and not with
    /// null.
    /// </summary>
    public static readonly LockEntry GuitarCase = new("GuitarCaseLock", LockBuilds.Symbols<GuitarCaseCorvanePanel, GuitarCaseCorvanePanel.Mark>, Clues.Pearls,
        Rgba.Hex(0x3a3a44), Sounds.OpenBox, ClueArtMarks.GuitarCase, new Nothing(), new(P.GuitarCaseLock, P.GuitarCaseView, ResortGates.GuitarCase));

    public static readonly LockEntry RecordPlayer = new("RecordPlayerLock", LockBuilds.Symbols<RecordPlayerPanel, RecordPlayerPanel.Mark>, Clues.LifebuoyArrows,
        Rgba.Hex(0x5b3b6b), Sounds.OpenBox, ClueArtMarks.RecordPlayer, new Way(S.SleeveView), new(S.RecordPlayerLock, S.RecordPlayerView, ResortGates.RecordPlayer));

    /// <summary>
    /// Shares its view with the SideTable entry, so moving C.SideTableView affects both locks.
    /// </summary>
    public static readonly LockEntry SmallBox = new("SmallBoxLock", LockBuilds.Symbols<SmallBoxCorvanePanel, SmallBoxCorvanePanel.Mark>, Clues.PaintingArrows,
        Rgba.Hex(0xc0564b), Sounds.OpenBox, ClueArtMarks.SmallBox, new Pickup(C.SmallBoxPickup, Item.Type.ScissorsLeft, 0.3f, 0.35f),
        new(C.SmallBoxLock, C.SideTableView, ResortGates.SmallBox, 0.5f));

    /// <summary>
    /// Opens onto the view of the Duralumin entry, so the two cases are solved one after the other.
    /// </summary>
    public static readonly LockEntry Suitscase = new("SuitscaseLock", LockBuilds.Symbols<SuitscaseCorvanePanel, SuitscaseCorvanePanel.Mark>, Clues.LoungerTowels,
        Rgba.Hex(0x9c7b4f), Sounds.OpenBox, ClueArtMarks.Suitcase, new Way(P.DuraluminView), new(P.SuitcaseLock, P.SuitcaseView, ResortGates.Suitcase));

    public static readonly LockEntry ToolBox = new("ToolBoxLock", LockBuilds.Symbols<ToolBoxCorvanePanel, ToolBoxCorvanePanel.Mark>, Clues.HangerHooks,
        Rgba.Hex(0xc9302c), Sounds.OpenBox, ClueArtMarks.ToolBox, new Pickup(C.ToolBoxPickup, Item.Type.DriverCorvane),
        new(C.ToolBoxLock, C.ToolBoxView, ResortGates.ToolBox, 0.6f));

    /// <summary>
    /// Shares its view with the GameConsole entry, so a change to C.TVBoardView has to suit both
    /// locks.
    /// </summary>
    public static readonly LockEntry TVBoard = new("TVBoardLock", LockBuilds.Symbols<TVBoardCorvanePanel, TVBoardCorvanePanel.Mark>, Clues.Fish,
        Rgba.Hex(0x444c55), Sounds.OpenBox, ClueArtMarks.TVBoard, new Pickup(C.TVBoardPickup, Item.Type.Spana), new(C.TVBoardLock, C.TVBoardView, ResortGates.TVBoard));

    /// <summary>
    /// The wheel locks have null for pictures because Dials writes numbers on its wheels and never
    /// asks for art. The row is as long as the panel's digit count, read once the answer is set.
    /// The panel and wheel types must belong together, which the constraints on Dials enforce.
    /// </summary>
    public static readonly LockEntry Commode = new("CommodeLock", LockBuilds.Dials<CommodeCorvanePanel, CommodeNumber>, Clues.Takes,
        Rgba.Hex(0x9a7048), Sounds.OpenBox, null, new Pickup(S.CommodePickup, Item.Type.SickleBrocken), new(S.CommodeLock, S.CommodeView, ResortGates.Commode));

    /// <summary>
    /// The second gate in a row: it stands at the beach, which DoorBeach opens, and leads on to the
    /// jetty.
    /// </summary>
    public static readonly LockEntry DoorOcean = new("DoorOceanLock", LockBuilds.Dials<DoorOceanPanel, DoorOceanNumber>, Clues.LedColumns,
        Rgba.Hex(0x2d6f8f), Sounds.OpenDoor, null, new Way(J.View), new(E.OceanGateLock, E.OceanGateView, ResortGates.OceanGate));

    public static readonly LockEntry SideTable = new("SideTableLock", LockBuilds.Dials<SideTableCorvanePanel, SideTableNumber>, Clues.BookStacks,
        Rgba.Hex(0x6b8f5a), Sounds.OpenBox, null, new Pickup(C.SideTablePickup, Item.Type.ScissorsRight, 0.16f), new(C.SideTableLock, C.SideTableView, ResortGates.SideTable));

    /// <summary>
    /// Pattern locks name a button type as well as a panel type, and the marks belong to the button
    /// here, where in the symbol rows they belong to the panel.
    /// </summary>
    public static readonly LockEntry DoorStudio = new("DoorStudioLock", LockBuilds.Patterns<DoorStudioPanel, DoorStudioButton, DoorStudioButton.Mark>, Clues.GuitarStickers,
        Rgba.Hex(0x50545c), Sounds.OpenDoor, ClueArtMarks.StudioDoor, new Way(S.View), new(P.StudioDoorLock, P.StudioDoorView, ResortGates.StudioDoor));

    /// <summary>
    /// Guards a cover, not an item or a view, and has no gate, hence the null; GameConsole and
    /// Console leave the gate out in the same way.
    /// </summary>
    public static readonly LockEntry RackCase = new("RackCaseLock", LockBuilds.Patterns<RackCasePanel, RackCaseButton, RackCaseButton.Mark>, Clues.Jars,
        Rgba.Hex(0x2f3a44), Sounds.OpenBox, ClueArtMarks.RackCase, new Cover(ResortParts.RackCaseCover), new(S.RackCaseLock, S.RackCaseView, null));

    /// <summary>
    /// Unlike Symbols or Dials, Sequence is called right here, with the housing size and the button
    /// centres, and the entry keeps the builder it returns. The order of the centres matters:
    /// GameConsole lists bottom, right, left, top, which is A, B, X, Y and not the order in which
    /// they are read on screen.
    /// </summary>
    public static readonly LockEntry CoolerBox = new("CoolerBoxLock",
        LockBuilds.Sequence<CoolerBoxCorvanePanel>(new Vector2(0.3f, 0.16f), [new(-0.06f, 0f), new(0.06f, 0f)]), Clues.Birds,
        Rgba.Hex(0x3a86c8), Sounds.OpenBox, SymbolArtButtons.CoolerButtons, new Pickup(E.CoolerBoxPickup, Item.Type.GlueCorvane),
        new(E.CoolerBoxLock, E.CoolerBoxView, ResortGates.CoolerBox));

    /// <summary>
    /// Names no view for the lock, only its spot and gate; DoorBalcony does the same, so code that
    /// reads the view must allow for null.
    /// </summary>
    public static readonly LockEntry DoorPool = new("DoorPoolLock",
        LockBuilds.Sequence<DoorPoolCorvanePanel>(new Vector2(0.36f, 0.16f), [new(-0.1f, 0f), new(0f, 0f), new(0.1f, 0f)]), Clues.PoolTowels,
        Rgba.Hex(0xd8d2c4), Sounds.OpenDoor, ClueArtMarks.PoolDoor, new Way(P.View), new(C.PoolDoorLock, null, ResortGates.PoolDoor));

    /// <summary>The game console, its buttons laid out like a game pad's: Y above, X left, B right, A below, and the presses so far under them.</summary>
    public static readonly LockEntry GameConsole = new("GameConsoleLock",
        LockBuilds.Sequence<GameConsoleCorvanePanel>(new Vector2(0.34f, 0.3f), [new(0f, -0.05f), new(0.09f, 0.025f), new(-0.09f, 0.025f), new(0f, 0.1f)]), Clues.TvCombo,
        Rgba.Hex(0x3a3f4a), Sounds.OpenBox, SymbolArtButtons.ConsoleButtons, new Shown(ResortParts.ConsoleWinScreen), new(C.GameConsoleLock, C.TVBoardView, null));

    /// <summary>
    /// The binoculars behind this lock are the item that zoom targets built with
    /// ZoomTap.EnterWithBinoculars ask for.
    /// </summary>
    public static readonly LockEntry Rhodes = new("RhodesLock", LockBuilds.Piano, Clues.Melody,
        Rgba.Hex(0x7a2e2e), Sounds.OpenBox, null, new Pickup(S.PianoPickup, Item.Type.Binoculars, 0.3f, 0.5f), new(S.PianoLock, S.PianoView, ResortGates.Piano));

    /// <summary>
    /// The word goes through two conversions: DialSteps turns it into alphabet places here, and
    /// LetterDials turns the places back into letters for the panel. Both use
    /// DoorBalconyStrings.Alphabet, so they agree even if that alphabet changes. There is one dial
    /// per letter.
    /// </summary>
    public static readonly LockEntry DoorBalcony = new("DoorBalconyLock", LockBuilds.LetterDials, DialSteps(Clues.HighScoreName),
        Rgba.Hex(0xe0d6c0), Sounds.OpenDoor, null, new Way(B.View), new(C.BalconyDoorLock, null, ResortGates.BalconyDoor));

    /// <summary>
    /// This is the studio's fader console, not the game console in the cottage. FaderConsole always
    /// builds six faders whatever the length of the answer, so the clue has to match that number.
    /// The view is shared with the Desk entry.
    /// </summary>
    public static readonly LockEntry Console = new("ConsoleLock", LockBuilds.FaderConsole, Clues.SleeveFaders,
        Rgba.Hex(0x25282e), Sounds.OpenBox, null, new Shown(ResortParts.MusicSheet), new(S.FaderConsoleLock, S.DeskView, null));

    /// <summary>Every lock, symbol rows first, then wheels, patterns, sequences, the letter dials and the faders.</summary>
    public static readonly IReadOnlyList<LockEntry> All =
    [
        Chest, Closet, CupBoard, Desk, DoorBeach, Duralumin, GuitarCase, RecordPlayer, SmallBox, Suitscase, ToolBox, TVBoard,
        Commode, DoorOcean, SideTable, DoorStudio, RackCase, CoolerBox, DoorPool, GameConsole, Rhodes, DoorBalcony, Console,
    ];

    /// <summary>A word as the letter dials' answer: each letter's place in the dials' alphabet, which is also the taps it takes from the first letter.</summary>
    private static int[] DialSteps(string word) => word.Select(letter =>
    {
        // Places count from zero, so the alphabet's third letter gives 2. The match is exact, so a
        // letter in the other case counts as missing.
        var step = DoorBalconyStrings.Alphabet.IndexOf(letter);
        // A missing letter gives -1, which would only fail later as an index in LetterDials. As
        // this runs while the static fields are filled, the exception reaches the first user of
        // the catalogue wrapped in a TypeInitializationException, and no entry can be used.
        return step >= 0 ? step : throw new ArgumentException($"the letter dials have no {letter} for the word {word}");
    }).ToArray();
}
