using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Hints;

namespace Lagoon.Advertising.Rewarded;

/// <summary>
/// A hint costs one rewarded advertisement when one is loaded and nothing when none is. While the
/// advertisement plays the game's own layers are hidden; they come back when it closes.
/// </summary>
public sealed class AdMobReward : Component
{
    private string adUnitId = "";
    private IRewardedAd? rewardedAd;
    internal SceneObject? menuCanvas;
    internal SceneObject? itemBoxCanvas;
    internal SceneObject? CameraMoveCanvas;
    internal SceneObject? HintMessage;
    internal Hint? hint;
    internal SceneObject? MenuPanel;

    /// <summary>Held for the scene; the menu closes it, and nothing here opens it.</summary>
    internal SceneObject? HintFailedPanel;

    internal SceneObject? HintPanel;

    protected internal override void OnStart()
    {
        AdServices.Of(World).Initialize(() => { });
        RequestReward();
    }

    public void ShowReward()
    {
        if (rewardedAd != null && rewardedAd.IsLoaded())
        {
            menuCanvas?.SetActive(false);
            itemBoxCanvas?.SetActive(false);
            CameraMoveCanvas?.SetActive(false);
            HintPanel?.SetActive(false);
            rewardedAd.Show();
            return;
        }
        HintPanel?.SetActive(false);
        HintMessage?.SetActive(true);
        hint?.Hintshow();
    }

    private void RequestReward()
    {
        adUnitId = AdConfig.RewardedAdUnitId;
        rewardedAd = AdServices.Of(World).CreateRewarded(adUnitId);
        rewardedAd.UserEarnedReward += HandleUserEarnedReward;
        rewardedAd.Load();
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.FailedToShow += HandleRewardedAdFailedToShow;
    }

    private void HandleUserEarnedReward(object? sender, Reward reward)
    {
        Log(LogTexts.RewardEarned);
        itemBoxCanvas?.SetActive(true);
        CameraMoveCanvas?.SetActive(true);
        menuCanvas?.SetActive(true);
        MenuPanel?.SetActive(true);
        HintMessage?.SetActive(true);
        hint?.Hintshow();
    }

    private void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        RequestReward();
        itemBoxCanvas?.SetActive(true);
        CameraMoveCanvas?.SetActive(true);
        menuCanvas?.SetActive(true);
        MenuPanel?.SetActive(true);
    }

    /// <summary>
    /// The layers were hidden for an advertisement that never came up; bring them back as a close would,
    /// and give the hint the player asked for, as when no advertisement is loaded.
    /// </summary>
    private void HandleRewardedAdFailedToShow(object? sender, AdError error)
    {
        Log(LogTexts.RewardedFailedToShow + error.Message);
        HandleRewardedAdClosed(sender, EventArgs.Empty);
        HintMessage?.SetActive(true);
        hint?.Hintshow();
    }
}
