using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// The music switch. It only starts and stops this scene's music source; whether music plays when a
/// scene starts is that source's own setting, so every scene start shows the switch on.
/// </summary>
public sealed class SettingMusic : Component
{
    internal SceneObject? onButton;
    internal SceneObject? offButton;
    private AudioSource? audioSource;

    protected internal override void OnStart()
    {
        onButton?.SetActive(true);
        offButton?.SetActive(false);
        audioSource = GetComponent<AudioSource>();
    }

    public void OffMusic()
    {
        onButton?.SetActive(false);
        offButton?.SetActive(true);
        audioSource?.Stop();
    }

    /// <summary>Starts the music again from the beginning of its clip.</summary>
    public void OnMusic()
    {
        onButton?.SetActive(true);
        offButton?.SetActive(false);
        audioSource?.Play();
    }
}
