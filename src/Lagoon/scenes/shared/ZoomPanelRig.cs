using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// The close-up panel: the room dimmed behind a framed, softly lit stage, the model holder floating in
/// front of the camera in use, a line of help, and a round close button in the frame's corner.
/// </summary>
public static class ZoomPanelRig
{
    /// <summary>How far in front of the camera the close-up model floats.</summary>
    public const float ModelDistance = 1.2f;

    private static readonly RectF Frame = new(292, 40, 696, 640);
    private static readonly Rgba Slate = new(70, 86, 102, 242);
    private static readonly Rgba Stage = new(246, 242, 232);

    /// <summary>Layers of faint white that brighten the stage towards the middle of the screen, where the model floats.</summary>
    private static readonly Picture Spotlight = new Picture("ZoomSpotlight")
        .Circle(0.5f, 0.5f, 0.5f, new Rgba(255, 255, 255, 40))
        .Circle(0.5f, 0.5f, 0.38f, new Rgba(255, 255, 255, 50))
        .Circle(0.5f, 0.5f, 0.26f, new Rgba(255, 255, 255, 60));

    private static readonly Picture CloseMark = new Picture("ZoomCloseMark")
        .Circle(0.5f, 0.5f, 0.48f, new Rgba(214, 92, 80))
        .Line(new Vector2(0.32f, 0.32f), new Vector2(0.68f, 0.68f), 0.11f, Rgba.White)
        .Line(new Vector2(0.68f, 0.32f), new Vector2(0.32f, 0.68f), 0.11f, Rgba.White);

    public static ZoomPanel Build(World world, Camera camera)
    {
        var canvas = SceneKit.Canvas(world, "ZoomPanelCanvas", SortOrders.ZoomPanel);
        canvas.RenderCamera = camera;
        canvas.PlaneDistance = ModelDistance;
        var zoom = canvas.SceneObject.AddComponent<ZoomPanel>();
        var panel = SceneKit.Object(world, "ZoomPanel", canvas.SceneObject);
        // The backdrop covers the whole screen, so while the panel is open taps reach only the panel and the item box.
        SceneKit.Panel(world, "ZoomBackdrop", panel, new RectF(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), new Rgba(10, 18, 28, 165));
        SceneKit.Panel(world, "ZoomFrame", panel, Frame, Slate, roundness: 0.07f);
        SceneKit.Panel(world, "ZoomStage", panel, new RectF(Frame.X + 8, Frame.Y + 8, Frame.Width - 16, Frame.Height - 60), Stage, roundness: 0.06f);
        SceneKit.Panel(world, "ZoomSpotlight", panel, RectF.Centered(Frame.Center.X, Frame.Center.Y, 520, 520), Rgba.White, Spotlight);
        SceneKit.Label(world, "ZoomHelp", panel, new RectF(Frame.X, Frame.Bottom - 48, Frame.Width, 40),
            "Drag to turn it. Pick a second item, then click this one to combine.", 21f, new Rgba(232, 238, 244));
        var holder = SceneKit.Object(world, "ZoomObjParent", panel);
        var pivot = SceneKit.Object(world, "ItemRotation", panel);
        var rotation = pivot.AddComponent<ItemRotation>();
        rotation.zoomObjParent = holder.Transform;
        rotation.canvas = canvas.Transform;
        SceneKit.Button(world, "ZoomClose", panel, new RectF(Frame.Right - 70, Frame.Y + 14, 56, 56), zoom.HideZoomPanel, CloseMark);
        zoom.zoomPanel = panel;
        zoom.zoomObjParent = holder.Transform;
        return zoom;
    }
}
