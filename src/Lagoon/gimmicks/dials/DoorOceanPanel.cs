using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The ocean door's lock: five wheels, with a flag of its own in the record.</summary>
public sealed class DoorOceanPanel : DialPanel<DoorOceanNumber>
{
    internal DoorOceanNumber[] doorOceanNumber = Array.Empty<DoorOceanNumber>();

    public DoorOceanPanel() : base(LockRecord.Flag(SaveManager.Flag.DoorOceanGimmick, Hint.HintFlag.HintDoorJetty), OpeningOrders.RestoreFlagged)
    {
    }

    internal override DoorOceanNumber[] Wheels { get => doorOceanNumber; set => doorOceanNumber = value; }
}
