using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>
/// What furnishes the cottage's living room and the studio beyond the puzzles: rugs, curtains, lamps, pictures,
/// skirting, a sofa. In world coordinates; none of it takes taps.
/// </summary>
public static class ResortArtDressing
{
    private const float Floor = 1.2f;
    private const float Ceiling = 4.2f;
    private static readonly Rgba Linen = Rgba.Hex(0xf1e6cf);
    private static readonly Rgba Brass = Rgba.Hex(0xc9a24a);
    private static readonly Rgba LampGlow = Rgba.Hex(0xfff3c4);

    /// <summary>The living room's rug, curtains, skirting, ceiling beams, lamps and pictures.</summary>
    public static Model Cottage()
    {
        var m = new Model("Cottage dressing");
        Rug(m, new Vector3(0f, Floor, 0.1f), new Vector2(4.0f, 3.2f), LivingRoomRug);
        Curtains(m);
        Skirting(m);
        m.Tube(0f, Ceiling - 0.01f, 0f, 0.3f, 0.02f, White).As(Surface.Plaster);
        FloorLamp(m, new Vector3(2.5f, Floor, -2.68f));
        // The south wall beside the pool door: a console table under a seascape with a lamp over it, a lamp on
        // the door's other side. The table keeps left of the cupboard's screws as the cupboard's close-up sees them.
        const float cx = 1.9f;
        m.Bevelled(cx, Floor + 0.78f, 2.72f, 0.9f, 0.04f, 0.34f, 0.012f, Teak);
        foreach (var x in new[] { cx - 0.4f, cx + 0.4f }) m.Bevelled(x, Floor + 0.38f, 2.72f, 0.05f, 0.76f, 0.3f, 0.01f, DarkWood);
        m.Bevelled(cx, Floor + 0.12f, 2.72f, 0.8f, 0.03f, 0.3f, 0.008f, DarkWood)
         .Tube(cx - 0.25f, Floor + 0.93f, 2.72f, 0.14f, 0.26f, Rgba.Hex(0x3c7fb0)).As(Surface.Glass)
         .Blob(cx - 0.25f, Floor + 1.14f, 2.72f, 0.26f, 0.2f, 0.22f, Leaf)
         .Blob(cx - 0.32f, Floor + 1.2f, 2.7f, 0.08f, 0.08f, 0.08f, Coral).Blob(cx - 0.17f, Floor + 1.18f, 2.74f, 0.07f, 0.07f, 0.07f, Yellow)
         .Bevelled(cx + 0.2f, Floor + 0.83f, 2.72f, 0.3f, 0.06f, 0.22f, 0.01f, Rgba.Hex(0x2f6fd6), surface: Surface.Fabric)
         .Bevelled(cx + 0.2f, Floor + 0.88f, 2.72f, 0.27f, 0.04f, 0.2f, 0.01f, Rgba.Hex(0xe8dcc0), surface: Surface.Fabric)
         .Blob(cx + 0.25f, Floor + 0.94f, 2.72f, 0.14f, 0.07f, 0.1f, Rgba.Hex(0xf3d2c1));
        Framed(m, new Vector3(cx, 2.7f, 2.895f), new Vector2(0.9f, 0.62f), Seascape, Yaw(180f));
        Sconce(m, new Vector3(cx, 3.22f, 2.9f), Yaw(180f));
        Sconce(m, new Vector3(-1.55f, 3.22f, 2.9f), Yaw(180f));
        // Pictures over the side table, over the cupboard and between the window and the corner.
        Framed(m, new Vector3(1.75f, 3.0f, -2.895f), new Vector2(0.55f, 0.7f), PalmPrint, null);
        Framed(m, new Vector3(3.395f, 3.05f, 2.0f), new Vector2(0.8f, 0.55f), Sunset, Yaw(-90f));
        Framed(m, new Vector3(-3.1f, 3.0f, -2.895f), new Vector2(0.4f, 0.5f), ShellPrint, null);
        return m;
    }

