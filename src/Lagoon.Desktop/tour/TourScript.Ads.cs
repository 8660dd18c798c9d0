using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Advertising.Rigs;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using static Lagoon.Desktop.Tour.TourStep;

namespace Lagoon.Desktop.Tour;

internal sealed partial class TourScript
{
    /// <summary>The close button of a full-screen house advertisement, as the advertising service names it.</summary>
    private const string FullScreenAdClose = "HouseAd Close";

    /// <summary>Where the tour lays out a native advertisement when the main scene carries none: the game's own panel, low on the left.</summary>
    private static readonly RectF NativeArea = new(90, 560, 380, 150);

    /// <summary>Each kind of advertisement the advertising service serves, asked for and shown over the main scene.</summary>
    private IEnumerable<TourStep> Advertisements()
    {
        foreach (var step in Scene(GameScenes.Main)) yield return step;
        var ads = world.Services.TryGet<IAdService>();
        if (ads == null)
        {
            world.Log.Error("Tour: there is no advertising service.");
            yield break;
        }

        var interstitial = ads.CreateInterstitial(AdConfig.InterstitialAdUnitId);
        interstitial.Load();
        yield return Until(interstitial.IsLoaded, PatienceSeconds, "an interstitial advertisement to load");
        interstitial.Show();
        yield return Frames(ShowFrames);
        yield return Shoot("ad-interstitial");
        interstitial.Destroy();
        yield return Frames(ShowFrames);

        var rewarded = ads.CreateRewarded(AdConfig.RewardedAdUnitId);
        rewarded.Load();
        yield return Until(rewarded.IsLoaded, PatienceSeconds, "a rewarded advertisement to load");
        rewarded.Show();
        yield return Frames(ShowFrames);
        yield return Shoot("ad-rewarded");
        foreach (var step in CloseFullScreenAd()) yield return step;

        foreach (var orientation in new[] { ScreenOrientation.Portrait, ScreenOrientation.Landscape })
        {
            IAppOpenAd? appOpen = null;
            ads.LoadAppOpen(AdConfig.AppOpenAdUnitId, orientation, (ad, _) => appOpen = ad);
            yield return Until(() => appOpen != null, PatienceSeconds, "an app-open advertisement to load");
            if (appOpen == null) continue;
            appOpen.Show();
            yield return Frames(ShowFrames);
            yield return Shoot("ad-app-open-" + TourNames.Words(orientation.ToString()));
            foreach (var step in CloseFullScreenAd()) yield return step;
        }

        foreach (var step in NativeAd()) yield return step;

        // Banners stay with the scene that asked for them, so they get a fresh main scene of their own.
        foreach (var step in Scene(GameScenes.Main)) yield return step;
        ads.CreateBanner(AdConfig.TopBannerAdUnitId, AdSize.Banner, AdPosition.Top).Load();
        ads.CreateBanner(AdConfig.BottomBannerAdUnitId, AdSize.Banner, AdPosition.Bottom).Load();
        yield return Seconds(SettleSeconds);
        yield return Shoot("ad-banners");
    }

    /// <summary>A native advertisement in the game's own panel: the scene's, or one the tour places when the scene has none.</summary>
    private IEnumerable<TourStep> NativeAd()
    {
        var native = world.FindComponent<AdmobNative>() ?? AdPlacementRig.NativePanel(world, NativeArea, SortOrders.Navigation);
        yield return Until(() => native.adNativePanel?.ActiveInHierarchy == true, PatienceSeconds, "the native advertisement to fill its panel");
        yield return Shoot("ad-native");
    }

    private bool FullScreenAdShowing() => world.Services.TryGet<IAdService>() is HouseAdService { FullScreenShowing: true };

    /// <summary>Closes the full-screen advertisement on screen with its own close button.</summary>
    private IEnumerable<TourStep> CloseFullScreenAd()
    {
        var close = world.Find(FullScreenAdClose);
        if (close == null)
        {
            world.Log.Error("Tour: a full-screen advertisement has no close button.");
            yield break;
        }
        Tap(close);
        yield return Frames(ShowFrames);
    }
}
