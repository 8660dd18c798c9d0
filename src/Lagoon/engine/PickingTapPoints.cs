using System.Numerics;

namespace Lagoon.Engine;

public sealed partial class Picking
{
    /// <summary>Where the collider appears through <paramref name="camera"/>, in window pixels, clipped to the picture (corners behind the camera left out).</summary>
    public RectF? ScreenBox(Camera camera, BoxCollider collider) =>
        ViewportOutline(collider, camera, out var outline) ? ToScreenFromViewport(outline) : null;

    /// <summary>
    /// A window point at which a click reaches <paramref name="target"/> through this picking, nearest the middle
    /// of where it appears; none when something covers it everywhere. Scripted players (the tour, the tests)
    /// click where a player would, so what they reach a player can reach too.
    /// </summary>
    public Vector2? TapPoint(Camera camera, BoxCollider target) =>
        ScreenBox(camera, target) is { } box ? TapPointIn(box, target) : null;

    /// <summary>The first cell of the grid over <paramref name="box"/>, from the middle out, where a click reaches <paramref name="target"/>.</summary>
    private Vector2? TapPointIn(RectF box, BoxCollider target)
    {
        for (var i = 0; i < GridFromMiddle.Length; i++)
        {
            var (ix, iy) = GridFromMiddle[i];
            var p = new Vector2(box.X + box.Width * (ix + 0.5f) / GridSteps, box.Y + box.Height * (iy + 0.5f) / GridSteps);
            if (Pick(p).Collider == target) return p;
        }
        return null;
    }

    private const int GridSteps = 9;

    /// <summary>The cells of a 9×9 grid over the collider, nearest the middle first, so the first hit is the one to click.</summary>
    private static readonly (int X, int Y)[] GridFromMiddle = Enumerable.Range(0, GridSteps * GridSteps)
        .Select(i => (X: i % GridSteps, Y: i / GridSteps))
        .OrderBy(c => ((c.X - GridSteps / 2) * (c.X - GridSteps / 2)) + ((c.Y - GridSteps / 2) * (c.Y - GridSteps / 2)))
        .ToArray();
}
