/*
 * Builds the island's models from primitives: simple ones inline in their field initialisers,
 * those needing loops or derived sizes in the Build methods. All but the sand bank are built once,
 * when the class is initialised, and then shared. Each primitive call changes the model it is
 * called on and returns it, which allows both chains and loops; adding a part to a shared model
 * later would therefore show everywhere it is used. Boxes and cylinders take a centre and full
 * extents, spheres a centre and a radius.
 */
using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Models;

/// <summary>
/// How the island is drawn: low-poly models of primitives, each in its object's own space with the
/// object's origin on the ground. Where things stand is <see cref="IslandSet"/>'s business.
/// </summary>
public static class IslandArt
{
    /// <summary>
    /// The palette must stay above the models. Static fields are initialised in textual order, so a
    /// colour moved below a model that uses it would be read before it is set.
    /// </summary>
    private static readonly Rgba SeaBlue = Rgba.Hex(0x2f8fb5);
    private static readonly Rgba SandYellow = Rgba.Hex(0xeedc9a);
    private static readonly Rgba Plank = Rgba.Hex(0xa0744a);
    private static readonly Rgba DarkPlank = Rgba.Hex(0x6e4b2e);
    private static readonly Rgba Thatch = Rgba.Hex(0xc9a45c);
    private static readonly Rgba Leaf = Rgba.Hex(0x3f9a4a);
    private static readonly Rgba Bark = Rgba.Hex(0x8a6a44);
    private static readonly Rgba Metal = Rgba.Hex(0x5c6670);
    private static readonly Rgba Paint = Rgba.Hex(0xf4f4f0);
    private static readonly Rgba Stripe = Rgba.Hex(0xd0483c);
    private static readonly Rgba Brass = Rgba.Hex(0xd8b04a);

    /// <summary>Wall height of the hut; the roof sits on top.</summary>
    public const float WallHeight = 2.2f;

    /// <summary>Half the hut's width and depth, to the outside of its walls.</summary>
    public const float HutHalf = 1.6f;

    public static readonly Model Sea = new Model("sea").Water(new Vector3(0, -0.35f, 0), new Vector3(400, 0.1f, 400), SeaBlue);

    /// <summary>
    /// Makes a new model on every call, since the diameter varies; a caller wanting several equal
    /// banks can keep one and reuse it.
    /// </summary>
    public static Model SandBank(float diameter) => new Model("sand").Cylinder(new Vector3(0, -0.5f, 0), new Vector3(diameter, 0.5f, diameter), SandYellow);

    public static readonly Model Palm = BuildPalm();

    /// <summary>Floor, four walls with a doorway in the front (+Z) wall, and a pitched roof.</summary>
    public static readonly Model Hut = BuildHut();

    /// <summary>The hut's door: a plank leaf with a brass knob, hanging in the doorway.</summary>
    public static readonly Model Door = new Model("door")
        .Cube(new Vector3(0, 0.9f, 0), new Vector3(0.9f, 1.8f, 0.06f), DarkPlank)
        .Sphere(new Vector3(0.32f, 0.95f, 0.06f), 0.05f, Brass);

    /// <summary>
    /// The origin is on the floor below the board, whose middle is 1 up. The brackets reach up to
    /// 1.0, inside the board (0.97 to 1.03), and sit towards -Z, the side for the wall.
    /// </summary>
    public static readonly Model Shelf = new Model("shelf")
        .Cube(new Vector3(0, 1f, 0), new Vector3(1.8f, 0.06f, 0.35f), Plank)
        .Cube(new Vector3(-0.7f, 0.85f, -0.1f), new Vector3(0.06f, 0.3f, 0.12f), DarkPlank)
        .Cube(new Vector3(0.7f, 0.85f, -0.1f), new Vector3(0.06f, 0.3f, 0.12f), DarkPlank);

    /// <summary>A small chest with a sun painted on its front (+Z) face.</summary>
    public static readonly Model Chest = new Model("chest")
        .Cube(new Vector3(0, 0.125f, 0), new Vector3(0.4f, 0.25f, 0.28f), Plank)
        .Cube(new Vector3(0, 0.28f, 0), new Vector3(0.42f, 0.06f, 0.3f), DarkPlank)
        .Quad(new Vector3(0, 0.13f, 0.141f), new Vector2(0.18f, 0.18f), SunSymbol(), Rgba.White);

    public static readonly Model Jetty = BuildJetty();

