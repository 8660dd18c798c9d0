/*
 * Supplies the fixed colours that ItemPictures reads by bare name through a static using, so
 * changing one value recolours each item sharing it: Steel alone appears in the scissors, oyster
 * knife, screwdriver, sickle, glue and key.
 */
using Lagoon.Engine;

namespace Lagoon.Content.Pictures;

/// <summary>
/// The colours items are drawn in, shared by slot pictures and close-up models so the two always match.
/// Soft tones that stay apart from each other and from the white slot face.
/// </summary>
internal static class ItemPalette
{
    public static readonly Rgba Steel = Rgba.Hex(0xb4c0ca);
    public static readonly Rgba SteelDark = Rgba.Hex(0x7b8894);
    public static readonly Rgba SteelLight = Rgba.Hex(0xdde4ea);
    public static readonly Rgba Charcoal = Rgba.Hex(0x4d535c);
    public static readonly Rgba Coral = Rgba.Hex(0xe07a6e);
    /// <summary>
    /// Handle of the right scissor half, against Coral on the left; the joined scissors show both,
    /// so the two must stay distinct.
    /// </summary>
    public static readonly Rgba Sky = Rgba.Hex(0x6aa5d8);
    public static readonly Rgba Wood = Rgba.Hex(0xc39a6b);
    public static readonly Rgba WoodDark = Rgba.Hex(0x8e6a45);
    public static readonly Rgba Olive = Rgba.Hex(0x7d9a6c);
    public static readonly Rgba Lens = Rgba.Hex(0xa8d8ee);
    public static readonly Rgba CrowbarRed = Rgba.Hex(0xd25f58);
    public static readonly Rgba Mint = Rgba.Hex(0x74c49a);
    public static readonly Rgba MintDark = Rgba.Hex(0x4f9873);
    public static readonly Rgba Gold = Rgba.Hex(0xe8c35a);
    /// <summary>
    /// On the bit, a hexagon of radius 0.14 in this colour lies under a Gold one of 0.08, so the
    /// rim shows only by contrast.
    /// </summary>
    public static readonly Rgba GoldDark = Rgba.Hex(0xb8923a);
    public static readonly Rgba Tube = Rgba.Hex(0x8fc3e8);
    public static readonly Rgba Cream = Rgba.Hex(0xf6efd9);
    public static readonly Rgba Cap = Rgba.Hex(0xe86a5c);
    public static readonly Rgba Wrench = Rgba.Hex(0x93a9c4);
    public static readonly Rgba Glass = Rgba.Hex(0x5fae8c);
    public static readonly Rgba GlassLight = Rgba.Hex(0x9fd6bd);
    public static readonly Rgba Cork = Rgba.Hex(0xd6b07a);
    public static readonly Rgba Violet = Rgba.Hex(0x9d86d6);
    public static readonly Rgba LabelWhite = Rgba.Hex(0xf4f1e6);
    public static readonly Rgba RemoteBody = Rgba.Hex(0x565d68);
    /// <summary>
    /// Colours the remote's buttons; the key item is drawn in Steel and Violet.
    /// </summary>
    public static readonly Rgba KeyGrey = Rgba.Hex(0xd9dee4);
}
