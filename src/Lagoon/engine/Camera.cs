using System.Numerics;

namespace Lagoon.Engine;

/// <summary>A perspective camera; it renders while enabled on an active object.</summary>
public sealed class Camera : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 500f;

    /// <summary>Among several active cameras the highest depth renders.</summary>
    public int Depth { get; set; }

    public Rgba Background { get; set; } = Rgba.Hex(0x9fd8f0);

    /// <summary>The world ray through a point of the picture (0..1, y down).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportRay(Vector2 viewport)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var x = (viewport.X * 2f - 1f) * tan * Screen.Aspect;
        var y = (1f - viewport.Y * 2f) * tan;
        var local = Vector3.Normalize(new Vector3(x, y, -1f));
        return (Transform.Position, Vector3.Normalize(Vector3.Transform(local, Transform.Rotation)));
    }

    /// <summary>Where a world point lands in the picture (0..1, y down), or null when it is behind the camera.</summary>
    public Vector2? WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        if (local.Z >= -1e-4f) return null;
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var x = local.X / -local.Z / (tan * Screen.Aspect);
        var y = local.Y / -local.Z / tan;
        return new Vector2((x + 1f) / 2f, (1f - y) / 2f);
    }
}
