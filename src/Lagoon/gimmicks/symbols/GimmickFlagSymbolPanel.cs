using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>A symbol lock with a flag of its own in the record, and a hint checkpoint reached by opening it.</summary>
public abstract class GimmickFlagSymbolPanel<TMark> : SymbolPanel<TMark> where TMark : struct, Enum
{
    public Hint? hint;

    private readonly SaveManager.Flag flag;
    private readonly Hint.HintFlag checkpoint;

    protected GimmickFlagSymbolPanel(SaveManager.Flag flag, Hint.HintFlag checkpoint, TMark[] answer) : base(answer)
    {
        this.flag = flag;
        this.checkpoint = checkpoint;
    }

    protected sealed override bool IsOpenOnRecord(SaveManager save) => save.GetGimmickFlag(flag);

    // The checkpoint goes first, so a record that has the flag always has the checkpoint too.
    protected sealed override void RecordOpening()
    {
        hint?.Checkpoint((int)checkpoint);
        SaveManager.instance!.SetGimmickFlag(flag, true);
    }
}
