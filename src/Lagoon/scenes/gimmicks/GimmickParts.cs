using System.Numerics;
using Lagoon.Content;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Gimmicks;

/// <summary>Which of the zoom tap target's handlers a tap runs.</summary>
public enum ZoomTap
{
    /// <summary>Enters the zoom view.</summary>
    Enter,

    /// <summary>Enters the zoom view and fires the target's cleared event list.</summary>
    EnterAndFire,

    /// <summary>Enters the zoom view only while the binoculars are the selected item.</summary>
    EnterWithBinoculars,
}

/// <summary>
/// Pieces the gimmick builders share. Every builder works in its object's own space: the object stands on
/// y = 0 and faces +Z, towards the player; the caller places and turns the whole.
/// </summary>
public static class GimmickParts
{
    /// <summary>The root of a built object, placed under <paramref name="parent"/>.</summary>
    public static SceneObject Root(World world, string name, SceneObject? parent, Vector3 position, Quaternion? rotation) =>
        SceneKit.Object(world, name, parent, position, rotation);

    /// <summary>A point of the object's space in world space.</summary>
    public static Vector3 WorldPoint(SceneObject root, Vector3 local) => Vector3.Transform(local, root.Transform.WorldMatrix);

    /// <summary>A zoom-view camera at a point of the object's space, looking at another.</summary>
    public static Camera ZoomCamera(World world, string name, SceneObject root, Vector3 eye, Vector3 target, float fieldOfView = 50f) =>
        SceneKit.CameraAt(world, name, WorldPoint(root, eye), WorldPoint(root, target), root, fieldOfView);

    /// <summary>
    /// The tap target that enters a zoom view: a box over the part seen from afar, stretched forward until it
    /// holds the zoom camera. From afar it is the nearest thing there; from inside the zoom view the camera
    /// stands within it and it is ignored, so the close-up's own targets take the taps.
    /// </summary>
    public static ZoomCameraSetter ZoomEntry(World world, string name, SceneObject root, Vector3 center, Vector3 size, Camera zoomCamera, Vector3 eye,
        ZoomTap tap = ZoomTap.Enter)
    {
        var margin = new Vector3(0.1f);
        var min = Vector3.Min(center - size / 2f, eye - margin);
        var max = Vector3.Max(center + size / 2f, eye + margin);
        var o = SceneKit.Object(world, name, root);
        var setter = o.AddComponent<ZoomCameraSetter>();
        setter.zoomCamera = zoomCamera;
        Action handler = tap switch
        {
            ZoomTap.EnterAndFire => setter.OnClickObjPlayAnim,
            ZoomTap.EnterWithBinoculars => setter.OnClickObjBinoculars,
            _ => setter.OnClickObj,
        };
        SceneKit.Tappable(o, max - min, handler, (min + max) / 2f);
        return setter;
    }

    /// <summary>A plain box tap target, bound to nothing yet.</summary>
    public static BoxCollider Target(World world, string name, SceneObject parent, Vector3 center, Vector3 size) =>
        SceneKit.Tappable(SceneKit.Object(world, name, parent), size, center: center);

    /// <summary>An item lying in the room, taken with a tap.</summary>
    public static PickupObj Pickup(World world, string name, SceneObject? parent, Item.Type kind, Vector3 position, Model? model = null, float size = 0.3f)
    {
        var drawn = model ?? ItemArt.Model(kind);
        var o = SceneKit.Prop(world, name, drawn, parent, position);
        SceneKit.Sound(o);
        var pickup = o.AddComponent<PickupObj>();
        pickup.type = kind;
        pickup.pushButton = Sounds.Pickup;
        // The tap box sits over the drawn item (a knife's handle, a bottle standing up), no larger than twice
        // the given size, so it stays inside its container's close-up.
        var (min, max) = Extent(drawn);
        var box = Vector3.Clamp(max - min, new Vector3(size * 0.6f), new Vector3(size * 2f));
        SceneKit.Tappable(o, box, pickup.OnClickObj, (min + max) / 2f);
        return pickup;
    }

    /// <summary>The corners of the box round every part of a model, in the model's frame.</summary>
    private static (Vector3 Min, Vector3 Max) Extent(Model model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in model.Parts)
        {
            for (var i = 0; i < 8; i++)
            {
                var corner = part.Size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
                var p = part.Offset + Vector3.Transform(corner, part.Rotation);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return model.Parts.Count == 0 ? (Vector3.Zero, Vector3.Zero) : (min, max);
    }

    /// <summary>The turn about the vertical axis that makes an object at <paramref name="position"/> face <paramref name="viewer"/>.</summary>
    public static Quaternion Facing(Vector3 position, Vector3 viewer) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(viewer.X - position.X, viewer.Z - position.Z));

    /// <summary>A turn about the vertical axis, in degrees.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    /// <summary>A turn about the sideways axis, in degrees; positive tips the top away from the player.</summary>
    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathF.PI / 180f);

    /// <summary>A turn about the forward axis, in degrees; positive turns anticlockwise as the player sees it.</summary>
    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
