using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>Which way an arrow-like mark points on the page.</summary>
public enum Heading
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>A colour mark that also carries a shape, so that it never depends on telling colours apart.</summary>
public enum ColourMark
{
    White,
    Green,
    Red,
    Yellow,
    Brown,
    Purple,
    Pink,
    Blue,
    Black,
    Orange,
}

/// <summary>Stroke marks: one bar, two bars, slanted stripes, a cross.</summary>
public enum StrokeMark
{
    Line,
    Line2,
    Stripe,
    Cross,
}

/// <summary>
/// The marks the locks' symbols are made of, drawn into a rectangle of a picture. A clue and the lock it
/// solves draw the same mark with the same glyph, so a player can match them by shape as well as colour.
/// Rectangles are in picture units (0..1, y down).
/// </summary>
public static class ClueArtGlyphs
{
    public static readonly Rgba Ink = Rgba.Hex(0x2b2f3a);

    /// <summary>A block arrow: a shaft and a triangular head.</summary>
    public static void Arrow(Picture p, RectF r, Heading heading, Rgba color)
    {
        var c = r.Center;
        var s = MathF.Min(r.Width, r.Height) * 0.45f;
        var dir = heading switch
        {
            Heading.Up => new Vector2(0, -1),
            Heading.Right => new Vector2(1, 0),
            Heading.Down => new Vector2(0, 1),
            _ => new Vector2(-1, 0),
        };
        var side = new Vector2(-dir.Y, dir.X);
        p.Line(c - dir * s, c + dir * s * 0.1f, s * 0.42f, color);
        p.Triangle(c + dir * s, c + dir * s * 0.05f + side * s * 0.62f, c + dir * s * 0.05f - side * s * 0.62f, color);
    }

    /// <summary>A fence of one to three rails; the more rails, the taller the fence.</summary>
    public static void Fence(Picture p, RectF r, int rails, Rgba color)
    {
        var bottom = r.Bottom - r.Height * 0.05f;
        var height = r.Height * (0.3f + 0.2f * rails);
        var top = bottom - height;
        var post = r.Width * 0.1f;
        foreach (var x in new[] { r.X + r.Width * 0.15f, r.X + r.Width * 0.5f, r.Right - r.Width * 0.15f })
        {
            p.Rect(x - post / 2f, top, post, height, color);
            p.Triangle(new Vector2(x - post / 2f, top), new Vector2(x + post / 2f, top), new Vector2(x, top - post), color);
        }
        for (var i = 0; i < rails; i++)
        {
            var y = bottom - height * (0.22f + 0.27f * i);
            p.Rect(r.X + r.Width * 0.08f, y - r.Height * 0.035f, r.Width * 0.84f, r.Height * 0.07f, color);
        }
    }

    /// <summary>A tower of one to three storeys, each a block with a window, under a pointed roof.</summary>
    public static void Tower(Picture p, RectF r, int storeys, Rgba color)
    {
        var storey = r.Height * 0.22f;
        var w = r.Width * 0.5f;
        var x = r.Center.X - w / 2f;
        var bottom = r.Bottom - r.Height * 0.04f;
        for (var i = 0; i < storeys; i++)
        {
            var y = bottom - storey * (i + 1);
            p.Rect(x, y + storey * 0.06f, w, storey * 0.94f, color);
            p.Rect(x + w * 0.36f, y + storey * 0.3f, w * 0.28f, storey * 0.42f, Rgba.White);
        }
        var roofBase = bottom - storey * storeys;
        p.Triangle(new Vector2(x - w * 0.12f, roofBase), new Vector2(x + w * 1.12f, roofBase), new Vector2(r.Center.X, roofBase - storey * 0.9f), color);
    }

    public static Rgba ColourOf(ColourMark mark) => mark switch
    {
        ColourMark.White => Rgba.Hex(0xf7f7f2),
        ColourMark.Green => Rgba.Hex(0x3fa34d),
        ColourMark.Red => Rgba.Hex(0xd83a34),
        ColourMark.Yellow => Rgba.Hex(0xf2c62f),
        ColourMark.Brown => Rgba.Hex(0x8a5a32),
        ColourMark.Purple => Rgba.Hex(0x8a4fc4),
        ColourMark.Pink => Rgba.Hex(0xf28bb8),
        ColourMark.Blue => Rgba.Hex(0x2f6fd6),
        ColourMark.Black => Rgba.Hex(0x22232a),
        _ => Rgba.Hex(0xf28a24),
    };

