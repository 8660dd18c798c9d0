using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The record player's lock: six arrows in four directions.</summary>
public sealed class RecordPlayerPanel : SymbolPanel<RecordPlayerPanel.Mark>
{
    public enum Mark
    {
        Nothing, Left, Top, Right, Under, Max
    }

    public RecordPlayerPanel() : base(LockRecord.Flag(SaveManager.Flag.RecordPlayerGimmick, Hint.HintFlag.HintRecordPlayer), OpeningOrders.RestoreFlagged)
    {
    }
}
