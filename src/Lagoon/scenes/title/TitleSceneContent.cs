using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Title;

/// <summary>
/// The "Title" scene: the island seen from the sea under the game's name. New game asks first, then
/// passes the new-game advertisement on its way to a fresh main scene; continue passes the title
/// advertisement on its way to the saved one.
/// </summary>
public static class TitleSceneContent
{
    public static void Build(World world)
    {
        IslandSet.Build(world);
        SceneKit.CameraAt(world, "Main Camera", new Vector3(-7f, 2.6f, 12f), new Vector3(0, 1.2f, -2f));

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        TitleMenuRig.Build(world, transitions.NewGameToMainScene, transitions.OnTransitionToMainScene);
        BackgroundMusic.Build(world);
        FadeRig.Build(world);
    }
}
