/*
 * Follows a hint request through the rewarded advertisement and back to the menu. AtHintPanel
 * opens the request panel with a chosen fill, and each test then taps for the hint and looks at
 * the three interface layers, the panels and the advertisement object. The cases differ in what
 * happens to the advertisement: none loaded, watched, closed early, expired or failed to show.
 * Only closing early withholds the hint.
 */
using Lagoon.Advertising.House;
using Lagoon.Scenes.TryOut;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Hints.Rewarded;

public sealed class RewardedHintTests
{
    /// <summary>
    /// Log line written when a reward is earned. Counting it shows that a reward is given once, or
    /// not at all.
    /// </summary>
    private const string Earned = "報酬獲得！";
    /// <summary>
    /// The interface layers that are hidden while the advertisement is up and must all return
    /// together.
    /// </summary>
    private static readonly string[] Layers = { "MenuCanvas", "ItemBoxCanvas", "CameraMoveCanvas" };

    /// <summary>The room with its menu open on the hint request panel.</summary>
    private static TestGame AtHintPanel(AdFill fill)
    {
        var game = TestGame.Start(MenuRoomScene.Name, fill);
        // Pending loads are completed before the menu is opened, so the request meets a settled
        // state: an advertisement that is ready, or none.
        game.FinishLoads();
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
        game.Tap("Menu Hint");
        return game;
    }

    private static void AssertLayers(TestGame game, bool active)
    {
        foreach (var layer in Layers) Assert.Equal(active, game.Active(layer));
    }

    [Theory]
    [InlineData(AdFill.None)]
    [InlineData(AdFill.Fail)]
    public void Without_an_advertisement_the_hint_shows_at_once_and_the_layers_stay(AdFill fill)
    {
        var game = AtHintPanel(fill);
        game.Tap("HintPanel Show hint");
        Assert.False(game.Active("HintPanel"));
        Assert.True(game.Active("HintMessage"));
        Assert.True(game.Active("Hint HintSmallBox"));
        AssertLayers(game, true);
        // The hint must not pass through an advertisement view at all here, neither for an empty
        // fill nor for a failed load.
        Assert.Null(game.World.Find("HouseAd Rewarded"));
    }

    [Fact]
    public void A_watched_advertisement_shows_the_hint_and_its_close_brings_back_the_open_menu()
    {
        var game = AtHintPanel(AdFill.Fill);
        game.Tap("HintPanel Show hint");
        Assert.True(game.Active("HouseAd Rewarded"));
        AssertLayers(game, false);
        Assert.False(game.Active("HintPanel"));

        // The reward falls due after RewardSeconds, and the layers and the hint come back at that
        // moment, while the advertisement has yet to be closed.
        game.Host.Advance(HouseAdService.RewardSeconds);
        Assert.Equal(1, game.LogCount(Earned));
        AssertLayers(game, true);
        Assert.True(game.Active("HintMessage"));
        Assert.True(game.Active("Hint HintSmallBox"));

        // Taken just before the close, so that the difference of one below is the load that the
        // close itself starts.
        var loads = game.Ads.LoadsStarted;
        game.Tap("HouseAd Close");
        Assert.Null(game.World.Find("HouseAd Rewarded"));
        AssertLayers(game, true);
        Assert.True(game.Active("MenuPanel"));
        Assert.True(game.Active("HintMessage"));
        Assert.False(game.Active("HintPanel"));
        Assert.Equal(loads + 1, game.Ads.LoadsStarted);
        // Closing after the reward must not earn it a second time.
        Assert.Equal(1, game.LogCount(Earned));
    }

    [Fact]
    public void Closing_before_the_reward_brings_back_the_menu_without_a_hint()
    {
        var game = AtHintPanel(AdFill.Fill);
        game.Tap("HintPanel Show hint");
        game.Host.Advance(HouseAdService.RewardSeconds / 2);
        game.Tap("HouseAd Close");
        // Time runs on past the full reward span after the early close, so a reward timer still
        // running would show up in the log.
        game.Host.Advance(HouseAdService.RewardSeconds);
        AssertLayers(game, true);
        Assert.True(game.Active("MenuPanel"));
        Assert.False(game.Active("HintPanel"));
        Assert.False(game.Active("HintMessage"));
        Assert.Equal(0, game.LogCount(Earned));
    }

    [Fact]
    public void Two_requests_cost_two_advertisements_and_show_the_same_hint()
    {
        var game = AtHintPanel(AdFill.Fill);
        // No checkpoint is reached between the rounds, so both must show the same hint. The log
        // count equals the round number, which means one reward for each request.
        for (var round = 1; round <= 2; round++)
        {
            game.Tap("HintPanel Show hint");
            Assert.True(game.Active("HouseAd Rewarded"));
            game.Host.Advance(HouseAdService.RewardSeconds);
            game.Tap("HouseAd Close");
            Assert.Equal(round, game.LogCount(Earned));
            Assert.True(game.Active("Hint HintSmallBox"));
            game.Tap("HintMessage OK");
            // The load started by the close has to finish before the next request. Otherwise the
            // second round would have no advertisement to show.
            game.FinishLoads();
            game.Tap("Menu Hint");
        }
    }

    [Fact]
    public void A_hint_reached_in_between_moves_the_next_request_on()
    {
        var game = AtHintPanel(AdFill.None);
        game.Tap("HintPanel Back");
        game.Tap("Menu Close");
        // Taking this item moves the hint on from HintSmallBox to HintSideTable. The panel and the
        // menu are closed first so that the pickup can be tapped.
        game.Tap("Pickup ScissorsLeft");
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
        game.Tap("Menu Hint");
        game.Tap("HintPanel Show hint");
        Assert.False(game.Active("Hint HintSmallBox"));
        Assert.True(game.Active("Hint HintSideTable"));
    }

    [Fact]
    public void An_advertisement_that_expired_an_hour_into_the_scene_leaves_the_hint_free_at_once()
    {
        var game = AtHintPanel(AdFill.Fill);
        // Moving the start of the clock makes the loaded advertisement too old without playing any
        // scene time, so nothing else in the room moves on.
        game.Host.Clock.StartUtc += HouseAdService.InterstitialLifetime;
        game.Tap("HintPanel Show hint");
        Assert.Null(game.World.Find("HouseAd Rewarded"));
        Assert.False(game.Active("HintPanel"));
        Assert.True(game.Active("HintMessage"));
        Assert.True(game.Active("Hint HintSmallBox"));
        AssertLayers(game, true);
    }

    [Fact]
    public void An_advertisement_that_fails_to_show_brings_the_layers_back_and_gives_the_hint()
    {
        var game = AtHintPanel(AdFill.Fill);
        // Another full-screen advertisement on screen makes this one's show fail.
        game.Ads.FullScreenShowing = true;
        var loads = game.Ads.LoadsStarted;
        game.Tap("HintPanel Show hint");
        Assert.Null(game.World.Find("HouseAd Rewarded"));
        AssertLayers(game, true);
        Assert.True(game.Active("MenuPanel"));
        Assert.False(game.Active("HintPanel"));
        Assert.True(game.Active("HintMessage"));
        Assert.True(game.Active("Hint HintSmallBox"));
        // A failed show uses up the advertisement as a close does, and one new load is started.
        Assert.Equal(loads + 1, game.Ads.LoadsStarted);
    }
}
