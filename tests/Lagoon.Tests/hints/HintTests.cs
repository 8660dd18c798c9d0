/*
 * Checks which hint is shown for a given set of reached checkpoints, what a checkpoint call writes
 * and whether a restart keeps the hint. Stored turns a short text such as "0-3" into save flags
 * and starts a play from them. The tests then work through the static Hint.instance and read the
 * result from the active Hint objects.
 */
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Tests.Items;
using Xunit;

namespace Lagoon.Tests.Hints;

public sealed class HintTests
{
    /// <summary>
    /// Reads a comma-separated list of numbers and ranges. "0-3" splits into 0 and 3 and gives four
    /// numbers from 0. "5" has one end, which serves as first and last, so the count is 5 - 5 + 1 =
    /// 1. Empty text gives no part and thus no number.
    /// </summary>
    private static IEnumerable<int> Checkpoints(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries).SelectMany(part =>
    {
        var ends = part.Split('-').Select(int.Parse).ToArray();
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    });

    private static ItemPlay Stored(string reached)
    {
        var stored = new SaveData();
        foreach (var n in Checkpoints(reached)) stored.hintflags[n] = true;
        return new ItemTestRoom().Play(stored);
    }

    private static IEnumerable<int> Active(ItemPlay play) =>
        Enumerable.Range(0, (int)Hint.HintFlag.Max).Where(n => play.Find("Hint" + n).ActiveSelf);

    /// <summary>
    /// The rows cover gaps as well as full runs: with 0, 1, 3 and 9 reached the answer is 2, and
    /// with only 5 reached it is still 0. When 34 is reached too, the hint stays at 34.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0-3", 4)]
    [InlineData("5", 0)]
    [InlineData("0,1,3,9", 2)]
    [InlineData("0-33", 34)]
    [InlineData("0-34", 34)]
    public void The_hint_shown_is_that_of_the_lowest_checkpoint_not_reached(string reached, int shown)
    {
        var play = Stored(reached);
        var hint = Hint.instance!;
        // The comparison is by order, so the lists in the rows have to be ascending.
        Assert.Equal(Checkpoints(reached), Enumerable.Range(0, (int)Hint.HintFlag.Max).Where(n => hint.Clearhint[n]));

        hint.Hintshow();
        Assert.Equal(shown, hint.ShownCheckpoint);
        Assert.Equal(new[] { shown }, Active(play));

        // The walk hides the hints it passes, and only those.
        foreach (var n in Enumerable.Range(0, (int)Hint.HintFlag.Max)) play.Find("Hint" + n).SetActive(true);
        // With all hints switched on beforehand, those below the shown one must go off and those
        // above it stay on. For shown = 2, hints 0 and 1 are hidden.
        hint.Hintshow();
        var passed = Enumerable.Range(0, shown);
        Assert.Equal(Enumerable.Range(0, (int)Hint.HintFlag.Max).Except(passed), Active(play));
    }

    [Fact]
    public void Every_checkpoint_call_writes_the_record_even_when_it_was_reached_before()
    {
        var play = Stored("");
        Hint.instance!.Checkpoint((int)Hint.HintFlag.HintCloset);
        Hint.instance.Checkpoint((int)Hint.HintFlag.HintCloset);
        // The second entry, "same", stands for a write that changed nothing, so the call is seen
        // to write without first testing the flag.
        Assert.Equal(new[] { "hint 8", "same" }, play.Store.Changes());
    }

    [Fact]
    public void After_a_restart_the_same_hint_is_shown()
    {
        var room = new ItemTestRoom().Pickups(Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.TVRemoteCorvane);
        var play = room.Play();
        play.TapPickup(Item.Type.ScissorsRight);
        play.TapPickup(Item.Type.ScissorsLeft);
        play.TapPickup(Item.Type.TVRemoteCorvane);
        Hint.instance!.Hintshow();
        Assert.Equal((int)Hint.HintFlag.HintScissor, Hint.instance.ShownCheckpoint);

        // The same room is played again from what the first play stored. Hint.instance is read
        // again after it, not kept from the first play.
        room.Play(play.Store.Current);
        Hint.instance!.Hintshow();
        Assert.Equal((int)Hint.HintFlag.HintScissor, Hint.instance.ShownCheckpoint);
    }
}
