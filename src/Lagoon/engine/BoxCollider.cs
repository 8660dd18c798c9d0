using System.Numerics;

namespace Lagoon.Engine;

/// <summary>A box tap target in the object's local space. Disabled or out of scope, it takes no taps.</summary>
public sealed class BoxCollider : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Whether the scene lets this collider take taps on the screen now shown. Independent of
    /// <see cref="Enabled"/>, which stays with the collider's owner: a lock can switch its own collider as it
    /// opens while the scene keeps that collider to the one screen it is used from.
    /// </summary>
    public bool InScope { get; set; } = true;

    /// <summary>Whether a tap can reach this collider now: enabled, in scope, on an active object.</summary>
    public bool TakesTaps => Enabled && InScope && SceneObject.ActiveInHierarchy;
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The handlers the scene binds to a tap on this collider.</summary>
    public EventList Tapped { get; } = new();

    /// <summary>Distance along the ray to the box, or null when the ray misses it.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inverse)) return null;
        var o = Vector3.Transform(origin, inverse);
        var d = Vector3.TransformNormal(direction, inverse);
        var min = Center - Size / 2f;
        var max = Center + Size / 2f;
        var tMin = 0f;
        var tMax = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa = o[axis];
            var da = d[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < min[axis] || oa > max[axis]) return null;
                continue;
            }
            var t1 = (min[axis] - oa) / da;
            var t2 = (max[axis] - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        // Local t equals world t because the direction went through the same inverse; convert to world distance.
        var hitLocal = o + d * tMin;
        var hitWorld = Vector3.Transform(hitLocal, world);
        return Vector3.Distance(origin, hitWorld);
    }

    /// <summary>The centre of the box in world space.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, Transform.WorldMatrix);
}
