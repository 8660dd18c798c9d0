using Lagoon.Items;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The cooler box: two buttons, left 0 and right 1. It stores nothing; it counts as open once the glue inside is picked up.</summary>
public sealed class CoolerBoxCorvanePanel : SequenceLock
{
    public CoolerBoxCorvanePanel() : base(LockRecord.Taken(Item.Type.GlueCorvane), OpeningOrders.Sequence, OpeningOrders.RestoreTaken)
    {
    }
}
