using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>
/// The sea-plane. <see cref="Root"/> carries the panel (the cockpit's tap target); <see cref="ZoomCamera"/>
/// looks into the cockpit, for the caller to enter from wherever the plane is reached; <see cref="Canopy"/>
/// plays the canopy opening, for the caller to hang on the cleared event list.
/// </summary>
public sealed record CockpitBuild(SceneObject Root, CockpitPanel Panel, Camera ZoomCamera, Animation Canopy);

public static partial class GimmickBuilds
{
    private static readonly Rgba PlaneWhite = Rgba.Hex(0xf4f6f8);
    private static readonly Rgba PlaneStripe = Rgba.Hex(0xd3543c);

    /// <summary>A sea-plane on its floats, nose to the player; the key opens its canopy.</summary>
    public static CockpitBuild Cockpit(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "SeaPlane", parent, position, rotation);
        var plane = new Model("SeaPlane")
            .Cube(new Vector3(-0.9f, 0.12f, 0), new Vector3(0.3f, 0.24f, 3.2f), PlaneWhite)
            .Cube(new Vector3(0.9f, 0.12f, 0), new Vector3(0.3f, 0.24f, 3.2f), PlaneWhite)
            .Cube(new Vector3(-0.6f, 0.4f, 0.4f), new Vector3(0.06f, 0.5f, 0.06f), Rgba.Hex(0x6f767d), GimmickParts.Roll(-30))
            .Cube(new Vector3(0.6f, 0.4f, 0.4f), new Vector3(0.06f, 0.5f, 0.06f), Rgba.Hex(0x6f767d), GimmickParts.Roll(30))
            .Cube(new Vector3(0, 0.95f, 0), new Vector3(1.0f, 0.7f, 3.4f), PlaneWhite)
            .Cube(new Vector3(0, 0.85f, 0.2f), new Vector3(1.02f, 0.1f, 3.0f), PlaneStripe)
            .Cube(new Vector3(0, 1.62f, 0.2f), new Vector3(6.0f, 0.08f, 1.0f), PlaneWhite)
            .Cube(new Vector3(0, 1.35f, -1.55f), new Vector3(0.08f, 0.9f, 0.5f), PlaneStripe)
            .Cube(new Vector3(0, 1.0f, -1.6f), new Vector3(1.8f, 0.06f, 0.45f), PlaneWhite)
            .Sphere(new Vector3(0, 0.95f, 1.75f), 0.14f, Rgba.Hex(0x55585e))
            .Cube(new Vector3(0, 0.95f, 1.8f), new Vector3(1.3f, 0.1f, 0.03f), Rgba.Hex(0x33363b))
            .Quad(new Vector3(0, 1.45f, 0.62f), new Vector2(0.8f, 0.3f), PropArt.CockpitDials, Rgba.White);
        root.AddComponent<Renderer>().Model = plane;

        // The canopy turns about its rear edge, so opening lifts its front.
        var canopy = SceneKit.Prop(world, "Canopy", new Model("Canopy")
            .Cube(new Vector3(0, 0.16f, 0.42f), new Vector3(0.94f, 0.32f, 0.84f), Rgba.Hex(0x7fb6d9, 210)), root, new Vector3(0, 1.3f, 0.3f));
        var canopyAnimation = canopy.AddComponent<Animation>();
        canopyAnimation.Clip = new AnimationClip("CanopyOpen").Rotation("", (0f, Quaternion.Identity), (1.2f, GimmickParts.Pitch(70)));

        SceneKit.Sound(root);
        var panel = root.AddComponent<CockpitPanel>();
        SceneKit.Tappable(root, new Vector3(1.0f, 0.5f, 0.9f), panel.OnClick, new Vector3(0, 1.45f, 0.72f));
        var camera = GimmickParts.ZoomCamera(world, "CockpitCamera", root, new Vector3(0.2f, 2.2f, 3.4f), new Vector3(0, 1.35f, 0.7f), 45f);
        panel.openDoor = Sounds.OpenDoor;
        return new CockpitBuild(root, panel, camera, canopyAnimation);
    }
}
