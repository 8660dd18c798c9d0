using System.Numerics;

namespace Lagoon.Engine;

/// <summary>What a screen point hits: a UI element, a collider, or nothing.</summary>
public readonly record struct PickResult(UiElement? Element, Button? Button, BoxCollider? Collider)
{
    public bool Hit => Element != null || Collider != null;
}

/// <summary>
/// Turns a screen point into the thing it touches, the same way for the window and for tests: first the
/// top-most UI element that takes taps (canvases from the highest sort order down, the 3D content of a
/// camera canvas above its own panels), otherwise a ray from the active camera to the nearest collider
/// that takes taps (enabled, in scope, on an active object).
/// </summary>
public sealed partial class Picking
{
    private readonly World world;
    private readonly List<Canvas> sorted = new();
    private readonly List<SceneObject> walk = new();

    internal Picking(World world) => this.world = world;

    /// <summary>
    /// A key's way of pressing <paramref name="button"/>: only when a tap at its middle would reach it, so a
    /// key does nothing while the button is hidden, covered or switched off, and never more than the mouse.
    /// </summary>
    public bool PressIfReachable(Button? button)
    {
        if (button is not { Interactable: true } || button.GetComponent<UiElement>() is not { } face) return false;
        if (Pick(UiGeometry.CenterOnScreen(world, face)).Button != button) return false;
        button.OnClick.Invoke();
        return true;
    }

    public PickResult Pick(Vector2 screen)
    {
        var reference = world.Screen.ScreenToReference(screen);
        var viewport = world.Screen.ScreenToViewport(screen);
        if (viewport.X < 0 || viewport.X >= 1 || viewport.Y < 0 || viewport.Y >= 1) return default;
        SortCanvases();
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            var canvas = sorted[i];
            if (!canvas.SceneObject.ActiveInHierarchy) continue;
            if (canvas.RenderCamera != null)
            {
                var inCanvas = NearestCollider(canvas.RenderCamera, viewport, canvas.SceneObject);
                if (inCanvas != null) return new PickResult(null, null, inCanvas);
            }
            var element = TopElement(canvas, reference);
            if (element != null) return new PickResult(element, ButtonOf(element), null);
        }
        var cam = world.Registry.ActiveCamera;
        if (cam == null) return default;
        var collider = NearestCollider(cam, viewport, null);
        return collider == null ? default : new PickResult(null, null, collider);
    }

    /// <summary>Where the last tap was delivered, in window pixels: a mouse click's point or the spot a key clicked.</summary>
    public Vector2 LastTap { get; private set; }

    /// <summary>Delivers a tap: the hit button's handlers or the hit collider's, if any.</summary>
    public PickResult Tap(Vector2 screen)
    {
        LastTap = screen;
        var result = Pick(screen);
        if (result.Button != null)
        {
            if (result.Button.Interactable) result.Button.OnClick.Invoke();
        }
        else result.Collider?.Tapped.Invoke();
        return result;
    }

    /// <summary>Canvases in drawing order: sort order, then the order they were made.</summary>
    public IReadOnlyList<Canvas> SortCanvases()
    {
        sorted.Clear();
        sorted.AddRange(world.Registry.Canvases);
        // Insertion sort: stable, allocation-free, and the list is short.
        for (var i = 1; i < sorted.Count; i++)
        {
            var c = sorted[i];
            var j = i - 1;
            while (j >= 0 && sorted[j].SortOrder > c.SortOrder)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = c;
        }
        return sorted;
    }

    private UiElement? TopElement(Canvas canvas, Vector2 reference)
    {
        walk.Clear();
        Collect(canvas.SceneObject);
        for (var i = walk.Count - 1; i >= 0; i--)
        {
            var components = walk[i].Components;
            for (var k = 0; k < components.Count; k++)
            {
                if (components[k] is UiElement e && e.BlocksTaps && e.Rect.Contains(reference)) return e;
            }
        }
        return null;
    }

    private void Collect(SceneObject o) => CollectLayer(o, walk);

    /// <summary>The active objects of one canvas layer in drawing order. Indexed loops: a pick happens every frame and must not allocate.</summary>
    private static void CollectLayer(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveSelf) return;
        into.Add(o);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A nested canvas is its own layer.
            if (children[i].GetComponent<Canvas>() == null) CollectLayer(children[i], into);
        }
    }

    private static Button? ButtonOf(UiElement element)
    {
        for (var o = element.SceneObject; o != null; o = o.Parent)
        {
            var b = o.GetComponent<Button>();
            if (b != null) return b;
            if (o.GetComponent<Canvas>() != null) break;
        }
        return null;
    }

    private BoxCollider? NearestCollider(Camera cam, Vector2 viewport, SceneObject? within)
    {
        var (origin, direction) = cam.ViewportRay(viewport);
        BoxCollider? best = null;
        var bestDistance = float.MaxValue;
        foreach (var collider in world.Registry.Colliders)
        {
            if (!collider.TakesTaps) continue;
            var canvas = UiGeometry.CanvasOf(collider.SceneObject);
            if (within == null ? canvas != null && canvas.RenderCamera != null : canvas?.SceneObject != within) continue;
            var d = collider.Raycast(origin, direction);
            if (d != null && d.Value < bestDistance && d.Value >= cam.Near)
            {
                bestDistance = d.Value;
                best = collider;
            }
        }
        return best;
    }
}
