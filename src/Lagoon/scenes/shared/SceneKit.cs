using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// Small builders that scene content shares, so a scene file reads as a list of what is where.
/// Positions are metres, UI rectangles are 1280×720 reference units.
/// </summary>
public static class SceneKit
{
    /// <summary>An object at a local position under a parent (or at the root).</summary>
    public static SceneObject Object(World world, string name, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        if (rotation != null) o.Transform.LocalRotation = rotation.Value;
        return o;
    }

    /// <summary>An object drawn with a model.</summary>
    public static SceneObject Prop(World world, string name, Model model, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var o = Object(world, name, parent, position, rotation);
        o.AddComponent<Renderer>().Model = model;
        return o;
    }

    /// <summary>Gives an object a box tap target bound to <paramref name="onTap"/> (if given).</summary>
    public static BoxCollider Tappable(SceneObject o, Vector3 size, Action? onTap = null, Vector3 center = default)
    {
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        c.Center = center;
        if (onTap != null) c.Tapped.Add(onTap);
        return c;
    }

    /// <summary>An audio source on the object, where components play their clips from.</summary>
    public static AudioSource Sound(SceneObject o) => o.GetComponent<AudioSource>() ?? o.AddComponent<AudioSource>();

    /// <summary>A camera object placed at <paramref name="position"/> looking at <paramref name="target"/>.</summary>
    public static Camera CameraAt(World world, string name, Vector3 position, Vector3 target, SceneObject? parent = null, float fieldOfView = 60f)
    {
        var o = Object(world, name, parent);
        o.Transform.LookAt(position, target);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        return cam;
    }

    /// <summary>A viewpoint marker: a transform the main camera can be moved to.</summary>
    public static Transform Viewpoint(World world, string name, Vector3 position, Vector3 target, SceneObject? parent = null)
    {
        var o = Object(world, name, parent);
        o.Transform.LookAt(position, target);
        return o.Transform;
    }

    public static Canvas Canvas(World world, string name, int sortOrder, SceneObject? parent = null)
    {
        var canvas = world.CreateObject(name, parent).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A UI panel: an image rectangle (a plain colour when no picture is given).</summary>
    public static Image Panel(World world, string name, SceneObject parent, RectF rect, Rgba color, Picture? picture = null, float roundness = 0f) =>
        PlatformUi.Panel(world, name, parent, rect, color, picture, roundness);

    /// <summary>A UI label.</summary>
    public static Text Label(World world, string name, SceneObject parent, RectF rect, string value, float fontSize = 28f, Rgba? color = null, TextAlign align = TextAlign.Center) =>
        PlatformUi.Label(world, name, parent, rect, value, fontSize, color ?? Rgba.Black, align);

    /// <summary>A UI button: an image (picture or plain colour), an optional caption, and its handler.</summary>
    public static Button Button(World world, string name, SceneObject parent, RectF rect, Action? onClick, Picture? picture = null,
        string? caption = null, Rgba? color = null, float fontSize = 28f, Rgba? captionColor = null) =>
        PlatformUi.Button(world, name, parent, rect, caption, color ?? Rgba.White, captionColor ?? Rgba.Black, fontSize, onClick, picture);
}