    /// <summary>The store room: a bare bulb on its cord, a lifebuoy on the wall, a barrel, an oar and a broom against the walls.</summary>
    public static Model BackRoom()
    {
        var m = new Model("Back-room dressing")
            .Tube(-5.2f, Ceiling - 0.3f, 0.3f, 0.01f, 0.6f, Ink)
            .Tube(-5.2f, Ceiling - 0.62f, 0.3f, 0.05f, 0.06f, Ink).As(Surface.Metal)
            .Blob(-5.2f, Ceiling - 0.7f, 0.3f, 0.1f, 0.12f, 0.1f, LampGlow).As(Surface.Lamp)
            .Ring(new Vector2(-6.39f, 3.0f), 1.5f, Red, White);
        m.Tube(-5.95f, Floor + 0.35f, -1.55f, 0.5f, 0.7f, Rgba.Hex(0x8a6a44));
        foreach (var y in new[] { 0.1f, 0.6f }) m.Tube(-5.95f, Floor + y, -1.55f, 0.52f, 0.04f, Metal);
        m.Rod(new Vector3(-6.25f, Floor, 1.95f), new Vector3(-6.38f, Floor + 1.6f, 1.75f), 0.035f, Driftwood).As(Surface.Wood)
         .Box(-6.28f, Floor + 0.22f, 1.91f, 0.03f, 0.45f, 0.13f, Driftwood, Roll(-5f)).As(Surface.Wood)
         .Rod(new Vector3(-5.95f, Floor + 0.1f, 2.55f), new Vector3(-6.35f, Floor + 1.4f, 2.6f), 0.03f, Wood).As(Surface.Wood)
         .Box(-5.93f, Floor + 0.1f, 2.55f, 0.25f, 0.2f, 0.06f, Wicker, Roll(17f));
        return m;
    }

    /// <summary>A lifebuoy hanging flat on the west wall of a room at height y: red and white quarters round a hole.</summary>
    private static Model Ring(this Model m, Vector2 wallAndHeight, float z, Rgba a, Rgba b)
    {
        var turn = Yaw(90f);
        for (var i = 0; i < 16; i++)
        {
            var degrees = (i + 0.5f) * 22.5f;
            var angle = degrees * MathF.PI / 180f;
            var along = new Vector3(0f, MathF.Sin(angle) * 0.22f, -MathF.Cos(angle) * 0.22f);
            var at = new Vector3(wallAndHeight.X, wallAndHeight.Y, z) + along;
            m.Box(at.X, at.Y, at.Z, 0.1f, 0.1f, 0.06f, (i / 4) % 2 == 0 ? a : b, turn * Roll(degrees + 90f)).As(Surface.Plastic);
        }
        return m;
    }

