using Lagoon.Gimmicks.Sequences;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>
/// How each lock of the catalogue keeps its open state: the item kind whose taking keeps it open, or its flag
/// and hint checkpoint, and what its cleared event list sees when a restart restores it from its flag.
/// </summary>
internal sealed record LockCase(LockEntry Entry, Item.Type? Kind = null, SaveManager.Flag? Flag = null, int Checkpoint = -1, Seen[]? RestoreSeen = null)
{
    private static readonly Seen OwnOffItemOff = new(false, false);

    private static readonly LockCase[] Cases =
    [
        new(LockCatalogue.Chest, Item.Type.BitCorvane),
        new(LockCatalogue.Closet, Flag: SaveManager.Flag.ClosetCorvaneGimmick, Checkpoint: 8, RestoreSeen: [new(true, false)]),
        new(LockCatalogue.CupBoard, Item.Type.Hammer),
        new(LockCatalogue.Desk, Item.Type.Baal),
        new(LockCatalogue.DoorBeach, Flag: SaveManager.Flag.DoorBeachGimmick, Checkpoint: 19, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.Duralumin, Item.Type.OysterKnife),
        new(LockCatalogue.GuitarCase, Flag: SaveManager.Flag.GuitarCaseGimmick, Checkpoint: 16, RestoreSeen: [new(false, null)]),
        new(LockCatalogue.RecordPlayer, Flag: SaveManager.Flag.RecordPlayerGimmick, Checkpoint: 20, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.SmallBox, Item.Type.ScissorsLeft),
        new(LockCatalogue.Suitscase, Flag: SaveManager.Flag.SuitscaseCorvaneGimmick, Checkpoint: 13, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.ToolBox, Item.Type.DriverCorvane),
        new(LockCatalogue.TVBoard, Item.Type.Spana),
        new(LockCatalogue.Commode, Item.Type.SickleBrocken),
        new(LockCatalogue.DoorOcean, Flag: SaveManager.Flag.DoorOceanGimmick, Checkpoint: 29, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.SideTable, Item.Type.ScissorsRight),
        new(LockCatalogue.DoorStudio, Flag: SaveManager.Flag.DoorStudioGImmick, Checkpoint: 17, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.RackCase, Flag: SaveManager.Flag.RackCaseGimmick, Checkpoint: 28, RestoreSeen: []),
        new(LockCatalogue.CoolerBox, Item.Type.GlueCorvane),
        new(LockCatalogue.DoorPool, Flag: SaveManager.Flag.DoorPoolCorvaneGimmick, Checkpoint: 12, RestoreSeen: [new(false, true)]),
        new(LockCatalogue.GameConsole, Flag: SaveManager.Flag.GameConsoleCorvaneGImiick, Checkpoint: 5, RestoreSeen: []),
        new(LockCatalogue.Rhodes, Item.Type.Binoculars),
        new(LockCatalogue.DoorBalcony, Flag: SaveManager.Flag.DoorBalconyGimmick, Checkpoint: 6, RestoreSeen: [OwnOffItemOff]),
        new(LockCatalogue.Console, Flag: SaveManager.Flag.ConsoleGimmick, Checkpoint: 21, RestoreSeen: []),
    ];

    private static readonly Dictionary<string, LockCase> ByName = Cases.ToDictionary(c => c.Entry.Name);

    /// <summary>Every lock of the catalogue, by name.</summary>
    public static TheoryData<string> Names => new(LockCatalogue.All.Select(e => e.Name));

    /// <summary>The locks of the catalogue built by the family builder named <paramref name="builder"/>.</summary>
    public static TheoryData<string> Built(string builder) => new(LockCatalogue.All.Where(e => e.Builder.Method.Name == builder).Select(e => e.Name));

    public static LockCase Of(string name) => ByName[name];

    public static LockCase Of(LockEntry entry) => ByName[entry.Name];

    public LockFixture Load(SaveData? record = null) => LockFixture.Load(Entry, record);

    /// <summary>The record this lock starts open on.</summary>
    public SaveData OpenRecord() => LockFixture.OpenRecord(Kind, Flag);

    /// <summary>The records its opening writes: the checkpoint and the flag, or none for a lock kept open by its item.</summary>
    public string[] OpeningRecords() => LockFixture.OpeningRecords(Flag, Checkpoint);

    /// <summary>
    /// Enters the answer from the start the shortest way, the values of <paramref name="answer"/> (the entry's
    /// when null): presses in order on a sequence lock, taps per control elsewhere, then the try button where
    /// there is one.
    /// </summary>
    public static void Enter(LockFixture f, IReadOnlyList<int> answer)
    {
        if (f.Lock.Lock is SequenceLock)
        {
            foreach (var button in answer) f.TapControl(button);
            return;
        }
        f.TapEach(answer);
        if (f.Lock.Try != null) f.TapTry();
    }
}
