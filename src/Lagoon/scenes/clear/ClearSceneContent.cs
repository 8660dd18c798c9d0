using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.UI;
using Lagoon.View;

namespace Lagoon.Scenes.Clear;

/// <summary>The "Clear" scene: the seaplane climbing away from the island, and the way back to the title.</summary>
public static class ClearSceneContent
{
    public static void Build(World world)
    {
        var island = IslandSet.Build(world);
        island.Seaplane.Transform.LocalPosition = new Vector3(-6f, 7f, 3f);
        // Nose to the west and climbing.
        island.Seaplane.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, -0.15f, 0.1f);
        SceneKit.CameraAt(world, "Main Camera", new Vector3(6f, 2f, 16f), new Vector3(-4f, 4.5f, 0f));

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        var canvas = SceneKit.Canvas(world, "ClearCanvas", SortOrders.Menu).SceneObject;
        SceneKit.Label(world, "ClearLabel", canvas, new RectF(0, 90, Screen.ReferenceWidth, 100), "You got off the island!", ScreenArt.HeadingSize, ScreenArt.TitleText);
        SceneKit.Button(world, "TitleButton", canvas, ScreenArt.WideButton(580), transitions.OnTransitionToTitleScene,
            caption: "Back to title", color: ScreenArt.ButtonFace, fontSize: ScreenArt.CaptionSize, captionColor: ScreenArt.Caption);

        SceneKit.Label(world, "ClearThanks", canvas, new RectF(0, 190, Screen.ReferenceWidth, 60), "The sea-plane takes you home. Thank you for playing.", 30, ScreenArt.TitleText);
        ClearSummary.Build(world, canvas, new RectF(0, 250, Screen.ReferenceWidth, 50));
        BackgroundMusic.Build(world);
        SceneKit.Object(world, "ScreenShotCapturer").AddComponent<ScreenShotCapturer>();
        SceneKit.Object(world, "FocusRing").AddComponent<FocusRing>();
        // The end of the game is the one moment a player may like to rate it; the review service keeps its own quota.
        SceneKit.Object(world, nameof(StoreReviewManager)).AddComponent<StoreReviewManager>();
        FadeRig.Build(world);
    }
}
