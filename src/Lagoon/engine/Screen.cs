using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// The window in pixels and the 16:9 picture inside it. The picture keeps its aspect at any window size
/// (bars fill the rest), and UI is laid out on a 1280×720 reference canvas scaled into the picture.
/// </summary>
public sealed class Screen
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;
    public const float Aspect = ReferenceWidth / ReferenceHeight;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>The picture's rectangle in window pixels: x, y, width, height.</summary>
    public RectF Viewport
    {
        get
        {
            var w = (float)Width;
            var h = w / Aspect;
            if (h > Height)
            {
                h = Height;
                w = h * Aspect;
            }
            return new RectF((Width - w) / 2f, (Height - h) / 2f, w, h);
        }
    }

    /// <summary>Window pixels per reference unit.</summary>
    public float UiScale => Viewport.Width / ReferenceWidth;

    public Vector2 ScreenToReference(Vector2 screen)
    {
        var v = Viewport;
        return new Vector2((screen.X - v.X) / UiScale, (screen.Y - v.Y) / UiScale);
    }

    public Vector2 ReferenceToScreen(Vector2 reference)
    {
        var v = Viewport;
        return new Vector2(v.X + reference.X * UiScale, v.Y + reference.Y * UiScale);
    }

    /// <summary>0..1 across the picture, y down; outside the picture the values leave that range.</summary>
    public Vector2 ScreenToViewport(Vector2 screen)
    {
        var v = Viewport;
        return new Vector2((screen.X - v.X) / v.Width, (screen.Y - v.Y) / v.Height);
    }

    public Vector2 ViewportToScreen(Vector2 viewport)
    {
        var v = Viewport;
        return new Vector2(v.X + viewport.X * v.Width, v.Y + viewport.Y * v.Height);
    }
}

/// <summary>An axis-aligned rectangle, y down.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public static RectF Centered(float cx, float cy, float w, float h) => new(cx - w / 2f, cy - h / 2f, w, h);
}
