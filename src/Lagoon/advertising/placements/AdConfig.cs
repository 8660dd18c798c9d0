namespace Lagoon.Advertising.Placements;

/// <summary>
/// Every advertising and store string of the game: one ad unit identifier per placement and the
/// addresses of the studio's pages. The house advertising service takes any identifier; they are kept
/// distinct so each placement can be told apart in a report.
/// </summary>
public static class AdConfig
{
    public const string InterstitialAdUnitId = "lagoon-house/interstitial";
    public const string RewardedAdUnitId = "lagoon-house/rewarded-hint";
    public const string TopBannerAdUnitId = "lagoon-house/banner-top";
    public const string BottomBannerAdUnitId = "lagoon-house/banner-bottom";
    public const string NativeAdUnitId = "lagoon-house/native";
    public const string AppOpenAdUnitId = "lagoon-house/app-open";

    public const string StudioSite = "https://lagoon-games.example/";

    /// <summary>The page listing all of the studio's games.</summary>
    public const string GamesPageUrl = StudioSite + "games";

    public const string Promo1Url = StudioSite + "games/driftwood-cabin";
    public const string Promo2Url = StudioSite + "games/lantern-lighthouse";
    public const string Promo3Url = StudioSite + "games/coral-cellar";
    public const string Promo4Url = StudioSite + "games/monsoon-station";
    public const string Promo5Url = StudioSite + "games/saltwind-mill";

    /// <summary>Where players rate this game.</summary>
    public const string ReviewPageUrl = StudioSite + "games/lagoon/rate";

    /// <summary>Where the mark on a native advertisement leads: how our advertisements work and how to turn them off.</summary>
    public const string AboutAdsUrl = StudioSite + "about-our-ads";

    /// <summary>The review dialog shows at most once in this many days.</summary>
    public const int ReviewQuotaDays = 30;
}
