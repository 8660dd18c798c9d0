using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>The suitcase's lock: six buttons of lines, stripes and crosses.</summary>
public sealed class SuitscaseCorvanePanel : GimmickFlagSymbolPanel<SuitscaseCorvanePanel.Mark>
{
    public enum Mark
    {
        Nothing, Line, Line2, Stripe, Cross, Max
    }

    /// <summary>The object behind the lock.</summary>
    internal SceneObject? item;

    public SuitscaseCorvanePanel() : base(SaveManager.Flag.SuitscaseCorvaneGimmick, Hint.HintFlag.HintSuitscase, [Mark.Line, Mark.Cross, Mark.Line2, Mark.Stripe, Mark.Cross, Mark.Line2])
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