    /// <summary>The studio's rug, sofa and low table, its lamps, an amplifier, a guitar on its stand and a plant.</summary>
    public static Model Studio()
    {
        const float floor = 0.06f;
        var m = new Model("Studio dressing");
        Rug(m, new Vector3(-8.6f, floor, 11.2f), new Vector2(2.4f, 2.0f), StudioRug);
        // The sofa against the south wall, facing the room.
        var sofa = Rgba.Hex(0x3f6f8f);
        m.Bevelled(-7.3f, floor + 0.22f, 13.9f, 1.9f, 0.3f, 0.8f, 0.04f, sofa, surface: Surface.Fabric)
         .Bevelled(-7.3f, floor + 0.55f, 14.2f, 1.9f, 0.55f, 0.2f, 0.05f, sofa, surface: Surface.Fabric)
         .Bevelled(-8.17f, floor + 0.45f, 13.9f, 0.18f, 0.3f, 0.8f, 0.05f, sofa.Scaled(0.9f), surface: Surface.Fabric)
         .Bevelled(-6.43f, floor + 0.45f, 13.9f, 0.18f, 0.3f, 0.8f, 0.05f, sofa.Scaled(0.9f), surface: Surface.Fabric);
        foreach (var x in new[] { -7.75f, -6.85f }) m.Bevelled(x, floor + 0.42f, 13.85f, 0.82f, 0.12f, 0.62f, 0.05f, sofa.Scaled(1.12f), surface: Surface.Fabric);
        m.Bevelled(-7.9f, floor + 0.62f, 14.05f, 0.36f, 0.32f, 0.12f, 0.05f, Orange, Pitch(-12f), Surface.Fabric)
         .Bevelled(-6.7f, floor + 0.62f, 14.05f, 0.36f, 0.32f, 0.12f, 0.05f, Yellow, Pitch(-12f), Surface.Fabric);
        // A low table on the rug with a mug and a stack of magazines.
        const float tx = -8.1f;
        const float tz = 12.3f;
        m.Bevelled(tx, floor + 0.36f, tz, 1.0f, 0.04f, 0.5f, 0.012f, Wood);
        foreach (var (x, z) in new[] { (-0.45f, -0.2f), (0.45f, -0.2f), (-0.45f, 0.2f), (0.45f, 0.2f) }) m.Box(tx + x, floor + 0.17f, tz + z, 0.04f, 0.34f, 0.04f, DarkWood);
        m.Tube(tx + 0.25f, floor + 0.43f, tz - 0.05f, 0.08f, 0.1f, White).As(Surface.Plastic)
         .Box(tx - 0.25f, floor + 0.39f, tz + 0.05f, 0.3f, 0.02f, 0.22f, Coral, Yaw(8f)).As(Surface.Fabric)
         .Box(tx - 0.23f, floor + 0.41f, tz + 0.04f, 0.3f, 0.02f, 0.22f, Teal, Yaw(-5f)).As(Surface.Fabric);
        // The amplifier and a guitar on its stand by the north wall.
        m.Bevelled(-7.5f, floor + 0.3f, 7.95f, 0.6f, 0.6f, 0.3f, 0.02f, Ink, surface: Surface.Plastic)
         .Box(-7.5f, floor + 0.26f, 8.101f, 0.52f, 0.44f, 0.004f, Rgba.Hex(0x3a3530)).As(Surface.Fabric)
         .Box(-7.5f, floor + 0.56f, 8.1f, 0.5f, 0.04f, 0.01f, Gold).As(Surface.Metal);
        for (var i = 0; i < 5; i++) m.Tube(-7.7f + i * 0.1f, floor + 0.56f, 8.11f, 0.025f, 0.012f, Metal, Pitch(90f)).As(Surface.Metal);
        Guitar(m, new Vector3(-6.8f, floor, 8.05f));
        // The lamps: two hanging over the room, a standing one in the corner by the rack case.
        foreach (var z in new[] { 9.6f, 12.4f }) Pendant(m, new Vector3(-8.2f, 3.2f, z), 0.55f);
        FloorLamp(m, new Vector3(-10.3f, floor, 14.1f));
        m.Tube(-5.2f, floor + 0.2f, 14.05f, 0.36f, 0.4f, Coral).As(Surface.Plastic);
        for (var i = 0; i < 6; i++) m.Box(-5.2f, floor + 0.75f, 14.05f, 0.07f, 0.02f, 0.7f, i % 2 == 0 ? Leaf : DarkLeaf, Yaw(i * 30f) * Pitch(-35f));
        return m;
    }

    private static void Rug(Model m, Vector3 floor, Vector2 size, Picture picture)
    {
        m.Box(floor.X, floor.Y + 0.005f, floor.Z, size.X, 0.01f, size.Y, Rgba.Hex(0xb9a07a)).As(Surface.Fabric)
         .Sheet(floor.X, floor.Y + 0.013f, floor.Z, size.X - 0.01f, size.Y - 0.01f, picture, White, FaceUp).As(Surface.Fabric);
        // A fringe on both short ends.
        for (var i = 0; i < 14; i++)
        {
            var z = floor.Z - size.Y / 2f + 0.07f + i * (size.Y - 0.14f) / 13f;
            foreach (var side in new[] { -1f, 1f }) m.Box(floor.X + side * (size.X / 2f + 0.03f), floor.Y + 0.003f, z, 0.06f, 0.005f, 0.015f, Linen).As(Surface.Fabric);
        }
    }

