using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// A spot in view that takes a tap: an interactable button or a collider, where it shows on screen
/// (window pixels) and a point where a tap reaches it.
/// </summary>
public readonly record struct Tappable(Button? Button, BoxCollider? Collider, RectF ScreenRect, Vector2 TapPoint);

public sealed partial class Picking
{
    private readonly List<Canvas> tapCanvases = new();
    private readonly List<SceneObject> tapWalk = new();

    /// <summary>
    /// Fills <paramref name="into"/> with every spot that takes a tap right now: each interactable button
    /// on an active canvas, and each collider that takes taps (enabled, in scope, on an active object)
    /// that the camera drawing it shows. A spot counts only where a tap really reaches it, so a button under a backdrop or a
    /// collider hidden behind a nearer one is left out. Clears the list first; allocates nothing once the
    /// list has grown.
    /// </summary>
    public void CollectTappables(List<Tappable> into)
    {
        into.Clear();
        tapCanvases.Clear();
        tapCanvases.AddRange(SortCanvases());
        for (var i = 0; i < tapCanvases.Count; i++)
        {
            var canvas = tapCanvases[i];
            if (canvas.SceneObject.ActiveInHierarchy) CollectButtons(canvas, into);
        }
        var colliders = world.Registry.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.TakesTaps) CollectCollider(collider, into);
        }
    }

    private void CollectButtons(Canvas canvas, List<Tappable> into)
    {
        tapWalk.Clear();
        CollectLayer(canvas.SceneObject, tapWalk);
        for (var i = 0; i < tapWalk.Count; i++)
        {
            var components = tapWalk[i].Components;
            for (var k = 0; k < components.Count; k++)
            {
                if (components[k] is not UiElement { BlocksTaps: true } e) continue;
                var button = ButtonOf(e);
                if (button is not { Interactable: true } || Contains(into, button)) continue;
                var rect = ToScreen(e.Rect);
                if (Pick(rect.Center).Button == button) into.Add(new Tappable(button, null, rect, rect.Center));
            }
        }
    }

    /// <summary>
    /// A collider is marked at its centre when a tap there reaches it, else where the scripted players would
    /// click it (<see cref="TapPoint"/>), so a wide one that shows only at an edge is reached by keys as well.
    /// </summary>
    private void CollectCollider(BoxCollider collider, List<Tappable> into)
    {
        var canvas = UiGeometry.CanvasOf(collider.SceneObject);
        var camera = canvas?.RenderCamera ?? world.Registry.ActiveCamera;
        if (camera == null || ScreenBox(camera, collider) is not { } rect) return;
        if (camera.WorldToViewport(collider.WorldCenter) is { } c)
        {
            var centre = world.Screen.ViewportToScreen(c);
            if (rect.Contains(centre) && Pick(centre).Collider == collider)
            {
                into.Add(new Tappable(null, collider, rect, centre));
                return;
            }
        }
        if (TapPointIn(rect, collider) is { } point) into.Add(new Tappable(null, collider, rect, point));
    }

    /// <summary>The box's outline in the picture (0..1), clipped to it; false when none of it is in view.</summary>
    private static bool ViewportOutline(BoxCollider collider, Camera camera, out RectF outline)
    {
        var m = collider.Transform.WorldMatrix;
        var half = collider.Size / 2f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var seen = false;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = collider.Center + new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            // A corner behind the camera leaves the outline to the corners in front, which is close enough for a marker.
            if (camera.WorldToViewport(Vector3.Transform(local, m)) is not { } v) continue;
            min = Vector2.Min(min, v);
            max = Vector2.Max(max, v);
            seen = true;
        }
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, Vector2.One);
        outline = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return seen && outline.Width > 0f && outline.Height > 0f;
    }

    private RectF ToScreen(RectF reference)
    {
        var a = world.Screen.ReferenceToScreen(new Vector2(reference.X, reference.Y));
        var b = world.Screen.ReferenceToScreen(new Vector2(reference.Right, reference.Bottom));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    private RectF ToScreenFromViewport(RectF viewport)
    {
        var a = world.Screen.ViewportToScreen(new Vector2(viewport.X, viewport.Y));
        var b = world.Screen.ViewportToScreen(new Vector2(viewport.Right, viewport.Bottom));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    private static bool Contains(List<Tappable> list, Button button)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Button == button) return true;
        }
        return false;
    }
}
