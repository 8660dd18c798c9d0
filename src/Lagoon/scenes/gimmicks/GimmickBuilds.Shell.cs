/*
 * Assembles a tappable shell on a rock in two layers: the root draws the rock, the lower half and
 * the pearl, and a child prop draws the closed upper half over them. Opening therefore needs no
 * second model, since taking the child away uncovers what the root has drawn all along. The panel
 * on the root handles the tap and is handed the sound, the closed half and the hint.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The shell on its rock: <see cref="Root"/> carries the panel; <see cref="Closed"/> is the upper half that goes.</summary>
public sealed record ShellBuild(SceneObject Root, ShellPanel Panel, SceneObject Closed);

public static partial class GimmickBuilds
{
    /// <summary>A big shell on a rock; opened, it shows a pearl.</summary>
    public static ShellBuild Shell(World world, SceneObject? parent, Vector3 position, Hint hint, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Shell", parent, position, rotation);
        root.AddComponent<Renderer>().Model = new Model("ShellOpen")
            .Cube(new Vector3(0, 0.25f, 0), new Vector3(0.75f, 0.5f, 0.6f), Rgba.Hex(0x8d8a80))
            .Add(new ModelPart(Shape.Sphere, new Vector3(0, 0.55f, 0), new Vector3(0.46f, 0.1f, 0.36f), Rgba.Hex(0xe9cdb5)))
            .Add(new ModelPart(Shape.Sphere, new Vector3(0, 0.59f, 0), new Vector3(0.34f, 0.06f, 0.26f), Rgba.Hex(0xf2a7a0)))
            .Sphere(new Vector3(0, 0.62f, 0.03f), 0.045f, Rgba.Hex(0xfdfbf5));
        // Spans y 0.5 to 0.7 and is a little wider than the lower half (0.48 against 0.46), so it
        // rests on the rock and covers the pearl.
        var closed = SceneKit.Prop(world, "ShellClosed", new Model("ShellClosed")
            .Add(new ModelPart(Shape.Sphere, new Vector3(0, 0.6f, 0), new Vector3(0.48f, 0.2f, 0.38f), Rgba.Hex(0xd9b79b)))
            .Cube(new Vector3(-0.1f, 0.66f, 0), new Vector3(0.02f, 0.08f, 0.34f), Rgba.Hex(0xb8947a))
            .Cube(new Vector3(0.1f, 0.66f, 0), new Vector3(0.02f, 0.08f, 0.34f), Rgba.Hex(0xb8947a)), root);
        SceneKit.Sound(root);
        var panel = root.AddComponent<ShellPanel>();
        // The box sits on the root, not on the closed half, so it does not depend on that half
        // staying.
        SceneKit.Tappable(root, new Vector3(0.55f, 0.3f, 0.45f), panel.OnClick, new Vector3(0, 0.6f, 0));
        panel.onTV = PropSounds.ShellCrack;
        panel.shell = closed;
        panel.hint = hint;
        return new ShellBuild(root, panel, closed);
    }
}
