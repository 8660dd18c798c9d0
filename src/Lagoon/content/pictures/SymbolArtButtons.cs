using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>The faces of the cooler box's and the game console's buttons and of the try buttons, drawn in code.</summary>
public static class SymbolArtButtons
{
    private static readonly Rgba Ink = Rgba.Hex(0x2b2b33);
    private static readonly Rgba Paper = Rgba.Hex(0xf4efe2);

    /// <summary>
    /// The cooler box's two buttons, by button number: left, right. Each shows what the sticker on the lid pairs
    /// it with: "L" a bird on the lower bar, "R" a bird on the upper bar.
    /// </summary>
    public static readonly Picture[] CoolerButtons =
    [
        Perched("cooler left", "L", high: false),
        Perched("cooler right", "R", high: true),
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

    /// <summary>A cooler button: its letter on the left, on the right two perch bars with the bird on the upper or lower one.</summary>
    private static Picture Perched(string name, string letter, bool high)
    {
        var p = Tile(name).RoundedRect(0.1f, 0.26f, 0.38f, 0.48f, 0.3f, Rgba.Hex(0x2f6fd6)).Label(letter, 0.29f, 0.5f, 0.36f, Rgba.White);
        var bird = high ? 0.36f : 0.66f;
        p.Rect(0.54f, 0.44f, 0.36f, 0.04f, Rgba.Hex(0x7a4e2d)).Rect(0.54f, 0.74f, 0.36f, 0.04f, Rgba.Hex(0x7a4e2d));
        p.Circle(0.7f, bird, 0.075f, Ink).Circle(0.765f, bird - 0.045f, 0.04f, Ink);
        return p.Triangle(new Vector2(0.8f, bird - 0.055f), new Vector2(0.85f, bird - 0.04f), new Vector2(0.8f, bird - 0.025f), Rgba.Hex(0xf28a24));
    }

    private static Picture Lettered(string name, string letter, Rgba color) =>
        new Picture(name).Circle(0.5f, 0.5f, 0.47f, Ink).Circle(0.5f, 0.5f, 0.42f, color).Label(letter, 0.5f, 0.5f, 0.5f, Rgba.White);
}
