using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>The look of the screens' cards, labels and buttons.</summary>
public static class ScreenArt
{
    public static readonly Rgba TitleText = new(20, 60, 80);
    public static readonly Rgba Backdrop = new(10, 25, 40, 170);
    public static readonly Rgba Card = new(250, 246, 235, 245);
    public static readonly Rgba CardText = Rgba.Hex(0x27415a);
    public static readonly Rgba ButtonFace = Rgba.Hex(0xf2b544);
    public static readonly Rgba Caption = Rgba.Hex(0x27415a);

    public const float TitleSize = 110f;
    public const float HeadingSize = 56f;
    public const float BodySize = 26f;
    public const float CaptionSize = 36f;

    /// <summary>A wide button centred across the screen at height <paramref name="y"/>.</summary>
    public static RectF WideButton(float y) => RectF.Centered(Screen.ReferenceWidth / 2f, y, 320f, 80f);
}
