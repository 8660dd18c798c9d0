using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.Items;

/// <summary>Puts an item of its kind back into the box at scene start when the record says it is held.</summary>
public sealed class FusionItem : Component
{
    internal Item.Type type;

    protected internal override void OnStart()
    {
        var save = SaveManager.instance!;
        if (save.GetItemFlag(type) && !save.GetUseItemFlag(type)) ItemBox.instance!.SetItem(ItemDatabase.instance!.Spawn(type));
    }
}
