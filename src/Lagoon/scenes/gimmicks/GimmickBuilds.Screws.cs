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
/// The cupboard with a screwed cover. <see cref="Root"/> carries the panel (the cover's tap target, reached
/// in the cover's zoom view); <see cref="CoverZoom"/> enters that view from afar; <see cref="Hidden"/> lies
/// in the recess behind the cover.
/// </summary>
public sealed record ScrewsBuild(SceneObject Root, ScrewCorvanePanel Panel, SceneObject Cover, ZoomCameraSetter CoverZoom, PickupObj Hidden);

public static partial class GimmickBuilds
{
    private static readonly Rgba Cupboard = Rgba.Hex(0x7a9a8a);
    private static readonly Rgba ScrewHead = Rgba.Hex(0xd8dde2);

    /// <summary>A cupboard with a small recess closed by a cover held with four screws; the driver takes them out.</summary>
    public static ScrewsBuild Screws(World world, SceneObject? parent, Vector3 position, Hint hint, Item.Type hidden, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Cupboard", parent, position, rotation);
        // The front is a frame around the recess, so the recess has depth for what lies in it.
        root.AddComponent<Renderer>().Model = new Model("Cupboard")
            .Cube(new Vector3(0, 0.8f, -0.05f), new Vector3(1.0f, 1.6f, 0.4f), Cupboard)
            .Cube(new Vector3(-0.375f, 0.8f, 0.2f), new Vector3(0.25f, 1.6f, 0.1f), Cupboard)
            .Cube(new Vector3(0.375f, 0.8f, 0.2f), new Vector3(0.25f, 1.6f, 0.1f), Cupboard)
            .Cube(new Vector3(0, 1.4f, 0.2f), new Vector3(0.5f, 0.4f, 0.1f), Cupboard)
            .Cube(new Vector3(0, 0.4f, 0.2f), new Vector3(0.5f, 0.8f, 0.1f), Cupboard)
            .Cube(new Vector3(0, 1.0f, 0.152f), new Vector3(0.5f, 0.4f, 0.004f), Rgba.Hex(0x2a2f33))
            .Cube(new Vector3(0, 0.45f, 0.251f), new Vector3(0.7f, 0.02f, 0.004f), Rgba.Hex(0x5a7a6a))
            .Sphere(new Vector3(0.3f, 0.3f, 0.27f), 0.03f, Rgba.Hex(0xc9a54a));

        var cover = new Model("ScrewedCover").Cube(new Vector3(0, 0, 0), new Vector3(0.54f, 0.44f, 0.03f), Rgba.Hex(0xa7b0b8));
        foreach (var (x, y) in new[] { (-0.22f, 0.17f), (0.22f, 0.17f), (-0.22f, -0.17f), (0.22f, -0.17f) })
        {
            cover.Sphere(new Vector3(x, y, 0.018f), 0.022f, ScrewHead)
                .Cube(new Vector3(x, y, 0.038f), new Vector3(0.03f, 0.006f, 0.004f), Rgba.Hex(0x55585e), GimmickParts.Roll(45));
        }
        var screws = SceneKit.Prop(world, "ScrewedCover", cover, root, new Vector3(0, 1.0f, 0.266f));

        var item = GimmickParts.Pickup(world, "BehindCover " + hidden, root, hidden, new Vector3(0, 0.96f, 0.19f));
        item.Transform.LocalScale = new Vector3(0.5f);

        SceneKit.Sound(root);
        var panel = root.AddComponent<ScrewCorvanePanel>();
        SceneKit.Tappable(root, new Vector3(0.56f, 0.46f, 0.07f), panel.OnClick, new Vector3(0, 1.0f, 0.27f));

        var eye = new Vector3(0, 1.1f, 1.25f);
        var camera = GimmickParts.ZoomCamera(world, "CupboardCoverCamera", root, eye, new Vector3(0, 1.0f, 0.25f), 45f);
        var coverZoom = GimmickParts.ZoomEntry(world, "ScrewCollision", root, new Vector3(0, 1.0f, 0.27f), new Vector3(0.62f, 0.52f, 0.12f), camera, eye);

        panel.onTV = PropSounds.Unscrew;
        panel.screws = screws;
        panel.item = item.SceneObject;
        panel.screwCollision = coverZoom.SceneObject;
        panel.hint = hint;
        return new ScrewsBuild(root, panel, screws, coverZoom, item);
    }
}
