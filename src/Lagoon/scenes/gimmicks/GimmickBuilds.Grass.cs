using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The grass patch: <see cref="Root"/> carries the panel; <see cref="Hidden"/> is what lies in the grass, if anything.</summary>
public sealed record GrassBuild(SceneObject Root, GlassPanel Panel, SceneObject Blades, PickupObj? Hidden);

public static partial class GimmickBuilds
{
    private static readonly Rgba Leaf = Rgba.Hex(0x4f9a3a);
    private static readonly Rgba LeafDark = Rgba.Hex(0x3a7a2c);

    /// <summary>
    /// A patch of tall grass the sickle cuts down to stubble. A pickup hidden in it can only be taken once the
    /// grass is cut, because the grass's tap target covers it until then.
    /// </summary>
    public static GrassBuild Grass(World world, SceneObject? parent, Vector3 position, Hint hint, Item.Type? hidden = null, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Grass", parent, position, rotation);
        var ground = new Model("GrassGround").Cylinder(new Vector3(0, 0.01f, 0), new Vector3(1.3f, 0.02f, 1.1f), Rgba.Hex(0x7a6a3a));
        var blades = new Model("GrassBlades");
        var tufts = new (float X, float Z, float Height)[]
        {
            (-0.45f, 0.3f, 0.7f), (-0.15f, 0.38f, 0.85f), (0.18f, 0.32f, 0.75f), (0.46f, 0.25f, 0.8f),
            (-0.35f, -0.05f, 0.9f), (0.0f, 0.05f, 0.95f), (0.34f, -0.02f, 0.88f),
            (-0.2f, -0.35f, 0.8f), (0.22f, -0.33f, 0.78f),
        };
        for (var i = 0; i < tufts.Length; i++)
        {
            var (x, z, h) = tufts[i];
            blades.Cone(new Vector3(x, h / 2f, z), new Vector3(0.22f, h, 0.22f), i % 2 == 0 ? Leaf : LeafDark);
            ground.Cone(new Vector3(x, 0.05f, z), new Vector3(0.2f, 0.08f, 0.2f), Rgba.Hex(0x8c9a4a));
        }
        root.AddComponent<Renderer>().Model = ground;
        var glasses = SceneKit.Prop(world, "GrassBlades", blades, root);
        SceneKit.Sound(root);
        var panel = root.AddComponent<GlassPanel>();
        SceneKit.Tappable(root, new Vector3(1.3f, 1.0f, 1.1f), panel.OnClick, new Vector3(0, 0.5f, 0));
        var pickup = hidden is { } kind ? GimmickParts.Pickup(world, "InTheGrass " + kind, root, kind, new Vector3(0.05f, 0.16f, 0.2f)) : null;
        panel.onTV = PropSounds.Mow;
        panel.glasses = glasses;
        panel.hint = hint;
        return new GrassBuild(root, panel, glasses, pickup);
    }
}
