using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Resort;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Resort;

/// <summary>Walks the resort the way a player does: turn buttons, taps on what is seen, the back button.</summary>
internal sealed class ResortWalker
{
    private readonly Dictionary<BoxCollider, ZoomView> viewsByTap = new();

    public ResortWalker(HeadlessHost host, ResortWorld resort)
    {
        Host = host;
        Resort = resort;
        foreach (var view in resort.Views) viewsByTap[view.Collider] = view;
    }

    public HeadlessHost Host { get; }
    public ResortWorld Resort { get; }
    public World World => Host.World;
    public CameraManager Cameras => CameraManager.instance!;
    public Camera Current => Cameras.CurrentCamera!;

    /// <summary>The close-up a tap box enters, if the collider is one.</summary>
    public ZoomView? ViewOf(BoxCollider collider) => viewsByTap.GetValueOrDefault(collider);

    /// <summary>Where the tap box appears through the current camera, in window pixels (corners behind the camera left out).</summary>
    public RectF? ScreenBox(BoxCollider collider)
    {
        var camera = Current;
        var world = collider.Transform.WorldMatrix;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var any = false;
        for (var i = 0; i < 8; i++)
        {
            var corner = collider.Center + collider.Size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var vp = camera.WorldToViewport(Vector3.Transform(corner, world));
            if (vp == null) continue;
            var p = World.Screen.ViewportToScreen(vp.Value);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
            any = true;
        }
        if (!any) return null;
        minX = MathF.Max(minX, 0f);
        minY = MathF.Max(minY, 0f);
        maxX = MathF.Min(maxX, World.Screen.Width - 1);
        maxY = MathF.Min(maxY, World.Screen.Height - 1);
        return maxX <= minX || maxY <= minY ? null : new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>A window point at which a tap reaches <paramref name="target"/> through the same picking the window uses, nearest its middle.</summary>
    public Vector2? TapPoint(BoxCollider target)
    {
        var box = ScreenBox(target);
        if (box == null) return null;
        var centre = box.Value.Center;
        var points = new List<Vector2>();
        const int steps = 9;
        for (var iy = 0; iy < steps; iy++)
        {
            for (var ix = 0; ix < steps; ix++)
            {
                points.Add(new Vector2(box.Value.X + box.Value.Width * (ix + 0.5f) / steps, box.Value.Y + box.Value.Height * (iy + 0.5f) / steps));
            }
        }
        points.Sort((a, b) => Vector2.DistanceSquared(a, centre).CompareTo(Vector2.DistanceSquared(b, centre)));
        foreach (var p in points)
        {
            if (World.Picking.Pick(p).Collider == target) return p;
        }
        return null;
    }

    public void Enter(ZoomView view)
    {
        var point = TapPoint(view.Collider) ?? throw new Xunit.Sdk.XunitException($"'{view.Name}' cannot be tapped from {Current.SceneObject.Name}");
        Host.Tap(point);
        Assert.True(view.Camera == Current, $"a tap on '{view.Name}' at {point} led to {Current.SceneObject.Name}");
    }

    public void Back() => Host.TapObject(World.Find("Back")!);

    public void TurnRight() => Host.TapObject(World.Find("TurnRight")!);

    /// <summary>Goes from the ring into <paramref name="view"/> through its parents, turning to a viewpoint that shows the first of them.</summary>
    public void GoTo(ZoomView view)
    {
        var path = new List<ZoomView>();
        for (var v = view; v != null; v = v.From) path.Insert(0, v);
        for (var turns = 0; TapPoint(path[0].Collider) == null; turns++)
        {
            Assert.True(turns < Resort.Viewpoints.Length, $"no viewpoint shows '{path[0].Name}'");
            TurnRight();
        }
        foreach (var step in path) Enter(step);
    }

    /// <summary>Whether some part of some drawn model lies in front of the camera and inside its picture.</summary>
    public static bool SeesARenderer(World world, Camera camera)
    {
        foreach (var renderer in world.Registry.Renderers)
        {
            if (!renderer.Enabled || renderer.Model == null || !renderer.SceneObject.ActiveInHierarchy) continue;
            if (UiGeometry.CanvasOf(renderer.SceneObject) != null) continue;
            var matrix = renderer.Transform.WorldMatrix;
            foreach (var part in renderer.Model.Parts)
            {
                var vp = camera.WorldToViewport(Vector3.Transform(part.Offset, matrix));
                if (vp is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f }) return true;
            }
        }
        return false;
    }
}
