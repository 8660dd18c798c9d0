using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.Items;

/// <summary>The tap target on a close-up model: tries the four fusions against the shown and selected items.</summary>
public sealed class ZoomObj : Component
{
    internal Item.Type type;

    private static readonly (Item.Type First, Item.Type Second, Item.Type Product)[] Fusions =
    {
        (Item.Type.ScissorsLeft, Item.Type.ScissorsRight, Item.Type.Scissors),
        (Item.Type.DriverCorvane, Item.Type.BitCorvane, Item.Type.DriverBitCorvane),
        (Item.Type.SickleBrocken, Item.Type.GlueCorvane, Item.Type.Sickle),
        (Item.Type.Bottle, Item.Type.Hammer, Item.Type.KeyCorvane),
    };

    private readonly Item?[] results = new Item?[4];

    public void OnClickObj()
    {
        Log(LogTexts.ZoomedObjectClicked + SceneObject.Name);
        var box = ItemBox.instance!;
        // Every pair is tried before any result is used; a success empties both slots, so at most one matches.
        for (var i = 0; i < Fusions.Length; i++) results[i] = box.Fusion(Fusions[i].First, Fusions[i].Second, Fusions[i].Product);
        for (var i = 0; i < Fusions.Length; i++)
        {
            var product = results[i];
            if (product == null) continue;
            box.SetItem(product);
            ZoomPanel.instance!.ShowItem(product);
            var save = SaveManager.instance!;
            save.SetUsedFlag(Fusions[i].First, true);
            save.SetUsedFlag(Fusions[i].Second, true);
            save.SetFlag(Fusions[i].Product, true);
        }
        Array.Clear(results);
    }
}
