using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>The title screen's new-game panel, which asks before the saved game is thrown away.</summary>
public sealed class TitleMenu : Component
{
    internal SceneObject? newGamePanel;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        newGamePanel?.SetActive(false);
    }

    public void OnClickNewGame()
    {
        audioSource?.PlayOneShot(pushButton);
        newGamePanel?.SetActive(true);
    }

    public void OnBackNewGame()
    {
        audioSource?.PlayOneShot(pushButton);
        newGamePanel?.SetActive(false);
    }
}
