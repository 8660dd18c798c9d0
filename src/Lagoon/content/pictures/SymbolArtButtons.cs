using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>The faces of the cooler box's and the game console's buttons and of the try buttons, drawn in code.</summary>
public static class SymbolArtButtons
{
    private static readonly Rgba Ink = Rgba.Hex(0x2b2b33);
    private static readonly Rgba Paper = Rgba.Hex(0xf4efe2);

    /// <summary>The cooler box's two buttons, by button number: left, right.</summary>
    public static readonly Picture[] CoolerButtons =
    [
        Arrow("cooler left", new Vector2(-1, 0), Rgba.Hex(0x1d4e89)),
        Arrow("cooler right", new Vector2(1, 0), Rgba.Hex(0xd63a3a)),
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

    /// <summary>A button's tile: a rounded square with a thin frame.</summary>
    private static Picture Tile(string name) =>
        new Picture(name).RoundedRect(0.02f, 0.02f, 0.96f, 0.96f, 0.2f, Ink).RoundedRect(0.06f, 0.06f, 0.88f, 0.88f, 0.2f, Paper);

    private static Picture Arrow(string name, Vector2 direction, Rgba color)
    {
        var p = Tile(name);
        var centre = new Vector2(0.5f, 0.5f);
        var side = new Vector2(-direction.Y, direction.X);
        var tip = centre + direction * 0.32f;
        var neck = centre + direction * 0.06f;
        p.Line(centre - direction * 0.3f, neck, 0.1f, color);
        return p.Triangle(tip, neck + side * 0.2f, neck - side * 0.2f, color);
    }

    private static Picture Lettered(string name, string letter, Rgba color) =>
        new Picture(name).Circle(0.5f, 0.5f, 0.47f, Ink).Circle(0.5f, 0.5f, 0.42f, color).Label(letter, 0.5f, 0.5f, 0.5f, Rgba.White);
}
