using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Scenes.Rig;

/// <summary>The close-up panel: a dimmed backdrop, a frame, the model holder in front of the camera, and a close button.</summary>
public static class ZoomPanelRig
{
    /// <summary>How far in front of the camera the close-up model floats.</summary>
    public const float ModelDistance = 1.2f;

    public static ZoomPanel Build(World world, Camera camera)
    {
        var canvas = SceneKit.Canvas(world, "ZoomPanelCanvas", SortOrders.ZoomPanel);
        canvas.RenderCamera = camera;
        canvas.PlaneDistance = ModelDistance;
        var zoom = canvas.SceneObject.AddComponent<ZoomPanel>();
        var panel = SceneKit.Object(world, "ZoomPanel", canvas.SceneObject);
        SceneKit.Panel(world, "ZoomBackdrop", panel, new RectF(0, 0, 1280, 720), new Rgba(10, 20, 30, 150));
        SceneKit.Panel(world, "ZoomFrame", panel, new RectF(290, 60, 700, 600), new Rgba(245, 240, 228, 240), roundness: 0.08f);
        var holder = SceneKit.Object(world, "ZoomObjParent", panel);
        var pivot = SceneKit.Object(world, "ItemRotation", panel);
        var rotation = pivot.AddComponent<ItemRotation>();
        rotation.zoomObjParent = holder.Transform;
        rotation.canvas = canvas.Transform;
        SceneKit.Button(world, "ZoomClose", panel, new RectF(900, 80, 70, 70), zoom.HideZoomPanel, caption: "X", color: new Rgba(200, 70, 60), captionColor: Rgba.White, fontSize: 36);
        zoom.zoomPanel = panel;
        zoom.zoomObjParent = holder.Transform;
        return zoom;
    }
}
