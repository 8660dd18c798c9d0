using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Dials;

/// <summary>The ocean door's lock: five wheels, with a flag of its own in the record.</summary>
public sealed class DoorOceanPanel : DialPanel<DoorOceanNumber>
{
    internal DoorOceanNumber[] doorOceanNumber = Array.Empty<DoorOceanNumber>();

    public Hint? hint;

    public DoorOceanPanel() : base([3, 6, 4, 8, 7])
    {
    }

    protected override DoorOceanNumber[] Wheels => doorOceanNumber;

    protected override bool IsOpenOnRecord(SaveManager save) => save.GetGimmickFlag(SaveManager.Flag.DoorOceanGimmick);

    protected override void Restore()
    {
        SetOwnTappable(false);
        FireCleared();
        SetItemTappable(true);
    }

    protected override void RecordOpening()
    {
        hint?.Checkpoint((int)Hint.HintFlag.HintDoorJetty);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.DoorOceanGimmick, true);
    }
}
