/*
 * Plays three interstitial placements from the tap on their button to the continuation that lets
 * the player go on. One scene holds all three, and its listeners and a per-frame recorder write
 * lines into the shared Events list, which the tests mostly compare whole, so that order and count
 * are pinned together. Start empties that list and finishes the first loads, so a test goes
 * through it before tapping. The cases cover a missing, a shown, a refused and an expired
 * advertisement.
 */
using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Ads;

public sealed class InterstitialTests
{
    /// <summary>
    /// Static because the listeners in the static scene registry write to it. It outlives a single
    /// test, so without the Clear in Start the lines of an earlier test would break the
    /// comparisons.
    /// </summary>
    private static readonly List<string> Events = new();

    /// <summary>The three placements behind three buttons; what each fires is recorded.</summary>
    private static readonly SceneRegistry Scenes = new SceneRegistry().Add("Placements", w =>
    {
        var canvas = w.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var placements = w.CreateObject("Placements");
        var newGame = placements.AddComponent<AdMobIntNewGame>();
        newGame.newGame.Add(() => Events.Add("NewGame continued"));
        var title = placements.AddComponent<AdMobIntTitle>();
        title.loadGame.Add(() => Events.Add("Title continued"));
        var random = placements.AddComponent<IntRandom>();
        random.menuBGPanel = w.CreateObject("MenuBGPanel");
        random.menuPanel = w.CreateObject("MenuPanel");
        // Both panels start closed, so the recorder can see their opening as a change.
        random.menuBGPanel.SetActive(false);
        random.menuPanel.SetActive(false);
        // The menu's panels opening is this placement's continuation; the recorder notes it.
        random.loadGame.Add(() => Events.Add("Random loadGame"));
        foreach (var (name, placement, x) in new (string, InterstitialPlacement, float)[] { ("NewGame", newGame, 0), ("Title", title, 300), ("Random", random, 600) })
        {
            // The loop variables are new in each round, so each listener keeps the name of its own
            // placement.
            placement.OnOpeningAd.Add(() => Events.Add(name + " opening"));
            placement.OnCloseAd.Add(() => Events.Add(name + " OnCloseAd"));
            var button = w.CreateObject("Show " + name, canvas);
            // Buttons 200 wide at x 0, 300 and 600 leave gaps of 100, so a tap on one cannot land
            // on another.
            button.AddComponent<Image>().Rect = new RectF(x, 300, 200, 80);
            button.AddComponent<Button>().OnClick.Add(placement.ShowInterstitialAd);
        }
        w.CreateObject("Recorder").AddComponent<MenuOpenRecorder>();
    });

    /// <summary>Notes the frame the menu panels open in, so the random placement's continuation shows up with the others.</summary>
    private sealed class MenuOpenRecorder : Component
    {
        /// <summary>
        /// The state seen in the previous frame. A line is added only on the change from closed to
        /// open, so panels that stay open are noted once and not in every frame.
        /// </summary>
        private bool open;

        protected internal override void OnFrame()
        {
            // One open panel is not enough; the continuation counts only when both are active in
            // the same frame.
            var now = World.Find("MenuBGPanel")!.ActiveSelf && World.Find("MenuPanel")!.ActiveSelf;
            if (now && !open) Events.Add("Random continued");
            open = now;
        }
    }

    private static TestGame Start(AdFill fill)
    {
        Events.Clear();
        var game = TestGame.Start(Scenes, "Placements", fill);
        // With Fill the advertisements are ready after this; with None or Fail the loads have
        // ended without one, and their log lines are already written.
        game.FinishLoads();
        return game;
    }

    public static TheoryData<string, AdFill> PlacementsWithoutAdvertisement() => new()
    {
        { "NewGame", AdFill.None }, { "Title", AdFill.None }, { "Random", AdFill.None },
        { "NewGame", AdFill.Fail }, { "Title", AdFill.Fail }, { "Random", AdFill.Fail },
    };

    [Theory]
    [MemberData(nameof(PlacementsWithoutAdvertisement))]
    public void Without_a_loaded_advertisement_each_placement_continues_at_once_and_logs_nothing(string placement, AdFill fill)
    {
        var game = Start(fill);
        // Counted after the loads have ended, so the failures that Fail logs while loading stay
        // out of the comparison below.
        var lines = game.Log.Entries.Count;
        game.Tap("Show " + placement);
        Assert.Equal(new[] { placement + " continued" }, Events);
        Assert.Equal(lines, game.Log.Entries.Count);
        // A second tap must not bring up an advertisement either, as would happen if the first had
        // started a load that filled.
        game.Tap("Show " + placement);
        Assert.Null(game.World.Find("HouseAd Interstitial"));
    }

