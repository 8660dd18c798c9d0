/*
 * Builds the boarded cottage under one root and wires its panel to the parts. Positions are in the
 * root's space, with +Z pointing out through the doorway. The objects come first and the panel's
 * fields are filled at the end, since they refer to the zoom entries and the bottle made on the
 * way. The leaf goes to the caller in the returned record and into no panel field here.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>
/// The boarded cottage. <see cref="Root"/> carries the panel (the boards' tap target, reached in the door's
/// zoom view); <see cref="DoorZoom"/> enters that view from afar; <see cref="RoomZoom"/> enters the room once
/// the boards are gone; <see cref="Bottle"/> waits inside.
/// </summary>
public sealed record CottageDoorBuild(SceneObject Root, CottageDoorPanel Panel, SceneObject Boards, SceneObject DoorLeaf, ZoomCameraSetter DoorZoom, ZoomCameraSetter RoomZoom, PickupObj Bottle)
{
    /// <summary>The door leaf's turn when it stands wide open, against the inner wall.</summary>
    public static readonly Quaternion DoorOpen = GimmickParts.Yaw(100);
}

public static partial class GimmickBuilds
{
    private static readonly Rgba Wall = Rgba.Hex(0xf1e4c8);
    private static readonly Rgba Plank = Rgba.Hex(0x8a6a48);

    /// <summary>A small cottage whose doorway is nailed shut with boards; the crowbar takes them off.</summary>
    public static CottageDoorBuild CottageDoor(World world, SceneObject? parent, Vector3 position, Hint hint, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Cottage", parent, position, rotation);
        // Two side pieces and a lintel leave a doorway from x -0.45 to 0.45 and up to y 1.9 (2.1
        // less half of 0.4). The 0.88 by 1.86 leaf below is sized to that gap, so change them
        // together.
        var hut = new Model("Cottage")
            .Cube(new Vector3(0, 0.01f, 0), new Vector3(2.5f, 0.02f, 2.1f), Rgba.Hex(0xb08a60))
            .Cube(new Vector3(-0.875f, 1.15f, 1.1f), new Vector3(0.85f, 2.3f, 0.1f), Wall)
            .Cube(new Vector3(0.875f, 1.15f, 1.1f), new Vector3(0.85f, 2.3f, 0.1f), Wall)
            .Cube(new Vector3(0, 2.1f, 1.1f), new Vector3(0.9f, 0.4f, 0.1f), Wall)
            .Cube(new Vector3(0, 1.15f, -1.1f), new Vector3(2.6f, 2.3f, 0.1f), Wall)
            .Cube(new Vector3(-1.3f, 1.15f, 0), new Vector3(0.1f, 2.3f, 2.3f), Wall)
            .Cube(new Vector3(1.3f, 1.15f, 0), new Vector3(0.1f, 2.3f, 2.3f), Wall)
            .Cone(new Vector3(0, 2.85f, 0), new Vector3(3.6f, 1.1f, 3.2f), Rgba.Hex(0xc9a25a))
            .Cube(new Vector3(0.5f, 0.25f, -0.6f), new Vector3(0.6f, 0.5f, 0.5f), Rgba.Hex(0x9a6b3f));
        root.AddComponent<Renderer>().Model = hut;

        // The leaf stands just ajar behind the boards, hinged inside the doorway's left edge.
        var leaf = SceneKit.Prop(world, "CottageDoorLeaf", new Model("DoorLeaf").Cube(new Vector3(0.44f, 0.93f, 0), new Vector3(0.88f, 1.86f, 0.05f), Rgba.Hex(0x6b8fb0)),
            root, new Vector3(-0.44f, 0, 1.0f), GimmickParts.Yaw(15));
        // The boards are one object apart from the hut, so they can go without touching the walls.
        // The middle board sits 0.01 further out than the two it overlaps, which keeps their front
        // faces from coinciding.
        var boards = SceneKit.Prop(world, "Boards", new Model("Boards")
            .Cube(new Vector3(0, 0.75f, 1.19f), new Vector3(1.25f, 0.14f, 0.04f), Plank, GimmickParts.Roll(35))
            .Cube(new Vector3(0, 1.2f, 1.2f), new Vector3(1.25f, 0.14f, 0.04f), Plank, GimmickParts.Roll(-35))
            .Cube(new Vector3(0, 1.6f, 1.19f), new Vector3(1.1f, 0.14f, 0.04f), Plank)
            .Sphere(new Vector3(-0.48f, 1.6f, 1.22f), 0.02f, Rgba.Hex(0x55585e))
            .Sphere(new Vector3(0.48f, 1.6f, 1.22f), 0.02f, Rgba.Hex(0x55585e)), root);

        SceneKit.Sound(root);
        var panel = root.AddComponent<CottageDoorPanel>();
        // Three tap boxes overlap in the doorway, and their front faces set their order: the
        // boards reach z 1.26 (1.2 + 0.06), the door's zoom entry 1.25 and the room's entry 1.2.
        // Keep that order when resizing any of them.
        SceneKit.Tappable(root, new Vector3(1.1f, 1.6f, 0.12f), panel.OnClick, new Vector3(0, 1.0f, 1.2f));

        var doorEye = new Vector3(0, 1.15f, 2.9f);
        var doorCamera = GimmickParts.ZoomCamera(world, "CottageDoorCamera", root, doorEye, new Vector3(0, 1.05f, 1.1f), 55f);
        var doorZoom = GimmickParts.ZoomEntry(world, "CottageDoorCollision", root, new Vector3(0, 1.0f, 1.15f), new Vector3(1.1f, 2.0f, 0.2f), doorCamera, doorEye);

        // The eye is already inside the front wall, whose inner face is at z 1.05. At x -0.1 the
        // leaf, ajar by 15 degrees, stands at about z 0.91, right before this eye, so the view
        // needs the leaf turned to DoorOpen.
        var roomEye = new Vector3(-0.1f, 1.45f, 0.95f);
        var roomCamera = GimmickParts.ZoomCamera(world, "CottageRoomCamera", root, roomEye, new Vector3(0.5f, 0.55f, -0.6f), 60f);
        var roomZoom = GimmickParts.ZoomEntry(world, "CottageRoom", root, new Vector3(0, 0.95f, 1.1f), new Vector3(0.9f, 1.9f, 0.2f), roomCamera, roomEye);

        var bottleModel = new Model("WineBottle")
            .Cylinder(new Vector3(0, 0, 0), new Vector3(0.1f, 0.24f, 0.1f), Rgba.Hex(0x2f5a3a))
            .Cylinder(new Vector3(0, 0.16f, 0), new Vector3(0.04f, 0.1f, 0.04f), Rgba.Hex(0x2f5a3a))
            .Cube(new Vector3(0, 0, 0.051f), new Vector3(0.08f, 0.09f, 0.002f), Rgba.Hex(0xf3ead2));
        // The crate's top is at y 0.5 and the bottle model reaches 0.12 below its origin, so 0.63
        // stands it just clear of the wood.
        var bottle = GimmickParts.Pickup(world, "CottageBottle", root, Item.Type.Bottle, new Vector3(0.5f, 0.63f, -0.6f), bottleModel, size: 0.3f);

        panel.onTV = PropSounds.Pry;
        panel.woods = boards;
        panel.doorCollision = doorZoom.SceneObject;
        panel.cottageRoom = roomZoom.SceneObject;
        panel.item = bottle.SceneObject;
        panel.hint = hint;
        return new CottageDoorBuild(root, panel, boards, leaf, doorZoom, roomZoom, bottle);
    }
}
