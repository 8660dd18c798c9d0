using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Title;

/// <summary>
/// The "Title" scene: the resort seen from the air under the game's logo. New game asks first, then
/// passes the new-game advertisement on its way to a fresh main scene; continue passes the title
/// advertisement on its way to the saved one.
/// </summary>
public static class TitleSceneContent
{
    public static void Build(World world)
    {
        ResortBackdrop.Build(world, solved: false);
        // From the air over the sea to the east: the sea-plane at the jetty in front, the cottage and the pool behind,
        // all to the right of the menu.
        SceneKit.CameraAt(world, "Main Camera", new Vector3(58f, 16f, 50f), new Vector3(-6f, 0f, 22f));

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        TitleMenuRig.Build(world, transitions.NewGameToMainScene, transitions.OnTransitionToMainScene);
        BackgroundMusic.Build(world);
        FadeRig.Build(world);
    }
}
