using Lagoon.Engine;

namespace Lagoon.Items;

/// <summary>The catalogue asset: one description per item kind, in search order.</summary>
public sealed class ItemDatabaseEntity
{
    public List<Item> items = new();
}

/// <summary>Hands out fresh item records and close-up model copies by kind.</summary>
public sealed class ItemDatabase : Component
{
    /// <summary>The ItemDatabase the current world registered.</summary>
    public static ItemDatabase? instance => World.Current?.AccessPoints.Get<ItemDatabase>();

    internal ItemDatabaseEntity ItemDatabaseEntity = new();

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    /// <summary>A new record copied from the first entry of that kind, or null when the catalogue has none.</summary>
    public Item? Spawn(Item.Type type)
    {
        var entry = Find(type);
        return entry == null ? null : new Item(entry);
    }

    /// <summary>A new copy of the kind's close-up model in the scene, or null when the catalogue has none.</summary>
    public SceneObject? CreateZoomItem(Item.Type itemType) => Find(itemType)?.zoomTemplate?.Instantiate(World);

    // Seventeen entries: a linear walk is all it takes, and the first entry of a kind wins.
    private Item? Find(Item.Type type)
    {
        foreach (var item in ItemDatabaseEntity.items)
        {
            if (item.type == type) return item;
        }
        return null;
    }
}
