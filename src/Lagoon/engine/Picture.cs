using System.Numerics;

namespace Lagoon.Engine;

public enum StrokeKind
{
    Rect,
    RoundedRect,
    Circle,
    Ring,
    Triangle,
    Line,
    Label,
}

/// <summary>
/// One shape of a picture, in the picture's unit square (0..1 both ways, y down). For a circle and a ring
/// <see cref="A"/> is the centre and <see cref="Size"/>.X the radius (a ring's thickness is <see cref="Width"/>);
/// for a line and a triangle A, B (and C) are the points.
/// </summary>
public readonly record struct Stroke(
    StrokeKind Kind,
    Rgba Color,
    Vector2 A,
    Vector2 B = default,
    Vector2 C = default,
    Vector2 Size = default,
    float Width = 0f,
    string Text = "");

/// <summary>
/// A picture drawn in code: a list of shapes in a unit square, painted in order. Sprites, slot pictures,
/// symbols and advertisement images are all pictures, so they stay sharp at any window size and the game
/// library needs no image files.
/// </summary>
public sealed class Picture
{
    private readonly List<Stroke> strokes = new();

    public Picture(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Stroke> Strokes => strokes;

    public Picture Rect(float x, float y, float w, float h, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Rect, color, new Vector2(x, y), Size: new Vector2(w, h)));
        return this;
    }

    public Picture RoundedRect(float x, float y, float w, float h, float roundness, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.RoundedRect, color, new Vector2(x, y), Size: new Vector2(w, h), Width: roundness));
        return this;
    }

    public Picture Circle(float cx, float cy, float r, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Circle, color, new Vector2(cx, cy), Size: new Vector2(r, r)));
        return this;
    }

    public Picture Ring(float cx, float cy, float r, float thickness, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Ring, color, new Vector2(cx, cy), Size: new Vector2(r, r), Width: thickness));
        return this;
    }

    public Picture Triangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Triangle, color, a, b, c));
        return this;
    }

    public Picture Line(Vector2 a, Vector2 b, float thickness, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Line, color, a, b, Width: thickness));
        return this;
    }

    /// <summary>Text centred on (cx, cy); <paramref name="height"/> is the letter height in picture units.</summary>
    public Picture Label(string text, float cx, float cy, float height, Rgba color)
    {
        strokes.Add(new Stroke(StrokeKind.Label, color, new Vector2(cx, cy), Size: new Vector2(height, height), Text: text));
        return this;
    }

    public override string ToString() => Name;
}
