using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The guitar case's lock: four buttons of five colours. It guards no object; its event list opens the case.</summary>
public sealed class GuitarCaseCorvanePanel : SymbolPanel<GuitarCaseCorvanePanel.Mark>
{
    public enum Mark
    {
        White, Green, Purple, Pink, Yellow, Max
    }

    public GuitarCaseCorvanePanel() : base(LockRecord.Flag(SaveManager.Flag.GuitarCaseGimmick, Hint.HintFlag.HintGuitarCase), OpeningOrders.RestoreFlagged)
    {
    }
}
