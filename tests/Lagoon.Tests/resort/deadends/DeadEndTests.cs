using System.Diagnostics;
using Xunit;
using Xunit.Abstractions;

namespace Lagoon.Tests.Resort.DeadEnds;

/// <summary>No state a player can get the resort into, by any moves and quits, is one the game cannot be finished from.</summary>
public sealed class DeadEndTests(ITestOutputHelper output)
{
    [Fact]
    public void From_every_state_a_player_can_reach_the_clear_screen_can_still_be_reached()
    {
        var clock = Stopwatch.StartNew();
        var explorer = new DeadEndExplorer();
        var counts = explorer.Run();
        output.WriteLine($"{counts.Records} records, {counts.States} states, {counts.Screens} screens ({counts.SharedScreens} shared), " +
            $"{counts.Actions} actions made and {counts.SharedActions} shared, {counts.Rebuilds} rebuilds ({counts.QuitsThroughMenu} through the menu and Continue), " +
            $"{clock.Elapsed.TotalSeconds:0.0} s");
        Assert.True(explorer.DeadEnds.Count == 0, "dead ends from: " + string.Join("\n", explorer.DeadEnds.Take(5)));
        Assert.True(counts.Records > 35, $"only {counts.Records} records were reached");
    }
}
