using Lagoon.Engine;

namespace Lagoon.View;

/// <summary>Leads through the screen fade to the scene the scene data names.</summary>
public sealed class SceneChange : Component
{
    internal string nextSceneName = "";

    public void NextScene()
    {
        var fade = FadeIOManager.instance!;
        if (fade.IsFading) return;
        fade.FadeOutToIn(SceneToMap);
        World.AnnounceScene(nextSceneName);
    }

    public void SceneToMap() => World.LoadScene(nextSceneName);
}
