/*
 * Holds the promoted games as one fixed list and derives the house advertisements from it, one
 * creative per game in list order. Static initialisers run from top to bottom, so the list has to
 * stand above the catalogue that reads it. The drawing methods run once, while the list is built,
 * and the finished pictures are then shared. Their coordinates are fractions of the picture with y
 * growing downwards, and later shapes cover earlier ones, so each goes from background to detail.
 */
using System.Numerics;
using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;

namespace Lagoon.Advertising.Rigs;

/// <summary>
/// The studio's other games: what the title screen's store buttons show and what our own advertisements
/// promote. Their pages are the promoted-game addresses of <see cref="AdConfig"/>, in the same order.
/// </summary>
public static class StudioGames
{
    public const string Studio = "Lagoon Games";

    /// <summary>
    /// One picture serves a game everywhere: its advertisement passes Art for both picture
    /// arguments, so the drawing has to read well in either place.
    /// </summary>
    public sealed record Game(string Name, string Tagline, Picture Art, Rgba Accent, string Address);

    /// <summary>
    /// Position matters: the entry at index 0 takes Promo1Url, index 4 takes Promo5Url. Moving an
    /// entry without its address breaks the shared order with AdConfig.
    /// </summary>
    public static readonly IReadOnlyList<Game> Promoted = new[]
    {
        new Game("Driftwood Cabin", "A storm, a locked cabin, and one night to find the way out.", Cabin(), Rgba.Hex(0xd9822b), AdConfig.Promo1Url),
        new Game("Lantern Lighthouse", "Relight the lamp before the ships come in.", Lighthouse(), Rgba.Hex(0xc0392b), AdConfig.Promo2Url),
        new Game("Coral Cellar", "Dive into a flooded cellar full of sunken secrets.", Coral(), Rgba.Hex(0x1f9e89), AdConfig.Promo3Url),
        new Game("Monsoon Station", "Wait out the rain by cracking the weather station's codes.", Station(), Rgba.Hex(0x4a6fa5), AdConfig.Promo4Url),
        new Game("Saltwind Mill", "Set the old mill turning, one gear at a time.", Mill(), Rgba.Hex(0x8e5ea2), AdConfig.Promo5Url),
    };

    /// <summary>Our house advertisements: one per promoted game.</summary>
    public static HouseAdCatalogue Advertisements { get; } = new(
        Promoted.Select(g => new HouseAdCreative(g.Name, g.Tagline, "Play free", Studio, g.Art, g.Art, g.Accent, g.Address)).ToArray(),
        AdConfig.AboutAdsUrl);

    /// <summary>
    /// The wall spans 0.42 to 0.75 downwards and the door ends at the same 0.75 (0.56 + 0.19). The
    /// roof's base at 0.44 overlaps the wall by 0.02, so no sky shows between them.
    /// </summary>
    private static Picture Cabin() => new Picture("Driftwood Cabin")
        .Rect(0, 0, 1, 0.65f, Rgba.Hex(0x7fb8d8))
        .Circle(0.8f, 0.2f, 0.08f, Rgba.Hex(0xf6e27a))
        .Rect(0, 0.65f, 1, 0.35f, Rgba.Hex(0xe6cf9a))
        .Rect(0.25f, 0.42f, 0.5f, 0.33f, Rgba.Hex(0x8a5a36))
        .Triangle(new Vector2(0.18f, 0.44f), new Vector2(0.5f, 0.18f), new Vector2(0.82f, 0.44f), Rgba.Hex(0x5b3a22))
        .Rect(0.45f, 0.56f, 0.12f, 0.19f, Rgba.Hex(0x3d2716))
        .Rect(0.3f, 0.5f, 0.1f, 0.08f, Rgba.Hex(0xf3d98b));

    /// <summary>
    /// The beam starts at (0.5, 0.25), the middle of the lamp room, and is drawn before the tower
    /// and lamp so that they cover its tip. Tower, lamp room and cap meet at 0.3 and 0.2.
    /// </summary>
    private static Picture Lighthouse() => new Picture("Lantern Lighthouse")
        .Rect(0, 0, 1, 0.7f, Rgba.Hex(0x1d2b4f))
        .Circle(0.2f, 0.18f, 0.03f, Rgba.Hex(0xf4f1de))
        .Triangle(new Vector2(0.5f, 0.25f), new Vector2(1f, 0.1f), new Vector2(1f, 0.38f), Rgba.Hex(0xf6e27a, 150))
        .Rect(0, 0.7f, 1, 0.3f, Rgba.Hex(0x24527a))
        .Rect(0.42f, 0.3f, 0.16f, 0.45f, Rgba.Hex(0xf4f1de))
        .Rect(0.42f, 0.42f, 0.16f, 0.07f, Rgba.Hex(0xc0392b))
        .Rect(0.42f, 0.58f, 0.16f, 0.07f, Rgba.Hex(0xc0392b))
        .Rect(0.44f, 0.2f, 0.12f, 0.1f, Rgba.Hex(0xf6e27a))
        .Triangle(new Vector2(0.4f, 0.2f), new Vector2(0.5f, 0.1f), new Vector2(0.6f, 0.2f), Rgba.Hex(0xc0392b));

