using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The closet's lock: five towers of three heights.</summary>
public sealed class ClosetCorvanePanel : GimmickFlagSymbolPanel<ClosetCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, TowerOne, TowerTwo, Tower3, Max
    }

    /// <summary>The object behind the lock.</summary>
    internal SceneObject? item;

    public ClosetCorvanePanel() : base(SaveManager.Flag.ClosetCorvaneGimmick, Hint.HintFlag.HintCloset, [Mark.Tower3, Mark.TowerTwo, Mark.Tower3, Mark.TowerOne, Mark.TowerTwo])
    {
    }

    protected override SceneObject? GuardedItem => item;

    protected override void Restore()
    {
        // The closet puts back what its event list shows before it shuts its own tap target, unlike the other panels.
        FireCleared();
        SetOwnTappable(false);
        SetItemTappable(true);
    }
}
