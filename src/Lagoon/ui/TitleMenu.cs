using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.UI;

/// <summary>
/// The title screen's new-game panel, which asks before the saved game is thrown away. With nothing
/// saved there is nothing to lose, so new game starts at once, and continue is dimmed: it still starts a
/// game, a new one.
/// </summary>
public sealed class TitleMenu : Component
{
    /// <summary>A dimmed button's colours move this far towards <see cref="DimmedGrey"/>; it stays opaque, so the resort behind does not show through it.</summary>
    private const float Dimming = 0.6f;

    private static readonly Rgba DimmedGrey = Rgba.Hex(0xb8c4c8);

    internal SceneObject? newGamePanel;
    internal AudioClip? pushButton;

    /// <summary>The new-game move the panel's start button makes (through its advertisement placement).</summary>
    internal Action? startNewGame;

    internal SceneObject? continueButton;
    private AudioSource? audioSource;

    private bool HasSavedGame => World.Settings.HasKey(SaveManager.SAVE_KEY);

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        newGamePanel?.SetActive(false);
        if (!HasSavedGame && continueButton != null) Dim(continueButton);
    }

    private static void Dim(SceneObject button)
    {
        foreach (var component in button.Components)
        {
            if (component is UiElement element) element.Color = element.Color.Toward(DimmedGrey, Dimming);
        }
        foreach (var child in button.Children) Dim(child);
    }

    public void OnClickNewGame()
    {
        if (!HasSavedGame && startNewGame != null)
        {
            startNewGame();
            return;
        }
        audioSource?.PlayOneShot(pushButton);
        newGamePanel?.SetActive(true);
    }

    public void OnBackNewGame()
    {
        audioSource?.PlayOneShot(pushButton);
        newGamePanel?.SetActive(false);
    }
}
