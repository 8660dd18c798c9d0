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

    public void OnTransitionToMainScene() => Transition("Main", SceneToMain);

    public void NewGameToMainScene() => Transition("Main", SceneToMain, ClearProgress);

    private void ClearProgress()
    {
        World.Settings.DeleteKey(SaveManager.SAVE_KEY);
        ProgressExtras.Clear(World.Settings);
    }

    public void OnTransitionToClearScene() => Transition("Clear", SceneToClear);

    public void OnTransitionToTitleScene() => Transition("Title", SceneToTitle);

    public void SceneToTitle() => World.LoadScene("Title");

    public void SceneToMain() => World.LoadScene("Main");

    public void SceneToClear() => World.LoadScene("Clear");

    /// <summary>
    /// Clicks and starts the fade towards <paramref name="scene"/>, which <paramref name="loader"/> loads,
    /// after <paramref name="change"/> has changed what the request changes; false when a fade already runs.
    /// </summary>
    private bool Transition(string scene, Action loader, Action? change = null)
    {
        var fade = FadeIOManager.instance!;
        if (fade.IsFading) return false;
        audioSource?.PlayOneShot(pushButton);
        fade.FadeOutToIn(loader);
        // Announced last: a host that gets the scene ready meanwhile builds it from the progress it will load with.
        change?.Invoke();
        World.AnnounceScene(scene);
        return true;
    }
}
