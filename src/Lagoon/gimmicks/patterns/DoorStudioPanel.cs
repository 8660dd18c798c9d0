using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>The studio door's lock: four colour buttons set to black, blue, yellow, blue.</summary>
public sealed class DoorStudioPanel : PatternPanel<DoorStudioButton, DoorStudioButton.Mark>
{
    public DoorStudioPanel() : base([4, 2, 1, 2])
    {
    }

    public EventList ClearedAction { get; } = new();

    protected override void Rebuild(SaveManager save)
    {
        SetItemTappable(false);
        if (!save.GetGimmickFlag(SaveManager.Flag.DoorStudioGImmick)) return;
        SetOwnTappable(false);
        ClearedAction.Invoke();
        SetItemTappable(true);
    }

    public void OnClickButton()
    {
        if (!CheckClear()) return;
        ClearedAction.Invoke();
        PlayOpenBox();
        CameraManager.instance!.OnBack();
        SetItemTappable(true);
        SetOwnTappable(false);
        hint?.Checkpoint((int)Hint.HintFlag.HintDoorStudio);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.DoorStudioGImmick, true);
    }
}
