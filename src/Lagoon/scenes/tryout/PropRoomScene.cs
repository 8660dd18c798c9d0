using System.Numerics;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.TryOut;

/// <summary>
/// A provisional room to try every item-use object and animated prop in: four corners of a small beach,
/// with the items each one needs lying about (or made by combining halves in the close-up, or found behind
/// another object). It keeps its progress in the game's record like the main scene, so reloading the room
/// shows every object rebuilt from what was saved; "Start over" clears that record.
/// </summary>
public static class PropRoomScene
{
    public const string Name = "PropRoom";

    private static readonly Vector3 Eye = new(0, 1.6f, 0);

    /// <summary>The corners in turning order (turn right goes to the next), each with its heading.</summary>
    private static readonly (string Name, float Yaw)[] Corners = { ("Lounge", 0f), ("Garden", -90f), ("Pier", 180f), ("Workshop", 90f) };

    public static void Build(World world)
    {
        var viewpoints = new Transform[Corners.Length];
        var corners = new SceneObject[Corners.Length];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (name, yaw) = Corners[i];
            corners[i] = SceneKit.Object(world, name, rotation: GimmickParts.Yaw(yaw));
            var ahead = Vector3.Transform(new Vector3(0, -0.6f, -4.5f), corners[i].Transform.Rotation);
            viewpoints[i] = SceneKit.Viewpoint(world, "View " + name, Eye, Eye + ahead);
        }
        var hintRoot = SceneKit.Object(world, "Hints");
        var hints = new SceneObject[(int)Hint.HintFlag.Max];
        for (var i = 0; i < hints.Length; i++)
        {
            hints[i] = SceneKit.Object(world, "Hint" + i, hintRoot);
            hints[i].SetActive(false);
        }
        var rig = GameRig.Build(world, viewpoints, hints, SceneKit.Object(world, "HowToCanvas"));

        SceneKit.Prop(world, "Sea", new Model("Sea").Cube(new Vector3(0, -0.1f, 0), new Vector3(200f, 0.1f, 200f), Rgba.Hex(0x2f8fb8)));
        SceneKit.Prop(world, "Sand", new Model("Sand").Cylinder(new Vector3(0, -0.03f, 0), new Vector3(13f, 0.06f, 13f), Rgba.Hex(0xeedcb0)));