    /// <summary>Full-length curtains either side of the north window, gathered in folds, on a brass rod.</summary>
    private static void Curtains(Model m)
    {
        m.Tube(-1.9f, 3.55f, -2.82f, 0.025f, 2.2f, Brass, Roll(90f)).As(Surface.Metal)
         .Ball(-3.0f, 3.55f, -2.82f, 0.035f, Brass).As(Surface.Metal)
         .Ball(-0.8f, 3.55f, -2.82f, 0.035f, Brass).As(Surface.Metal);
        var cloth = Rgba.Hex(0x3f8f9a);
        foreach (var centre in new[] { -2.8f, -1.0f })
        {
            for (var i = 0; i < 5; i++)
            {
                var x = centre - 0.16f + i * 0.08f;
                var z = -2.8f + (i % 2 == 0 ? 0.02f : -0.01f);
                m.Tube(x, 2.68f, z, 0.1f, 1.7f, i % 2 == 0 ? cloth : cloth.Scaled(0.85f), null).As(Surface.Fabric);
            }
            m.Box(centre, 2.55f, -2.735f, 0.42f, 0.05f, 0.06f, cloth.Scaled(0.7f)).As(Surface.Fabric);
        }
    }

    private static Model Ball(this Model m, float x, float y, float z, float radius, Rgba c) => m.Sphere(new Vector3(x, y, z), radius, c);

    /// <summary>Skirting along every wall of the living room, broken only where its doors are.</summary>
    private static void Skirting(Model m)
    {
        const float h = 0.1f;
        const float y = Floor + h / 2f;
        const float t = 0.03f;
        m.Box(0f, y, -2.885f, 6.8f, h, t, Wood);
        foreach (var (from, to) in new[] { (-2.9f, -0.75f), (0.75f, 2.9f) }) m.Box(3.385f, y, (from + to) / 2f, t, h, to - from, Wood);
        foreach (var (from, to) in new[] { (-3.4f, -1.25f), (1.25f, 3.4f) }) m.Box((from + to) / 2f, y, 2.885f, to - from, h, t, Wood);
        foreach (var (from, to) in new[] { (-2.9f, 0.27f), (1.33f, 2.9f) }) m.Box(-3.385f, y, (from + to) / 2f, t, h, to - from, Wood);
    }

    /// <summary>A standing lamp: a round foot, a brass pole and a linen shade lit from inside.</summary>
    private static void FloorLamp(Model m, Vector3 foot)
    {
        m.Tube(foot.X, foot.Y + 0.02f, foot.Z, 0.32f, 0.04f, Ink).As(Surface.Metal)
         .Tube(foot.X, foot.Y + 0.75f, foot.Z, 0.03f, 1.45f, Brass).As(Surface.Metal)
         .Tube(foot.X, foot.Y + 1.6f, foot.Z, 0.2f, 0.06f, LampGlow).As(Surface.Lamp)
         .Tube(foot.X, foot.Y + 1.6f, foot.Z, 0.42f, 0.32f, Linen).As(Surface.Lamp);
    }

    /// <summary>A wall lamp: a brass back plate, an arm and a small shade.</summary>
    private static void Sconce(Model m, Vector3 wall, Quaternion facing)
    {
        Vector3 Out(float x, float y, float z) => wall + Vector3.Transform(new Vector3(x, y, z), facing);
        var plate = Out(0f, 0f, 0.01f);
        var arm = Out(0f, 0.02f, 0.08f);
        var shade = Out(0f, 0.1f, 0.14f);
        m.Box(plate.X, plate.Y, plate.Z, 0.08f, 0.14f, 0.02f, Brass, facing).As(Surface.Metal)
         .Box(arm.X, arm.Y, arm.Z, 0.02f, 0.02f, 0.14f, Brass, facing).As(Surface.Metal)
         .Tube(shade.X, shade.Y - 0.02f, shade.Z, 0.05f, 0.05f, LampGlow).As(Surface.Lamp)
         .Tube(shade.X, shade.Y, shade.Z, 0.2f, 0.16f, Linen).As(Surface.Lamp);
    }

    /// <summary>A lamp hanging on its cord from the ceiling at <paramref name="ceiling"/>.</summary>
    private static void Pendant(Model m, Vector3 ceiling, float drop)
    {
        m.Tube(ceiling.X, ceiling.Y - 0.02f, ceiling.Z, 0.1f, 0.04f, Ink)
         .Tube(ceiling.X, ceiling.Y - drop / 2f, ceiling.Z, 0.012f, drop, Ink)
         .Spike(ceiling.X, ceiling.Y - drop - 0.08f, ceiling.Z, 0.42f, 0.22f, Rgba.Hex(0xe0b43c)).As(Surface.Lamp)
         .Blob(ceiling.X, ceiling.Y - drop - 0.2f, ceiling.Z, 0.12f, 0.12f, 0.12f, LampGlow).As(Surface.Lamp);
    }

