/*
 * Passes shownWhenUsed as false, so the base class shows glasses until the sickle's use is made or
 * restored.
 */
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The tall grass the sickle cuts down.</summary>
public sealed class GlassPanel : SwitchingUsePanel
{
    internal SceneObject? glasses;

    public GlassPanel() : base(Item.Type.Sickle, Hint.HintFlag.HintGrass, shownWhenUsed: false) { }

    protected override SceneObject? Switched => glasses;
}
