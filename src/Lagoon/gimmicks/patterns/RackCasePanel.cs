using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>The rack case's lock: four level buttons set to middle, little, full, full. Opening it takes away <c>item</c>, the cover over its contents.</summary>
public sealed class RackCasePanel : PatternPanel<RackCaseButton, RackCaseButton.Mark>
{
    public RackCasePanel() : base([2, 1, 3, 3])
    {
    }

    protected override void Rebuild(SaveManager save)
    {
        item?.SetActive(true);
        if (!save.GetGimmickFlag(SaveManager.Flag.RackCaseGimmick)) return;
        SetOwnTappable(false);
        item?.SetActive(false);
    }

    public void OnClickButton()
    {
        if (!CheckClear()) return;
        PlayOpenBox();
        CameraManager.instance!.OnBack();
        item?.SetActive(false);
        SetOwnTappable(false);
        hint?.Checkpoint((int)Hint.HintFlag.HintRack);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.RackCaseGimmick, true);
    }
}
