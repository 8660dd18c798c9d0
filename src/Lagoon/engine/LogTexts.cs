namespace Lagoon.Engine;

/// <summary>
/// The fixed texts the game writes to its debug log, in one place, each with what it says in English. The
/// texts stay as they are, the Japanese ones too: players' logs and the tests read them letter for letter.
/// A text ending in a colon or a space is followed by a detail; one with {0} is a format.
/// </summary>
public static class LogTexts
{
    /// <summary>"Cleared it!": a symbol row was set to its answer.</summary>
    public const string SymbolRowCleared = "クリアしたよ";

    /// <summary>"Clear": a sequence lock's completing press.</summary>
    public const string SequenceCleared = "クリア";

    /// <summary>"Clicked the thing being zoomed:", then the object's name: a tap on an item under close inspection.</summary>
    public const string ZoomedObjectClicked = "拡大中のものをクリック:";

    /// <summary>"Reward earned!": the rewarded advertisement paid out its hint.</summary>
    public const string RewardEarned = "報酬獲得！";

    /// <summary>The rewarded advertisement could not be shown; the error's message follows.</summary>
    public const string RewardedFailedToShow = "Rewarded ad failed to show: ";

    /// <summary>An interstitial was loaded.</summary>
    public const string InterstitialLoaded = "HandleAdLoaded event received";

    /// <summary>An interstitial failed to load; the error's message follows.</summary>
    public const string InterstitialFailedToLoad = "HandleFailedToReceiveAd event received with message: ";

    /// <summary>An interstitial opened over the game.</summary>
    public const string InterstitialOpened = "HandleAdOpened event received";

    /// <summary>An interstitial was closed.</summary>
    public const string InterstitialClosed = "HandleAdClosed event received";

    /// <summary>An interstitial failed to show; the error's message follows.</summary>
    public const string InterstitialFailedToShow = "HandleAdFailedToShow event received with message: ";

    /// <summary>A native advertisement was loaded.</summary>
    public const string NativeLoaded = "Native ad loaded.";

    /// <summary>A native advertisement failed to load; the error follows.</summary>
    public const string NativeFailedToLoad = "Native ad failed to load: ";

    /// <summary>The app-open advertisement failed to load; {0} is the reason.</summary>
    public const string AppOpenFailedToLoad = "Failed to load the ad. (reason: {0})";

    /// <summary>The app-open advertisement was closed.</summary>
    public const string AppOpenClosed = "Closed app open ad";

    /// <summary>The app-open advertisement failed to show; {0} is the reason.</summary>
    public const string AppOpenFailedToPresent = "Failed to present the ad (reason: {0})";

    /// <summary>The app-open advertisement is on screen.</summary>
    public const string AppOpenDisplayed = "Displayed app open ad";

    /// <summary>The app-open advertisement recorded an impression.</summary>
    public const string AppOpenImpression = "Recorded ad impression";

    /// <summary>The app-open advertisement earned money; {0} is the currency and {1} the value (the closing bracket is missing in the original line, and stays missing).</summary>
    public const string AppOpenPaid = "Received paid event. (currency: {0}, value: {1}";
}
