using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>The rack case's lock: four level buttons. Opening it takes away <c>item</c>, the cover over its contents.</summary>
public sealed class RackCasePanel : PatternPanel<RackCaseButton, RackCaseButton.Mark>
{
    public RackCasePanel()
        : base(LockRecord.Flag(SaveManager.Flag.RackCaseGimmick, Hint.HintFlag.HintRack), OpeningOrders.RackCase, OpeningOrders.RestoreShown, GuardedRole.Cover)
    {
    }
}
