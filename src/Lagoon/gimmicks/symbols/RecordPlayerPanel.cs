using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The record player's lock: six arrows in four directions.</summary>
public sealed class RecordPlayerPanel : GimmickFlagSymbolPanel<RecordPlayerPanel.Mark>
{
    public enum Mark
    {
        Nothing, Left, Top, Right, Under, Max
    }

    /// <summary>The object behind the lock.</summary>
    internal SceneObject? item;

    public RecordPlayerPanel() : base(SaveManager.Flag.RecordPlayerGimmick, Hint.HintFlag.HintRecordPlayer, [Mark.Under, Mark.Left, Mark.Top, Mark.Right, Mark.Under, Mark.Left])
    {
    }

    protected override SceneObject? GuardedItem => item;

    protected override void Restore()
    {
        SetOwnTappable(false);
        FireCleared();
        SetItemTappable(true);
    }
}
