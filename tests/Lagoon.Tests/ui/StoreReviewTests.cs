/*
 * Tests of the store review prompt, from the manager's request to the dialog, its buttons and the
 * limit on how often it shows. Start loads a small scene and runs a few frames, in which the
 * manager's routine makes its request and, if that succeeds, launches the dialog. The time of the
 * last prompt is kept in the host's settings and outlives scene loads; the quota tests depend on
 * that.
 */
using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Engine.Review;
using Lagoon.Tests.Support;
using Lagoon.UI;
using Xunit;

namespace Lagoon.Tests.UI;

public sealed class StoreReviewTests
{
    private const string Dialog = "StoreReview Dialog";

    private static readonly SceneRegistry Scenes = new SceneRegistry()
        .Add("WithManager", w => w.CreateObject(nameof(StoreReviewManager)).AddComponent<StoreReviewManager>())
        .Add("Empty", w => w.CreateObject("Nothing"));

    /// <summary>
    /// The three frames give the routine time to finish, so callers can check its result straight
    /// away. Without an opener the request fails.
    /// </summary>
    private static TestGame Start(string scene = "WithManager", bool withOpener = true, bool reviewAsked = false)
    {
        var game = TestGame.Start(Scenes, scene, AdFill.None, withOpener: withOpener, reviewAsked: reviewAsked);
        game.Host.Frames(3);
        return game;
    }

    [Fact]
    public void A_successful_request_launches_the_dialog_and_rating_opens_the_review_page()
    {
        var game = Start();
        Assert.True(game.Active(Dialog));
        Assert.True(game.Host.Settings.HasKey(HouseReviewService.LastPromptKey));
        game.Tap("StoreReview Rate");
        Assert.Null(game.World.Find(Dialog));
        Assert.Equal(new[] { AdConfig.ReviewPageUrl }, game.Urls.Opened);
    }

    [Fact]
    public void A_failed_request_ends_the_routine_without_launching()
    {
        var game = Start(withOpener: false);
        Assert.Null(game.World.Find(Dialog));
        // No prompt was shown, so no time is stored and a later request is not held back by the
        // quota.
        Assert.False(game.Host.Settings.HasKey(HouseReviewService.LastPromptKey));
        Assert.Equal(0, game.World.Sequences.Count);
    }

    [Theory]
    [InlineData(29.9, false)]
    [InlineData(30, true)]
    public void The_dialog_shows_at_most_once_in_the_quota(double daysLater, bool showsAgain)
    {
        var game = Start();
        game.Tap("StoreReview NotNow");
        Assert.Null(game.World.Find(Dialog));
        Assert.Empty(game.Urls.Opened);

        // Hardly any time has passed since the first prompt, so this load must stay quiet.
        game.Host.Load("WithManager");
        game.Host.Frames(3);
        Assert.Null(game.World.Find(Dialog));
        // The request still succeeded and its launch ended: nothing is left waiting.
        Assert.Equal(0, game.World.Sequences.Count);

        // Moving the clock's start moves the present by the same amount, without running frames
        // for days.
        game.Host.Clock.StartUtc += TimeSpan.FromDays(daysLater);
        game.Host.Load("WithManager");
        game.Host.Frames(3);
        Assert.Equal(showsAgain, game.World.Find(Dialog) != null);
    }

    [Fact]
    public void An_unreadable_quota_time_is_reported_and_the_dialog_shows()
    {
        // Starts without a manager, so the bad time is in place before the first request reads it.
        var game = Start("Empty");
        game.Host.Settings.SetString(HouseReviewService.LastPromptKey, "yesterday-ish");
        game.Host.Load("WithManager");
        game.Host.Frames(3);
        Assert.True(game.Active(Dialog));
        Assert.Contains(game.Log.Entries, e => e.IsError && e.Text.Contains("yesterday-ish"));
    }

    [Fact]
    public void Instance_makes_a_surviving_manager_when_none_exists_and_it_asks_for_a_review()
    {
        var game = Start("Empty");
        // Reading Instance creates the manager; the second read below must give the same one. It
        // then asks for a review like one placed in a scene.
        var manager = StoreReviewManager.Instance;
        Assert.Equal(nameof(StoreReviewManager), manager.SceneObject.Name);
        Assert.Same(manager, StoreReviewManager.Instance);
        game.Host.Frames(3);
        Assert.True(game.Active(Dialog));
        // A load destroys the old scene's objects, but this manager has to outlive it.
        game.Host.Load("Empty");
        Assert.False(manager.SceneObject.IsDestroyed);
    }
}
