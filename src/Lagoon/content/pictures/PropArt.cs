using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>Pictures on the props: the TV's picture, the card under the plate's cover, the cockpit's dials.</summary>
public static class PropArt
{
    public static readonly Rgba Ink = Rgba.Hex(0x2b2b33);

    /// <summary>The lit TV: the lagoon at sunset, with a palm on its island.</summary>
    public static readonly Picture TVPicture = new Picture("TVPicture")
        .Rect(0f, 0f, 1f, 0.62f, Rgba.Hex(0xf6a86b))
        .Rect(0f, 0f, 1f, 0.3f, Rgba.Hex(0xe9785f))
        .Circle(0.68f, 0.5f, 0.14f, Rgba.Hex(0xffe08a))
        .Rect(0f, 0.6f, 1f, 0.4f, Rgba.Hex(0x2f7fa8))
        .Rect(0.08f, 0.7f, 0.5f, 0.02f, Rgba.Hex(0xffd59a))
        .Rect(0.6f, 0.8f, 0.3f, 0.02f, Rgba.Hex(0xffd59a))
        .Triangle(new Vector2(0.12f, 0.62f), new Vector2(0.26f, 0.52f), new Vector2(0.42f, 0.62f), Rgba.Hex(0x3d6b3a))
        .Line(new Vector2(0.26f, 0.55f), new Vector2(0.3f, 0.3f), 0.02f, Rgba.Hex(0x5b3b22))
        .Triangle(new Vector2(0.3f, 0.3f), new Vector2(0.16f, 0.34f), new Vector2(0.22f, 0.27f), Rgba.Hex(0x2f5a2c))
        .Triangle(new Vector2(0.3f, 0.3f), new Vector2(0.44f, 0.35f), new Vector2(0.4f, 0.26f), Rgba.Hex(0x2f5a2c));

    /// <summary>The switched-off screen: dark glass with a sheen.</summary>
    public static readonly Picture TVOff = new Picture("TVOff")
        .Rect(0f, 0f, 1f, 1f, Rgba.Hex(0x1d2126))
        .Line(new Vector2(0.1f, 0.35f), new Vector2(0.35f, 0.1f), 0.05f, Rgba.Hex(0x2e343b));

    /// <summary>The card under the plate's cover: three shapes in a row, a clue to be read elsewhere.</summary>
    public static readonly Picture PlateCard = new Picture("PlateCard")
        .RoundedRect(0f, 0f, 1f, 1f, 0.15f, Rgba.Hex(0xfbf6e9))
        .Circle(0.2f, 0.5f, 0.12f, Rgba.Hex(0xd3543c))
        .Triangle(new Vector2(0.38f, 0.62f), new Vector2(0.5f, 0.38f), new Vector2(0.62f, 0.62f), Rgba.Hex(0x3c7fd3))
        .Rect(0.7f, 0.38f, 0.22f, 0.24f, Rgba.Hex(0x3a9a55));

    /// <summary>The cockpit's panel: two dials and the ignition lock.</summary>
    public static readonly Picture CockpitDials = new Picture("CockpitDials")
        .Rect(0f, 0f, 1f, 1f, Rgba.Hex(0x30343a))
        .Circle(0.22f, 0.45f, 0.15f, Rgba.Hex(0xe8ecef))
        .Line(new Vector2(0.22f, 0.45f), new Vector2(0.3f, 0.35f), 0.02f, Rgba.Hex(0xd3543c))
        .Circle(0.5f, 0.45f, 0.15f, Rgba.Hex(0xe8ecef))
        .Line(new Vector2(0.5f, 0.45f), new Vector2(0.42f, 0.36f), 0.02f, Rgba.Hex(0xd3543c))
        .Ring(0.8f, 0.5f, 0.12f, 0.03f, Rgba.Hex(0xc9a54a))
        .Label("KEY", 0.8f, 0.78f, 0.1f, Rgba.Hex(0xe8ecef));
}