    [Fact]
    public void A_failed_load_is_logged_once_per_placement_and_never_retried()
    {
        var game = Start(AdFill.Fail);
        var line = "HandleFailedToReceiveAd event received with message: " + HouseAdService.NetworkError.Message;
        Assert.Equal(3, game.LogCount(line));
        // One load for each of the three placements; the count must still be 3 after the advance,
        // which gives a retry time to appear.
        Assert.Equal(3, game.Ads.LoadsStarted);
        game.Host.Advance(5);
        Assert.Equal(3, game.Ads.LoadsStarted);
        Assert.Equal(0, game.LogCount("HandleAdLoaded event received"));
    }

    [Theory]
    [InlineData("NewGame")]
    [InlineData("Title")]
    [InlineData("Random")]
    public void A_shown_advertisement_continues_after_its_close_with_the_next_one_already_loading(string placement)
    {
        var game = Start(AdFill.Fill);
        Assert.Equal(3, game.LogCount("HandleAdLoaded event received"));
        game.Tap("Show " + placement);
        Assert.True(game.Active("HouseAd Interstitial"));
        Assert.Equal(new[] { placement + " opening" }, Events);
        // Taken while the advertisement is on screen, so the one extra load counted below belongs
        // to its close.
        var loads = game.Ads.LoadsStarted;

        game.Tap("HouseAd Close");
        Assert.Null(game.World.Find("HouseAd Interstitial"));
        Assert.Equal(new[] { placement + " opening", placement + " continued" }, Events);
        Assert.Equal(loads + 1, game.Ads.LoadsStarted);
        var opened = game.Log.Entries.ToList().FindIndex(e => e.Text == "HandleAdOpened event received");
        var closed = game.Log.Entries.ToList().FindIndex(e => e.Text == "HandleAdClosed event received");
        // FindIndex gives -1 for a missing line, so the lower bound 0 also proves that the opening
        // was logged, and closed - 1 demands that it came before the close.
        Assert.InRange(opened, 0, closed - 1);

        // Finishing the load started at the close makes the placement ready again, so the second
        // tap shows an advertisement.
        game.FinishLoads();
        game.Tap("Show " + placement);
        Assert.True(game.Active("HouseAd Interstitial"));
    }

    [Fact]
    public void The_next_advertisement_is_requested_before_the_continuation_runs()
    {
        var game = Start(AdFill.Fill);
        var newGame = game.World.FindComponent<AdMobIntNewGame>()!;
        // Stays at -1 if the continuation never runs, which cannot equal before + 1.
        var loadsAtContinuation = -1;
        newGame.newGame.Add(() => loadsAtContinuation = game.Ads.LoadsStarted);
        var before = game.Ads.LoadsStarted;
        game.Tap("Show NewGame");
        game.Tap("HouseAd Close");
        Assert.Equal(before + 1, loadsAtContinuation);
    }

    [Fact]
    public void An_advertisement_that_fails_to_show_still_lets_the_player_on()
    {
        var game = Start(AdFill.Fill);
        // Makes the service act as if another advertisement were on screen, so the loaded one is
        // refused when it is shown. The refusal must still continue the game and start one new
        // load.
        game.Ads.FullScreenShowing = true;
        var loads = game.Ads.LoadsStarted;
        game.Tap("Show Title");
        Assert.Equal(new[] { "Title continued" }, Events);
        Assert.Null(game.World.Find("HouseAd Interstitial"));
        Assert.Equal(1, game.LogCount("HandleAdFailedToShow event received with message: Another advertisement is already on screen."));
        Assert.Equal(loads + 1, game.Ads.LoadsStarted);
    }

    [Fact]
    public void An_expired_advertisement_counts_as_not_loaded_and_the_player_goes_on_at_once()
    {
        var game = Start(AdFill.Fill);
        // Only the clock's start moves, so two hours pass without a frame being run in which the
        // placement could react before the tap.
        game.Host.Clock.StartUtc += TimeSpan.FromHours(2);
        game.Tap("Show Title");
        Assert.Equal(new[] { "Title continued" }, Events);
        Assert.Null(game.World.Find("HouseAd Interstitial"));
        // Tells this case from a refused show: an expired advertisement is passed over without a
        // show being attempted.
        Assert.DoesNotContain(game.Log.Entries, e => e.Text.StartsWith("HandleAdFailedToShow", StringComparison.Ordinal));
    }

    [Fact]
    public void OnCloseAd_and_the_random_placements_loadGame_never_fire()
    {
        var game = Start(AdFill.Fill);
        foreach (var placement in new[] { "NewGame", "Title", "Random" })
        {
            game.Tap("Show " + placement);
            game.Tap("HouseAd Close");
            game.FinishLoads();
        }
        Assert.DoesNotContain(Events, e => e.EndsWith("OnCloseAd") || e == "Random loadGame");
        // Three continuations prove that the placements ran through to their end, so the missing
        // lines above are not missing merely because nothing happened.
        Assert.Equal(3, Events.Count(e => e.EndsWith("continued")));
    }
}
