using Lagoon.Engine;
using Raylib_cs;
using EngineImage = Lagoon.Engine.Image;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Draws the canvases in the order picking sees them, each canvas's elements in hierarchy order,
/// scaled from reference units into the picture. A camera canvas then gets its 3D content on top.
/// Cards (large plain rounded panels) have a soft shadow round them; the button held down is drawn pressed in,
/// a little darker and smaller.
/// </summary>
internal sealed class UiDrawer
{
    private readonly PicturePainter pictures;
    private readonly TextPainter text;
    private readonly Func<SceneDrawer> scene;
    private float scale;
    private Button? pressed;

    /// <summary>Plain rounded panels at least this big (reference units) are cards and cast a shadow.</summary>
    private const float CardSize = 180f;

    private static readonly Rgba Shadow = new(0, 0, 0, 255);

    public UiDrawer(PicturePainter pictures, TextPainter text, Func<SceneDrawer> scene)
    {
        this.pictures = pictures;
        this.text = text;
        this.scene = scene;
    }

    /// <summary>Draws every canvas into the current target, whose pixels are the picture's.</summary>
    public void Draw(World world, float pixelsPerUnit, Button? pressedButton)
    {
        scale = pixelsPerUnit;
        pressed = pressedButton;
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
            // Only depth, so the canvas's 3D content is not hidden by the scene behind its panels.
            GlDepthClear.Clear();
            scene().DrawCanvasContent(world, canvas, camera);
        }
        Rlgl.EnableBackfaceCulling();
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
                var color = image.Color;
                if (pressed != null && image.SceneObject == pressed.SceneObject)
                {
                    color = new Rgba((byte)(color.R * 0.82f), (byte)(color.G * 0.82f), (byte)(color.B * 0.82f), color.A);
                    rect = Inset(rect, MathF.Max(1f, 2f * scale));
                }
                if (image.Sprite != null) pictures.Draw(image.Sprite, rect, color, alpha);
                else
                {
                    if (image.Roundness > 0f && r.Width >= CardSize && r.Height >= CardSize) DrawCardShadow(rect, image.Roundness, alpha * color.A / 255f);
                    PicturePainter.DrawRounded(rect, image.Roundness, Colors.Tinted(color, Rgba.White, alpha));
                }
                break;
            case RawImage raw:
                if (raw.Texture != null) pictures.Draw(raw.Texture, rect, raw.Color, alpha);
                else Raylib.DrawRectangleRec(rect, Colors.Tinted(raw.Color, Rgba.White, alpha));
                break;
            case Text label:
                if (pressed != null && label.SceneObject.Parent == pressed.SceneObject) rect.Y += MathF.Max(1f, 2f * scale);
                text.DrawLabel(label, rect, label.FontSize * scale, Colors.Tinted(label.Color, Rgba.White, alpha));
                break;
        }
    }

    private static Rectangle Inset(Rectangle r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);

    /// <summary>
    /// A soft shadow round a card: rings widening outwards and fading. Only the rim is drawn, since the
    /// opaque card covers the rest; filling it would cost the whole card's area again for every ring.
    /// </summary>
    private void DrawCardShadow(Rectangle rect, float roundness, float alpha)
    {
        const int rings = 6;
        var step = 14f * scale / rings;
        for (var i = 0; i < rings; i++)
        {
            var grow = step * i;
            var ring = new Rectangle(rect.X - grow, rect.Y - grow, rect.Width + 2f * grow, rect.Height + 2f * grow);
            var fade = 1f - (float)i / rings;
            Raylib.DrawRectangleRoundedLinesEx(ring, MathF.Min(roundness, 1f), 16, step, Colors.Tinted(Shadow, Rgba.White, alpha * 0.16f * fade * fade));
        }
    }
}
