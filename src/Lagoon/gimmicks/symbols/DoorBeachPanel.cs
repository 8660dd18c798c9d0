using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The beach door's lock: six bars, short, middle or long.</summary>
public sealed class DoorBeachPanel : GimmickFlagSymbolPanel<DoorBeachPanel.Mark>
{
    public enum Mark
    {
        Nothing, Short, Middle, Long, Max
    }

    /// <summary>The object behind the lock.</summary>
    internal SceneObject? item;

    public DoorBeachPanel() : base(SaveManager.Flag.DoorBeachGimmick, Hint.HintFlag.HintDoorBeach, [Mark.Short, Mark.Long, Mark.Middle, Mark.Short, Mark.Middle, Mark.Long])
    {
    }

    protected override SceneObject? GuardedItem => item;

    protected override void Restore()
    {
        SetOwnTappable(false);
        FireCleared();
        SetItemTappable(true);
    }
}
