using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The faces of the navigation buttons: a fat arrow on a light tile, pointing where the view goes. Left and
/// right turn; the back arrow points down, the way the player steps back from a close look.
/// Triangles run counter-clockwise as seen on screen, the order a culling renderer keeps.
/// </summary>
public static class NavigationArt
{
    private static readonly Rgba Tile = new(255, 255, 255, 190);
    private static readonly Rgba Rim = new(40, 60, 80, 120);
    private static readonly Rgba Arrow = Rgba.Hex(0x27415a);

    public static readonly Picture TurnLeft = Tiled("turn left")
        .Triangle(new Vector2(0.18f, 0.5f), new Vector2(0.5f, 0.8f), new Vector2(0.5f, 0.2f), Arrow)
        .Rect(0.48f, 0.4f, 0.34f, 0.2f, Arrow);

    public static readonly Picture TurnRight = Tiled("turn right")
        .Triangle(new Vector2(0.82f, 0.5f), new Vector2(0.5f, 0.2f), new Vector2(0.5f, 0.8f), Arrow)
        .Rect(0.18f, 0.4f, 0.34f, 0.2f, Arrow);

    public static readonly Picture Back = Tiled("back")
        .Triangle(new Vector2(0.5f, 0.82f), new Vector2(0.8f, 0.5f), new Vector2(0.2f, 0.5f), Arrow)
        .Rect(0.4f, 0.18f, 0.2f, 0.34f, Arrow);

    private static Picture Tiled(string name) => new Picture(name)
        .RoundedRect(0f, 0f, 1f, 1f, 0.35f, Rim)
        .RoundedRect(0.04f, 0.04f, 0.92f, 0.92f, 0.35f, Tile);
}
