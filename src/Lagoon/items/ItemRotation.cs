using Lagoon.Engine;

namespace Lagoon.Items;

/// <summary>
/// Turns the close-up model's holder while the pointer is dragged: horizontal first, then vertical. The
/// engine turns counter-clockwise for a positive angle (right-handed), so a drag to the right is a positive
/// turn about the screen's up and a drag upwards a negative one about its right: the side facing the player
/// follows the pointer.
/// </summary>
public sealed class ItemRotation : Component
{
    internal Transform? zoomObjParent;
    internal Transform? canvas;
    private readonly float speed = 30f;

    protected internal override void OnFrame()
    {
        var input = World.Input;
        if (!input.GetMouseButton(0) || zoomObjParent == null || canvas == null) return;
        var dx = input.GetAxis("Mouse X");
        var dy = input.GetAxis("Mouse Y");
        var pivot = Transform.Position;
        var screenRotation = canvas.Rotation;
        zoomObjParent.RotateAround(pivot, System.Numerics.Vector3.Transform(Transform.WorldUp, screenRotation), dx * speed);
        zoomObjParent.RotateAround(pivot, System.Numerics.Vector3.Transform(Transform.WorldRight, screenRotation), -dy * speed);
    }
}
