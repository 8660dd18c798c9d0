using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent. World values are computed by
/// walking up the hierarchy on demand; scenes are shallow, so nothing is cached.
/// Axes: +X right, +Y up, -Z forward (the camera looks down -Z), right-handed.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject owner;

    internal Transform(SceneObject owner) => this.owner = owner;

    /// <summary>The scene object this transform places.</summary>
    public SceneObject Owner => owner;

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public static readonly Vector3 WorldUp = Vector3.UnitY;
    public static readonly Vector3 WorldRight = Vector3.UnitX;
    public static readonly Vector3 WorldForward = -Vector3.UnitZ;

    private Transform? ParentTransform => owner.Parent?.Transform;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = ParentTransform; p != null; p = p.ParentTransform) m *= p.LocalMatrix;
            return m;
        }
    }

    public Vector3 Position
    {
        get
        {
            var parent = ParentTransform;
            return parent == null ? LocalPosition : Vector3.Transform(LocalPosition, parent.WorldMatrix);
        }
        set
        {
            var parent = ParentTransform;
            if (parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix4x4.Invert(parent.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            var r = LocalRotation;
            for (var p = ParentTransform; p != null; p = p.ParentTransform) r = p.LocalRotation * r;
            return r;
        }
        set
        {
            var parent = ParentTransform;
            LocalRotation = parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
        }
    }

    public Vector3 Forward => Vector3.Transform(WorldForward, Rotation);
    public Vector3 Up => Vector3.Transform(WorldUp, Rotation);
    public Vector3 Right => Vector3.Transform(WorldRight, Rotation);

    /// <summary>Moves along the object's own axes (scale is not applied).</summary>
    public void Translate(Vector3 localDelta) => Position += Vector3.Transform(localDelta, Rotation);

    /// <summary>Turns the object about a world point and world axis by <paramref name="degrees"/>.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        if (degrees == 0f || axis == Vector3.Zero) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Places the object at <paramref name="position"/>, looking at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 position, Vector3 target)
    {
        Position = position;
        Rotation = LookRotation(target - position);
    }

    /// <summary>The rotation whose forward (-Z) points along <paramref name="direction"/>, keeping +Y up.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var up = MathF.Abs(Vector3.Dot(forward, WorldUp)) > 0.999f ? Vector3.UnitZ : WorldUp;
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, forward, up);
        Matrix4x4.Invert(view, out var world);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(world));
    }
}
