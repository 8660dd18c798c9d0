using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.View;

/// <summary>The buttons that lead to the title, the rooms and the ending, each through the screen fade.</summary>
/// <remarks>
/// A request while a fade is already running is ignored whole: no click, no second fade, and the
/// new-game request deletes nothing. The first request decides where the player goes, and a "Continue"
/// followed by a stray "New game" (an advertisement's continuation arriving late, say) cannot wipe the
/// progress of a game that is about to be restored. Taps cannot make such a request, since the overlay
/// takes them while it fades; the click is dropped with the rest because nothing happens that it could
/// confirm.
/// </remarks>
public sealed class SceneTransitionManager : Component
{
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void OnTransitionToMainScene() => Transition(SceneToMain);

    public void NewGameToMainScene()
    {
        if (!Transition(SceneToMain)) return;
        World.Settings.DeleteKey(SaveManager.SAVE_KEY);
        ProgressExtras.Clear(World.Settings);
    }

    public void OnTransitionToClearScene() => Transition(SceneToClear);

    public void OnTransitionToTitleScene() => Transition(SceneToTitle);

    public void SceneToTitle() => World.LoadScene("Title");

    public void SceneToMain() => World.LoadScene("Main");

    public void SceneToClear() => World.LoadScene("Clear");

    /// <summary>Clicks and starts the fade towards <paramref name="loader"/>; false when a fade already runs.</summary>
    private bool Transition(Action loader)
    {
        var fade = FadeIOManager.instance!;
        if (fade.IsFading) return false;
        audioSource?.PlayOneShot(pushButton);
        fade.FadeOutToIn(loader);
        return true;
    }
}
