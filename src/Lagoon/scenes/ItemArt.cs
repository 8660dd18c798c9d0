/*
 * Gives each item kind the same blue look, a disc for the slot and a cube for the close-up.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Scenes;

/// <summary>Slot pictures and close-up models of the item kinds, drawn in code.</summary>
public static class ItemArt
{
    private static readonly Dictionary<Item.Type, Picture> Pictures = new();

    public static Picture Picture(Item.Type kind)
    {
        // Drawn on the first request, then shared by later callers, so changing a returned picture
        // changes it for them too.
        if (!Pictures.TryGetValue(kind, out var p))
        {
            // The label is the first two letters of the kind's name: Binoculars shows "Bi".
            p = new Picture(kind.ToString()).Circle(0.5f, 0.5f, 0.42f, Rgba.Hex(0x5a8fb8)).Label(kind.ToString()[..2], 0.5f, 0.5f, 0.4f, Rgba.White);
            Pictures[kind] = p;
        }
        return p;
    }

    public static Model Model(Item.Type kind) => new Model(kind.ToString()).Cube(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), Rgba.Hex(0x5a8fb8));
}