    /// <summary>
    /// A round colour tile with the colour's own shape on it: white is plain, green a leaf triangle, red a
    /// square, yellow a sun, brown a cross, purple a diamond, pink a heart, blue a wave, black a star of lines,
    /// orange a ring.
    /// </summary>
    public static void Colour(Picture p, RectF r, ColourMark mark)
    {
        var c = r.Center;
        var rad = MathF.Min(r.Width, r.Height) * 0.46f;
        p.Circle(c.X, c.Y, rad, Ink);
        p.Circle(c.X, c.Y, rad * 0.9f, ColourOf(mark));
        var s = rad * 0.5f;
        var sign = mark is ColourMark.White or ColourMark.Yellow or ColourMark.Pink or ColourMark.Orange ? Ink : Rgba.White;
        switch (mark)
        {
            case ColourMark.Green:
                p.Triangle(new Vector2(c.X, c.Y - s), new Vector2(c.X + s, c.Y + s * 0.8f), new Vector2(c.X - s, c.Y + s * 0.8f), sign);
                break;
            case ColourMark.Red:
                p.Rect(c.X - s * 0.75f, c.Y - s * 0.75f, s * 1.5f, s * 1.5f, sign);
                break;
            case ColourMark.Yellow:
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    p.Line(c + d * s * 0.55f, c + d * s * 1.05f, s * 0.16f, sign);
                }
                p.Circle(c.X, c.Y, s * 0.42f, sign);
                break;
            case ColourMark.Brown:
                p.Rect(c.X - s, c.Y - s * 0.22f, s * 2f, s * 0.44f, sign);
                p.Rect(c.X - s * 0.22f, c.Y - s, s * 0.44f, s * 2f, sign);
                break;
            case ColourMark.Purple:
                p.Triangle(new Vector2(c.X, c.Y - s), new Vector2(c.X + s * 0.75f, c.Y), new Vector2(c.X - s * 0.75f, c.Y), sign);
                p.Triangle(new Vector2(c.X, c.Y + s), new Vector2(c.X + s * 0.75f, c.Y), new Vector2(c.X - s * 0.75f, c.Y), sign);
                break;
            case ColourMark.Pink:
                p.Circle(c.X - s * 0.42f, c.Y - s * 0.25f, s * 0.45f, sign);
                p.Circle(c.X + s * 0.42f, c.Y - s * 0.25f, s * 0.45f, sign);
                p.Triangle(new Vector2(c.X - s * 0.85f, c.Y - s * 0.1f), new Vector2(c.X + s * 0.85f, c.Y - s * 0.1f), new Vector2(c.X, c.Y + s * 0.9f), sign);
                break;
            case ColourMark.Blue:
                for (var row = -1; row <= 1; row++)
                {
                    var y = c.Y + row * s * 0.6f;
                    p.Line(new Vector2(c.X - s, y), new Vector2(c.X - s * 0.33f, y - s * 0.25f), s * 0.16f, sign);
                    p.Line(new Vector2(c.X - s * 0.33f, y - s * 0.25f), new Vector2(c.X + s * 0.33f, y), s * 0.16f, sign);
                    p.Line(new Vector2(c.X + s * 0.33f, y), new Vector2(c.X + s, y - s * 0.25f), s * 0.16f, sign);
                }
                break;
            case ColourMark.Black:
                for (var i = 0; i < 3; i++)
                {
                    var a = i * MathF.PI / 3f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s;
                    p.Line(c - d, c + d, s * 0.2f, sign);
                }
                break;
            case ColourMark.Orange:
                p.Ring(c.X, c.Y, s * 0.7f, s * 0.3f, sign);
                break;
        }
    }

    /// <summary>A parasol seen from above: a round canopy of four to six panels in two alternating colours.</summary>
    public static void Parasol(Picture p, RectF r, int panels, Rgba a, Rgba b)
    {
        var c = r.Center;
        var rad = MathF.Min(r.Width, r.Height) * 0.46f;
        p.Circle(c.X, c.Y, rad, Ink);
        var inner = rad * 0.93f;
        for (var i = 0; i < panels; i++)
        {
            var a0 = -MathF.PI / 2f + i * MathF.Tau / panels;
            var a1 = a0 + MathF.Tau / panels;
            // An odd count would put two panels of one colour side by side, which reads as one panel:
            // the last of an odd count takes a shade between the two.
            var colour = panels % 2 == 1 && i == panels - 1 ? new Rgba((byte)((a.R + b.R) / 2), (byte)((a.G + b.G) / 2), (byte)((a.B + b.B) / 2)) : i % 2 == 0 ? a : b;
            // Each panel is a fan of thin triangles, so the rim reads as round.
            const int steps = 6;
            for (var k = 0; k < steps; k++)
            {
                var t0 = a0 + (a1 - a0) * k / steps;
                var t1 = a0 + (a1 - a0) * (k + 1) / steps;
                p.Triangle(c, c + new Vector2(MathF.Cos(t0), MathF.Sin(t0)) * inner, c + new Vector2(MathF.Cos(t1), MathF.Sin(t1)) * inner, colour);
            }
            // A dark rib between every two panels, ending in a tip on the rim: one tip per panel to count.
            var rim = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * rad;
            p.Line(c, rim, rad * 0.1f, Ink);
            p.Circle(rim.X, rim.Y, rad * 0.11f, Ink);
        }
        p.Circle(c.X, c.Y, rad * 0.1f, Ink);
    }

    /// <summary>A board of short (1), middle (2) or long (3) length, standing upright from the bottom of the rectangle.</summary>
    public static void Board(Picture p, RectF r, int length, Rgba color)
    {
        var h = r.Height * (0.3f + 0.23f * length);
        var w = r.Width * 0.42f;
        var x = r.Center.X - w / 2f;
        var y = r.Bottom - h;
        p.RoundedRect(x, y, w, h, 1f, Ink);
        p.RoundedRect(x + w * 0.12f, y + w * 0.12f, w * 0.76f, h - w * 0.24f, 1f, color);
        p.Rect(r.Center.X - w * 0.06f, y + h * 0.12f, w * 0.12f, h * 0.76f, Rgba.White);
    }

    /// <summary>A ring (a record, a lifebuoy) with an arrow inside it.</summary>
    public static void RingArrow(Picture p, RectF r, Heading heading, Rgba ring, Rgba arrow)
    {
        var c = r.Center;
        var rad = MathF.Min(r.Width, r.Height) * 0.46f;
        p.Circle(c.X, c.Y, rad, ring);
        p.Ring(c.X, c.Y, rad * 0.8f, rad * 0.06f, Rgba.White);
        p.Circle(c.X, c.Y, rad * 0.62f, Rgba.White);
        Arrow(p, RectF.Centered(c.X, c.Y, rad * 1.15f, rad * 1.15f), heading, arrow);
    }

    /// <summary>Stroke marks: one bar, two bars, a row of slanted stripes, or a cross.</summary>
    public static void Strokes(Picture p, RectF r, StrokeMark mark, Rgba color)
    {
        var c = r.Center;
        var s = MathF.Min(r.Width, r.Height) * 0.4f;
        var thick = s * 0.26f;
        switch (mark)
        {
            case StrokeMark.Line:
                p.Line(new Vector2(c.X - s, c.Y), new Vector2(c.X + s, c.Y), thick, color);
                break;
            case StrokeMark.Line2:
                p.Line(new Vector2(c.X - s, c.Y - s * 0.35f), new Vector2(c.X + s, c.Y - s * 0.35f), thick, color);
                p.Line(new Vector2(c.X - s, c.Y + s * 0.35f), new Vector2(c.X + s, c.Y + s * 0.35f), thick, color);
                break;
            case StrokeMark.Stripe:
                for (var i = -2; i <= 2; i++)
                {
                    var x = c.X + i * s * 0.42f;
                    p.Line(new Vector2(x - s * 0.3f, c.Y + s), new Vector2(x + s * 0.3f, c.Y - s), thick * 0.6f, color);
                }
                break;
            case StrokeMark.Cross:
                p.Line(new Vector2(c.X - s, c.Y - s), new Vector2(c.X + s, c.Y + s), thick, color);
                p.Line(new Vector2(c.X - s, c.Y + s), new Vector2(c.X + s, c.Y - s), thick, color);
                break;
        }
    }

    /// <summary>A clothes hanger whose hook tip points left or right.</summary>
    public static void Hanger(Picture p, RectF r, bool hookLeft, Rgba color)
    {
        var c = r.Center;
        var w = r.Width * 0.42f;
        var thick = r.Width * 0.05f;
        var shoulder = new Vector2(c.X, c.Y - r.Height * 0.05f);
        var left = new Vector2(c.X - w, c.Y + r.Height * 0.28f);
        var right = new Vector2(c.X + w, c.Y + r.Height * 0.28f);
        p.Line(shoulder, left, thick, color);
        p.Line(shoulder, right, thick, color);
        p.Line(left, right, thick, color);
        var top = new Vector2(c.X, c.Y - r.Height * 0.33f);
        p.Line(shoulder, top, thick, color);
        var side = hookLeft ? -1f : 1f;
        var tip = new Vector2(c.X + side * r.Width * 0.2f, top.Y);
        p.Line(top, tip, thick, color);
        p.Line(tip, tip + new Vector2(0, r.Height * 0.1f), thick, color);
    }

    /// <summary>A starfish with four to six arms.</summary>
    public static void Starfish(Picture p, RectF r, int arms, Rgba color)
    {
        var c = r.Center;
        var rad = MathF.Min(r.Width, r.Height) * 0.45f;
        for (var i = 0; i < arms; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.Tau / arms;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-d.Y, d.X) * rad * 0.2f;
            p.Triangle(c + side, c - side, c + d * rad, color);
            p.Circle(c.X + d.X * rad * 0.6f, c.Y + d.Y * rad * 0.6f, rad * 0.05f, Rgba.White);
        }
        p.Circle(c.X, c.Y, rad * 0.24f, color);
    }

    /// <summary>A jar filled to nothing (0), a little (1), the middle (2) or the top (3).</summary>
    public static void Level(Picture p, RectF r, int level, Rgba liquid)
    {
        var w = r.Width * 0.56f;
        var h = r.Height * 0.78f;
        var x = r.Center.X - w / 2f;
        var y = r.Bottom - h - r.Height * 0.04f;
        p.RoundedRect(x, y, w, h, 0.25f, Ink);
        p.RoundedRect(x + w * 0.08f, y + w * 0.08f, w * 0.84f, h - w * 0.16f, 0.25f, Rgba.Hex(0xe8f4f8));
        if (level > 0)
        {
            var inner = h - w * 0.16f;
            var fill = inner * level / 3f;
            p.Rect(x + w * 0.08f, y + w * 0.08f + inner - fill, w * 0.84f, fill, liquid);
        }
        p.Rect(x - w * 0.06f, y - r.Height * 0.08f, w * 1.12f, r.Height * 0.1f, Ink);
    }

    /// <summary>A fader slot with its knob at the top (0), the middle (1) or the bottom (2).</summary>
    public static void Fader(Picture p, RectF r, int position, Rgba knob)
    {
        var c = r.Center;
        var top = r.Y + r.Height * 0.12f;
        var bottom = r.Bottom - r.Height * 0.12f;
        p.Rect(c.X - r.Width * 0.06f, top, r.Width * 0.12f, bottom - top, Ink);
        foreach (var t in new[] { 0f, 0.5f, 1f })
        {
            var y = top + (bottom - top) * t;
            p.Rect(c.X - r.Width * 0.4f, y - r.Height * 0.01f, r.Width * 0.16f, r.Height * 0.02f, Ink);
            p.Rect(c.X + r.Width * 0.24f, y - r.Height * 0.01f, r.Width * 0.16f, r.Height * 0.02f, Ink);
        }
        var ky = top + (bottom - top) * position / 2f;
        p.RoundedRect(c.X - r.Width * 0.3f, ky - r.Height * 0.07f, r.Width * 0.6f, r.Height * 0.14f, 0.4f, knob);
        p.Rect(c.X - r.Width * 0.3f, ky - r.Height * 0.008f, r.Width * 0.6f, r.Height * 0.016f, Rgba.White);
    }

    /// <summary>A fish swimming to the left or the right; its head is an arrow's point.</summary>
    public static void Fish(Picture p, RectF r, bool facingRight, Rgba color)
    {
        var c = r.Center;
        var s = r.Width * 0.45f;
        var dir = facingRight ? 1f : -1f;
        var h = r.Height * 0.3f;
        p.Circle(c.X, c.Y, h, color);
        p.Triangle(new Vector2(c.X + dir * s, c.Y), new Vector2(c.X + dir * s * 0.3f, c.Y - h), new Vector2(c.X + dir * s * 0.3f, c.Y + h), color);
        p.Triangle(new Vector2(c.X - dir * s * 0.5f, c.Y), new Vector2(c.X - dir * s, c.Y - h * 0.9f), new Vector2(c.X - dir * s, c.Y + h * 0.9f), color);
        p.Circle(c.X + dir * s * 0.45f, c.Y - h * 0.3f, h * 0.16f, Rgba.White);
    }

    /// <summary>Evenly spread cells of a row inside a rectangle, left to right.</summary>
    public static RectF Cell(RectF row, int index, int count, float gap = 0.1f)
    {
        var w = row.Width / count;
        return new RectF(row.X + w * index + w * gap / 2f, row.Y, w * (1f - gap), row.Height);
    }
}
