using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// The full-screen switch: kept in the settings store and handed to the window at once. Without a window (the
/// headless host) it only keeps the choice. F11 and Alt+Enter switch the window too; the switch shows the
/// window's own state whenever the scene starts.
/// </summary>
public sealed class SettingFullScreen : Component
{
    public const string Key = "FULLSCREEN";

    internal SceneObject? onButton;
    internal SceneObject? offButton;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    /// <summary>Whether the stored choice is full screen.</summary>
    public static bool Stored(ISettingsStore settings) => settings.GetString(Key) == "1";

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Show(World.Services.TryGet<IWindowMode>()?.FullScreen ?? Stored(World.Settings));
    }

    public void OnFullScreen() => Set(true);

    public void OffFullScreen() => Set(false);

    private void Set(bool fullScreen)
    {
        audioSource?.PlayOneShot(pushButton);
        World.Settings.SetString(Key, fullScreen ? "1" : "0");
        if (World.Services.TryGet<IWindowMode>() is { } window) window.FullScreen = fullScreen;
        Show(fullScreen);
    }

    private void Show(bool fullScreen)
    {
        onButton?.SetActive(fullScreen);
        offButton?.SetActive(!fullScreen);
    }
}
