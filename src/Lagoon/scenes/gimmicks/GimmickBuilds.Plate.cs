/*
 * Builds a side table whose cover moves between two poses, shut and lifted. The poses are shared
 * constants, used for the cover's starting place and for both clips, so one clip ends exactly
 * where the other begins. Taps reach the plate component, which holds the animator with the two
 * states.
 */
using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using PlateStates = Lagoon.Gimmicks.Props.Plate;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The covered plate on its side table: <see cref="Root"/> carries the plate component, its animator and its tap target.</summary>
public sealed record PlateBuild(SceneObject Root, Plate Plate, Animator Animator, SceneObject Cover);

public static partial class GimmickBuilds
{
    private static readonly Quaternion CoverTipped = GimmickParts.Pitch(40);
    private static readonly Vector3 CoverShut = new(0, 0.73f, 0);
    private static readonly Vector3 CoverLifted = new(0, 1.08f, -0.28f);

    /// <summary>A silver cover on a plate; each tap lifts it off the card beneath or puts it back.</summary>
    public static PlateBuild Plate(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Plate", parent, position, rotation);
        root.AddComponent<Renderer>().Model = new Model("PlateTable")
            .Cube(new Vector3(0, 0.35f, 0), new Vector3(0.6f, 0.7f, 0.6f), Rgba.Hex(0xb98a5a))
            .Cylinder(new Vector3(0, 0.71f, 0), new Vector3(0.48f, 0.02f, 0.48f), Rgba.Hex(0xfbf6e9))
            .Quad(new Vector3(0, 0.8f, 0), new Vector2(0.3f, 0.2f), PropArt.PlateCard, Rgba.White, GimmickParts.Pitch(50));
        // The cover is a whole ball centred just above the plate's top at y 0.72; when shut, its
        // lower half is sunk in the table and it looks like a dome.
        var cover = SceneKit.Prop(world, "Cover", new Model("PlateCover")
            .Add(new ModelPart(Shape.Sphere, Vector3.Zero, new Vector3(0.46f, 0.44f, 0.46f), Rgba.Hex(0xc7ccd2)))
            .Sphere(new Vector3(0, 0.24f, 0), 0.035f, Rgba.Hex(0xa7b0b8)), root, CoverShut);

        // The clips find the cover by the name "Cover", so it must match the prop's. The
        // PlateStates alias is needed because plain Plate before a dot would mean the method here.
        var animator = root.AddComponent<Animator>()
            .AddState(PlateStates.OpenState, new AnimationClip("PlateOpen")
                .Position("Cover", (0f, CoverShut), (0.5f, CoverLifted))
                .Rotation("Cover", (0f, Quaternion.Identity), (0.5f, CoverTipped)))
            .AddState(PlateStates.CloseState, new AnimationClip("PlateClose")
                .Position("Cover", (0f, CoverLifted), (0.5f, CoverShut))
                .Rotation("Cover", (0f, CoverTipped), (0.5f, Quaternion.Identity)));
        var plate = root.AddComponent<Plate>();
        plate.animator = animator;
        // The box belongs to the root and stays put from y 0.65 to 1.15, so the same target takes
        // the tap whether the cover is down or up.
        SceneKit.Tappable(root, new Vector3(0.55f, 0.5f, 0.55f), plate.OnClickObj, new Vector3(0, 0.9f, 0));
        return new PlateBuild(root, plate, animator, cover);
    }
}
