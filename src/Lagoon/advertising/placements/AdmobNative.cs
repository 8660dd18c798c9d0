/*
 * Requests one native advertisement when the component starts and lays it out in views the scene
 * supplies. The load handler only stores the advertisement and raises a flag; the next frame hook
 * that sees the flag copies the texts and pictures into the views, registers those views for taps
 * and reveals the panel. The panel is hidden on creation and stays so if the load fails, as
 * nothing here asks again.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>
/// A native advertisement in a panel the scene prepares. The notification only hands the advertisement
/// over; the frame hook fills and shows the panel.
/// </summary>
public sealed class AdmobNative : Component
{
    /// <summary>
    /// Raised by the load handler and cleared by the frame hook, so a delivered advertisement is
    /// laid out once, not on every frame.
    /// </summary>
    private bool nativeAdLoaded;
    private INativeAd? nativeAd;
    private string adUnitId = "";
    internal SceneObject? adNativePanel;
    internal RawImage? adIcon;
    internal RawImage? adChoices;
    internal Text? adHeadline;
    internal Text? adCallToAction;
    internal Text? adAdvertiser;

    protected internal override void OnCreate() => adNativePanel?.SetActive(false);

    protected internal override void OnStart()
    {
        adUnitId = AdConfig.NativeAdUnitId;
        RequestNativeAd();
    }

    protected internal override void OnFrame()
    {
        if (!nativeAdLoaded || nativeAd == null) return;
        nativeAdLoaded = false;
        var icon = nativeAd.GetIconTexture();
        var choices = nativeAd.GetAdChoicesLogoTexture();
        var headline = nativeAd.GetHeadlineText();
        var callToAction = nativeAd.GetCallToActionText();
        var advertiser = nativeAd.GetAdvertiserText();
        // Each view is optional: a null one is skipped here and again at registration, and the
        // others still work.
        if (adIcon != null) adIcon.Texture = icon;
        if (adChoices != null) adChoices.Texture = choices;
        if (adHeadline != null) adHeadline.Value = headline;
        if (adAdvertiser != null) adAdvertiser.Value = advertiser;
        if (adCallToAction != null) adCallToAction.Value = callToAction;
        if (adIcon != null) nativeAd.RegisterIconImageGameObject(adIcon.SceneObject);
        if (adChoices != null) nativeAd.RegisterAdChoicesLogoGameObject(adChoices.SceneObject);
        if (adHeadline != null) nativeAd.RegisterHeadlineTextGameObject(adHeadline.SceneObject);
        if (adCallToAction != null) nativeAd.RegisterCallToActionGameObject(adCallToAction.SceneObject);
        if (adAdvertiser != null) nativeAd.RegisterAdvertiserTextGameObject(adAdvertiser.SceneObject);
        // Comes last, so the panel appears already filled and registered.
        adNativePanel?.SetActive(true);
    }

    private void RequestNativeAd()
    {
        var loader = AdServices.Of(World).CreateNativeLoader(adUnitId);
        loader.NativeAdLoaded += HandleNativeAdLoaded;
        loader.FailedToLoad += HandleNativeAdFailedToLoad;
        loader.Load();
    }

    private void HandleNativeAdLoaded(object? sender, INativeAd ad)
    {
        Log(LogTexts.NativeLoaded);
        nativeAd = ad;
        nativeAdLoaded = true;
    }

    /// <summary>
    /// A null error adds nothing to the string, so the log line then holds just the fixed text.
    /// </summary>
    private void HandleNativeAdFailedToLoad(object? sender, AdError? error) =>
        Log(LogTexts.NativeFailedToLoad + error?.ToString());
}
