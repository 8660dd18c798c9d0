using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Models;

/// <summary>
/// The resort's colours and the shorthand its models are written in. Every model is built in its place's
/// frame (origin on the floor under the thing, front towards +Z); every primitive is given by its centre.
/// </summary>
public static class ResortArt
{
    public static readonly Rgba Sand = Rgba.Hex(0xebd9a7);
    public static readonly Rgba WetSand = Rgba.Hex(0xd6c08a);
    public static readonly Rgba Sea = Rgba.Hex(0x2a86b8);
    public static readonly Rgba Shallows = Rgba.Hex(0x49b8c8);
    public static readonly Rgba PoolWater = Rgba.Hex(0x55c8e0);
    public static readonly Rgba Lawn = Rgba.Hex(0x7cbf5a);
    public static readonly Rgba Leaf = Rgba.Hex(0x3e9b4f);
    public static readonly Rgba DarkLeaf = Rgba.Hex(0x2f7d3f);
    public static readonly Rgba Trunk = Rgba.Hex(0x9c7a52);
    public static readonly Rgba Wall = Rgba.Hex(0xf2ebdd);
    public static readonly Rgba WallShade = Rgba.Hex(0xe4d9c3);
    public static readonly Rgba Floor = Rgba.Hex(0xc7a06e);
    public static readonly Rgba Roof = Rgba.Hex(0xb4553f);
    public static readonly Rgba Wood = Rgba.Hex(0xb88454);
    public static readonly Rgba DarkWood = Rgba.Hex(0x6e4a2e);
    public static readonly Rgba Teak = Rgba.Hex(0x9a6a3c);
    public static readonly Rgba Driftwood = Rgba.Hex(0xc9b291);
    public static readonly Rgba Stone = Rgba.Hex(0xd3ccbd);
    public static readonly Rgba Rock = Rgba.Hex(0x8e8a83);
    public static readonly Rgba Metal = Rgba.Hex(0xaab2bc);
    public static readonly Rgba Duralumin = Rgba.Hex(0xd5dae0);
    public static readonly Rgba White = Rgba.Hex(0xfafaf7);
    public static readonly Rgba Ink = Rgba.Hex(0x2b2f3a);
    public static readonly Rgba Rope = Rgba.Hex(0xd8c08a);
    public static readonly Rgba Red = Rgba.Hex(0xd83a34);
    public static readonly Rgba Lacquer = Rgba.Hex(0xb3262d);
    public static readonly Rgba Gold = Rgba.Hex(0xe0b43c);
    public static readonly Rgba Blue = Rgba.Hex(0x2f6fd6);
    public static readonly Rgba Navy = Rgba.Hex(0x24335a);
    public static readonly Rgba Orange = Rgba.Hex(0xf28a24);
    public static readonly Rgba Yellow = Rgba.Hex(0xf2c62f);
    public static readonly Rgba Teal = Rgba.Hex(0x2aa6b5);
    public static readonly Rgba Coral = Rgba.Hex(0xf07a62);
    public static readonly Rgba Wicker = Rgba.Hex(0xd2a86a);
    public static readonly Rgba DarkScreen = Rgba.Hex(0x1a1d24);

    internal static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
    internal static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
    internal static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>Turns a quad, which faces +Z, to face straight up.</summary>
    internal static readonly Quaternion FaceUp = Pitch(-90f);

    /// <summary>What the palette's colours are made of where nothing else is said: walls are plaster, the floor boards, wood is wood.</summary>
    private static readonly Dictionary<Rgba, Surface> Materials = new()
    {
        [Wall] = Surface.Plaster,
        [WallShade] = Surface.Plaster,
        [Stone] = Surface.Plaster,
        [Floor] = Surface.Planks,
        [Wood] = Surface.Wood,
        [DarkWood] = Surface.Wood,
        [Teak] = Surface.Wood,
        [Driftwood] = Surface.Wood,
        [Trunk] = Surface.Wood,
        [Sand] = Surface.Sand,
        [WetSand] = Surface.Sand,
        [Metal] = Surface.Metal,
        [Duralumin] = Surface.Metal,
        [Leaf] = Surface.Foliage,
        [DarkLeaf] = Surface.Foliage,
        [Lawn] = Surface.Foliage,
        [Rope] = Surface.Fabric,
        [Wicker] = Surface.Fabric,
        [PoolWater] = Surface.Water,
        [Shallows] = Surface.Water,
    };

