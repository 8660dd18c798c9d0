using System.Numerics;

namespace Lagoon.Engine;

public sealed partial class Picking
{
    /// <summary>Where the collider appears through <paramref name="camera"/>, in window pixels (corners behind the camera left out).</summary>
    public RectF? ScreenBox(Camera camera, BoxCollider collider)
    {
        var matrix = collider.Transform.WorldMatrix;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var any = false;
        for (var i = 0; i < 8; i++)
        {
            var corner = collider.Center + collider.Size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var vp = camera.WorldToViewport(Vector3.Transform(corner, matrix));
            if (vp == null) continue;
            var p = world.Screen.ViewportToScreen(vp.Value);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
            any = true;
        }
        if (!any) return null;
        minX = MathF.Max(minX, 0f);
        minY = MathF.Max(minY, 0f);
        maxX = MathF.Min(maxX, world.Screen.Width - 1);
        maxY = MathF.Min(maxY, world.Screen.Height - 1);
        return maxX <= minX || maxY <= minY ? null : new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// A window point at which a click reaches <paramref name="target"/> through this picking, nearest the middle
    /// of where it appears; none when something covers it everywhere. Scripted players (the tour, the tests)
    /// click where a player would, so what they reach a player can reach too.
    /// </summary>
    public Vector2? TapPoint(Camera camera, BoxCollider target)
    {
        if (ScreenBox(camera, target) is not { } box) return null;
        foreach (var (ix, iy) in GridFromMiddle)
        {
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
