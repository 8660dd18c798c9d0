using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>
/// The advertising platform as the game's placements see it. Every notification arrives on the main
/// thread, inside the frame loop; a load ends in exactly one of loaded or failed.
/// </summary>
public interface IAdService
{
    /// <summary>Starts the platform; <paramref name="onComplete"/> runs on a later frame. Calling it again is harmless.</summary>
    void Initialize(Action onComplete);

    IInterstitialAd CreateInterstitial(string adUnitId);
    IRewardedAd CreateRewarded(string adUnitId);

    /// <summary>A banner that shows itself once loaded and stays for as long as the scene that asked for it.</summary>
    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    INativeAdLoader CreateNativeLoader(string adUnitId);

    /// <summary>Loads an app-open advertisement; <paramref name="completion"/> receives it, or an error.</summary>
    void LoadAppOpen(string adUnitId, ScreenOrientation orientation, Action<IAppOpenAd?, AdError?> completion);
}

/// <summary>Why an advertisement did not load or could not be shown.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>What a rewarded advertisement grants once watched.</summary>
public readonly record struct Reward(string Type, int Amount);

/// <summary>What a shown advertisement earned: an amount in millionths of the currency's unit.</summary>
public readonly record struct AdValue(string CurrencyCode, long Value);

/// <summary>A banner's size in 1280×720 reference units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner.</summary>
    public static readonly AdSize Banner = new(320, 50);
}

public enum AdPosition
{
    Top,
    Bottom,
}

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>A full-screen advertisement shown between two moves of the player.</summary>
public interface IInterstitialAd
{
    event EventHandler? Loaded;
    event EventHandler<AdError>? FailedToLoad;
    event EventHandler? Opening;
    event EventHandler? Closed;

    /// <summary>Showing a loaded advertisement can still fail (it expired, another one is on screen).</summary>
    event EventHandler<AdError>? FailedToShow;

    void Load();
    bool IsLoaded();
    void Show();
    void Destroy();
}

/// <summary>A full-screen advertisement that grants a reward once the viewer has watched it.</summary>
public interface IRewardedAd
{
    event EventHandler<Reward>? UserEarnedReward;
    event EventHandler? Closed;
    event EventHandler<AdError>? FailedToShow;

    void Load();
    bool IsLoaded();
    void Show();
}

public interface IBannerView
{
    void Load();
}

/// <summary>Loads native advertisements, which the game lays out itself.</summary>
public interface INativeAdLoader
{
    event EventHandler<INativeAd>? NativeAdLoaded;

    /// <summary>Carries the load error, or none when the platform gave no reason.</summary>
    event EventHandler<AdError?>? FailedToLoad;

    void Load();
}

/// <summary>
/// The parts of a native advertisement. The game shows them in its own views and registers those
/// views, so the platform knows which objects make up the advertisement (and takes their taps).
/// </summary>
public interface INativeAd
{
    Picture GetIconTexture();
    Picture GetAdChoicesLogoTexture();
    string GetHeadlineText();
    string GetCallToActionText();
    string GetAdvertiserText();

    bool RegisterIconImageGameObject(SceneObject view);
    bool RegisterAdChoicesLogoGameObject(SceneObject view);
    bool RegisterHeadlineTextGameObject(SceneObject view);
    bool RegisterCallToActionGameObject(SceneObject view);
    bool RegisterAdvertiserTextGameObject(SceneObject view);
}

/// <summary>A full-screen advertisement shown when the player comes back to the game.</summary>
public interface IAppOpenAd
{
    event EventHandler? Dismissed;
    event EventHandler<AdError>? FailedToPresent;
    event EventHandler? Presented;
    event EventHandler? ImpressionRecorded;
    event EventHandler<AdValue>? Paid;

    void Show();
}
