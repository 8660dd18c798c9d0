/*
 * Runs the banner and native placements in small scenes built by AdPlacementRig and checks what
 * reaches the screen, the log and the list of opened addresses. A test starts a game on one scene
 * with a chosen AdFill, then moves the host on until the load has ended, because an advertisement
 * arrives only some time after its scene starts. A filled load must show its objects, while None
 * and Fail must leave them hidden.
 */
using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Advertising.Rigs;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Ads;

public sealed class BannerAndNativeTests
{
    private static readonly RectF NativeArea = new(40, 250, 400, 190);

    private static readonly SceneRegistry Scenes = new SceneRegistry()
        .Add("Banners", w =>
        {
            AdPlacementRig.TopBanner(w);
            AdPlacementRig.BottomBanner(w);
        })
        .Add("Native", w => AdPlacementRig.NativePanel(w, NativeArea, SortOrders.Menu))
        .Add("Empty", w => w.CreateObject("Nothing"));

    [Fact]
    public void Banners_show_once_loaded_at_the_top_and_bottom_and_leave_with_their_scene()
    {
        var game = TestGame.Start(Scenes, "Banners", AdFill.Fill);
        // Asked before FinishLoads, so a banner that showed itself while still loading would fail
        // here.
        Assert.False(game.Active("HouseAd Banner Top"));
        game.FinishLoads();
        var top = game.Find("HouseAd Banner Top");
        var bottom = game.Find("HouseAd Banner Bottom");
        Assert.True(top.ActiveInHierarchy && bottom.ActiveInHierarchy);
        // 480 + 320 / 2 puts the centre of both banners at x 640, and 670 + 50 puts the lower edge
        // of the bottom one at 720.
        Assert.Equal(new RectF(480, 0, 320, 50), top.GetComponentInChildren<Image>()!.Rect);
        Assert.Equal(new RectF(480, 670, 320, 50), bottom.GetComponentInChildren<Image>()!.Rect);

        game.Tap("HouseAd Banner Back");
        Assert.Single(game.Urls.Opened);
        Assert.StartsWith(AdConfig.StudioSite, game.Urls.Opened[0]);

        // Both objects were looked up before this load, so the check is made on the very banners
        // that were showing.
        game.Host.Load("Empty");
        Assert.True(top.IsDestroyed && bottom.IsDestroyed);
    }

    [Theory]
    [InlineData(AdFill.None)]
    [InlineData(AdFill.Fail)]
    public void Banners_that_do_not_fill_stay_hidden(AdFill fill)
    {
        var game = TestGame.Start(Scenes, "Banners", fill);
        game.Host.Advance(3);
        Assert.False(game.Active("HouseAd Banner Top"));
        Assert.False(game.Active("HouseAd Banner Bottom"));
    }

    [Fact]
    public void The_native_panel_fills_on_the_frame_after_the_advertisement_arrives_and_only_then()
    {
        var game = TestGame.Start(Scenes, "Native", AdFill.Fill);
        var panel = game.Find("AdNativePanel");
        while (!game.Log.Contains("Native ad loaded.")) game.Host.Step();
        // The loop ends on the frame that logs the load, and the panel must still be hidden then;
        // the next Step fills it.
        Assert.False(panel.ActiveSelf);

        game.Host.Step();
        Assert.True(panel.ActiveSelf);
        var promoted = StudioGames.Promoted[0];
        var headline = game.Find("AdNative Headline").GetComponent<Text>()!;
        Assert.Equal(promoted.Name, headline.Value);
        Assert.Equal(StudioGames.Studio, game.Find("AdNative Advertiser").GetComponent<Text>()!.Value);
        Assert.Equal("Play free", game.Find("AdNative CallToAction").GetComponent<Text>()!.Value);
        Assert.Same(promoted.Art, game.Find("AdNative Icon").GetComponent<RawImage>()!.Texture);
        Assert.NotNull(game.Find("AdNative Choices").GetComponent<RawImage>()!.Texture);

        // A marker for a second fill: if the panel were filled again in the next two frames, the
        // promoted name would overwrite it.
        headline.Value = "changed";
        game.Host.Frames(2);
        Assert.Equal("changed", headline.Value);

        game.Tap("AdNative CallToAction");
        game.Tap("AdNative Choices");
        Assert.Equal(new[] { promoted.Address, AdConfig.AboutAdsUrl }, game.Urls.Opened);
    }

    [Theory]
    [InlineData(AdFill.None)]
    [InlineData(AdFill.Fail)]
    public void A_native_load_failure_is_logged_once_and_the_panel_stays_hidden(AdFill fill)
    {
        var game = TestGame.Start(Scenes, "Native", fill);
        game.Host.Advance(3);
        var error = fill == AdFill.None ? HouseAdService.NoFill : HouseAdService.NetworkError;
        // A retry during the advance would log its failure again and raise the count above 1.
        Assert.Equal(1, game.LogCount("Native ad failed to load: " + error.Message));
        Assert.False(game.Active("AdNativePanel"));
    }
}