    /// <summary>A coin-operated viewer on a post, looking along -X.</summary>
    public static readonly Model Lookout = new Model("lookout")
        .Cylinder(new Vector3(0, 0.625f, 0), new Vector3(0.12f, 1.25f, 0.12f), Metal)
        .Cube(new Vector3(0, 1.35f, 0), new Vector3(0.35f, 0.2f, 0.28f), Metal)
        .Cube(new Vector3(-0.22f, 1.38f, 0), new Vector3(0.1f, 0.12f, 0.22f), Rgba.Hex(0x2a3038));

    /// <summary>A float plane, nose along +Z, floats on the water line.</summary>
    public static readonly Model Seaplane = new Model("seaplane")
        .Cube(new Vector3(0, 0.95f, 0), new Vector3(0.8f, 0.7f, 3.2f), Paint)
        .Cube(new Vector3(0, 1.32f, 0.3f), new Vector3(6f, 0.08f, 0.9f), Stripe)
        .Cube(new Vector3(0, 1.35f, -1.45f), new Vector3(0.08f, 0.8f, 0.5f), Stripe)
        .Cube(new Vector3(0, 1.05f, -1.5f), new Vector3(1.8f, 0.06f, 0.4f), Paint)
        .Cube(new Vector3(0, 0.95f, 1.62f), new Vector3(0.1f, 1.1f, 0.05f), Metal)
        .Cube(new Vector3(-0.9f, 0.1f, 0.2f), new Vector3(0.3f, 0.25f, 3f), Paint)
        .Cube(new Vector3(0.9f, 0.1f, 0.2f), new Vector3(0.3f, 0.25f, 3f), Paint)
        .Cube(new Vector3(-0.6f, 0.45f, 0.2f), new Vector3(0.06f, 0.5f, 0.06f), Metal)
        .Cube(new Vector3(0.6f, 0.45f, 0.2f), new Vector3(0.06f, 0.5f, 0.06f), Metal);

    /// <summary>A far-off islet with a striped lighthouse, the sight the binoculars are for.</summary>
    public static readonly Model Lighthouse = new Model("lighthouse")
        .Cylinder(new Vector3(0, -0.5f, 0), new Vector3(10f, 0.8f, 10f), SandYellow)
        .Cylinder(new Vector3(0, 1.05f, 0), new Vector3(1.4f, 1.5f, 1.4f), Paint)
        .Cylinder(new Vector3(0, 2.55f, 0), new Vector3(1.3f, 1.5f, 1.3f), Stripe)
        .Cylinder(new Vector3(0, 4.05f, 0), new Vector3(1.2f, 1.5f, 1.2f), Paint)
        .Cylinder(new Vector3(0, 5.55f, 0), new Vector3(1.1f, 1.5f, 1.1f), Stripe)
        .Sphere(new Vector3(0, 6.6f, 0), 0.5f, Brass)
        .Cone(new Vector3(0, 7.2f, 0), new Vector3(1.3f, 0.8f, 1.3f), Stripe);

    /// <summary>
    /// Reads Bark and Leaf, so it may only run after the palette is set.
    /// </summary>
    private static Model BuildPalm()
    {
        const float top = 3.4f;
        // Parts are placed by their centre, so the trunk's centre is half its height up.
        var palm = new Model("palm").Cylinder(new Vector3(0, top / 2f, 0), new Vector3(0.32f, top, 0.32f), Bark);
        // Six fronds, 60 degrees apart. Each is 1.8 long and centred 0.8 out from the trunk, so
        // its inner end just reaches the trunk's axis and the crown has no hole.
        for (var i = 0; i < 6; i++)
        {
            var yaw = i * MathF.Tau / 6f;
            // The direction in which the yaw turns +Z, the frond's long axis; for i = 1 it is
            // (0.87, 0, 0.5). Offset and rotation must use the same yaw, or the fronds no longer
            // point outwards.
            var along = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
            // The pitch applies before the yaw, so each frond tips its outer end down by 0.35
            // radians (about 20 degrees) whichever way it faces.
            var droop = Quaternion.CreateFromYawPitchRoll(yaw, 0.35f, 0);
            palm.Cube(new Vector3(0, top - 0.2f, 0) + along * 0.8f, new Vector3(0.4f, 0.05f, 1.8f), Leaf, droop);
        }
        return palm
            .Sphere(new Vector3(0.15f, top - 0.25f, 0.1f), 0.12f, Bark)
            .Sphere(new Vector3(-0.12f, top - 0.28f, 0.05f), 0.12f, Bark);
    }

