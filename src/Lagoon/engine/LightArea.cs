using System.Numerics;

namespace Lagoon.Engine;

/// <summary>The kind of light a place has, which the window turns into its sun, lamps and sky.</summary>
public enum LightMood
{
    /// <summary>Under the open sky: the sun and a cool fill from the sky.</summary>
    Outdoors,
    /// <summary>A room bright with daylight from its windows, warm and soft.</summary>
    DaylitRoom,
    /// <summary>A room lit by its own lamps from above.</summary>
    LamplitRoom,
}

/// <summary>
/// A box of space with its own light: a viewpoint inside it is lit by its mood, any other by the open sky.
/// The box is centred on the object's position and axis-aligned; its top is the room's ceiling, which
/// the room's lamps hang under.
/// </summary>
public sealed class LightArea : Component
{
    public LightMood Mood { get; set; } = LightMood.DaylitRoom;

    /// <summary>The box's extent in metres along the world's axes.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - Transform.Position);
        var half = Size / 2f;
        return d.X <= half.X && d.Y <= half.Y && d.Z <= half.Z;
    }
}
