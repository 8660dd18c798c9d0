using System.Numerics;

namespace Lagoon.Engine;

/// <summary>A value at a time of a clip, in seconds from its start.</summary>
public readonly record struct Keyframe<T>(float Time, T Value) where T : struct;

/// <summary>
/// One animated value of a clip: keyframes, interpolated linearly, applied to the object the clip plays
/// on or to a descendant of it named by <see cref="Path"/> ("Lid", "Body/Wing"; empty for the object itself).
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    public string Path { get; }

    /// <summary>The time of the last keyframe.</summary>
    public abstract float Length { get; }

    internal abstract void Sample(SceneObject target, float time);

    /// <summary>
    /// The keyframe at or before <paramref name="time"/> and how far it is towards the next one (0..1).
    /// Before the first key the first holds; after the last key the last holds.
    /// </summary>
    protected static (int Index, float Fraction) Locate<T>(Keyframe<T>[] keys, float time) where T : struct
    {
        if (time <= keys[0].Time) return (0, 0f);
        var last = keys.Length - 1;
        if (time >= keys[last].Time) return (last, 0f);
        // Clips have a handful of keys; a walk is cheaper than a search and allocates nothing.
        var i = 0;
        while (keys[i + 1].Time <= time) i++;
        var span = keys[i + 1].Time - keys[i].Time;
        return (i, span <= 0f ? 0f : (time - keys[i].Time) / span);
    }

    protected static Keyframe<T>[] Checked<T>(string what, (float Time, T Value)[] keys) where T : struct
    {
        if (keys.Length == 0) throw new ArgumentException($"A {what} track needs at least one keyframe.", nameof(keys));
        var result = new Keyframe<T>[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The keyframes of a {what} track must be in time order; key {i} at {keys[i].Time}s comes before {keys[i - 1].Time}s.", nameof(keys));
            result[i] = new Keyframe<T>(keys[i].Time, keys[i].Value);
        }
        return result;
    }
}

public enum TransformChannel
{
    LocalPosition,
    LocalScale,
}

/// <summary>Moves or scales a transform.</summary>
public sealed class Vector3Track : AnimationTrack
{
    private readonly Keyframe<Vector3>[] keys;

    public Vector3Track(string path, TransformChannel channel, params (float Time, Vector3 Value)[] keys) : base(path)
    {
        Channel = channel;
        this.keys = Checked(channel.ToString(), keys);
    }

    public TransformChannel Channel { get; }
    public override float Length => keys[^1].Time;

    internal override void Sample(SceneObject target, float time)
    {
        var (i, f) = Locate(keys, time);
        var value = f == 0f ? keys[i].Value : Vector3.Lerp(keys[i].Value, keys[i + 1].Value, f);
        if (Channel == TransformChannel.LocalPosition) target.Transform.LocalPosition = value;
        else target.Transform.LocalScale = value;
    }
}

/// <summary>Turns a transform; between keys the rotation takes the shortest way at an even pace.</summary>
public sealed class RotationTrack : AnimationTrack
{
    private readonly Keyframe<Quaternion>[] keys;

    public RotationTrack(string path, params (float Time, Quaternion Value)[] keys) : base(path) => this.keys = Checked("rotation", keys);

    public override float Length => keys[^1].Time;

    internal override void Sample(SceneObject target, float time)
    {
        var (i, f) = Locate(keys, time);
        target.Transform.LocalRotation = f == 0f ? keys[i].Value : Quaternion.Slerp(keys[i].Value, keys[i + 1].Value, f);
    }
}

/// <summary>Drives any number-valued property through a setter the scene gives (an opacity, a field of view).</summary>
public sealed class PropertyTrack : AnimationTrack
{
    private readonly Keyframe<float>[] keys;
    private readonly Action<SceneObject, float> apply;

    public PropertyTrack(string path, Action<SceneObject, float> apply, params (float Time, float Value)[] keys) : base(path)
    {
        this.apply = apply;
        this.keys = Checked("property", keys);
    }

    public override float Length => keys[^1].Time;

    internal override void Sample(SceneObject target, float time)
    {
        var (i, f) = Locate(keys, time);
        apply(target, f == 0f ? keys[i].Value : keys[i].Value + (keys[i + 1].Value - keys[i].Value) * f);
    }
}

/// <summary>
/// A named piece of animation made of tracks. It is data only: the same clip can play on many objects at
/// once, each player keeping its own time. A clip that does not loop holds its last pose when it ends.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Seconds from the start to the last keyframe of any track.</summary>
    public float Length { get; private set; }

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        Length = MathF.Max(Length, track.Length);
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Add(new Vector3Track(path, TransformChannel.LocalPosition, keys));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Add(new Vector3Track(path, TransformChannel.LocalScale, keys));

    public AnimationClip Rotation(string path, params (float Time, Quaternion Value)[] keys) => Add(new RotationTrack(path, keys));

    public AnimationClip Property(string path, Action<SceneObject, float> apply, params (float Time, float Value)[] keys) => Add(new PropertyTrack(path, apply, keys));

    public override string ToString() => Name;
}
