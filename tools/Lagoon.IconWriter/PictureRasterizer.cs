using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.IconWriter;

/// <summary>
/// Paints a picture into a square RGBA image on the processor, the way the window's picture painter draws
/// it: shapes in order, in the unit square, each edge smoothed by 4×4 samples per pixel. Labels are not
/// painted: an icon carries no text.
/// </summary>
public static class PictureRasterizer
{
    private const int Samples = 4;

    public static byte[] Render(Picture picture, int size)
    {
        var rgba = new float[size * size * 4];
        foreach (var stroke in picture.Strokes)
        {
            if (stroke.Kind == StrokeKind.Label) throw new NotSupportedException($"{picture.Name}: an icon cannot hold the label '{stroke.Text}'.");
            Paint(rgba, size, stroke);
        }
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++) bytes[i] = (byte)MathF.Round(Math.Clamp(rgba[i], 0f, 1f) * 255f);
        return bytes;
    }

    private static void Paint(float[] rgba, int size, Stroke s)
    {
        var alpha = s.Color.A / 255f;
        var color = new Vector3(s.Color.R, s.Color.G, s.Color.B) / 255f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var inside = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                        if (Contains(s, p)) inside++;
                    }
                }
                if (inside == 0) continue;
                Blend(rgba, (y * size + x) * 4, color, alpha * inside / (Samples * Samples));
            }
        }
    }

    /// <summary>Source over destination, with straight (not premultiplied) alpha.</summary>
    private static void Blend(float[] rgba, int i, Vector3 color, float a)
    {
        var under = rgba[i + 3] * (1 - a);
        var outAlpha = a + under;
        for (var c = 0; c < 3; c++) rgba[i + c] = (color[c] * a + rgba[i + c] * under) / outAlpha;
        rgba[i + 3] = outAlpha;
    }

    private static bool Contains(Stroke s, Vector2 p) => s.Kind switch
    {
        StrokeKind.Rect => p.X >= s.A.X && p.Y >= s.A.Y && p.X < s.A.X + s.Size.X && p.Y < s.A.Y + s.Size.Y,
        StrokeKind.RoundedRect => InRounded(s.A, s.Size, s.Width, p),
        StrokeKind.Circle => Vector2.Distance(p, s.A) <= s.Size.X,
        StrokeKind.Ring => MathF.Abs(Vector2.Distance(p, s.A) - s.Size.X) <= s.Width / 2,
        StrokeKind.Triangle => InTriangle(s.A, s.B, s.C, p),
        StrokeKind.Line => DistanceToSegment(s.A, s.B, p) <= s.Width / 2,
        _ => false,
    };

    /// <summary>Raylib's rounded rectangle: the corner radius is roundness × the shorter side / 2.</summary>
    private static bool InRounded(Vector2 corner, Vector2 size, float roundness, Vector2 p)
    {
        var radius = Math.Clamp(roundness, 0f, 1f) * MathF.Min(size.X, size.Y) / 2;
        var inner = Vector2.Clamp(p, corner + new Vector2(radius), corner + size - new Vector2(radius));
        return p.X >= corner.X && p.Y >= corner.Y && p.X < corner.X + size.X && p.Y < corner.Y + size.Y
            && Vector2.Distance(p, inner) <= radius;
    }

    private static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 q) => (to.X - from.X) * (q.Y - from.Y) - (to.Y - from.Y) * (q.X - from.X);
        var d1 = Side(a, b, p);
        var d2 = Side(b, c, p);
        var d3 = Side(c, a, p);
        // Either winding: inside when the point is on the same side of all three edges.
        return (d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0);
    }

    private static float DistanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
