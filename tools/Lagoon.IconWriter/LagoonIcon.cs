using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.IconWriter;

/// <summary>The game's icon: a palm island in a calm sea under the sun, on a tile with rounded corners.</summary>
public static class LagoonIcon
{
    /// <summary>Raylib's roundness: the corner radius is Corner × the shorter side / 2.</summary>
    private const float Corner = 0.3f;
    private const float SeaTop = 0.7f;

    public static Picture Create()
    {
        var sky = new Rgba(120, 192, 232);
        var sea = new Rgba(38, 132, 178);
        var sand = new Rgba(238, 214, 150);
        var trunk = new Rgba(128, 88, 52);
        var leaf = new Rgba(46, 150, 80);
        return new Picture("Lagoon icon")
            .RoundedRect(0, 0, 1, 1, Corner, sky)
            .Circle(0.74f, 0.24f, 0.11f, new Rgba(255, 218, 96))
            .Circle(0.46f, SeaTop + 0.02f, 0.27f, sand)
            // The sea's corners have the sky's radius, so the tile's bottom corners stay round.
            .RoundedRect(0, SeaTop, 1, 1 - SeaTop, Corner / (1 - SeaTop), sea)
            .Rect(0, SeaTop, 1, (1 - SeaTop) / 2, sea)
            .Line(new Vector2(0.12f, 0.8f), new Vector2(0.3f, 0.8f), 0.018f, new Rgba(170, 220, 240))
            .Line(new Vector2(0.62f, 0.88f), new Vector2(0.86f, 0.88f), 0.018f, new Rgba(170, 220, 240))
            .Line(new Vector2(0.46f, 0.66f), new Vector2(0.49f, 0.46f), 0.045f, trunk)
            .Line(new Vector2(0.49f, 0.46f), new Vector2(0.55f, 0.3f), 0.04f, trunk)
            .Triangle(new Vector2(0.55f, 0.3f), new Vector2(0.28f, 0.32f), new Vector2(0.4f, 0.25f), leaf)
            .Triangle(new Vector2(0.55f, 0.3f), new Vector2(0.36f, 0.44f), new Vector2(0.42f, 0.32f), leaf)
            .Triangle(new Vector2(0.55f, 0.3f), new Vector2(0.8f, 0.36f), new Vector2(0.7f, 0.26f), leaf)
            .Triangle(new Vector2(0.55f, 0.3f), new Vector2(0.72f, 0.48f), new Vector2(0.64f, 0.33f), leaf)
            .Triangle(new Vector2(0.55f, 0.3f), new Vector2(0.52f, 0.12f), new Vector2(0.62f, 0.18f), leaf)
            .Circle(0.55f, 0.31f, 0.03f, new Rgba(110, 70, 40));
    }
}
