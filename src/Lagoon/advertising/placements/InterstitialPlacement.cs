using Lagoon.Advertising.House;
using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>
/// A full-screen advertisement in front of one move of the player. It keeps one advertisement loading
/// or loaded; asked to show, it shows a loaded one and continues once it closes, or continues at once.
/// </summary>
public abstract class InterstitialPlacement : Component
{
    public readonly EventList OnOpeningAd = new();

    /// <summary>Kept for the scene to fill; no advertisement event fires it.</summary>
    public readonly EventList OnCloseAd = new();

    private string adUnitId = "";
    private IInterstitialAd? interstitialAd;

    protected internal override void OnStart()
    {
        AdServices.Of(World).Initialize(() => { });
        RequestInterstitial();
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd != null && interstitialAd.IsLoaded()) interstitialAd.Show();
        else Continue();
    }

    /// <summary>What the placement stands in front of.</summary>
    protected abstract void Continue();

    private void RequestInterstitial()
    {
        adUnitId = AdConfig.InterstitialAdUnitId;
        interstitialAd = AdServices.Of(World).CreateInterstitial(adUnitId);
        interstitialAd.Loaded += HandleOnAdLoaded;
        interstitialAd.FailedToLoad += HandleOnAdFailedToLoad;
        interstitialAd.Opening += HandleOnAdOpened;
        interstitialAd.Closed += HandleOnAdClosed;
        interstitialAd.FailedToShow += HandleOnAdFailedToShow;
        interstitialAd.Load();
    }

    private void HandleOnAdLoaded(object? sender, EventArgs args) => Log(LogTexts.InterstitialLoaded);

    private void HandleOnAdFailedToLoad(object? sender, AdError error) =>
        Log(LogTexts.InterstitialFailedToLoad + error.Message);

    private void HandleOnAdOpened(object? sender, EventArgs args)
    {
        Log(LogTexts.InterstitialOpened);
        OnOpeningAd.Invoke();
    }

    private void HandleOnAdClosed(object? sender, EventArgs args)
    {
        Log(LogTexts.InterstitialClosed);
        ReplaceAndContinue();
    }

    /// <summary>A loaded advertisement that cannot be shown (it expired) must not hold the player up: it counts as closed.</summary>
    private void HandleOnAdFailedToShow(object? sender, AdError error)
    {
        Log(LogTexts.InterstitialFailedToShow + error.Message);
        ReplaceAndContinue();
    }

    private void ReplaceAndContinue()
    {
        interstitialAd?.Destroy();
        RequestInterstitial();
        Continue();
    }
}