    /// <summary>
    /// The chest's foot is at 0.6 + 0.22 = 0.82, exactly where the sand begins. Both corals reach
    /// 0.84, so they look rooted in it. The lock straddles the lid's lower edge at 0.66.
    /// </summary>
    private static Picture Coral() => new Picture("Coral Cellar")
        .Rect(0, 0, 1, 1, Rgba.Hex(0x1f6f78))
        .Circle(0.3f, 0.2f, 0.05f, Rgba.Hex(0x9fe3e0, 120))
        .Circle(0.7f, 0.32f, 0.03f, Rgba.Hex(0x9fe3e0, 120))
        .Rect(0, 0.82f, 1, 0.18f, Rgba.Hex(0xd8c48e))
        .Circle(0.2f, 0.72f, 0.12f, Rgba.Hex(0xf07c6c))
        .Circle(0.8f, 0.7f, 0.14f, Rgba.Hex(0xf2a65a))
        .Rect(0.38f, 0.6f, 0.26f, 0.22f, Rgba.Hex(0x7a4b2a))
        .Rect(0.38f, 0.6f, 0.26f, 0.06f, Rgba.Hex(0x5b3a22))
        .Rect(0.48f, 0.64f, 0.06f, 0.06f, Rgba.Hex(0xf6e27a));

    /// <summary>
    /// The mast runs 0.02 into the building, whose top is at 0.58, and the red ball shares its
    /// centre line: 0.6 + 0.03 / 2 = 0.615. Move the mast and the ball together.
    /// </summary>
    private static Picture Station() => new Picture("Monsoon Station")
        .Rect(0, 0, 1, 1, Rgba.Hex(0x8fa3b3))
        .Circle(0.3f, 0.22f, 0.15f, Rgba.Hex(0x5f6f7d))
        .Circle(0.55f, 0.18f, 0.18f, Rgba.Hex(0x5f6f7d))
        .Circle(0.78f, 0.24f, 0.13f, Rgba.Hex(0x5f6f7d))
        .Line(new Vector2(0.2f, 0.42f), new Vector2(0.16f, 0.55f), 0.015f, Rgba.Hex(0xdbe9f4))
        .Line(new Vector2(0.5f, 0.42f), new Vector2(0.46f, 0.55f), 0.015f, Rgba.Hex(0xdbe9f4))
        .Line(new Vector2(0.8f, 0.42f), new Vector2(0.76f, 0.55f), 0.015f, Rgba.Hex(0xdbe9f4))
        .Rect(0, 0.8f, 1, 0.2f, Rgba.Hex(0x4f7d4a))
        .Rect(0.3f, 0.58f, 0.4f, 0.24f, Rgba.Hex(0xe8e2d0))
        .Rect(0.6f, 0.4f, 0.03f, 0.2f, Rgba.Hex(0x3b3b3b))
        .Circle(0.615f, 0.38f, 0.03f, Rgba.Hex(0xc0392b))
        .Rect(0.46f, 0.66f, 0.1f, 0.16f, Rgba.Hex(0x4a6fa5));

    /// <summary>
    /// Two triangles sharing the edge from (0.38, 0.82) to (0.55, 0.35) make up the tapering tower.
    /// The sails cross at their common midpoint, (0.5, 0.35), where the hub is drawn over them. The
    /// ground comes after the sun to hide its lower part.
    /// </summary>
    private static Picture Mill() => new Picture("Saltwind Mill")
        .Rect(0, 0, 1, 1, Rgba.Hex(0xf2a65a))
        .Circle(0.5f, 0.75f, 0.35f, Rgba.Hex(0xf6d365))
        .Rect(0, 0.8f, 1, 0.2f, Rgba.Hex(0x6b8f4e))
        .Triangle(new Vector2(0.38f, 0.82f), new Vector2(0.45f, 0.35f), new Vector2(0.55f, 0.35f), Rgba.Hex(0xe8e2d0))
        .Triangle(new Vector2(0.38f, 0.82f), new Vector2(0.55f, 0.35f), new Vector2(0.62f, 0.82f), Rgba.Hex(0xe8e2d0))
        .Line(new Vector2(0.2f, 0.12f), new Vector2(0.8f, 0.58f), 0.04f, Rgba.Hex(0x6e4b2a))
        .Line(new Vector2(0.8f, 0.12f), new Vector2(0.2f, 0.58f), 0.04f, Rgba.Hex(0x6e4b2a))
        .Circle(0.5f, 0.35f, 0.04f, Rgba.Hex(0x3d2716))
        .Rect(0.46f, 0.66f, 0.08f, 0.16f, Rgba.Hex(0x6e4b2a));
}
