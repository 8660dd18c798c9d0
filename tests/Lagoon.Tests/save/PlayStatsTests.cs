/*
 * Runs the game headless on simulated time and checks how play time and hint counts reach the
 * settings store, the clear screen's summary line and the reset for a new game. Host.Advance moves
 * the clock and Host.Load changes scene, which is also when the running time is written out, so
 * the order of these calls decides what each assertion sees.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Clear;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Save;

public sealed class PlayStatsTests
{
    /// <summary>
    /// Parsed with the invariant culture so the machine's locale cannot change the result; the key
    /// must already be stored.
    /// </summary>
    private static double Seconds(TestGame game) => double.Parse(game.World.Settings.GetString(ProgressExtras.PlaySecondsKey)!, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Time_in_the_resort_is_kept_as_it_runs_and_when_the_scene_ends_adds_up_over_visits_and_shows_on_the_clear_screen()
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        game.Host.Advance(70);
        // Mid-scene the stored value may trail the clock by about ten seconds; leaving the scene,
        // below, must bring it to the full 70.
        Assert.InRange(Seconds(game), 59.9, 70.1);
        game.Host.Load(GameScenes.Title);
        Assert.InRange(Seconds(game), 69.9, 70.1);
        game.Host.Advance(30);
        game.Host.Load(GameScenes.Main);
        game.Host.Advance(63);
        game.World.Settings.SetString(ProgressExtras.HintsUsedKey, "2");
        game.Host.Load(GameScenes.Clear);
        // 70 s plus 63 s in the resort makes 133 s, or 2 min 13 s; the 30 s on the title screen
        // are left out.
        Assert.Equal("Time played: 2 min 13 s   ·   Hints used: 2", game.Find("Summary").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Closing_the_game_keeps_the_time_played_since_the_last_minute()
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        game.Host.Advance(95);
        game.World.End();
        Assert.InRange(Seconds(game), 94.9, 95.1);
        Assert.Empty(game.World.Registry.Renderers);
    }

    /// <summary>
    /// Fractions are cut, not rounded (59.9 gives 59 s), and from an hour up seconds are dropped:
    /// 3725 s is 1 h 2 min 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Time played: 0 s   ·   Hints used: none")]
    [InlineData(59.9, 1, "Time played: 59 s   ·   Hints used: 1")]
    [InlineData(3725, 12, "Time played: 1 h 02 min   ·   Hints used: 12")]
    public void The_summary_line_reads_the_time_in_the_largest_units_that_fit(double seconds, long hints, string line) =>
        Assert.Equal(line, ClearSummary.Line(seconds, hints));

    [Fact]
    public void A_new_game_clears_the_time_the_hints_and_the_notebook_with_the_record()
    {
        var game = TestGame.Start(GameScenes.Title, AdFill.None);
        foreach (var key in new[] { ProgressExtras.PlaySecondsKey, ProgressExtras.HintsUsedKey, ProgressExtras.NotebookKey }) game.World.Settings.SetString(key, "5");
        game.Tap("Title NewGame");
        game.Tap("NewGame Start");
        // Long enough for the resort to load, yet short enough that no new play time has been
        // stored, which the last assertion relies on.
        game.Host.Advance(1.5);
        Assert.Equal(GameScenes.Main, game.World.CurrentSceneName);
        Assert.False(game.World.Settings.HasKey(ProgressExtras.HintsUsedKey));
        Assert.False(game.World.Settings.HasKey(ProgressExtras.NotebookKey));
        Assert.False(game.World.Settings.HasKey(ProgressExtras.PlaySecondsKey));
    }

    [Fact]
    public void A_stored_time_that_is_no_number_is_said_in_the_log_and_counting_starts_again()
    {
        var game = TestGame.Start(GameScenes.Title, AdFill.None);
        game.World.Settings.SetString(ProgressExtras.PlaySecondsKey, "soon");
        game.Host.Load(GameScenes.Main);
        game.Host.Advance(6);
        game.Host.Load(GameScenes.Title);
        // Only the 6 s just played are stored, so the bad text counted as zero.
        Assert.InRange(Seconds(game), 5.9, 6.1);
        Assert.Contains(game.Log.Entries, e => e.IsError && e.Text.Contains(ProgressExtras.PlaySecondsKey));
    }
}
