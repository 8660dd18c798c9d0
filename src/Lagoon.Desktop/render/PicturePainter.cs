/*
 * Turns a picture's list of strokes into draw calls, mapping unit-square coordinates to the
 * rectangle by one scale per axis plus its corner. Draw goes through the strokes in list order, so
 * later ones cover earlier ones, and hands labels to the text painter. Ellipses and rings are
 * built here from triangles, with SegmentsFor choosing how finely. Nothing is kept between calls,
 * and the caller must have the target set up first.
 */
using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Paints a picture's shapes into a rectangle of the current target with Raylib's shape calls. The
/// picture's unit square stretches to the rectangle, so a circle in a wide rectangle becomes an ellipse.
/// Triangles may come in either winding: the 2D pass draws with back-face culling off.
/// </summary>
internal sealed class PicturePainter
{
    private readonly TextPainter text;

    public PicturePainter(TextPainter text) => this.text = text;

    public void Draw(Picture picture, Rectangle dest, Rgba tint, float alpha)
    {
        var strokes = picture.Strokes;
        var scale = new Vector2(dest.Width, dest.Height);
        var origin = new Vector2(dest.X, dest.Y);
        // A line's thickness has no axis of its own, so it takes the mean: in a 200 by 100
        // rectangle, width 0.02 becomes 3 pixels.
        var meanScale = (dest.Width + dest.Height) / 2f;
        for (var i = 0; i < strokes.Count; i++)
        {
            var s = strokes[i];
            var color = Colors.Tinted(s.Color, tint, alpha);
            if (color.A == 0) continue;
            var a = origin + s.A * scale;
            switch (s.Kind)
            {
                case StrokeKind.Rect:
                    Raylib.DrawRectangleRec(new Rectangle(a, s.Size * scale), color);
                    break;
                case StrokeKind.RoundedRect:
                    DrawRounded(new Rectangle(a, s.Size * scale), s.Width, color);
                    break;
                case StrokeKind.Circle:
                    // Size.X is the radius on both axes: 0.25 in a 200 by 100 rectangle gives
                    // radii of 50 and 25 pixels.
                    FillEllipse(a, s.Size.X * scale.X, s.Size.X * scale.Y, color);
                    break;
                case StrokeKind.Ring:
                    // The ring's thickness straddles its radius, the way a stroked circle is drawn.
                    DrawEllipseRing(a, s.Size.X, s.Width, scale, color);
                    break;
                case StrokeKind.Triangle:
                    Raylib.DrawTriangle(a, origin + s.B * scale, origin + s.C * scale, color);
                    break;
                case StrokeKind.Line:
                    // At least one pixel thick, so a thin line still shows in a small rectangle.
                    Raylib.DrawLineEx(a, origin + s.B * scale, MathF.Max(1f, s.Width * meanScale), color);
                    break;
                case StrokeKind.Label:
                    // Text size follows the rectangle's height alone.
                    text.DrawCentred(s.Text, a, s.Size.X * scale.Y, color);
                    break;
            }
        }
    }

    /// <summary>A rectangle with rounded corners; <paramref name="roundness"/> 0..1 as Raylib takes it.</summary>
    public static void DrawRounded(Rectangle rect, float roundness, Color color)
    {
        if (roundness <= 0f) Raylib.DrawRectangleRec(rect, color);
        else Raylib.DrawRectangleRounded(rect, MathF.Min(roundness, 1f), SegmentsFor(MathF.Min(rect.Width, rect.Height) * roundness / 2f), color);
    }

    /// <summary>
    /// One segment per two pixels of radius, kept within 8 to 96: radius 10 gives 8, radius 100
    /// gives 50. The ellipse and ring double it for their full turn.
    /// </summary>
    private static int SegmentsFor(float radiusPixels) => Math.Clamp((int)(radiusPixels / 2f), 8, 96);

    private static void FillEllipse(Vector2 centre, float rx, float ry, Color color)
    {
        var segments = SegmentsFor(MathF.Max(rx, ry)) * 2;
        var step = MathF.Tau / segments;
        var previous = centre + new Vector2(rx, 0f);
        for (var k = 1; k <= segments; k++)
        {
            var (sin, cos) = MathF.SinCos(k * step);
            var next = centre + new Vector2(cos * rx, sin * ry);
            Raylib.DrawTriangle(centre, next, previous, color);
            previous = next;
        }
    }

    private static void DrawEllipseRing(Vector2 centre, float radius, float thickness, Vector2 scale, Color color)
    {
        // A thickness over twice the radius would make this negative; at zero the ring closes into
        // a filled ellipse.
        var inner = MathF.Max(0f, radius - thickness / 2f);
        var outer = radius + thickness / 2f;
        // The radii are still fractions of the unit square here, so the larger axis converts them
        // to pixels.
        var segments = SegmentsFor(outer * MathF.Max(scale.X, scale.Y)) * 2;
        var step = MathF.Tau / segments;
        var innerPrev = centre + new Vector2(inner * scale.X, 0f);
        var outerPrev = centre + new Vector2(outer * scale.X, 0f);
        for (var k = 1; k <= segments; k++)
        {
            var (sin, cos) = MathF.SinCos(k * step);
            var innerNext = centre + new Vector2(cos * inner * scale.X, sin * inner * scale.Y);
            var outerNext = centre + new Vector2(cos * outer * scale.X, sin * outer * scale.Y);
            // Two triangles fill the four-cornered slice between this step and the last.
            Raylib.DrawTriangle(innerPrev, outerNext, outerPrev, color);
            Raylib.DrawTriangle(innerPrev, innerNext, outerNext, color);
            innerPrev = innerNext;
            outerPrev = outerNext;
        }
    }
}
