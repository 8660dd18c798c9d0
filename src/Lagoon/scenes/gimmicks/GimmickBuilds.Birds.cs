using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>
/// The sea stack with its seven birds. <see cref="Root"/> carries the bird panel (its tap target is reached
/// in the binocular view); <see cref="Lookout"/> enters that view from afar while the binoculars are
/// selected. The caller binds <see cref="SharkPanel.StopBird"/> where leaving the view should reset the birds.
/// </summary>
public sealed record BirdsBuild(SceneObject Root, SharkPanel Panel, ZoomCameraSetter Lookout, SceneObject[] Birds, Animation[] Flights);

public static partial class GimmickBuilds
{
    /// <summary>The flock's space is the one the rest positions are given in; scaled down, it fits the ledges.</summary>
    private const float FlockScale = 0.5f;

    private static readonly Vector3 HighPerch = new(0.1f, 3.7f, 1.25f);
    private static readonly Rgba Feather = Rgba.Hex(0xf7f7f2);
    private static readonly Rgba Rock = Rgba.Hex(0x7d7466);

    /// <summary>A rock stack out at sea with a high and a low ledge; the birds on them fly off one by one, high or low.</summary>
    public static BirdsBuild Birds(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "SeaStack", parent, position, rotation);
        var low = HighPerch - (SharkPanel.PositionA - SharkPanel.PositionB) * FlockScale;
        root.AddComponent<Renderer>().Model = new Model("SeaStack")
            .Cube(new Vector3(0, 2.5f, 0), new Vector3(2.0f, 5.0f, 2.0f), Rock)
            .Cube(new Vector3(0.3f, 4.6f, 0.3f), new Vector3(1.4f, 1.0f, 1.4f), Rgba.Hex(0x8d8476))
            .Cube(new Vector3(HighPerch.X, HighPerch.Y - 0.11f, 1.2f), new Vector3(1.0f, 0.08f, 0.5f), Rgba.Hex(0x675f53))
            .Cube(new Vector3(low.X, low.Y - 0.11f, 1.2f), new Vector3(1.0f, 0.08f, 0.5f), Rgba.Hex(0x675f53))
            .Cone(new Vector3(0.6f, 5.3f, 0.2f), new Vector3(0.3f, 0.6f, 0.3f), Rgba.Hex(0x3a7a2c));

        var flock = SceneKit.Object(world, "Flock", root, HighPerch - SharkPanel.PositionA * FlockScale);
        flock.Transform.LocalScale = new Vector3(FlockScale);
        var call = SceneKit.Sound(flock);
        var fromHigh = FlightClip("FlyFromHighLedge", SharkPanel.PositionA);
        var fromLow = FlightClip("FlyFromLowLedge", SharkPanel.PositionB);

        // Rest pattern: high, high, low, high, low, low, low.
        var rests = new[] { true, true, false, true, false, false, false };
        var birds = new SceneObject[rests.Length];
        var flights = new Animation[rests.Length];
        for (var i = 0; i < rests.Length; i++)
        {
            var bird = SceneKit.Prop(world, $"Bird{i + 1}", BirdBody, flock, rests[i] ? SharkPanel.PositionA : SharkPanel.PositionB);
            SceneKit.Prop(world, "WingL", WingModel(1f), bird, new Vector3(0, 0.04f, 0.06f));
            SceneKit.Prop(world, "WingR", WingModel(-1f), bird, new Vector3(0, 0.04f, -0.06f));
            flights[i] = bird.AddComponent<Animation>();
            flights[i].Clip = rests[i] ? fromHigh : fromLow;
            birds[i] = bird;
        }

