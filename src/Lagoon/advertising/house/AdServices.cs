using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>
/// The advertising service of a world. Without one installed the placements get advertisements that
/// never load and never report anything, so every placement takes its "nothing loaded" path.
/// </summary>
public static class AdServices
{
    public static IAdService Of(World world) => world.Services.TryGet<IAdService>() ?? Absent;

    private static readonly IAdService Absent = new AbsentAdService();

    private sealed class AbsentAdService : IAdService
    {
        public void Initialize(Action onComplete) { }
        public IInterstitialAd CreateInterstitial(string adUnitId) => new Nothing();
        public IRewardedAd CreateRewarded(string adUnitId) => new Nothing();
        public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new Nothing();
        public INativeAdLoader CreateNativeLoader(string adUnitId) => new Nothing();
        public void LoadAppOpen(string adUnitId, ScreenOrientation orientation, Action<IAppOpenAd?, AdError?> completion) { }
    }

    /// <summary>An advertisement that is never loaded; its events are never raised.</summary>
    private sealed class Nothing : IInterstitialAd, IRewardedAd, IBannerView, INativeAdLoader
    {
        public event EventHandler? Loaded { add { } remove { } }
        public event EventHandler<AdError>? FailedToLoad { add { } remove { } }
        public event EventHandler? Opening { add { } remove { } }
        public event EventHandler? Closed { add { } remove { } }
        public event EventHandler<AdError>? FailedToShow { add { } remove { } }
        public event EventHandler<Reward>? UserEarnedReward { add { } remove { } }
        public event EventHandler<INativeAd>? NativeAdLoaded { add { } remove { } }
        event EventHandler<AdError?>? INativeAdLoader.FailedToLoad { add { } remove { } }

        public void Load() { }
        public bool IsLoaded() => false;
        public void Show() { }
        public void Destroy() { }
    }
}
