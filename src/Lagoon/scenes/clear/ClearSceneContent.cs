using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.UI;
using Lagoon.View;
using J = Lagoon.Scenes.Main.Resort.ResortLayout.Jetty;

namespace Lagoon.Scenes.Clear;

/// <summary>
/// The "Clear" scene: the sea-plane takes off from the jetty and climbs away over the lagoon, then the words
/// come in: the heading, the thanks and the line that sums up the game played. The way back to the title is
/// there from the start, low on the screen where the flight never goes.
/// </summary>
public static class ClearSceneContent
{
    private static readonly Rgba WordsCard = new(255, 250, 238, 215);

    public static void Build(World world)
    {
        var resort = ResortBackdrop.Build(world, solved: true);
        // Low over the water south of the jetty, looking north: the plane crosses to the right and climbs out of the picture.
        SceneKit.CameraAt(world, "Main Camera", new Vector3(22f, 2.6f, 68f), new Vector3(22f, 3f, 44f));

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        var canvas = SceneKit.Canvas(world, "ClearCanvas", SortOrders.Menu).SceneObject;
        var words = SceneKit.Object(world, "ClearWords", canvas);
        var group = words.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        // A sunny card under the words, so they read over the sky and the sea alike.
        SceneKit.Panel(world, "ClearCard", words, new RectF(250, 52, 780, 226), WordsCard, roundness: 0.18f).RaycastTarget = false;
        SceneKit.Panel(world, "ClearCard Sun", words, new RectF(180, 12, 124, 124), Rgba.White, LogoArt.Sun).RaycastTarget = false;
        SceneKit.Label(world, "ClearLabel", words, new RectF(0, 62, Screen.ReferenceWidth, 96), "You got off the island!", ScreenArt.HeadingSize, ScreenArt.TitleText);
        SceneKit.Label(world, "ClearThanks", words, new RectF(0, 156, Screen.ReferenceWidth, 54), "The sea-plane takes you home. Thank you for playing.", 30, ScreenArt.TitleText);
        ClearSummary.Build(world, words, new RectF(0, 212, Screen.ReferenceWidth, 54));
        SceneKit.Button(world, "TitleButton", canvas, ScreenArt.WideButton(600), transitions.OnTransitionToTitleScene,
            caption: "Back to title", color: ScreenArt.ButtonFace, fontSize: ScreenArt.CaptionSize, captionColor: ScreenArt.Caption);

        var takeOff = SceneKit.Object(world, "SeaPlaneTakeOff").AddComponent<SeaPlaneTakeOff>();
        takeOff.plane = resort[J.SeaPlane];
        takeOff.words = group;

        BackgroundMusic.Build(world);
        SceneKit.Object(world, "ScreenShotCapturer").AddComponent<ScreenShotCapturer>();
        SceneKit.Object(world, "FocusRing").AddComponent<FocusRing>();
        FadeRig.Build(world);
    }
}
