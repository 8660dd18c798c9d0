using Lagoon.Items;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The commode's lock: five wheels. It stores nothing; it counts as open once the broken sickle inside is picked up.</summary>
public sealed class CommodeCorvanePanel : DialPanel<CommodeNumber>
{
    internal CommodeNumber[] commodeNumber = Array.Empty<CommodeNumber>();

    public CommodeCorvanePanel() : base(LockRecord.Taken(Item.Type.SickleBrocken), OpeningOrders.RestoreTaken)
    {
    }

    internal override CommodeNumber[] Wheels { get => commodeNumber; set => commodeNumber = value; }
}