    /// <summary>An electric guitar upright in a stand, its front to the room.</summary>
    private static void Guitar(Model m, Vector3 foot)
    {
        var body = Rgba.Hex(0xd83a34);
        m.Box(foot.X, foot.Y + 0.02f, foot.Z + 0.05f, 0.35f, 0.03f, 0.3f, Ink).As(Surface.Metal)
         .Box(foot.X, foot.Y + 0.3f, foot.Z - 0.05f, 0.03f, 0.55f, 0.03f, Ink).As(Surface.Metal)
         .Blob(foot.X, foot.Y + 0.33f, foot.Z + 0.06f, 0.34f, 0.3f, 0.05f, body).As(Surface.Plastic)
         .Blob(foot.X, foot.Y + 0.56f, foot.Z + 0.06f, 0.26f, 0.24f, 0.05f, body).As(Surface.Plastic)
         .Box(foot.X, foot.Y + 0.4f, foot.Z + 0.088f, 0.12f, 0.16f, 0.006f, White).As(Surface.Plastic)
         .Box(foot.X, foot.Y + 0.95f, foot.Z + 0.06f, 0.055f, 0.62f, 0.025f, DarkWood)
         .Box(foot.X, foot.Y + 1.32f, foot.Z + 0.06f, 0.08f, 0.14f, 0.03f, Ink).As(Surface.Plastic);
    }

    /// <summary>A picture in a gilt frame hanging on a wall, facing +Z unless turned.</summary>
    private static void Framed(Model m, Vector3 at, Vector2 size, Picture picture, Quaternion? facing)
    {
        var r = facing ?? Quaternion.Identity;
        var frame = at + Vector3.Transform(new Vector3(0f, 0f, 0.012f), r);
        var face = at + Vector3.Transform(new Vector3(0f, 0f, 0.026f), r);
        m.Bevelled(frame.X, frame.Y, frame.Z, size.X + 0.08f, size.Y + 0.08f, 0.024f, 0.008f, Gold, r, Surface.Wood)
         .Sheet(face.X, face.Y, face.Z, size.X, size.Y, picture, White, r);
    }

