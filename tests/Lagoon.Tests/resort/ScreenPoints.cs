using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Tests.Resort;

/// <summary>Finds where on the window a player would tap to reach a collider, through the picking the window uses.</summary>
internal static class ScreenPoints
{
    /// <summary>Where the collider appears through <paramref name="camera"/>, in window pixels (corners behind the camera left out).</summary>
    public static RectF? ScreenBox(World world, Camera camera, BoxCollider collider)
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

    /// <summary>A window point at which a tap reaches <paramref name="target"/>, nearest its middle; none if it is covered everywhere.</summary>
    public static Vector2? TapPoint(World world, Camera camera, BoxCollider target)
    {
        var box = ScreenBox(world, camera, target);
        if (box == null) return null;
        var centre = box.Value.Center;
        var points = new List<Vector2>();
        const int steps = 9;
        for (var iy = 0; iy < steps; iy++)
        {
            for (var ix = 0; ix < steps; ix++)
            {
                points.Add(new Vector2(box.Value.X + box.Value.Width * (ix + 0.5f) / steps, box.Value.Y + box.Value.Height * (iy + 0.5f) / steps));
            }
        }
        points.Sort((a, b) => Vector2.DistanceSquared(a, centre).CompareTo(Vector2.DistanceSquared(b, centre)));
        foreach (var p in points)
        {
            if (world.Picking.Pick(p).Collider == target) return p;
        }
        return null;
    }
}
