using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>
/// The jetty gate. <see cref="Root"/> carries the panel (the bolt's tap target, reached in the bolt's zoom
/// view); <see cref="BoltZoom"/> enters that view from afar; <see cref="Gate"/> swings on its hinge;
/// <see cref="Beyond"/> is the tap target through the open gate, which the caller binds to where it leads.
/// </summary>
public sealed record JettyBuild(SceneObject Root, JettyPanel Panel, SceneObject Bolt, ZoomCameraSetter BoltZoom, SceneObject Gate, BoxCollider Beyond)
{
    /// <summary>The gate's turn when it stands open.</summary>
    public static readonly Quaternion GateOpen = GimmickParts.Yaw(105);
}

public static partial class GimmickBuilds
{
    private static readonly Rgba JettyWood = Rgba.Hex(0x9a7650);
    private static readonly Rgba Steel = Rgba.Hex(0x9aa2ab);

    /// <summary>A gate at the landward end of a jetty, held shut by a bolt that the spanner undoes.</summary>
    public static JettyBuild Jetty(World world, SceneObject? parent, Vector3 position, Hint hint, float length = 4f, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Jetty", parent, position, rotation);
        var deck = new Model("JettyDeck")
            .Cube(new Vector3(0, 0.05f, -length / 2f), new Vector3(1.6f, 0.1f, length), JettyWood)
            .Cube(new Vector3(-0.85f, 0.575f, 0), new Vector3(0.15f, 1.15f, 0.15f), Rgba.Hex(0x6b4f33))
            .Cube(new Vector3(0.85f, 0.575f, 0), new Vector3(0.15f, 1.15f, 0.15f), Rgba.Hex(0x6b4f33))
            .Cube(new Vector3(0.86f, 0.7f, 0.09f), new Vector3(0.1f, 0.14f, 0.04f), Steel);
        for (var z = -1.5f; z > -length; z -= 1.5f)
        {
            deck.Cube(new Vector3(-0.75f, -0.3f, z), new Vector3(0.12f, 0.8f, 0.12f), Rgba.Hex(0x6b4f33))
                .Cube(new Vector3(0.75f, -0.3f, z), new Vector3(0.12f, 0.8f, 0.12f), Rgba.Hex(0x6b4f33));
        }
        root.AddComponent<Renderer>().Model = deck;

        var gate = SceneKit.Prop(world, "JettyGate", new Model("JettyGate")
            .Cube(new Vector3(0.775f, 0.35f, 0), new Vector3(1.5f, 0.12f, 0.05f), JettyWood)
            .Cube(new Vector3(0.775f, 0.95f, 0), new Vector3(1.5f, 0.12f, 0.05f), JettyWood)
            .Cube(new Vector3(0.05f, 0.65f, 0), new Vector3(0.1f, 0.8f, 0.05f), JettyWood)
            .Cube(new Vector3(1.5f, 0.65f, 0), new Vector3(0.1f, 0.8f, 0.05f), JettyWood)
            .Cube(new Vector3(0.775f, 0.65f, 0), new Vector3(1.65f, 0.1f, 0.05f), JettyWood, GimmickParts.Roll(21)), root, new Vector3(-0.775f, 0, 0));

        var bolt = SceneKit.Prop(world, "JettyBolt", new Model("JettyBolt")
            .Cube(new Vector3(0, 0, 0), new Vector3(0.34f, 0.05f, 0.05f), Steel)
            .Cube(new Vector3(-0.1f, 0.05f, 0), new Vector3(0.03f, 0.1f, 0.03f), Steel)
            .Sphere(new Vector3(-0.1f, 0.11f, 0), 0.03f, Rgba.Hex(0xc9a54a))
            .Cube(new Vector3(-0.12f, 0, 0.0f), new Vector3(0.1f, 0.1f, 0.06f), Rgba.Hex(0x6f767d)), root, new Vector3(0.68f, 0.7f, 0.06f));

        SceneKit.Sound(root);
        var panel = root.AddComponent<JettyPanel>();
        SceneKit.Tappable(root, new Vector3(0.45f, 0.26f, 0.14f), panel.OnClick, new Vector3(0.68f, 0.72f, 0.07f));

        var eye = new Vector3(0.6f, 0.9f, 1.0f);
        var camera = GimmickParts.ZoomCamera(world, "JettyBoltCamera", root, eye, new Vector3(0.68f, 0.7f, 0.05f), 40f);
        var boltZoom = GimmickParts.ZoomEntry(world, "JettyBoltCollision", root, new Vector3(0.68f, 0.72f, 0.07f), new Vector3(0.55f, 0.36f, 0.2f), camera, eye);

        var beyond = GimmickParts.Target(world, "CessnaCollision", root, new Vector3(0, 1.0f, -0.3f), new Vector3(1.6f, 2.0f, 0.4f));

        panel.onTV = PropSounds.Wrench;
        panel.bolt = bolt;
        panel.cessnaCollision = beyond.SceneObject;
        panel.boltCollision = boltZoom.SceneObject;
        panel.hint = hint;
        return new JettyBuild(root, panel, bolt, boltZoom, gate, beyond);
    }
}
