using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The suitcase's lock: six buttons of lines, stripes and crosses.</summary>
public sealed class SuitscaseCorvanePanel : SymbolPanel<SuitscaseCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Line, Line2, Stripe, Cross, Max
    }

    public SuitscaseCorvanePanel() : base(LockRecord.Flag(SaveManager.Flag.SuitscaseCorvaneGimmick, Hint.HintFlag.HintSuitscase), OpeningOrders.RestoreFlagged)
    {
    }
}
