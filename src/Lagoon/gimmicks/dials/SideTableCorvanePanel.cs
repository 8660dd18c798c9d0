using Lagoon.Items;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The side table's lock: four wheels. It stores nothing; it counts as open once the right scissor half inside is picked up.</summary>
public sealed class SideTableCorvanePanel : DialPanel<SideTableNumber>
{
    internal SideTableNumber[] sideTableNumber = Array.Empty<SideTableNumber>();

    public SideTableCorvanePanel() : base(LockRecord.Taken(Item.Type.ScissorsRight), OpeningOrders.RestoreTaken)
    {
    }

    internal override SideTableNumber[] Wheels { get => sideTableNumber; set => sideTableNumber = value; }
}
