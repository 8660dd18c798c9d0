using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>
/// The chest: <see cref="Root"/> carries the chest component and its animation (the lid opening);
/// <see cref="Zoom"/> enters the chest's zoom view and opens the lid. The caller binds
/// <see cref="Chest.animstop"/> where the opening should be cut short.
/// </summary>
public sealed record ChestBuild(SceneObject Root, Chest Chest, ZoomCameraSetter Zoom, SceneObject Lid);

public static partial class GimmickBuilds
{
    private static readonly Rgba ChestWood = Rgba.Hex(0x8a5a34);
    private static readonly Rgba Brass = Rgba.Hex(0xc9a54a);

    /// <summary>A wooden chest full of coins, whose lid opens when its animation plays.</summary>
    public static ChestBuild Chest(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Chest", parent, position, rotation);
        root.AddComponent<Renderer>().Model = new Model("ChestBody")
            .Cube(new Vector3(0, 0.22f, 0), new Vector3(0.8f, 0.44f, 0.5f), ChestWood)
            .Cube(new Vector3(-0.3f, 0.22f, 0), new Vector3(0.05f, 0.45f, 0.51f), Brass)
            .Cube(new Vector3(0.3f, 0.22f, 0), new Vector3(0.05f, 0.45f, 0.51f), Brass)
            .Cube(new Vector3(0, 0.43f, 0), new Vector3(0.72f, 0.02f, 0.42f), Rgba.Hex(0x3a2a1a))
            .Sphere(new Vector3(-0.12f, 0.44f, 0.05f), 0.06f, Brass)
            .Sphere(new Vector3(0.1f, 0.45f, -0.06f), 0.07f, Brass)
            .Sphere(new Vector3(0.02f, 0.47f, 0.08f), 0.05f, Rgba.Hex(0xe8c75a));
        var lid = SceneKit.Prop(world, "Lid", new Model("ChestLid")
            .Cube(new Vector3(0, 0.07f, 0.25f), new Vector3(0.82f, 0.14f, 0.52f), ChestWood)
            .Cube(new Vector3(0, 0.04f, 0.515f), new Vector3(0.1f, 0.12f, 0.02f), Brass), root, new Vector3(0, 0.44f, -0.25f));
        var animation = root.AddComponent<Animation>();
        animation.Clip = new AnimationClip("ChestOpen").Rotation("Lid", (0f, Quaternion.Identity), (0.3f, GimmickParts.Pitch(10)), (1.4f, GimmickParts.Pitch(105)));
        var chest = root.AddComponent<Chest>();
        var eye = new Vector3(0, 1.3f, 1.3f);
        var camera = GimmickParts.ZoomCamera(world, "ChestCamera", root, eye, new Vector3(0, 0.4f, 0), 50f);
        var zoom = GimmickParts.ZoomEntry(world, "ChestCollision", root, new Vector3(0, 0.3f, 0), new Vector3(0.85f, 0.6f, 0.55f), camera, eye, ZoomTap.EnterAndFire);
        zoom.ClearedAction.Add(chest.Open);
        return new ChestBuild(root, chest, zoom, lid);
    }
}
