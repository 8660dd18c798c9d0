using System.Numerics;
using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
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

    /// <summary>Where the tap box appears through the current camera, in window pixels.</summary>
    public RectF? ScreenBox(BoxCollider collider) => World.Picking.ScreenBox(Current, collider);

    /// <summary>A window point at which a tap reaches <paramref name="target"/> through the same picking the window uses, nearest its middle.</summary>
    public Vector2? TapPoint(BoxCollider target) => World.Picking.TapPoint(Current, target);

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
