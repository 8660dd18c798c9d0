using System.Diagnostics;
using Lagoon.Items;
using Lagoon.Save;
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

    /// <summary>
    /// A record with everything done but the sea-plane's cockpit: with its key in hand the game is one tap from
    /// its end; with the key stored as used up (which no play can bring about, the cockpit never records its
    /// key) it cannot be finished, and the search must say so.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_whose_last_key_is_gone_is_found_a_dead_end(bool keyUsedUp)
    {
        var data = new SaveData();
        Array.Fill(data.getItemFlag, true);
        Array.Fill(data.useItemFlag, true);
        Array.Fill(data.openflags, true);
        data.useItemFlag[(int)Item.Type.KeyCorvane] = keyUsedUp;
        var explorer = new DeadEndExplorer(SaveDataJson.Write(data));
        var counts = explorer.Run();
        output.WriteLine($"{counts.Records} records, {counts.States} states, {counts.Screens} screens, {counts.Unfinishable} dead ends");
        if (keyUsedUp) Assert.True(counts.Unfinishable == counts.States, $"{counts.States - counts.Unfinishable} of {counts.States} states were taken to reach the clear screen");
        else Assert.True(counts.Unfinishable == 0, "dead ends from: " + string.Join("\n", explorer.DeadEnds.Take(5)));
    }
}
