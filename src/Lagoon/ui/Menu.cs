using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// The in-game menu: a backdrop with the menu's main panel and its sub-panels, opened and closed by
/// buttons that each click. One opening in six goes through an advertisement first (<see cref="adInt"/>).
/// </summary>
public sealed class Menu : Component
{
    internal SceneObject? menuBGPanel;
    internal SceneObject? menuPanel;
    internal SceneObject? homePanel;
    internal SceneObject? hintPanel;
    internal SceneObject? settingPanel;
    internal SceneObject? hintMessage;
    internal SceneObject? HowToCanvas;
    internal SceneObject? HintFailedPanel;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>Fired in place of opening the menu on the advertisement draw; it must lead to the menu opening.</summary>
    public readonly EventList adInt = new();

    /// <summary>The draw in [0, 6) that sends the opening through <see cref="adInt"/>.</summary>
    private const int AdvertisementDraw = 3;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        menuBGPanel?.SetActive(false);
        homePanel?.SetActive(false);
        hintPanel?.SetActive(false);
        settingPanel?.SetActive(false);
        hintMessage?.SetActive(false);
    }

    public void OnClickMenu()
    {
        var r = World.Random.Range(0, 6);
        Log(r.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (r == AdvertisementDraw)
        {
            adInt.Invoke();
            return;
        }
        Click();
        menuBGPanel?.SetActive(true);
        menuPanel?.SetActive(true);
    }

    public void OnBackMenu() => ClickAndSet(menuBGPanel, false);
    public void OnClickHomeMenu() => ClickAndSet(homePanel, true);
    public void OnBackHomeMenu() => ClickAndSet(homePanel, false);
    public void OnClickHintMenu() => ClickAndSet(hintPanel, true);
    public void OnBackHintMenu() => ClickAndSet(hintPanel, false);
    public void OnClickSetting() => ClickAndSet(settingPanel, true);
    public void OnBackSetting() => ClickAndSet(settingPanel, false);
    public void OnBackHintMessage() => ClickAndSet(hintMessage, false);

    /// <summary>The canvas comes up before the click sounds.</summary>
    public void OnClickHowTo()
    {
        HowToCanvas?.SetActive(true);
        Click();
    }

    public void OnDestroyHowToPanel()
    {
        HowToCanvas?.SetActive(false);
        Click();
    }

    public void OnBackHintFailedMenu() => ClickAndSet(HintFailedPanel, false);

    private void ClickAndSet(SceneObject? panel, bool active)
    {
        Click();
        panel?.SetActive(active);
    }

    private void Click() => audioSource?.PlayOneShot(pushButton);
}
