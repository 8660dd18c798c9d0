using System.Numerics;
using Lagoon.Content.Models;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Content;

/// <summary>
/// Slot pictures and close-up models of the item kinds, drawn in code once and shared: every slot, pickup
/// and close-up copy of a kind shows the same picture and the same model.
/// </summary>
public static class ItemArt
{
    private static readonly Picture[] Pictures = Build(ItemPictures.Draw);
    private static readonly Model[] Models = Build(ItemModels.Build);

    /// <summary>The picture a slot shows while it holds an item of <paramref name="kind"/>.</summary>
    public static Picture Picture(Item.Type kind) => Pictures[Index(kind)];

    /// <summary>The kind's model at close-up size, about half a metre across, centred on its origin, in its natural pose.</summary>
    public static Model Model(Item.Type kind) => Models[Index(kind)];

    /// <summary>The turn the close-up first shows the model at, so its depth shows before the player turns it.</summary>
    public static Quaternion CloseUpPose(Item.Type kind) => ItemModels.CloseUpPose(kind);

    private static T[] Build<T>(Func<Item.Type, T> make)
    {
        var all = new T[(int)Item.Type.Max];
        for (var k = 0; k < all.Length; k++) all[k] = make((Item.Type)k);
        return all;
    }

    private static int Index(Item.Type kind) =>
        kind >= 0 && kind < Item.Type.Max ? (int)kind : throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind");
}
