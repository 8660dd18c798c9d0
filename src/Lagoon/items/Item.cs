using Lagoon.Engine;

namespace Lagoon.Items;

/// <summary>An item the player carries: its kind and its slot picture.</summary>
public sealed class Item
{
    /// <summary>The seventeen item kinds; the values index the item flags of the save record.</summary>
    public enum Type
    {
        ScissorsLeft = 0,
        ScissorsRight = 1,
        Scissors = 2,
        OysterKnife = 3,
        TVRemoteCorvane = 4,
        Binoculars = 5,
        Baal = 6,
        DriverCorvane = 7,
        SickleBrocken = 8,
        Sickle = 9,
        GlueCorvane = 10,
        Spana = 11,
        Hammer = 12,
        Bottle = 13,
        KeyCorvane = 14,
        BitCorvane = 15,
        DriverBitCorvane = 16,
        Max = 17,
    }

    public Type type;
    public Picture? sprite;

    /// <summary>The close-up model's template; only catalogue entries carry one.</summary>
    public Prefab? zoomTemplate;

    public Item(Type type, Picture? sprite, Prefab? zoomTemplate)
    {
        this.type = type;
        this.sprite = sprite;
        this.zoomTemplate = zoomTemplate;
    }

    /// <summary>A fresh record of the same kind and picture. The model stays with the catalogue, which is asked for it by kind.</summary>
    public Item(Item item)
    {
        type = item.type;
        sprite = item.sprite;
    }
}