    private static readonly Picture LivingRoomRug = new Picture("Living room rug")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xb0483c))
        .Rect(0.04f, 0.06f, 0.92f, 0.88f, Rgba.Hex(0xf1e0bd))
        .Rect(0.08f, 0.12f, 0.84f, 0.76f, Rgba.Hex(0x2f7f8a))
        .Rect(0.11f, 0.17f, 0.78f, 0.66f, Rgba.Hex(0xf1e0bd))
        .Circle(0.5f, 0.5f, 0.2f, Rgba.Hex(0xb0483c))
        .Circle(0.5f, 0.5f, 0.13f, Rgba.Hex(0xe8b44c))
        .Circle(0.5f, 0.5f, 0.06f, Rgba.Hex(0x2f7f8a))
        .Circle(0.2f, 0.3f, 0.05f, Rgba.Hex(0x2f7f8a)).Circle(0.8f, 0.3f, 0.05f, Rgba.Hex(0x2f7f8a))
        .Circle(0.2f, 0.7f, 0.05f, Rgba.Hex(0x2f7f8a)).Circle(0.8f, 0.7f, 0.05f, Rgba.Hex(0x2f7f8a));

    private static readonly Picture StudioRug = new Picture("Studio rug")
        .Rect(0, 0, 1, 1, Rgba.Hex(0x2b2740))
        .Rect(0.05f, 0.07f, 0.9f, 0.86f, Rgba.Hex(0x8a3b5c))
        .Line(new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.3f), 0.05f, Rgba.Hex(0xe0b43c))
        .Line(new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.7f), 0.05f, Rgba.Hex(0xe0b43c))
        .Line(new Vector2(0.05f, 0.5f), new Vector2(0.95f, 0.5f), 0.1f, Rgba.Hex(0x2aa6b5));

    /// <summary>A calm sea under a pale sky, a sailing boat and the sun low on the water.</summary>
    private static readonly Picture Seascape = new Picture("Seascape")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xbfe3f2))
        .Rect(0, 0, 1, 0.3f, Rgba.Hex(0xd9eef7))
        .Circle(0.74f, 0.42f, 0.09f, Rgba.Hex(0xf6d36b))
        .Rect(0, 0.52f, 1, 0.48f, Rgba.Hex(0x2a86b8))
        .Rect(0, 0.52f, 1, 0.05f, Rgba.Hex(0x49b8c8))
        .Line(new Vector2(0.55f, 0.6f), new Vector2(0.95f, 0.6f), 0.012f, Rgba.Hex(0xf6d36b))
        .Rect(0, 0.84f, 1, 0.16f, Rgba.Hex(0xebd9a7))
        .Triangle(new Vector2(0.3f, 0.24f), new Vector2(0.3f, 0.5f), new Vector2(0.44f, 0.5f), White)
        .Triangle(new Vector2(0.28f, 0.3f), new Vector2(0.28f, 0.5f), new Vector2(0.2f, 0.5f), Rgba.Hex(0xf07a62))
        .Rect(0.18f, 0.5f, 0.3f, 0.04f, Rgba.Hex(0x6e4a2e));

    private static readonly Picture PalmPrint = new Picture("Palm print")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xf4ead2))
        .Circle(0.5f, 0.35f, 0.2f, Rgba.Hex(0xf2a65a))
        .Line(new Vector2(0.48f, 0.95f), new Vector2(0.55f, 0.35f), 0.045f, Rgba.Hex(0x6e4a2e))
        .Line(new Vector2(0.55f, 0.35f), new Vector2(0.2f, 0.3f), 0.04f, Rgba.Hex(0x2f7d3f))
        .Line(new Vector2(0.55f, 0.35f), new Vector2(0.85f, 0.28f), 0.04f, Rgba.Hex(0x2f7d3f))
        .Line(new Vector2(0.55f, 0.35f), new Vector2(0.3f, 0.5f), 0.035f, Rgba.Hex(0x3e9b4f))
        .Line(new Vector2(0.55f, 0.35f), new Vector2(0.82f, 0.5f), 0.035f, Rgba.Hex(0x3e9b4f))
        .Line(new Vector2(0.55f, 0.35f), new Vector2(0.58f, 0.12f), 0.035f, Rgba.Hex(0x3e9b4f))
        .Rect(0, 0.9f, 1, 0.1f, Rgba.Hex(0xebd9a7));

    private static readonly Picture Sunset = new Picture("Sunset")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xf2a65a))
        .Rect(0, 0, 1, 0.25f, Rgba.Hex(0xe0705a))
        .Circle(0.5f, 0.58f, 0.16f, Rgba.Hex(0xfbe08a))
        .Rect(0, 0.6f, 1, 0.4f, Rgba.Hex(0x24335a))
        .Line(new Vector2(0.35f, 0.68f), new Vector2(0.65f, 0.68f), 0.02f, Rgba.Hex(0xfbe08a))
        .Line(new Vector2(0.4f, 0.76f), new Vector2(0.6f, 0.76f), 0.015f, Rgba.Hex(0xfbe08a));

    private static readonly Picture ShellPrint = new Picture("Shell print")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xe9f1f2))
        .Circle(0.5f, 0.55f, 0.3f, Rgba.Hex(0xf3c2b0))
        .Line(new Vector2(0.5f, 0.85f), new Vector2(0.25f, 0.35f), 0.02f, Rgba.Hex(0xd08a78))
        .Line(new Vector2(0.5f, 0.85f), new Vector2(0.4f, 0.27f), 0.02f, Rgba.Hex(0xd08a78))
        .Line(new Vector2(0.5f, 0.85f), new Vector2(0.6f, 0.27f), 0.02f, Rgba.Hex(0xd08a78))
        .Line(new Vector2(0.5f, 0.85f), new Vector2(0.75f, 0.35f), 0.02f, Rgba.Hex(0xd08a78))
        .Rect(0.35f, 0.82f, 0.3f, 0.08f, Rgba.Hex(0xf3c2b0));
}
