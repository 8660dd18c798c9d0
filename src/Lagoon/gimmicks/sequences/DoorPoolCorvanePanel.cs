using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The pool door: three coloured buttons, six presses, with a flag of its own in the record.</summary>
public sealed class DoorPoolCorvanePanel : SequenceLock
{
    internal AudioClip? pushButton;
    public Hint? hint;

    private const int Orange = 0;
    private const int Blue = 1;
    private const int Black = 2;

    public DoorPoolCorvanePanel() : base([Black, Blue, Orange, Black, Orange, Blue])
    {
    }

    protected override AudioClip? PressSound => pushButton;

    protected override void Rebuild(SaveManager save)
    {
        SetItemTappable(false);
        if (!save.GetGimmickFlag(SaveManager.Flag.DoorPoolCorvaneGimmick)) return;
        SetOwnTappable(false);
        SetItemTappable(true);
        ClearedAction.Invoke();
    }

    protected override void RecordOpening()
    {
        hint?.Checkpoint((int)Hint.HintFlag.HintDoorPool);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.DoorPoolCorvaneGimmick, true);
    }
}
