using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The cooler box: two buttons, seven presses. It stores nothing; it counts as open once the glue inside is picked up.</summary>
public sealed class CoolerBoxCorvanePanel : SequenceLock
{
    internal AudioClip? pushButton;

    private const int Left = 0;
    private const int Right = 1;

    public CoolerBoxCorvanePanel() : base([Right, Right, Left, Right, Left, Left, Left])
    {
    }

    protected override AudioClip? PressSound => pushButton;

    protected override void Rebuild(SaveManager save)
    {
        SetItemTappable(false);
        if (save.GetItemFlag(Item.Type.GlueCorvane)) SetOwnTappable(false);
    }
}