    /// <summary>
    /// The walls are 2.2 high but lifted by 0.1, so they start inside the 0.2 thick floor and end
    /// at 2.3. That 0.1 returns in every wall's height and in the roof's.
    /// </summary>
    private static Model BuildHut()
    {
        const float h = WallHeight;
        const float half = HutHalf;
        const float wall = 0.15f;
        const float door = 0.9f;
        // Width of the wall on each side of the doorway: (3.2 - 0.9) / 2 = 1.15. Centred at 1.025
        // from the middle, each piece runs from 0.45 to 1.6, flush with the hut's corner.
        var side = (2 * half - door) / 2f;
        var pitch = MathF.PI / 6f;
        // Horizontal distance from ridge to eaves: 1.6 to the wall's outside plus 0.25 of
        // overhang.
        var run = half + 0.25f;
        var hut = new Model("hut")
            .Cube(new Vector3(0, 0.1f, 0), new Vector3(2 * half, 0.2f, 2 * half), Plank)
            .Cube(new Vector3(0, h / 2f + 0.1f, -half + wall / 2f), new Vector3(2 * half, h, wall), Plank)
            .Cube(new Vector3(-half + wall / 2f, h / 2f + 0.1f, 0), new Vector3(wall, h, 2 * half), Plank)
            .Cube(new Vector3(half - wall / 2f, h / 2f + 0.1f, 0), new Vector3(wall, h, 2 * half), Plank)
            .Cube(new Vector3(-(door + side) / 2f, h / 2f + 0.1f, half - wall / 2f), new Vector3(side, h, wall), Plank)
            .Cube(new Vector3((door + side) / 2f, h / 2f + 0.1f, half - wall / 2f), new Vector3(side, h, wall), Plank)
            .Cube(new Vector3(0, h - 0.1f, half - wall / 2f), new Vector3(door, 0.4f, wall), Plank);
        // One roof slab for the front (+Z) and one for the back, mirrored by the sign; the ridge
        // runs along X.
        foreach (var sign in new[] { 1f, -1f })
        {
            // A positive turn about X lowers the +Z end, so the sign makes both slabs fall away
            // from the ridge.
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, sign * pitch);
            // The slab's middle is halfway out and halfway up the slope: 2.3 + 1.85 * 0.577 / 2,
            // about 2.83. Its length of run / cos(pitch), about 2.14, brings the eaves to wall
            // height and both upper ends together at z = 0.
            var centre = new Vector3(0, h + 0.1f + run * MathF.Tan(pitch) / 2f, sign * run / 2f);
            hut.Cube(centre, new Vector3(2 * half + 0.5f, 0.12f, run / MathF.Cos(pitch)), Thatch, tilt);
        }
        return hut;
    }

    /// <summary>
    /// The origin is at one end of the deck, which runs from there along +Z.
    /// </summary>
    private static Model BuildJetty()
    {
        const float length = 7f;
        var jetty = new Model("jetty").Cube(new Vector3(0, 0.1f, length / 2f), new Vector3(1.4f, 0.12f, length), Plank);
        // Post pairs stand at z = 1, 3, 5 and 7. The last lands exactly on the deck's end, so the
        // comparison has to include it.
        for (var z = 1f; z <= length; z += 2f)
        {
            // The posts straddle the deck's edges at 0.7, and their tops at 0.1 end inside the
            // planks.
            jetty.Cylinder(new Vector3(-0.75f, -0.35f, z), new Vector3(0.16f, 0.9f, 0.16f), DarkPlank);
            jetty.Cylinder(new Vector3(0.75f, -0.35f, z), new Vector3(0.16f, 0.9f, 0.16f), DarkPlank);
        }
        return jetty;
    }

    /// <summary>
    /// Drawn for the chest, which shows it on a quad 0.001 in front of its face so the two surfaces
    /// don't flicker.
    /// </summary>
    private static Picture SunSymbol()
    {
        var sun = new Picture("sun symbol").Circle(0.5f, 0.5f, 0.5f, Rgba.Hex(0x2a3038)).Circle(0.5f, 0.5f, 0.2f, Brass);
        for (var i = 0; i < 8; i++)
        {
            // Rays are 45 degrees apart. Each runs from 0.26 to 0.42 from the middle, leaving a
            // dark ring around the 0.2 disc and a margin inside the 0.5 backing.
            var a = i * MathF.Tau / 8f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            sun.Line(new Vector2(0.5f, 0.5f) + dir * 0.26f, new Vector2(0.5f, 0.5f) + dir * 0.42f, 0.06f, Brass);
        }
        return sun;
    }
}
