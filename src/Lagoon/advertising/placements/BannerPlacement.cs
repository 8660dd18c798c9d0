using Lagoon.Advertising.House;
using Lagoon.Engine;

namespace Lagoon.Advertising.Placements;

/// <summary>A standard banner requested when the scene starts and then left to the advertising service.</summary>
public abstract class BannerPlacement : Component
{
    private IBannerView? bannerView;

    protected abstract string AdUnitId { get; }
    protected abstract AdPosition Position { get; }

    protected internal override void OnStart()
    {
        AdServices.Of(World).Initialize(() => { });
        RequestBanner();
    }

    private void RequestBanner()
    {
        bannerView = AdServices.Of(World).CreateBanner(AdUnitId, AdSize.Banner, Position);
        bannerView.Load();
    }
}

/// <summary>The banner at the top of the screen.</summary>
public sealed class AdMobTopBanner : BannerPlacement
{
    protected override string AdUnitId => AdConfig.TopBannerAdUnitId;
    protected override AdPosition Position => AdPosition.Top;
}

/// <summary>The banner at the bottom of the screen.</summary>
public sealed class GoogleAds : BannerPlacement
{
    protected override string AdUnitId => AdConfig.BottomBannerAdUnitId;
    protected override AdPosition Position => AdPosition.Bottom;
}
