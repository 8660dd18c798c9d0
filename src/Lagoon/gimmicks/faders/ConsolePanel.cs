using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Faders;

/// <summary>The fader console: six faders and a check button. Set to the answer, it reveals <c>item</c>.</summary>
public sealed class ConsolePanel : LockPanel
{
    private const int Faders = 6;

    internal FaderMove[] faders = Array.Empty<FaderMove>();

    /// <summary>The six faders' tap targets, switched off once the console is solved.</summary>
    internal SceneObject? fader;
    internal SceneObject? fader2;
    internal SceneObject? fader3;
    internal SceneObject? fader4;
    internal SceneObject? fader5;
    internal SceneObject? fader6;

    private int[] connectboots = Array.Empty<int>();

    public ConsolePanel()
        : base(LockRecord.Flag(SaveManager.Flag.ConsoleGimmick, Hint.HintFlag.HintConsole), OpeningOrders.FaderCheck, OpeningOrders.RestoreFadersShut, GuardedRole.Revealed)
    {
    }

    protected override int AnswerLength => connectboots.Length;

    /// <summary>Gives the console its answer, one position per fader (0 top, 1 middle, 2 bottom), when it is built.</summary>
    internal void SetAnswer(IReadOnlyList<int> answer)
    {
        if (answer.Count != Faders) throw new ArgumentException($"the console has {Faders} faders; an answer of {answer.Count} cannot be set on it");
        connectboots = [.. answer];
    }

    public void OnClickButton()
    {
        if (CheckClear()) Open();
        else ReportWrongTry();
    }

    public bool CheckClear()
    {
        for (var i = 0; i < Faders; i++)
        {
            if (faders[i].nowkettles != connectboots[i]) return false;
        }
        return true;
    }

    protected override void StopControls()
    {
        Tappable.Set(fader, false);
        Tappable.Set(fader2, false);
        Tappable.Set(fader3, false);
        Tappable.Set(fader4, false);
        Tappable.Set(fader5, false);
        Tappable.Set(fader6, false);
    }
}
