/*
 * Passes shownWhenUsed as true, so screen starts inactive and the base class activates it after
 * the remote's use.
 */
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The TV the remote switches on.</summary>
public sealed class TVCorvanePanel : SwitchingUsePanel
{
    internal SceneObject? screen;

    public TVCorvanePanel() : base(Item.Type.TVRemoteCorvane, Hint.HintFlag.HintTV, shownWhenUsed: true) { }

    protected override SceneObject? Switched => screen;
}
