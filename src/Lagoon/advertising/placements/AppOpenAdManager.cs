using Lagoon.Advertising.House;
using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>
/// Holds one app-open advertisement for the whole run and shows it when the player comes back to the
/// game, as long as it is younger than four hours and none is on screen. A plain object: it outlives
/// scenes, and reaches the platform through the world it was made for.
/// </summary>
public sealed class AppOpenAdManager
{
    public const string AD_UNIT_ID = AdConfig.AppOpenAdUnitId;

    private const double MaxAgeHours = 4.0;

    private readonly World world;
    private IAppOpenAd? ad;
    private bool isShowingAd;
    private DateTime loadTime;

    private AppOpenAdManager(World world) => this.world = world;

    /// <summary>The current world's manager, made the first time that world asks for it.</summary>
    public static AppOpenAdManager Instance
    {
        get
        {
            var world = World.Current!;
            return world.AccessPoints.GetOrRegister(() => new AppOpenAdManager(world));
        }
    }

    public bool IsAdAvailable => ad != null && (Now - loadTime).TotalHours < MaxAgeHours;

    private DateTime Now => world.Clock.UtcNow;

    public void LoadAd()
    {
        if (IsAdAvailable) return;
        AdServices.Of(world).LoadAppOpen(AD_UNIT_ID, ScreenOrientation.Portrait, (appOpenAd, error) =>
        {
            if (appOpenAd == null)
            {
                world.Log.Write(string.Format(LogTexts.AppOpenFailedToLoad, error?.Message));
                return;
            }
            ad = appOpenAd;
            loadTime = Now;
        });
    }

    public void ShowAdIfAvailable()
    {
        if (!IsAdAvailable || isShowingAd) return;
        var shown = ad!;
        shown.Dismissed += HandleAdDidDismissFullScreenContent;
        shown.FailedToPresent += HandleAdFailedToPresentFullScreenContent;
        shown.Presented += HandleAdDidPresentFullScreenContent;
        shown.ImpressionRecorded += HandleAdDidRecordImpression;
        shown.Paid += HandlePaidEvent;
        shown.Show();
    }

    private void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args)
    {
        world.Log.Write(LogTexts.AppOpenClosed);
        ad = null;
        isShowingAd = false;
        LoadAd();
    }

    private void HandleAdFailedToPresentFullScreenContent(object? sender, AdError error)
    {
        world.Log.Write(string.Format(LogTexts.AppOpenFailedToPresent, error.Message));
        ad = null;
        LoadAd();
    }

    private void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args)
    {
        world.Log.Write(LogTexts.AppOpenDisplayed);
        isShowingAd = true;
    }

    private void HandleAdDidRecordImpression(object? sender, EventArgs args) => world.Log.Write(LogTexts.AppOpenImpression);

    private void HandlePaidEvent(object? sender, AdValue value) =>
        world.Log.Write(string.Format(LogTexts.AppOpenPaid, value.CurrencyCode, value.Value));
}
