using System.Numerics;
using Lagoon.Desktop.Window;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws the pointer's feedback over the finished picture: a soft, slowly breathing outline round each
/// spot that takes a tap (with a dot where the tap lands), and the carried item's picture on a small
/// disc beside the pointer. Sizes are in reference units, so they look the same at any window size.
/// </summary>
internal sealed class PointerOverlay
{
    /// <summary>Buttons sit close together (the item box's slots), so their outlines hug them; a collider's outline stands off a little.</summary>
    private const float ButtonPadding = 2f;
    private const float ColliderPadding = 6f;
    private const float MinSide = 28f;
    private const float Corner = 10f;
    private const float Line = 3f;
    private const float Halo = 4f;
    private const float Dot = 5f;
    private const float CarryOffset = 18f;
    private const float CarryRadius = 34f;

    private static readonly Color Outline = new(255, 255, 255, 235);
    private static readonly Color Shade = new(20, 30, 40, 110);
    private static readonly Color Disc = new(255, 255, 255, 235);
    private static readonly Color FocusColour = new(30, 150, 130, 255);
    private const float FocusLine = 5f;
    private const float FocusPadding = 5f;

    private readonly PicturePainter painter;

    public PointerOverlay(PicturePainter painter) => this.painter = painter;

    /// <param name="origin">Where the picture starts in window pixels.</param>
    /// <param name="pixelsPerWindowPixel">Target pixels per window pixel (more than 1 on a high-density screen).</param>
    /// <param name="pixelsPerUnit">Target pixels per reference unit.</param>
    public void Draw(PointerFeedback feedback, Vector2 origin, float pixelsPerWindowPixel, float pixelsPerUnit, double seconds)
    {
        DrawMarks(feedback, origin, pixelsPerWindowPixel, pixelsPerUnit, seconds);
        if (feedback.Focus is { } focus) DrawFocus(focus, origin, pixelsPerWindowPixel, pixelsPerUnit);
        var carried = feedback.CarriedPicture;
        if (carried != null) DrawCarried(carried, (feedback.Pointer - origin) * pixelsPerWindowPixel, pixelsPerUnit);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The outlines alone, without the carried item; parameters as for <see cref="Draw"/>.</summary>
    public void DrawMarks(PointerFeedback feedback, Vector2 origin, float pixelsPerWindowPixel, float pixelsPerUnit, double seconds)
    {
        var marks = feedback.Marks;
        if (marks.Count == 0) return;
        // A gentle breath draws the eye without flashing.
        var breath = 0.8f + 0.2f * MathF.Sin((float)seconds * 3.5f);
        for (var i = 0; i < marks.Count; i++)
            DrawMark(marks[i], origin, pixelsPerWindowPixel, pixelsPerUnit, breath);
        Rlgl.DrawRenderBatchActive();
    }

    private static void DrawMark(Tappable mark, Vector2 origin, float scale, float unit, float breath)
    {
        var r = mark.ScreenRect;
        var x = (r.X - origin.X) * scale;
        var y = (r.Y - origin.Y) * scale;
        var w = r.Width * scale;
        var h = r.Height * scale;
        var pad = (mark.Button != null ? ButtonPadding : ColliderPadding) * unit;
        var min = MinSide * unit;
        var centre = new Vector2(x + w / 2f, y + h / 2f);
        w = MathF.Max(w + 2f * pad, min);
        h = MathF.Max(h + 2f * pad, min);
        var rect = new Rectangle(centre.X - w / 2f, centre.Y - h / 2f, w, h);
        var roundness = MathF.Min(1f, 2f * Corner * unit / MathF.Min(w, h));
        var segments = 8;
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, segments, (Line + Halo) * unit, Fade(Shade, breath));
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, segments, Line * unit, Fade(Outline, breath));
        var tap = (mark.TapPoint - origin) * scale;
        Raylib.DrawCircleV(tap, (Dot + 2f) * unit, Fade(Shade, breath));
        Raylib.DrawCircleV(tap, Dot * unit, Fade(Outline, breath));
    }

    /// <summary>The keyboard's focus: a steady, thicker ring in the menus' sea green, so it reads apart from the Tab outlines.</summary>
    private static void DrawFocus(Tappable focus, Vector2 origin, float scale, float unit)
    {
        var r = focus.ScreenRect;
        var pad = FocusPadding * unit;
        var rect = new Rectangle((r.X - origin.X) * scale - pad, (r.Y - origin.Y) * scale - pad,
            MathF.Max(r.Width * scale + 2f * pad, MinSide * unit), MathF.Max(r.Height * scale + 2f * pad, MinSide * unit));
        var roundness = MathF.Min(1f, 2f * Corner * unit / MathF.Min(rect.Width, rect.Height));
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 8, (FocusLine + Halo) * unit, Shade);
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 8, FocusLine * unit, FocusColour);
    }

    private void DrawCarried(Picture picture, Vector2 pointer, float unit)
    {
        var centre = pointer + new Vector2(CarryOffset + CarryRadius, CarryOffset + CarryRadius) * unit;
        Raylib.DrawCircleV(centre + new Vector2(2f, 3f) * unit, CarryRadius * unit, Shade);
        Raylib.DrawCircleV(centre, CarryRadius * unit, Disc);
        var side = CarryRadius * 1.5f * unit;
        painter.Draw(picture, new Rectangle(centre.X - side / 2f, centre.Y - side / 2f, side, side), Rgba.White, 1f);
    }

    private static Color Fade(Color c, float factor) => c with { A = (byte)(c.A * factor) };
}
