using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// The full-screen switch: kept in the settings store and handed to the window at once. Without a window (the
/// headless host) it only keeps the choice. F11 and Alt+Enter switch the window through <see cref="Switch"/>,
/// which keeps that choice too, and the switch follows the window while it is on screen.
/// </summary>
public sealed class SettingFullScreen : Component
{
    public const string Key = "FULLSCREEN";

    internal SceneObject? onButton;
    internal SceneObject? offButton;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private bool shown;

    /// <summary>Whether the stored choice is full screen.</summary>
    public static bool Stored(ISettingsStore settings) => settings.GetString(Key) == "1";

    /// <summary>The window's own full-screen key: the window switches and the next start opens the same way.</summary>
    public static void Switch(ISettingsStore settings, IWindowMode window)
    {
        var fullScreen = !window.FullScreen;
        window.FullScreen = fullScreen;
        settings.SetString(Key, fullScreen ? "1" : "0");
    }

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Show(Window?.FullScreen ?? Stored(World.Settings));
    }

    // The key can switch the window while the settings panel is open.
    protected internal override void OnFrame()
    {
        if (Window is { } window && window.FullScreen != shown) Show(window.FullScreen);
    }

    public void OnFullScreen() => Set(true);

    public void OffFullScreen() => Set(false);

    private void Set(bool fullScreen)
    {
        audioSource?.PlayOneShot(pushButton);
        World.Settings.SetString(Key, fullScreen ? "1" : "0");
        if (Window is { } window) window.FullScreen = fullScreen;
        Show(fullScreen);
    }

    private IWindowMode? Window => World.Services.TryGet<IWindowMode>();

    private void Show(bool fullScreen)
    {
        shown = fullScreen;
        onButton?.SetActive(fullScreen);
        offButton?.SetActive(!fullScreen);
    }
}
