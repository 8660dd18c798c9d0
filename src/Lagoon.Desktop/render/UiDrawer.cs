using Lagoon.Engine;
using Raylib_cs;
using EngineImage = Lagoon.Engine.Image;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws the canvases in the order picking sees them, each canvas's elements in hierarchy order,
/// scaled from reference units into the picture. A camera canvas then gets its 3D content on top.
/// </summary>
internal sealed class UiDrawer
{
    private readonly PicturePainter pictures;
    private readonly TextPainter text;
    private readonly SceneDrawer scene;
    private float scale;

    public UiDrawer(PicturePainter pictures, TextPainter text, SceneDrawer scene)
    {
        this.pictures = pictures;
        this.text = text;
        this.scene = scene;
    }

    /// <summary>Draws every canvas into the current target, whose pixels are the picture's.</summary>
    public void Draw(World world, float pixelsPerUnit)
    {
        scale = pixelsPerUnit;
        var canvases = world.Picking.SortCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.SceneObject.ActiveInHierarchy) continue;
            Rlgl.DisableBackfaceCulling();
            DrawTree(canvas.SceneObject);
            Rlgl.DrawRenderBatchActive();
            var camera = canvas.RenderCamera;
            if (camera == null || camera.SceneObject.IsDestroyed) continue;
            ClearDepth();
            scene.DrawCanvasContent(world, canvas, camera);
        }
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Clears only depth, so the canvas's 3D content is not hidden by the scene behind its panels.
    /// Rlgl clears colour and depth together; masking colour writes keeps the picture.
    /// </summary>
    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawTree(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement e) DrawElement(e);
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A nested canvas is a layer of its own and draws in its turn.
            if (child.GetComponent<Canvas>() == null) DrawTree(child);
        }
    }

    private void DrawElement(UiElement e)
    {
        var alpha = e.EffectiveAlpha;
        if (alpha <= 0f || e.Color.A == 0) return;
        var r = e.Rect;
        var rect = new Rectangle(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
        switch (e)
        {
            case EngineImage image:
                if (image.Sprite != null) pictures.Draw(image.Sprite, rect, image.Color, alpha);
                else PicturePainter.DrawRounded(rect, image.Roundness, Colors.Tinted(image.Color, Rgba.White, alpha));
                break;
            case RawImage raw:
                if (raw.Texture != null) pictures.Draw(raw.Texture, rect, raw.Color, alpha);
                else Raylib.DrawRectangleRec(rect, Colors.Tinted(raw.Color, Rgba.White, alpha));
                break;
            case Text label:
                text.DrawLabel(label, rect, label.FontSize * scale, Colors.Tinted(label.Color, Rgba.White, alpha));
                break;
        }
    }
}
