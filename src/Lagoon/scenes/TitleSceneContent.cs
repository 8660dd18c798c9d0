/*
 * Builds the title screen: the island as a backdrop, a fixed camera, and a menu whose two buttons
 * call one SceneTransitionManager.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Rig;
using Lagoon.View;

namespace Lagoon.Scenes;

/// <summary>The "Title" scene: the island seen from the sea, and the way into a new or a continued game.</summary>
public static class TitleSceneContent
{
    public static void Build(World world)
    {
        // The returned set is dropped because nothing on the island is given a tap target here,
        // unlike in the main scene.
        IslandSet.Build(world);
        // The eye is 2.6 high and the target 1.2, about 15.7 away along the ground, so the view
        // tilts down roughly 5 degrees.
        SceneKit.CameraAt(world, "Main Camera", new Vector3(-7f, 2.6f, 12f), new Vector3(0, 1.2f, -2f));

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        // Made before the buttons, since they bind to this instance's methods.
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        var canvas = SceneKit.Canvas(world, "TitleCanvas", SortOrders.Menu).SceneObject;
        SceneKit.Label(world, "TitleLabel", canvas, new RectF(0, 80, Screen.ReferenceWidth, 140), "Lagoon", ScreenArt.TitleSize, ScreenArt.TitleText);
        SceneKit.Button(world, "NewGameButton", canvas, ScreenArt.WideButton(470), transitions.NewGameToMainScene,
            caption: "New game", color: ScreenArt.ButtonFace, fontSize: ScreenArt.CaptionSize, captionColor: ScreenArt.Caption);
        SceneKit.Button(world, "ContinueButton", canvas, ScreenArt.WideButton(580), transitions.OnTransitionToMainScene,
            caption: "Continue", color: ScreenArt.ButtonFace, fontSize: ScreenArt.CaptionSize, captionColor: ScreenArt.Caption);

        FadeRig.Build(world);
    }
}
