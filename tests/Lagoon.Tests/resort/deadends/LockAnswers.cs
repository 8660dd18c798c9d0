using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Gimmicks.Letters;
using Lagoon.Scenes.Main.Resort;

namespace Lagoon.Tests.Resort.DeadEnds;

/// <summary>
/// What a player enters at each lock once they have seen its clue: the controls to tap, in order, named after
/// the lock's own controls ("SmallBoxLock Button0 Pad"). A lock's answer counts as one move of the explorer;
/// taps on single controls are moves of their own as well.
/// </summary>
internal static class LockAnswers
{
    private const string PianoLetters = "CDEFGAB";

    /// <summary>Each lock by the control that shows it is in view, with the taps that open it.</summary>
    public static readonly (string FirstControl, Func<World, IReadOnlyList<string>> Taps)[] All =
    {
        Each("SmallBoxLock", "Button", Clues.PaintingArrows),
        Each("SideTableLock", "Wheel", Clues.BookStacks, tryAfter: true),
        InTurn("GameConsoleLock", "Button0", Clues.TvCombo.Select(b => "Button" + b)),
        ("DoorBalconyLock Dial0 Pad", w =>
        {
            var letters = w.Find("DoorBalconyLock Dial0")!.GetComponent<DoorBalconyStrings>()!.chars;
            return Presses("DoorBalconyLock", "Dial", Clues.HighScoreName.Select(c => letters.IndexOf(c)).ToArray(), true);
        }),
        Each("ChestLock", "Button", Clues.FenceRails),
        Each("ClosetLock", "Button", Clues.ToyTowers),
        Each("ToolBoxLock", "Button", Clues.HangerHooks),
        InTurn("DoorPoolLock", "Button0", Clues.PoolTowels.Select(b => "Button" + b)),
        Each("SuitscaseLock", "Button", Clues.LoungerTowels),
        Each("DuraluminLock", "Button", Clues.PosterParasols),
        Each("GuitarCaseLock", "Button", Clues.Pearls),
        Each("DoorStudioLock", "Button", Clues.GuitarStickers, tryAfter: true),
        Each("CommodeLock", "Wheel", Clues.Takes, tryAfter: true),
        Each("DoorBeachLock", "Button", Clues.Surfboards),
        Each("RecordPlayerLock", "Button", Clues.LifebuoyArrows),
        Each("ConsoleLock", "Fader", Clues.SleeveFaders, tryAfter: true),
        InTurn("RhodesLock", "KeyC", Clues.Melody.Select(n => "Key" + PianoLetters[n])),
        InTurn("CoolerBoxLock", "Button0", Clues.Birds.Select(b => "Button" + b)),
        Each("DeskLock", "Button", Clues.Starfish),
        Each("RackCaseLock", "Button", Clues.Jars, tryAfter: true),
        Each("DoorOceanLock", "Wheel", Clues.LedColumns, tryAfter: true),
        Each("CupBoardLock", "Button", Clues.BuoyFlags),
        Each("TVBoardLock", "Button", Clues.Fish),
    };

    /// <summary>The clue of each lock of <see cref="All"/>, in the same order: the notebook's note of it says where it is read.</summary>
    public static readonly ClueNote[] ClueOf = All.Select(a => ClueNotes.All.Single(n => a.FirstControl.StartsWith(n.Lock + " ", StringComparison.Ordinal))).ToArray();

    private static (string, Func<World, IReadOnlyList<string>>) Each(string lockName, string control, int[] answer, bool tryAfter = false)
    {
        var taps = Presses(lockName, control, answer, tryAfter);
        return ($"{lockName} {control}0 Pad", _ => taps);
    }

    private static (string, Func<World, IReadOnlyList<string>>) InTurn(string lockName, string first, IEnumerable<string> buttons)
    {
        var taps = buttons.Select(b => $"{lockName} {b} Pad").ToArray();
        return ($"{lockName} {first} Pad", _ => taps);
    }

    /// <summary>Position i tapped answer[i] times, then the try button when the lock has one.</summary>
    private static string[] Presses(string lockName, string control, int[] answer, bool tryAfter)
    {
        var taps = new List<string>();
        for (var i = 0; i < answer.Length; i++) taps.AddRange(Enumerable.Repeat($"{lockName} {control}{i} Pad", answer[i]));
        if (tryAfter) taps.Add($"{lockName} Try Pad");
        return taps.ToArray();
    }
}
