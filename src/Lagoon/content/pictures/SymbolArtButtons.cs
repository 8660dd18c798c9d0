using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>The faces of the pattern buttons, the sequence buttons and the try buttons, drawn in code.</summary>
public static class SymbolArtButtons
{
    private static readonly Rgba Ink = Rgba.Hex(0x2b2b33);

    /// <summary>White, yellow, blue, green and black, each with its own marking (studio door).</summary>
    public static readonly Picture[] StudioColours =
    [
        SymbolArt.Ring(SymbolArt.Tile("studio white", Rgba.Hex(0x50545c)), Rgba.White),
        SymbolArt.Star(SymbolArt.Tile("studio yellow"), Rgba.Hex(0xf2c230)),
        Waves(SymbolArt.Tile("studio blue"), Rgba.Hex(0x2b6fd1)),
        SymbolArt.Triangle(SymbolArt.Tile("studio green"), Rgba.Hex(0x2f9e44), up: false),
        SymbolArt.Square(SymbolArt.Tile("studio black"), Ink),
    ];

    /// <summary>A gauge empty, a third, two thirds and full (rack case).</summary>
    public static readonly Picture[] Levels =
    [
        Gauge("level none", 0, Rgba.Hex(0x9aa0a6)),
        Gauge("level little", 1, Rgba.Hex(0x2f9e44)),
        Gauge("level middle", 2, Rgba.Hex(0xe08a1e)),
        Gauge("level full", 3, Rgba.Hex(0xd63a3a)),
    ];

    /// <summary>The cooler box's two buttons, by button number: left, right.</summary>
    public static readonly Picture[] CoolerButtons =
    [
        SymbolArt.Arrow("cooler left", new Vector2(-1, 0), Rgba.Hex(0x1d4e89)),
        SymbolArt.Arrow("cooler right", new Vector2(1, 0), Rgba.Hex(0xd63a3a)),
    ];

    /// <summary>The pool door's three buttons, by button number: orange disc, blue square, black triangle.</summary>
    public static readonly Picture[] PoolButtons =
    [
        SymbolArt.Disc(SymbolArt.Tile("pool orange"), Rgba.Hex(0xf08a24)),
        SymbolArt.Square(SymbolArt.Tile("pool blue"), Rgba.Hex(0x2b6fd1)),
        SymbolArt.Triangle(SymbolArt.Tile("pool black"), Ink, up: true),
    ];

    /// <summary>The game console's four buttons, by button number: A, B, X, Y.</summary>
    public static readonly Picture[] ConsoleButtons =
    [
        Lettered("console A", "A", Rgba.Hex(0x2f9e44)),
        Lettered("console B", "B", Rgba.Hex(0xd63a3a)),
        Lettered("console X", "X", Rgba.Hex(0x2b6fd1)),
        Lettered("console Y", "Y", Rgba.Hex(0xf2c230)),
    ];

    /// <summary>The face of a lock's try button.</summary>
    /// <summary>The face of a lock's try button: dark letters on a light face, readable on any housing.</summary>
    public static readonly Picture Try = new Picture("try").RoundedRect(0.02f, 0.02f, 0.96f, 0.96f, 0.4f, Rgba.Hex(0x1d5e2a))
        .RoundedRect(0.1f, 0.1f, 0.8f, 0.8f, 0.36f, Rgba.Hex(0xe9f7e4))
        .Label("TRY", 0.5f, 0.5f, 0.4f, Rgba.Hex(0x123d1b));

    private static Picture Waves(Picture p, Rgba color)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = 0.3f + i * 0.2f;
            p.Line(new(0.18f, y), new(0.34f, y - 0.06f), 0.06f, color).Line(new(0.34f, y - 0.06f), new(0.5f, y), 0.06f, color)
                .Line(new(0.5f, y), new(0.66f, y - 0.06f), 0.06f, color).Line(new(0.66f, y - 0.06f), new(0.82f, y), 0.06f, color);
        }
        return p;
    }

    private static Picture Gauge(string name, int thirds, Rgba color)
    {
        var p = SymbolArt.Tile(name).Rect(0.3f, 0.14f, 0.4f, 0.72f, Ink).Rect(0.34f, 0.18f, 0.32f, 0.64f, Rgba.Hex(0xf4efe2));
        const float third = 0.64f / 3f;
        if (thirds > 0) p.Rect(0.34f, 0.82f - thirds * third, 0.32f, thirds * third, color);
        for (var i = 1; i < 3; i++) p.Rect(0.7f, 0.18f + i * third - 0.01f, 0.08f, 0.02f, Ink);
        return p;
    }

    private static Picture Lettered(string name, string letter, Rgba color) =>
        new Picture(name).Circle(0.5f, 0.5f, 0.47f, Ink).Circle(0.5f, 0.5f, 0.42f, color).Label(letter, 0.5f, 0.5f, 0.5f, Rgba.White);
}
