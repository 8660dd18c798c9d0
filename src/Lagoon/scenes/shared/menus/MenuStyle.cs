/*
 * Holds one palette and one screen rectangle, and wraps the SceneKit panel, label and button calls
 * so that callers choose only placement, text and handler. Each helper adds its element under the
 * given parent and keeps no state. Backdrops and cards come back as scene objects ready to be
 * parents, texts and buttons as their components.
 */
using Lagoon.Engine;

namespace Lagoon.Scenes.Shared.Menus;

/// <summary>The look the menus share: a dimmed backdrop, cream cards, sea-green buttons.</summary>
internal static class MenuStyle
{
    /// <summary>
    /// The fourth number is alpha: 160 of 255 leaves the scene about 37% visible through the layer.
    /// </summary>
    public static readonly Rgba Dim = new(10, 20, 30, 160);
    public static readonly Rgba CardColor = new(250, 246, 235);
    public static readonly Rgba Ink = new(35, 45, 55);
    public static readonly Rgba Accent = new(30, 150, 130);
    public static readonly Rgba Quiet = new(215, 220, 222);

    /// <summary>
    /// Children are placed in these same screen units, not relative to their parent, so moving a
    /// card means moving the rectangles of its contents too.
    /// </summary>
    public static readonly RectF FullScreen = new(0, 0, 1280, 720);

    /// <summary>A full-screen dim layer that also keeps taps from reaching what lies below.</summary>
    public static SceneObject Backdrop(World world, string name, SceneObject parent) =>
        SceneKit.Panel(world, name, parent, FullScreen, Dim).SceneObject;

    public static SceneObject Card(World world, string name, SceneObject parent, RectF rect) =>
        SceneKit.Panel(world, name, parent, rect, CardColor, roundness: 0.08f).SceneObject;

    public static Text Title(World world, string name, SceneObject parent, RectF rect, string value, float fontSize = 44) =>
        SceneKit.Label(world, name, parent, rect, value, fontSize, Ink);

    public static Text Body(World world, string name, SceneObject parent, RectF rect, string value, float fontSize = 28)
    {
        var text = SceneKit.Label(world, name, parent, rect, value, fontSize, Ink);
        // Titles skip this step, so only body text is set to break within its rectangle.
        text.Wrap = true;
        return text;
    }

    public static Button Primary(World world, string name, SceneObject parent, RectF rect, Action? onClick, string caption, float fontSize = 30) =>
        SceneKit.Button(world, name, parent, rect, onClick, caption: caption, color: Accent, captionColor: Rgba.White, fontSize: fontSize);

    public static Button Secondary(World world, string name, SceneObject parent, RectF rect, Action? onClick, string caption, float fontSize = 30) =>
        SceneKit.Button(world, name, parent, rect, onClick, caption: caption, color: Quiet, captionColor: Ink, fontSize: fontSize);
}
