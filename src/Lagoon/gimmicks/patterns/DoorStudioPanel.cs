using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>The studio door's lock: four colour buttons; behind it the doorway into the studio.</summary>
public sealed class DoorStudioPanel : PatternPanel<DoorStudioButton, DoorStudioButton.Mark>
{
    public DoorStudioPanel()
        : base(LockRecord.Flag(SaveManager.Flag.DoorStudioGImmick, Hint.HintFlag.HintDoorStudio), OpeningOrders.StudioDoor, OpeningOrders.RestoreFlagged, GuardedRole.Behind)
    {
    }
}