        Lounge(world, corners[0], rig);
        Garden(world, corners[1], rig);
        Pier(world, corners[2], rig);
        Workshop(world, corners[3], rig);
        RoomControls(world);
    }

    private static void Lounge(World world, SceneObject corner, GameRig rig)
    {
        GimmickBuilds.TV(world, corner, new Vector3(0, 0, -4.8f), rig.Hint);
        GimmickBuilds.Basket(world, corner, new Vector3(-2.3f, 0, -3.9f), FacingEye(-2.3f, -3.9f));
        GimmickBuilds.StrawHat(world, corner, new Vector3(2.1f, 0, -4.3f), FacingEye(2.1f, -4.3f));
        Lying(world, corner, Item.Type.ScissorsLeft, -1.15f, -3.2f);
        Lying(world, corner, Item.Type.ScissorsRight, 1.0f, -3.3f);
        Lying(world, corner, Item.Type.Baal, -0.3f, -2.9f);
    }

    private static void Garden(World world, SceneObject corner, GameRig rig)
    {
        var cottage = GimmickBuilds.CottageDoor(world, corner, new Vector3(0, 0, -6.0f), rig.Hint);
        // Setting the open turn again at every start changes nothing, as a repeated cleared list must.
        cottage.Panel.ClearedAction.Add(() => cottage.DoorLeaf.Transform.LocalRotation = CottageDoorBuild.DoorOpen);
        GimmickBuilds.Grass(world, corner, new Vector3(-2.3f, 0, -3.9f), rig.Hint, Item.Type.OysterKnife, FacingEye(-2.3f, -3.9f));
        GimmickBuilds.Shell(world, corner, new Vector3(2.0f, 0, -4.0f), rig.Hint, FacingEye(2.0f, -4.0f));
        Lying(world, corner, Item.Type.SickleBrocken, -1.0f, -3.0f);
        Lying(world, corner, Item.Type.GlueCorvane, 1.0f, -3.0f);
    }

    private static void Pier(World world, SceneObject corner, GameRig rig)
    {
        var jetty = GimmickBuilds.Jetty(world, corner, new Vector3(0.8f, 0, -4.5f), rig.Hint, length: 4.5f);
        jetty.Panel.ClearedAction.Add(() => jetty.Gate.Transform.LocalRotation = JettyBuild.GateOpen);
        var plane = GimmickBuilds.Cockpit(world, corner, new Vector3(0.8f, -0.05f, -11.0f));
        plane.Panel.ClearedAction.Add(plane.Canopy.Play);
        var toPlane = jetty.Beyond.SceneObject.AddComponent<ZoomCameraSetter>();
        toPlane.zoomCamera = plane.ZoomCamera;
        jetty.Beyond.Tapped.Add(toPlane.OnClickObj);
        var birds = GimmickBuilds.Birds(world, corner, new Vector3(-5.5f, -0.05f, -13.5f), FacingEye(-5.5f, -13.5f));
        BackButton(rig).OnClick.Add(birds.Panel.StopBird);
        Lying(world, corner, Item.Type.Hammer, -1.3f, -3.2f);
        Lying(world, corner, Item.Type.Binoculars, 2.0f, -3.0f);
    }

    private static void Workshop(World world, SceneObject corner, GameRig rig)
    {
        GimmickBuilds.Screws(world, corner, new Vector3(0, 0, -4.6f), rig.Hint, Item.Type.Spana);
        var chest = GimmickBuilds.Chest(world, corner, new Vector3(-2.3f, 0, -4.0f), FacingEye(-2.3f, -4.0f));
        BackButton(rig).OnClick.Add(chest.Chest.animstop);
        GimmickBuilds.Plate(world, corner, new Vector3(2.1f, 0, -4.3f), FacingEye(2.1f, -4.3f));
        Lying(world, corner, Item.Type.DriverCorvane, -1.1f, -3.1f);
        Lying(world, corner, Item.Type.BitCorvane, 1.0f, -3.2f);
    }

    /// <summary>An item lying on the sand of a corner, at (x, z) of the corner's space.</summary>
    private static void Lying(World world, SceneObject corner, Item.Type kind, float x, float z) =>
        GimmickParts.Pickup(world, "Pickup " + kind, corner, kind, new Vector3(x, 0.15f, z));

    /// <summary>A turn that makes an object at (x, z) of a corner's space face the player's spot.</summary>
    private static Quaternion FacingEye(float x, float z) => GimmickParts.Facing(new Vector3(x, 0, z), Vector3.Zero);

    private static Button BackButton(GameRig rig) => rig.Cameras.backButton!.GetComponent<Button>()!;

    /// <summary>A caption that fades after a few seconds, and buttons to reload the room or start it over.</summary>
    private static void RoomControls(World world)
    {
        var canvas = SceneKit.Canvas(world, "PropRoomCanvas", SortOrders.Navigation);
        var caption = SceneKit.Object(world, "PropRoomCaption", canvas.SceneObject);
        caption.AddComponent<CanvasGroup>();
        SceneKit.Label(world, "PropRoomCaptionText", caption, new RectF(340, 14, 600, 44), "Prop room: try every object with its item", 30f, Rgba.White);
        var fade = caption.AddComponent<Animation>();
        fade.Clip = new AnimationClip("CaptionFade").Property("", (o, alpha) => o.GetComponent<CanvasGroup>()!.Alpha = alpha, (0f, 1f), (4f, 1f), (5f, 0f));
        fade.PlayOnStart = true;
        var white = new Rgba(255, 255, 255, 210);
        SceneKit.Button(world, "ReloadRoom", canvas.SceneObject, new RectF(10, 10, 170, 44), () => world.LoadScene(Name), caption: "Reload", color: white, fontSize: 26);
        SceneKit.Button(world, "StartOver", canvas.SceneObject, new RectF(190, 10, 170, 44), () =>
        {
            world.Settings.DeleteKey(SaveManager.SAVE_KEY);
            world.LoadScene(Name);
        }, caption: "Start over", color: white, fontSize: 26);
    }
}
