using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The pool door: three coloured buttons, orange 0, blue 1 and black 2, with a flag of its own in the record.</summary>
public sealed class DoorPoolCorvanePanel : SequenceLock
{
    public DoorPoolCorvanePanel()
        : base(LockRecord.Flag(SaveManager.Flag.DoorPoolCorvaneGimmick, Hint.HintFlag.HintDoorPool), OpeningOrders.Sequence, OpeningOrders.RestoreEventListLast)
    {
    }
}
