/*
 * Hands shell to the base class, which hides it and disables this object's collider once the knife
 * is used.
 */
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The closed shell the oyster knife opens.</summary>
public sealed class ShellPanel : SwitchingUsePanel
{
    internal SceneObject? shell;

    public ShellPanel() : base(Item.Type.OysterKnife, Hint.HintFlag.HintShell, shownWhenUsed: false) { }

    protected override SceneObject? Switched => shell;
}
