/*
 * Builds the lidded basket as one root object that holds two full models, one tied shut and one
 * cut open, plus a TV remote as a pickup. Both models start from the same body helper, so the
 * basket keeps its shape when one stands in for the other. The builder wires the tap target and
 * hands the models, remote and sound to the panel, but switches nothing on or off itself.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Items;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>The basket: <see cref="Root"/> carries the panel, its tap target and its sound.</summary>
public sealed record BasketBuild(SceneObject Root, BasketPanel Panel, PickupObj Remote);

public static partial class GimmickBuilds
{
    private static readonly Rgba Straw = Rgba.Hex(0xd9b46a);
    private static readonly Rgba StrawDark = Rgba.Hex(0xa9833f);
    private static readonly Rgba Cord = Rgba.Hex(0xc0392b);

    /// <summary>A lidded basket tied shut with a red cord; cut open, it shows the TV remote inside.</summary>
    public static BasketBuild Basket(World world, SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = GimmickParts.Root(world, "Basket", parent, position, rotation);
        SceneKit.Sound(root);
        var panel = root.AddComponent<BasketPanel>();
        // The panel must exist by now, since its OnClick is the tap handler. The box runs from y
        // -0.02 to 0.58 and is wider than the 0.64 lid.
        SceneKit.Tappable(root, new Vector3(0.75f, 0.6f, 0.75f), panel.OnClick, new Vector3(0, 0.28f, 0));

        var closed = new Model("BasketClosed");
        BasketBody(closed);
        // The lid's underside, 0.45 - 0.03 = 0.42, meets the top of the body. The cords are 0.67
        // long to overhang the lid, and their tops at 0.4975 clear its 0.48 surface.
        closed.Cylinder(new Vector3(0, 0.45f, 0), new Vector3(0.64f, 0.06f, 0.64f), StrawDark)
            .Sphere(new Vector3(0, 0.5f, 0), 0.04f, StrawDark)
            .Cube(new Vector3(0, 0.485f, 0), new Vector3(0.67f, 0.025f, 0.03f), Cord)
            .Cube(new Vector3(0, 0.485f, 0), new Vector3(0.03f, 0.025f, 0.67f), Cord)
            .Cube(new Vector3(0, 0.3f, 0.31f), new Vector3(0.03f, 0.36f, 0.02f), Cord)
            .Cube(new Vector3(0.31f, 0.3f, 0), new Vector3(0.02f, 0.36f, 0.03f), Cord)
            .Cube(new Vector3(-0.31f, 0.3f, 0), new Vector3(0.02f, 0.36f, 0.03f), Cord);
        var basketClosed = SceneKit.Prop(world, "BasketClosed", closed, root);

        var open = new Model("BasketOpen");
        BasketBody(open);
        // The body is solid, so a dark disc narrower than its 0.6 width stands for the opening.
        // The lid keeps its closed size but leans at the side.
        open.Cylinder(new Vector3(0, 0.415f, 0), new Vector3(0.54f, 0.01f, 0.54f), Rgba.Hex(0x5a4321))
            .Cylinder(new Vector3(0.5f, 0.3f, 0.05f), new Vector3(0.64f, 0.06f, 0.64f), StrawDark, GimmickParts.Roll(75))
            .Cube(new Vector3(0.31f, 0.36f, 0.1f), new Vector3(0.02f, 0.14f, 0.03f), Cord, GimmickParts.Roll(20))
            .Cube(new Vector3(-0.31f, 0.34f, 0), new Vector3(0.02f, 0.18f, 0.03f), Cord, GimmickParts.Roll(-15))
            .Cube(new Vector3(0.05f, 0.22f, 0.31f), new Vector3(0.03f, 0.2f, 0.02f), Cord);
        var basket = SceneKit.Prop(world, "BasketOpen", open, root);

        var remoteModel = new Model("TVRemote")
            .Cube(Vector3.Zero, new Vector3(0.09f, 0.3f, 0.045f), Rgba.Hex(0x2b2d33))
            .Sphere(new Vector3(0, 0.1f, 0.025f), 0.018f, Rgba.Hex(0xd3543c))
            .Cube(new Vector3(0, 0.0f, 0.024f), new Vector3(0.06f, 0.1f, 0.005f), Rgba.Hex(0x8a9099));
        var remote = GimmickParts.Pickup(world, "TVRemote", root, Item.Type.TVRemoteCorvane, new Vector3(0.06f, 0.46f, 0.04f), remoteModel, size: 0.32f);
        remote.Transform.LocalRotation = GimmickParts.Roll(-18);

        panel.onTV = PropSounds.Snip;
        panel.basketClosed = basketClosed;
        panel.basket = basket;
        panel.item = remote.SceneObject;
        return new BasketBuild(root, panel, remote);
    }

    /// <summary>
    /// Adds to the given model in place. Changing the 0.42 height means moving the lid, disc, cords
    /// and remote too.
    /// </summary>
    private static void BasketBody(Model model) => model
        .Cylinder(new Vector3(0, 0.21f, 0), new Vector3(0.6f, 0.42f, 0.6f), Straw)
        .Cylinder(new Vector3(0, 0.1f, 0), new Vector3(0.615f, 0.03f, 0.615f), StrawDark)
        .Cylinder(new Vector3(0, 0.3f, 0), new Vector3(0.615f, 0.03f, 0.615f), StrawDark);
}
