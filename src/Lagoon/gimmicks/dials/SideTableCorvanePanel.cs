using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The side table's lock: four wheels. It stores nothing; it counts as open once the right scissor half inside is picked up.</summary>
public sealed class SideTableCorvanePanel : DialPanel<SideTableNumber>
{
    internal SideTableNumber[] sideTableNumber = Array.Empty<SideTableNumber>();

    public SideTableCorvanePanel() : base([4, 7, 3, 8])
    {
    }

    protected override SideTableNumber[] Wheels => sideTableNumber;

    protected override bool IsOpenOnRecord(SaveManager save) => save.GetItemFlag(Item.Type.ScissorsRight);

    protected override void Restore() => SetOwnTappable(false);
}
