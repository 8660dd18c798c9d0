using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The beach door's lock: six bars, short, middle or long.</summary>
public sealed class DoorBeachPanel : SymbolPanel<DoorBeachPanel.Mark>
{
    public enum Mark
    {
        Nothing, Short, Middle, Long, Max
    }

    public DoorBeachPanel() : base(LockRecord.Flag(SaveManager.Flag.DoorBeachGimmick, Hint.HintFlag.HintDoorBeach), OpeningOrders.RestoreFlagged)
    {
    }
}
