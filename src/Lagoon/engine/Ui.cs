using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// A layer of UI. Its elements are the UI components on its object's descendants, laid out in reference
/// units (1280×720, y down) and drawn in hierarchy order. Canvases draw in order of <see cref="SortOrder"/>.
/// A canvas with a <see cref="RenderCamera"/> also sits in 3D in front of that camera, so 3D objects under
/// it (a close-up model) are drawn over its own panels and picked before them.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
    public Camera? RenderCamera { get; set; }

    /// <summary>How far in front of the render camera the canvas's 3D content sits.</summary>
    public float PlaneDistance { get; set; } = 1f;
}

/// <summary>A UI element: a rectangle in reference units on a canvas.</summary>
public abstract class UiElement : Component
{
    public RectF Rect { get; set; }

    /// <summary>Whether taps stop at this element (and reach its button, if any).</summary>
    public bool RaycastTarget { get; set; } = true;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Opacity from every canvas group above the element, multiplied.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var alpha = 1f;
            for (var o = SceneObject; o != null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g != null) alpha *= g.Alpha;
            }
            return alpha;
        }
    }

    /// <summary>False when a canvas group above the element lets taps through.</summary>
    public bool BlocksTaps
    {
        get
        {
            if (!RaycastTarget) return false;
            for (var o = SceneObject; o != null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g != null && !g.BlocksRaycasts) return false;
            }
            return true;
        }
    }
}

/// <summary>Shows a picture (or a plain coloured rectangle when it has none).</summary>
public sealed class Image : UiElement
{
    public Picture? Sprite { get; set; }

    /// <summary>Corner rounding of the plain rectangle, 0 to 1.</summary>
    public float Roundness { get; set; }
}

/// <summary>Shows a texture handed over at run time (an advertisement's icon).</summary>
public sealed class RawImage : UiElement
{
    public Picture? Texture { get; set; }
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text label; <see cref="FontSize"/> is in reference units.</summary>
public sealed class Text : UiElement
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 28f;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Wraps long lines at word boundaries to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }
}

/// <summary>A tap target on a UI element of the same object (or of a descendant).</summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;
    public EventList OnClick { get; } = new();
}

/// <summary>Opacity and tap blocking for everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Screen and UI helpers shared by picking and by the hosts.</summary>
public static class UiGeometry
{
    /// <summary>The canvas an element belongs to: the nearest canvas on it or above it.</summary>
    public static Canvas? CanvasOf(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            var c = p.GetComponent<Canvas>();
            if (c != null) return c;
        }
        return null;
    }

    public static Vector2 CenterOnScreen(World world, UiElement element) => world.Screen.ReferenceToScreen(element.Rect.Center);
}