    /// <summary>Gives the part added last the surface its palette colour stands for.</summary>
    internal static Model Made(this Model m, Rgba c) => Materials.TryGetValue(c, out var surface) ? m.As(surface) : m;

    internal static Model Box(this Model m, float x, float y, float z, float w, float h, float d, Rgba c, Quaternion? rotation = null) =>
        m.Cube(new Vector3(x, y, z), new Vector3(w, h, d), c, rotation).Made(c);

    /// <summary>
    /// The brass plate a lock's housing is mounted on, lying on the surface at <paramref name="surface"/>: as wide
    /// and high as the housing (<paramref name="housing"/>, the lock's collider) and two centimetres more all round,
    /// all at the lock's scale, so it frames the housing evenly instead of showing windows of its own beside the lock's.
    /// </summary>
    internal static Model LockMount(this Model m, float x, float y, float surface, Vector2 housing, float scale = 1f, float thickness = 0.006f) =>
        m.LockMount(new Vector3(x, y, surface), housing, scale, thickness, Quaternion.Identity);

    /// <summary>The same plate on a surface turned by <paramref name="turn"/> (from facing +Z), under the lock's middle at <paramref name="face"/>: a lid's top.</summary>
    internal static Model LockMount(this Model m, Vector3 face, Vector2 housing, float scale, float thickness, Quaternion turn)
    {
        var centre = face + Vector3.Transform(new Vector3(0f, 0f, thickness / 2f), turn);
        var plate = (housing + new Vector2(0.04f)) * scale;
        return m.Bevelled(centre.X, centre.Y, centre.Z, plate.X, plate.Y, thickness, 0.002f, Rgba.Hex(0xc9a24a), turn, Surface.Metal);
    }

    /// <summary>A cylinder; upright unless turned, <paramref name="diameter"/> across and <paramref name="height"/> long.</summary>
    internal static Model Tube(this Model m, float x, float y, float z, float diameter, float height, Rgba c, Quaternion? rotation = null) =>
        m.Cylinder(new Vector3(x, y, z), new Vector3(diameter, height, diameter), c, rotation).Made(c);

    /// <summary>An ellipsoid of the given full extents.</summary>
    internal static Model Blob(this Model m, float x, float y, float z, float w, float h, float d, Rgba c) =>
        m.Add(new ModelPart(Shape.Sphere, new Vector3(x, y, z), new Vector3(w, h, d), c)).Made(c);

    internal static Model Spike(this Model m, float x, float y, float z, float diameter, float height, Rgba c, Quaternion? rotation = null) =>
        m.Cone(new Vector3(x, y, z), new Vector3(diameter, height, diameter), c, rotation).Made(c);

    /// <summary>A flat picture (or plain colour) facing +Z unless turned; a window pane is glass.</summary>
    internal static Model Sheet(this Model m, float x, float y, float z, float w, float h, Picture? picture, Rgba c, Quaternion? rotation = null)
    {
        m.Quad(new Vector3(x, y, z), new Vector2(w, h), picture, c, rotation);
        return picture == WindowPane ? m.As(Surface.Glass) : m;
    }

