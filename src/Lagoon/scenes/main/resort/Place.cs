using System.Numerics;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// A named spot of the resort: where a thing stands and which way its front faces. A place on another place
/// is given in that place's frame, so moving a cupboard moves its lock and the hammer inside with it.
/// Frame of a place: +X to the right of a player looking at its front, +Y up, +Z out of its front.
/// </summary>
/// <param name="Yaw">Degrees about the vertical; 0 faces +Z (south), 90 faces +X (east).</param>
/// <param name="Tilt">Degrees the front is turned up towards the sky; 90 makes it face straight up.</param>
public sealed record Place(string Name, Place? On, Vector3 Offset, float Yaw = 0f, float Tilt = 0f)
{
    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(Yaw * MathF.PI / 180f, -Tilt * MathF.PI / 180f, 0f);

    public override string ToString() => Name;
}

/// <summary>A box in a place's frame.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Size);

/// <summary>
/// A closer look at a place: the camera of the view (eye and target in the place's frame) and the tap box
/// on the place that enters it. <see cref="From"/> is the view whose screen the tap box belongs to (none:
/// the viewpoint ring). A view behind a lock or an item-use starts closed: its tap box takes no taps until
/// that step opens it.
/// </summary>
public sealed record CloseUp(string Name, Place Of, CloseUp? From, Vector3 Eye, Vector3 Target, Box Tap, float FieldOfView = 60f)
{
    /// <summary>Zoom levels above the ring: 1 for a view entered from the ring.</summary>
    public int Depth => From == null ? 1 : From.Depth + 1;

    public override string ToString() => Name;
}
