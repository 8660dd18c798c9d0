using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>The game console: buttons A, B, X and Y, six presses. Solving shows <c>item</c>, which stays hidden until then.</summary>
public sealed class GameConsoleCorvanePanel : SequenceLock
{
    internal AudioClip? pushButton;
    public Hint? hint;

    private const int ButtonA = 0;
    private const int ButtonB = 1;
    private const int ButtonX = 2;
    private const int ButtonY = 3;

    public GameConsoleCorvanePanel() : base([ButtonB, ButtonY, ButtonX, ButtonA, ButtonB, ButtonA])
    {
    }

    protected override AudioClip? PressSound => pushButton;

    protected override void Rebuild(SaveManager save)
    {
        item?.SetActive(false);
        if (!save.GetGimmickFlag(SaveManager.Flag.GameConsoleCorvaneGImiick)) return;
        SetOwnTappable(false);
        item?.SetActive(true);
    }

    protected override void Solve()
    {
        ClearedAction.Invoke();
        item?.SetActive(true);
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        Log("クリア");
        CloseToInput();
        PlayOpenBox();
        hint?.Checkpoint((int)Hint.HintFlag.HintGameConsole);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.GameConsoleCorvaneGImiick, true);
    }
}
