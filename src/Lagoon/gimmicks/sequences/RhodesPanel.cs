using Lagoon.Items;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>
/// The electric piano: seven keys C 0 to B 6. Each key sounds through its own <see cref="RhodesKeyboard"/>,
/// so the lock has no press sound. It stores nothing; it counts as open once the binoculars inside are
/// picked up.
/// </summary>
public sealed class RhodesPanel : SequenceLock
{
    public RhodesPanel() : base(LockRecord.Taken(Item.Type.Binoculars), OpeningOrders.Sequence, OpeningOrders.RestoreTaken)
    {
    }
}
