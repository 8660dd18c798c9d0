using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>
/// Our own advertising platform for the desktop, where there is no advertising network: it serves the
/// studio's advertisements for its other games. Loads take a short time on the world's clock and end in
/// exactly one of loaded or failed, as <see cref="Fill"/> says. Full-screen advertisements and their
/// timers live on an object kept across scene loads, so a scene change never strands one on screen;
/// banners belong to the scene that asked for them.
/// </summary>
public sealed class HouseAdService : IAdService
{
    public const double LoadSeconds = 0.5;

    /// <summary>How long a rewarded advertisement plays before the reward is granted.</summary>
    public const double RewardSeconds = 5;

    /// <summary>Full-screen advertisements older than this refuse to show, as on the phone networks.</summary>
    public static readonly TimeSpan InterstitialLifetime = TimeSpan.FromHours(1);

    public static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    public static readonly AdError NoFill = new("No fill: advertisements are turned off.");
    public static readonly AdError NetworkError = new("Network error: the advertising service could not be reached.");

    private readonly HouseAdCatalogue catalogue;
    private SceneObject? home;
    private HouseAdRunner? runner;
    private int nextCreative;

    public HouseAdService(World world, AdFill fill, HouseAdCatalogue catalogue, int sortOrder)
    {
        World = world;
        Fill = fill;
        this.catalogue = catalogue.Validate();
        SortOrder = sortOrder;
    }

    public World World { get; }

    /// <summary>Read when a load ends, so it can change while the game runs (the network going away).</summary>
    public AdFill Fill { get; set; }

    /// <summary>The canvas order advertisements are drawn at, above the game's own layers.</summary>
    public int SortOrder { get; }

    /// <summary>How many loads have been started, so a caller can see that a placement asked for its next advertisement.</summary>
    public int LoadsStarted { get; private set; }

    /// <summary>Whether a full-screen advertisement covers the game now; only one can at a time.</summary>
    public bool FullScreenShowing { get; internal set; }

    public string AboutAdsAddress => catalogue.AboutAdsAddress;

    public void Initialize(Action onComplete) => World.Post(onComplete);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitialAd(this);

    public IRewardedAd CreateRewarded(string adUnitId) => new HouseRewardedAd(this);

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new HouseBanner(this, size, position);

    public INativeAdLoader CreateNativeLoader(string adUnitId) => new HouseNativeAdLoader(this);

    public void LoadAppOpen(string adUnitId, ScreenOrientation orientation, Action<IAppOpenAd?, AdError?> completion)
    {
        var ad = new HouseAppOpenAd(this, orientation);
        ad.Load(completion);
    }

    /// <summary>Ends a load after <see cref="LoadSeconds"/>: null when it filled, otherwise the error.</summary>
    internal void LoadLater(Action<AdError?> finished)
    {
        LoadsStarted++;
        EnsureHome();
        runner!.StartSequence(Loading(finished), "house ad load");
    }

    private IEnumerator<Wait> Loading(Action<AdError?> finished)
    {
        yield return Wait.Seconds(LoadSeconds);
        finished(Fill switch
        {
            AdFill.Fill => null,
            AdFill.None => NoFill,
            _ => NetworkError,
        });
    }

    internal HouseAdCreative NextCreative()
    {
        var creative = catalogue.Creatives[nextCreative];
        nextCreative = (nextCreative + 1) % catalogue.Creatives.Count;
        return creative;
    }

    /// <summary>The object full-screen advertisements hang under; it survives scene loads.</summary>
    internal SceneObject EnsureHome()
    {
        if (home == null || home.IsDestroyed)
        {
            home = World.CreateObject("HouseAds");
            World.KeepAcrossLoads(home);
            runner = home.AddComponent<HouseAdRunner>();
        }
        return home;
    }

    internal void OpenAddress(string address) => ExternalAddress.Open(World, address);
}

/// <summary>Owns the service's timed sequences (loads) on its persistent object.</summary>
internal sealed class HouseAdRunner : Component
{
}
