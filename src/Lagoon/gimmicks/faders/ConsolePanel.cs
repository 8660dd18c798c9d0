using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks.Faders;

/// <summary>The fader console: six faders and a check button. Set bottom, middle, top, top, bottom, middle, it reveals <c>item</c>.</summary>
public sealed class ConsolePanel : LockPanel
{
    /// <summary>The item revealed by solving.</summary>
    internal SceneObject? item;

    internal FaderMove[] faders = Array.Empty<FaderMove>();

    /// <summary>The six faders' tap targets, switched off once the console is solved.</summary>
    internal SceneObject? fader;
    internal SceneObject? fader2;
    internal SceneObject? fader3;
    internal SceneObject? fader4;
    internal SceneObject? fader5;
    internal SceneObject? fader6;

    private readonly int[] connectboots = [2, 1, 0, 0, 2, 1];
    public Hint? hint;

    protected override void Rebuild(SaveManager save)
    {
        item?.SetActive(false);
        if (!save.GetGimmickFlag(SaveManager.Flag.ConsoleGimmick)) return;
        DisableFaders();
        SetOwnTappable(false);
        item?.SetActive(true);
    }

    public void OnClickButton()
    {
        if (!CheckClear()) return;
        PlayOpenBox();
        item?.SetActive(true);
        DisableFaders();
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        hint?.Checkpoint((int)Hint.HintFlag.HintConsole);
        SaveManager.instance!.SetGimmickFlag(SaveManager.Flag.ConsoleGimmick, true);
    }

    public bool CheckClear()
    {
        for (var i = 0; i < 6; i++)
        {
            if (faders[i].nowkettles != connectboots[i]) return false;
        }
        return true;
    }

    private void DisableFaders()
    {
        Disable(fader);
        Disable(fader2);
        Disable(fader3);
        Disable(fader4);
        Disable(fader5);
        Disable(fader6);
    }

    private static void Disable(SceneObject? target) => Tappable.Set(target, false);
}
