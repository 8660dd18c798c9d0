/*
 * Puts together a television whose dark screen is part of the root's model and whose lit picture
 * is a separate child lying just in front of it. Showing or hiding that child is thus enough to
 * switch the picture. The root's panel takes the taps and is given the child, the switch-on sound
 * and the hint.
 */
using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The TV on its stand: <see cref="Root"/> carries the panel; <see cref="Screen"/> is the lit picture.</summary>
public sealed record TVBuild(SceneObject Root, TVCorvanePanel Panel, SceneObject Screen);

public static partial class GimmickBuilds
{
    /// <summary>A TV on a low stand; the remote lights its picture.</summary>
    public static TVBuild TV(World world, SceneObject? parent, Vector3 position, Hint hint, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "TV", parent, position, rotation);
        // The set's front face is at z -0.01 and the dark screen at -0.009; the small gap keeps
        // the two surfaces from flickering through each other.
        root.AddComponent<Renderer>().Model = new Model("TVSet")
            .Cube(new Vector3(0, 0.25f, 0), new Vector3(1.5f, 0.5f, 0.5f), Rgba.Hex(0x8a5a34))
            .Cube(new Vector3(0, 0.25f, 0.251f), new Vector3(1.3f, 0.3f, 0.005f), Rgba.Hex(0x6b4423))
            .Cube(new Vector3(0, 0.55f, -0.05f), new Vector3(0.3f, 0.1f, 0.2f), Rgba.Hex(0x22252a))
            .Cube(new Vector3(0, 0.95f, -0.05f), new Vector3(1.24f, 0.76f, 0.08f), Rgba.Hex(0x22252a))
            .Quad(new Vector3(0, 0.96f, -0.009f), new Vector2(1.1f, 0.64f), PropArt.TVOff, Rgba.White)
            .Sphere(new Vector3(0.56f, 0.6f, -0.005f), 0.012f, Rgba.Hex(0xd3543c));
        SceneKit.Sound(root);
        var panel = root.AddComponent<TVCorvanePanel>();
        SceneKit.Tappable(root, new Vector3(1.24f, 0.76f, 0.2f), panel.OnClick, new Vector3(0, 0.95f, -0.02f));
        // Same size as the dark screen and 0.005 in front of it, so it covers that screen exactly.
        // Change the size or place of both together.
        var screen = SceneKit.Prop(world, "TVScreen", new Model("TVPicture").Quad(Vector3.Zero, new Vector2(1.1f, 0.64f), PropArt.TVPicture, Rgba.White),
            root, new Vector3(0, 0.96f, -0.004f));
        panel.onTV = Sounds.OnTV;
        panel.screen = screen;
        panel.hint = hint;
        return new TVBuild(root, panel, screen);
    }
}
