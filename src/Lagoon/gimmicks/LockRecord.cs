using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks;

/// <summary>
/// Where a lock's open state survives a restart: a gimmick flag of its own, written with its hint checkpoint
/// when it opens, or the picked-up flag of the item it guards, which the lock itself never writes.
/// </summary>
public abstract class LockRecord
{
    private LockRecord()
    {
    }

    /// <summary>Open once <paramref name="kind"/> has been picked up; opened but left with the item inside, it is locked again after a restart.</summary>
    public static LockRecord Taken(Item.Type kind) => new ItemTaken(kind);

    /// <summary>Open once its own flag is set; opening reports <paramref name="checkpoint"/> and sets the flag.</summary>
    public static LockRecord Flag(SaveManager.Flag flag, Hint.HintFlag checkpoint) => new GimmickFlag(flag, checkpoint);

    internal abstract bool IsOpen(SaveManager save);

    internal abstract void Write(Hint? hint);

    private sealed class ItemTaken(Item.Type kind) : LockRecord
    {
        internal override bool IsOpen(SaveManager save) => save.GetItemFlag(kind);

        internal override void Write(Hint? hint)
        {
        }
    }

    private sealed class GimmickFlag(SaveManager.Flag flag, Hint.HintFlag checkpoint) : LockRecord
    {
        internal override bool IsOpen(SaveManager save) => save.GetGimmickFlag(flag);

        // The checkpoint goes first, so a record that has the flag always has the checkpoint too.
        internal override void Write(Hint? hint)
        {
            hint?.Checkpoint((int)checkpoint);
            SaveManager.instance!.SetGimmickFlag(flag, true);
        }
    }
}