        var panel = root.AddComponent<SharkPanel>();
        (panel.shark1, panel.shark2, panel.shark3, panel.shark4, panel.shark5, panel.shark6, panel.shark7) = (birds[0], birds[1], birds[2], birds[3], birds[4], birds[5], birds[6]);
        (panel.sharkOne, panel.sharkTwo, panel.sharkThree, panel.sharkFour, panel.sharkFive, panel.sharkSix, panel.sharkSeven) =
            (flights[0], flights[1], flights[2], flights[3], flights[4], flights[5], flights[6]);
        var steps = new[] { panel.Shark1, panel.Shark2, panel.Shark3, panel.Shark4, panel.Shark5, panel.Shark6, panel.Shark7 };
        for (var i = 0; i < steps.Length; i++)
        {
            var flight = flights[i];
            steps[i].Add(flight.Play).Add(() => call.PlayOneShot(PropSounds.Flap));
        }
        SceneKit.Tappable(root, new Vector3(3.5f, 3.2f, 0.6f), panel.OnClickBird, new Vector3(0.5f, 2.9f, 1.3f));

        var eye = new Vector3(0.5f, 2.9f, 6.0f);
        var camera = GimmickParts.ZoomCamera(world, "BinocularsCamera", root, eye, new Vector3(0.5f, 2.9f, 1.0f), 30f);
        var lookout = GimmickParts.ZoomEntry(world, "SeaLookout", root, new Vector3(0.5f, 2.9f, 6.4f), new Vector3(3.6f, 4.5f, 0.2f), camera, eye, ZoomTap.EnterWithBinoculars);
        return new BirdsBuild(root, panel, lookout, birds, flights);
    }

    private static readonly Model BirdBody = new Model("Bird")
        .Add(new ModelPart(Shape.Sphere, Vector3.Zero, new Vector3(0.5f, 0.22f, 0.22f), Feather))
        .Sphere(new Vector3(0.24f, 0.08f, 0), 0.09f, Feather)
        .Cone(new Vector3(0.35f, 0.07f, 0), new Vector3(0.06f, 0.12f, 0.06f), Rgba.Hex(0xe8a23a), GimmickParts.Roll(-90))
        .Sphere(new Vector3(0.28f, 0.11f, 0.07f), 0.015f, Rgba.Hex(0x22252a))
        .Sphere(new Vector3(0.28f, 0.11f, -0.07f), 0.015f, Rgba.Hex(0x22252a))
        .Cube(new Vector3(-0.29f, 0.03f, 0), new Vector3(0.14f, 0.03f, 0.16f), Rgba.Hex(0x55585e));

    /// <summary>A wing reaching out along +Z (<paramref name="side"/> 1) or -Z (-1) from its root at the body.</summary>
    private static Model WingModel(float side) =>
        new Model("Wing").Cube(new Vector3(0, 0, side * 0.17f), new Vector3(0.18f, 0.02f, 0.34f), Rgba.Hex(0xd8dde2));

    /// <summary>Off the ledge and away to the right at about its height, wings beating; folded again at the end.</summary>
    private static AnimationClip FlightClip(string name, Vector3 rest)
    {
        const float length = 3f;
        const float beat = 0.12f;
        var clip = new AnimationClip(name).Position("",
            (0f, rest),
            (0.6f, rest + new Vector3(2f, 0.3f, 0f)),
            (1.4f, rest + new Vector3(5f, 0.6f, 0.3f)),
            (2.2f, rest + new Vector3(9f, 0.9f, 0.6f)),
            (length, rest + new Vector3(14f, 1.2f, 1f)));
        // Beats up to just before the end, then the wings fold, so a bird put back on its ledge sits tidy.
        var beats = (int)(length / beat);
        var left = new (float, Quaternion)[beats + 1];
        var right = new (float, Quaternion)[beats + 1];
        for (var i = 0; i < beats; i++)
        {
            var degrees = (i == 0 ? 0f : i % 2 == 1 ? 40f : -20f) * MathF.PI / 180f;
            left[i] = (i * beat, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees));
            right[i] = (i * beat, Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees));
        }
        left[^1] = (length, Quaternion.Identity);
        right[^1] = (length, Quaternion.Identity);
        return clip.Rotation("WingL", left).Rotation("WingR", right);
    }
}
