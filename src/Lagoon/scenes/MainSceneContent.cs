using System.Numerics;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Rig;
using Lagoon.View;

namespace Lagoon.Scenes;

/// <summary>
/// The "Main" scene, for now the island alone: four viewpoints (turning right: the hut, the palm, the
/// jetty, the coin viewer), the hut's door opening a look inside where the chest on the shelf opens a
/// closer look still, the binoculars on the jetty that make the coin viewer show the lighthouse, and the
/// seaplane that flies off to the ending.
/// </summary>
public static class MainSceneContent
{
    public static void Build(World world)
    {
        var island = IslandSet.Build(world);
        GameRig.Build(world, Viewpoints(world), HintObjects(world), HowToCanvas(world));
        FadeRig.Build(world);

        // Inside the hut, seen through the door.
        var hutInside = SceneKit.CameraAt(world, "HutInsideCamera", IslandSet.HutAt + new Vector3(0, 1.55f, 1.2f), IslandSet.HutAt + new Vector3(0, 1.05f, -1.25f));
        var door = island.Door.AddComponent<ZoomCameraSetter>();
        door.zoomCamera = hutInside;
        SceneKit.Tappable(island.Door, new Vector3(0.9f, 1.8f, 0.12f), door.OnClickObj, new Vector3(0, 0.9f, 0));

        // The chest on the shelf, close up. Its tap target hangs under the inside view's camera, so it takes
        // taps only while that view is shown and the chest cannot be reached through the hut's walls.
        var chestAt = island.Chest.Transform.Position;
        var chestView = SceneKit.CameraAt(world, "ChestCamera", chestAt + new Vector3(0, 0.35f, 0.6f), chestAt + new Vector3(0, 0.13f, 0), fieldOfView: 45f);
        var chestTarget = SceneKit.Object(world, "ChestTarget", hutInside.SceneObject);
        chestTarget.Transform.Position = chestAt;
        chestTarget.Transform.Rotation = Quaternion.Identity;
        var chest = chestTarget.AddComponent<ZoomCameraSetter>();
        chest.zoomCamera = chestView;
        SceneKit.Tappable(chestTarget, new Vector3(0.5f, 0.4f, 0.4f), chest.OnClickObj, new Vector3(0, 0.15f, 0));

        // The coin viewer shows the lighthouse, but only to a player holding the binoculars.
        var binocularsView = SceneKit.CameraAt(world, "BinocularsCamera", IslandSet.LookoutAt + new Vector3(-0.3f, 1.4f, 0), IslandSet.LighthouseAt + new Vector3(0, 3.5f, 0), fieldOfView: 8f);
        var lookout = island.Lookout.AddComponent<ZoomCameraSetter>();
        lookout.zoomCamera = binocularsView;
        SceneKit.Tappable(island.Lookout, new Vector3(0.5f, 1.6f, 0.5f), lookout.OnClickObjBinoculars, new Vector3(0, 0.8f, 0));

        var binoculars = SceneKit.Prop(world, "Binoculars", ItemArt.Model(Item.Type.Binoculars), island.Jetty, new Vector3(0.3f, 0.31f, 0.6f));
        SceneKit.Sound(binoculars);
        var pickup = binoculars.AddComponent<PickupObj>();
        pickup.type = Item.Type.Binoculars;
        pickup.pushButton = Sounds.Pickup;
        SceneKit.Tappable(binoculars, new Vector3(0.35f), pickup.OnClickObj);

        var flight = island.Seaplane.AddComponent<SceneChange>();
        flight.nextSceneName = GameScenes.Clear;
        SceneKit.Tappable(island.Seaplane, new Vector3(6f, 1.6f, 3.4f), flight.NextScene, new Vector3(0, 0.8f, 0));
    }

    /// <summary>Standing near the middle of the island; each turn to the right faces a quarter further round.</summary>
    private static Transform[] Viewpoints(World world) => new[]
    {
        SceneKit.Viewpoint(world, "ViewHut", new Vector3(0, 1.6f, 2.5f), IslandSet.HutAt + new Vector3(0, 1.2f, 0)),
        SceneKit.Viewpoint(world, "ViewPalm", new Vector3(-1.5f, 1.6f, 0), IslandSet.PalmAt + new Vector3(1.5f, 1.6f, 0)),
        SceneKit.Viewpoint(world, "ViewJetty", new Vector3(0, 1.6f, -1f), IslandSet.JettyAt + new Vector3(0.5f, 0.6f, 2.5f)),
        SceneKit.Viewpoint(world, "ViewLookout", new Vector3(1.5f, 1.6f, 0), IslandSet.LookoutAt + new Vector3(-1.5f, 1.2f, 0)),
    };

    /// <summary>One hint object per checkpoint; the hints themselves come with the rooms.</summary>
    private static SceneObject[] HintObjects(World world)
    {
        var parent = SceneKit.Object(world, "HintObjects");
        var hints = new SceneObject[(int)Hint.HintFlag.Max];
        for (var i = 0; i < hints.Length; i++)
        {
            hints[i] = SceneKit.Object(world, "Hint" + i, parent);
            hints[i].SetActive(false);
        }
        return hints;
    }

    private static SceneObject HowToCanvas(World world)
    {
        var canvas = SceneKit.Canvas(world, "HowToCanvas", SortOrders.HowTo).SceneObject;
        SceneKit.Panel(world, "HowToBackdrop", canvas, new RectF(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), ScreenArt.Backdrop);
        SceneKit.Panel(world, "HowToCard", canvas, RectF.Centered(640, 340, 720, 440), ScreenArt.Card, roundness: 0.08f);
        SceneKit.Label(world, "HowToHeading", canvas, RectF.Centered(640, 170, 680, 70), "How to play", ScreenArt.HeadingSize, ScreenArt.CardText);
        var body = SceneKit.Label(world, "HowToText", canvas, RectF.Centered(640, 330, 640, 220),
            "Turn with the arrows at the sides of the screen or the arrow keys. Tap things to take a closer look, " +
            "and step back with the arrow at the bottom, Escape or Backspace. Tap an item in your box to pick it, " +
            "and again to look at it closely.", ScreenArt.BodySize, ScreenArt.CardText);
        body.Wrap = true;
        SceneKit.Button(world, "HowToClose", canvas, ScreenArt.WideButton(500), () => canvas.SetActive(false),
            caption: "OK", color: ScreenArt.ButtonFace, fontSize: ScreenArt.CaptionSize, captionColor: ScreenArt.Caption);
        return canvas;
    }
}
