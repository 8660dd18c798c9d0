namespace Lagoon.Engine;

/// <summary>
/// UI building blocks for what our own platform services draw (house advertisements, the review
/// dialog), and under the scenes' own UI builders. Rectangles are 1280×720 reference units.
/// </summary>
internal static class PlatformUi
{
    public static readonly RectF FullScreen = new(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight);

    public static Image Panel(World world, string name, SceneObject parent, RectF rect, Rgba color, Picture? picture = null, float roundness = 0f)
    {
        var image = world.CreateObject(name, parent).AddComponent<Image>();
        image.Rect = rect;
        image.Color = color;
        image.Sprite = picture;
        image.Roundness = roundness;
        return image;
    }

    public static Text Label(World world, string name, SceneObject parent, RectF rect, string value, float fontSize, Rgba color, TextAlign align = TextAlign.Center)
    {
        var text = world.CreateObject(name, parent).AddComponent<Text>();
        text.Rect = rect;
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Align = align;
        return text;
    }

    /// <summary>A button: a picture, or a rounded plate of <paramref name="color"/> without one, an optional caption, and its handler if given.</summary>
    public static Button Button(World world, string name, SceneObject parent, RectF rect, string? caption, Rgba color, Rgba captionColor, float fontSize,
        Action? onClick, Picture? picture = null)
    {
        var image = Panel(world, name, parent, rect, color, picture, roundness: picture == null ? 0.3f : 0f);
        var button = image.SceneObject.AddComponent<Button>();
        if (onClick != null) button.OnClick.Add(onClick);
        if (caption != null) Label(world, name + " Caption", image.SceneObject, rect, caption, fontSize, captionColor);
        return button;
    }
}