    /// <summary>
    /// A word of painted letters centred on (x, y, z), facing +Z unless turned: one upright sheet per letter,
    /// so the letters keep their shape on a long, low sign (a single wide picture would stretch them).
    /// </summary>
    internal static Model Lettering(this Model m, string text, float x, float y, float z, float height, Rgba ink, Rgba ground, Quaternion? rotation = null)
    {
        var r = rotation ?? Quaternion.Identity;
        var width = height * 0.78f;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ') continue;
            var along = (i - (text.Length - 1) / 2f) * width;
            var at = new Vector3(x, y, z) + Vector3.Transform(new Vector3(along, 0f, 0f), r);
            m.Quad(at, new Vector2(width, height), Letter(text[i], ink, ground), Rgba.White, r);
        }
        return m;
    }

    // Scenes are built on more than one thread (the window builds its first scene while it opens, tests build
    // worlds side by side), and one picture per letter and colour pair is shared by them all.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(char, Rgba, Rgba), Picture> Letters = new();

    private static Picture Letter(char c, Rgba ink, Rgba ground) => Letters.GetOrAdd((c, ink, ground),
        key => new Picture("Letter " + key.Item1).Rect(0, 0, 1, 1, key.Item3).Label(key.Item1.ToString(), 0.5f, 0.5f, 0.72f, key.Item2));

    /// <summary>A rod between two points, as a thin box.</summary>
    internal static Model Rod(this Model m, Vector3 a, Vector3 b, float thickness, Rgba c)
    {
        var d = b - a;
        var length = d.Length();
        var rotation = Quaternion.Identity;
        var axis = Vector3.Cross(Vector3.UnitY, d / length);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, d / length), -1f, 1f));
        if (axis.LengthSquared() > 1e-8f) rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        else if (d.Y < 0) rotation = Roll(180f);
        return m.Cube((a + b) / 2f, new Vector3(thickness, length, thickness), c, rotation);
    }

    /// <summary>A box open at the top (a tray, a chest's body): floor and four walls of thickness <paramref name="t"/>.</summary>
    internal static Model Tray(this Model m, float x, float y, float z, float w, float h, float d, float t, Rgba c, Rgba? inside = null)
    {
        var floor = inside ?? c.Scaled(0.7f);
        // The floor lies between the walls, not under them: a floor as wide as the box would share the walls'
        // outer faces along the bottom edge, and the two would flicker through each other there.
        return m.Box(x, y + t / 2f, z, w - 2f * t, t, d - 2f * t, floor)
            .Box(x, y + h / 2f, z + d / 2f - t / 2f, w, h, t, c)
            .Box(x, y + h / 2f, z - d / 2f + t / 2f, w, h, t, c)
            .Box(x - w / 2f + t / 2f, y + h / 2f, z, t, h, d - 2f * t, c)
            .Box(x + w / 2f - t / 2f, y + h / 2f, z, t, h, d - 2f * t, c);
    }

    /// <summary>A box open at the front (a cabinet's body): floor, top, back and two sides, the top and sides with softened edges.</summary>
    internal static Model Cabinet(this Model m, float x, float y, float z, float w, float h, float d, float t, Rgba c, Rgba? inside = null)
    {
        var back = inside ?? c.Scaled(0.65f);
        var bevel = t * 0.25f;
        // The floor lies between the sides and the sides stand under the top: where two boards overlapped, their
        // outer faces would lie in one plane along the edge and flicker through each other.
        return m.Box(x, y + t / 2f, z, w - 2f * t, t, d, c)
            .Bevelled(x, y + h - t / 2f, z, w, t, d, bevel, c)
            .Box(x, y + h / 2f, z - d / 2f + t / 2f, w - 2f * t, h - 2f * t, t, back)
            .Bevelled(x - w / 2f + t / 2f, y + (h - t) / 2f, z, t, h - t, d, bevel, c)
            .Bevelled(x + w / 2f - t / 2f, y + (h - t) / 2f, z, t, h - t, d, bevel, c);
    }

    /// <summary>How a door, lid or flap turns open: about its hinge, in the frame of the model it belongs to.</summary>
    public readonly record struct Swing(Vector3 Hinge, Quaternion Turn);

    /// <summary>The swing of a <see cref="Door"/> hung at <paramref name="hingeX"/> in the plane z.</summary>
    internal static Swing DoorSwing(float hingeX, float z, bool hingeLeft) => new(new Vector3(hingeX, 0f, z), Yaw(-(hingeLeft ? 1f : -1f) * 100f));

    /// <summary>The swing of a <see cref="Lid"/> with these measures.</summary>
    internal static Swing LidSwing(float y, float z, float d, float t) => new(new Vector3(0f, y + t / 2f, z - d / 2f), Pitch(-105f));

    /// <summary>The swing of a <see cref="Flap"/> hinged at height <paramref name="bottom"/> in the plane z.</summary>
    internal static Swing FlapSwing(float x, float bottom, float z) => new(new Vector3(x, bottom, z), Pitch(90f));

    /// <summary>
    /// A door panel with softened edges hanging from a vertical hinge at <paramref name="hingeX"/>, closed in the
    /// plane z, or swung out towards the viewer. <paramref name="hingeLeft"/>: the hinge is on the door's left
    /// edge. Its brass handle is at <paramref name="handleY"/> (the door's middle unless said), clear of a lock.
    /// </summary>
    internal static Model Door(this Model m, float hingeX, float y, float z, float w, float h, float t, Rgba c, bool hingeLeft, bool open, float? handleY = null)
    {
        var side = hingeLeft ? 1f : -1f;
        if (!open)
        {
            return m.Bevelled(hingeX + side * w / 2f, y, z, w, h, t, t * 0.3f, c)
                .Box(hingeX + side * (w - 0.06f), handleY ?? y, z + t / 2f + 0.01f, 0.03f, 0.08f, 0.02f, Gold).As(Surface.Metal);
        }
        const float angle = 100f * MathF.PI / 180f;
        var centre = new Vector3(hingeX + side * MathF.Cos(angle) * w / 2f, y, z + MathF.Sin(angle) * w / 2f);
        return m.Bevelled(centre.X, centre.Y, centre.Z, w, h, t, t * 0.3f, c, Yaw(-side * 100f));
    }

    /// <summary>Copies every part of <paramref name="from"/> into <paramref name="into"/>, turned by <paramref name="turn"/> about <paramref name="pivot"/>: a lid with all its fittings swung open on its hinge.</summary>
    internal static Model Turned(Model into, Model from, Vector3 pivot, Quaternion turn)
    {
        foreach (var part in from.Parts)
        {
            into.Add(part with { Offset = pivot + Vector3.Transform(part.Offset - pivot, turn), Rotation = turn * part.Rotation });
        }
        return into;
    }

    /// <summary>A lid hinged along its back edge at height <paramref name="y"/>: lying shut, or stood up and tipped back.</summary>
    internal static Model Lid(this Model m, float y, float z, float w, float d, float t, Rgba c, bool open)
    {
        if (!open) return m.Box(0f, y + t / 2f, z, w, t, d, c);
        const float angle = 105f * MathF.PI / 180f;
        var hingeZ = z - d / 2f;
        return m.Box(0f, y + MathF.Sin(angle) * d / 2f + t / 2f, hingeZ + MathF.Cos(angle) * d / 2f, w, t, d, c, Pitch(-105f));
    }

    /// <summary>
    /// A front flap hinged along its bottom edge at height <paramref name="bottom"/>: upright and shut, or dropped
    /// open. Its pull sits near the top unless a lock there leaves it no room (<paramref name="pull"/> false).
    /// </summary>
    internal static Model Flap(this Model m, float x, float bottom, float z, float w, float h, float t, Rgba c, bool open, bool pull = true)
    {
        if (open) return m.Bevelled(x, bottom, z + h / 2f, w, t, h, t * 0.3f, c);
        m.Bevelled(x, bottom + h / 2f, z, w, h, t, t * 0.3f, c);
        return pull ? m.Box(x, bottom + h - 0.05f, z + t / 2f + 0.01f, 0.08f, 0.025f, 0.02f, Gold).As(Surface.Metal) : m;
    }

    /// <summary>A window pane picture: sky with two soft reflections.</summary>
    public static readonly Picture WindowPane = new Picture("Window pane")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xbfe6f5))
        .Line(new Vector2(0.15f, 0.75f), new Vector2(0.45f, 0.2f), 0.05f, Rgba.Hex(0xe3f5fb))
        .Line(new Vector2(0.35f, 0.85f), new Vector2(0.6f, 0.4f), 0.03f, Rgba.Hex(0xe3f5fb));
}
