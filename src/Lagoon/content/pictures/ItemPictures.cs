using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using static Lagoon.Content.Pictures.ItemPalette;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The slot picture of each item kind: a flat drawing in the unit square (y down) that reads at the size
/// of a slot. Long tools lie on the diagonal, which is the longest line a square offers.
/// </summary>
internal static class ItemPictures
{
    public static Picture Draw(Item.Type kind)
    {
        var p = new Picture(kind.ToString());
        switch (kind)
        {
            case Item.Type.ScissorsLeft: ScissorHalf(p, mirrored: false); break;
            case Item.Type.ScissorsRight: ScissorHalf(p, mirrored: true); break;
            case Item.Type.Scissors: Scissors(p); break;
            case Item.Type.OysterKnife: OysterKnife(p); break;
            case Item.Type.TVRemoteCorvane: Remote(p); break;
            case Item.Type.Binoculars: Binoculars(p); break;
            case Item.Type.Baal: Crowbar(p); break;
            case Item.Type.DriverCorvane: Screwdriver(p, withBit: false); break;
            case Item.Type.SickleBrocken: Sickle(p, broken: true); break;
            case Item.Type.Sickle: Sickle(p, broken: false); break;
            case Item.Type.GlueCorvane: Glue(p); break;
            case Item.Type.Spana: Spanner(p); break;
            case Item.Type.Hammer: Hammer(p); break;
            case Item.Type.Bottle: Bottle(p); break;
            case Item.Type.KeyCorvane: Key(p); break;
            case Item.Type.BitCorvane: Bit(p); break;
            case Item.Type.DriverBitCorvane: Screwdriver(p, withBit: true); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind");
        }
        return p;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>One blade and one ring handle crossing at the pivot; the right half is the left one mirrored.</summary>
    private static void ScissorHalf(Picture p, bool mirrored)
    {
        Vector2 M(float x, float y) => mirrored ? V(1f - x, y) : V(x, y);
        var handle = mirrored ? Sky : Coral;
        Tri(p, M(0.43f, 0.46f), M(0.56f, 0.59f), M(0.9f, 0.1f), Steel);
        p.Line(M(0.5f, 0.52f), M(0.9f, 0.1f), 0.018f, SteelDark);
        p.Line(M(0.5f, 0.52f), M(0.35f, 0.67f), 0.075f, handle);
        p.Ring(M(0.26f, 0.75f).X, 0.75f, 0.13f, 0.065f, handle);
        p.Circle(M(0.5f, 0.52f).X, 0.52f, 0.038f, SteelDark);
    }

    private static void Scissors(Picture p)
    {
        ScissorHalf(p, mirrored: true);
        ScissorHalf(p, mirrored: false);
        p.Circle(0.5f, 0.52f, 0.045f, Charcoal);
    }

    /// <summary>A short, broad, pointed blade behind a guard, on a fat wooden handle with rivets.</summary>
    private static void OysterKnife(Picture p)
    {
        p.Line(V(0.14f, 0.86f), V(0.47f, 0.53f), 0.19f, Wood);
        p.Circle(0.24f, 0.76f, 0.025f, SteelLight);
        p.Circle(0.36f, 0.64f, 0.025f, SteelLight);
        p.Line(V(0.41f, 0.41f), V(0.59f, 0.59f), 0.06f, SteelDark);
        p.Line(V(0.52f, 0.48f), V(0.66f, 0.34f), 0.15f, Steel);
        Tri(p, V(0.607f, 0.287f), V(0.713f, 0.393f), V(0.8f, 0.2f), Steel);
        p.Line(V(0.55f, 0.45f), V(0.74f, 0.26f), 0.015f, SteelLight);
    }

    private static void Remote(Picture p)
    {
        p.RoundedRect(0.31f, 0.06f, 0.38f, 0.88f, 0.4f, RemoteBody);
        p.Circle(0.6f, 0.16f, 0.045f, Cap);
        p.Circle(0.5f, 0.37f, 0.11f, Sky);
        p.Circle(0.5f, 0.37f, 0.04f, KeyGrey);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++) p.RoundedRect(0.36f + col * 0.1f, 0.55f + row * 0.11f, 0.08f, 0.07f, 0.5f, KeyGrey);
        }
    }

    /// <summary>Two barrels joined by a bridge, big lenses at the bottom, eyepieces at the top.</summary>
    private static void Binoculars(Picture p)
    {
        foreach (var x in new[] { 0.28f, 0.72f })
        {
            p.RoundedRect(x - 0.09f, 0.12f, 0.18f, 0.16f, 0.4f, Charcoal);
            p.RoundedRect(x - 0.17f, 0.26f, 0.34f, 0.5f, 0.35f, Olive);
            p.Circle(x, 0.76f, 0.17f, Charcoal);
            p.Circle(x, 0.76f, 0.12f, Lens);
            p.Circle(x - 0.04f, 0.72f, 0.035f, Rgba.White);
        }
        p.RoundedRect(0.42f, 0.36f, 0.16f, 0.16f, 0.3f, Charcoal);
        p.Circle(0.5f, 0.3f, 0.05f, SteelDark);
    }

    /// <summary>A crowbar: a long bar with a curled claw at the top and a slightly bent chisel foot.</summary>
    private static void Crowbar(Picture p)
    {
        p.Line(V(0.24f, 0.86f), V(0.62f, 0.3f), 0.085f, CrowbarRed);
        Arc(p, V(0.71f, 0.27f), 0.1f, 200f, 20f, 7, 0.085f, 0.06f, CrowbarRed);
        Tri(p, V(0.8f, 0.28f), V(0.845f, 0.24f), V(0.83f, 0.4f), SteelDark);
        p.Line(V(0.24f, 0.86f), V(0.1f, 0.9f), 0.07f, SteelDark);
    }

    /// <summary>A bit screwdriver: grip, ferrule, shaft and hex socket; with the bit, the bit sticks out of the socket.</summary>
    private static void Screwdriver(Picture p, bool withBit)
    {
        p.Line(V(0.12f, 0.88f), V(0.4f, 0.6f), 0.18f, Mint);
        p.Circle(0.12f, 0.88f, 0.09f, MintDark);
        p.Line(V(0.18f, 0.76f), V(0.33f, 0.61f), 0.02f, MintDark);
        p.Line(V(0.24f, 0.82f), V(0.39f, 0.67f), 0.02f, MintDark);
        p.Line(V(0.4f, 0.6f), V(0.47f, 0.53f), 0.1f, Steel);
        p.Line(V(0.47f, 0.53f), V(0.78f, 0.22f), 0.05f, Steel);
        p.Line(V(0.75f, 0.25f), V(0.84f, 0.16f), 0.085f, SteelDark);
        if (withBit)
        {
            p.Line(V(0.83f, 0.17f), V(0.91f, 0.09f), 0.06f, Gold);
            Tri(p, V(0.889f, 0.069f), V(0.931f, 0.111f), V(0.96f, 0.04f), Gold);
        }
        else
        {
            p.Circle(0.84f, 0.16f, 0.03f, Charcoal);
        }
    }

    /// <summary>A hooked blade on a wooden handle; broken, the blade lies snapped off beside the handle's stub.</summary>
    private static void Sickle(Picture p, bool broken)
    {
        var shift = broken ? V(0.14f, -0.1f) : Vector2.Zero;
        p.Line(V(0.3f, 0.93f), V(0.3f, 0.6f), 0.12f, Wood);
        p.Line(V(0.3f, 0.93f), V(0.3f, 0.88f), 0.13f, WoodDark);
        if (broken)
        {
            p.Line(V(0.3f, 0.62f), V(0.3f, 0.55f), 0.07f, SteelDark);
            Tri(p, V(0.265f, 0.56f), V(0.3f, 0.5f), V(0.335f, 0.56f), SteelDark);
        }
        else
        {
            p.Line(V(0.3f, 0.62f), V(0.3f, 0.55f), 0.08f, SteelDark);
        }
        Arc(p, V(0.5f, 0.45f) + shift, 0.22f, 200f, -10f, 10, 0.11f, 0.035f, Steel);
        var tip = V(0.5f + 0.22f * MathF.Cos(-10f * MathF.PI / 180f), 0.45f - 0.22f * MathF.Sin(-10f * MathF.PI / 180f)) + shift;
        Tri(p, tip + V(-0.02f, -0.02f), tip + V(0.02f, 0.02f), tip + V(-0.02f, 0.09f), Steel);
        if (broken)
        {
            var root = V(0.5f - 0.22f * MathF.Cos(20f * MathF.PI / 180f), 0.45f + 0.22f * MathF.Sin(20f * MathF.PI / 180f)) + shift;
            Tri(p, root + V(-0.045f, 0.01f), root + V(0.01f, -0.04f), root + V(0.0f, 0.05f), SteelDark);
        }
    }

    /// <summary>A squeeze tube: red cap, nozzle, shoulder, labelled body and a crimped end.</summary>
    private static void Glue(Picture p)
    {
        p.RoundedRect(0.42f, 0.05f, 0.16f, 0.14f, 0.4f, Cap);
        p.Rect(0.46f, 0.18f, 0.08f, 0.07f, SteelLight);
        Tri(p, V(0.29f, 0.35f), V(0.71f, 0.35f), V(0.5f, 0.23f), Tube);
        p.RoundedRect(0.29f, 0.33f, 0.42f, 0.45f, 0.15f, Tube);
        p.RoundedRect(0.34f, 0.45f, 0.32f, 0.18f, 0.3f, LabelWhite);
        p.Label("GLUE", 0.5f, 0.54f, 0.1f, Charcoal);
        p.Rect(0.26f, 0.77f, 0.48f, 0.12f, SteelDark);
        for (var i = 0; i < 5; i++) p.Line(V(0.3f + i * 0.1f, 0.78f), V(0.3f + i * 0.1f, 0.88f), 0.015f, Steel);
    }

    /// <summary>A combination spanner: open jaw at one end, closed ring at the other.</summary>
    private static void Spanner(Picture p)
    {
        p.Line(V(0.27f, 0.73f), V(0.71f, 0.29f), 0.1f, Wrench);
        Arc(p, V(0.77f, 0.23f), 0.1f, 100f, -10f + 360f, 10, 0.075f, 0.075f, Wrench);
        p.Ring(0.22f, 0.78f, 0.11f, 0.07f, Wrench);
        p.Line(V(0.35f, 0.65f), V(0.63f, 0.37f), 0.02f, SteelLight);
    }

    private static void Hammer(Picture p)
    {
        p.Line(V(0.56f, 0.93f), V(0.47f, 0.3f), 0.11f, Wood);
        p.Line(V(0.56f, 0.93f), V(0.545f, 0.82f), 0.12f, WoodDark);
        p.RoundedRect(0.2f, 0.15f, 0.5f, 0.18f, 0.2f, Charcoal);
        p.RoundedRect(0.12f, 0.12f, 0.12f, 0.24f, 0.3f, SteelDark);
        Arc(p, V(0.66f, 0.5f), 0.26f, 90f, 28f, 6, 0.1f, 0.035f, Charcoal);
    }

    private static void Bottle(Picture p)
    {
        p.Circle(0.5f, 0.46f, 0.21f, Glass);
        p.RoundedRect(0.29f, 0.44f, 0.42f, 0.5f, 0.25f, Glass);
        p.Rect(0.44f, 0.12f, 0.12f, 0.3f, Glass);
        p.Rect(0.435f, 0.05f, 0.13f, 0.09f, Cork);
        p.RoundedRect(0.34f, 0.58f, 0.32f, 0.2f, 0.25f, Cream);
        p.Line(V(0.37f, 0.5f), V(0.37f, 0.86f), 0.03f, GlassLight);
    }

    /// <summary>A key: round violet bow, steel shank, two teeth.</summary>
    private static void Key(Picture p)
    {
        p.Line(V(0.36f, 0.38f), V(0.84f, 0.86f), 0.075f, Steel);
        p.Line(V(0.66f, 0.68f), V(0.75f, 0.59f), 0.06f, Steel);
        p.Line(V(0.76f, 0.78f), V(0.85f, 0.69f), 0.06f, Steel);
        p.Ring(0.27f, 0.29f, 0.16f, 0.09f, Violet);
    }

    /// <summary>A hex bit seen from its back end: the hexagon, the golden shank, the cross tip.</summary>
    private static void Bit(Picture p)
    {
        var end = V(0.3f, 0.72f);
        p.Line(end, V(0.62f, 0.4f), 0.24f, Gold);
        Tri(p, V(0.535f, 0.315f), V(0.705f, 0.485f), V(0.8f, 0.22f), Gold);
        p.Line(V(0.62f, 0.4f), V(0.8f, 0.22f), 0.02f, GoldDark);
        p.Line(V(0.4f, 0.7f), V(0.55f, 0.55f), 0.025f, GoldDark);
        Hexagon(p, end, 0.14f, GoldDark);
        Hexagon(p, end, 0.08f, Gold);
    }

    /// <summary>An arc as a polyline, from one angle to another (degrees, counter-clockwise on screen), narrowing towards its end.</summary>
    private static void Arc(Picture p, Vector2 centre, float radius, float fromDeg, float toDeg, int segments, float startWidth, float endWidth, Rgba color)
    {
        var previous = PointOn(centre, radius, fromDeg);
        for (var i = 1; i <= segments; i++)
        {
            var t = i / (float)segments;
            var next = PointOn(centre, radius, fromDeg + (toDeg - fromDeg) * t);
            p.Line(previous, next, startWidth + (endWidth - startWidth) * t, color);
            p.Circle(next.X, next.Y, (startWidth + (endWidth - startWidth) * t) / 2f, color);
            previous = next;
        }
    }

    private static Vector2 PointOn(Vector2 centre, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(centre.X + radius * MathF.Cos(a), centre.Y - radius * MathF.Sin(a));
    }

    /// <summary>
    /// A triangle with its corners put in the order that turns counter-clockwise on screen, the order a
    /// GPU backend that culls back faces keeps; pictures are easier to write without minding it.
    /// </summary>
    private static void Tri(Picture p, Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c) = (c, b);
        p.Triangle(a, b, c, color);
    }

    private static void Hexagon(Picture p, Vector2 centre, float radius, Rgba color)
    {
        for (var i = 0; i < 6; i++) Tri(p, centre, PointOn(centre, radius, 30f + i * 60f), PointOn(centre, radius, 90f + i * 60f), color);
    }
}
