using Lagoon.Engine;

namespace Lagoon.View;

/// <summary>Leads through the screen fade to the scene the scene data names.</summary>
public sealed class SceneChange : Component
{
    internal string nextSceneName = "";

    public void NextScene() => FadeIOManager.instance!.FadeOutToIn(SceneToMap);

    public void SceneToMap() => World.LoadScene(nextSceneName);
}
