using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The closed shell the oyster knife opens.</summary>
public sealed class ShellPanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? shell;
    public Hint? hint;

    public ShellPanel() : base(Item.Type.OysterKnife) { }

    protected override void Restore()
    {
        shell?.SetActive(true);
        if (!ItemWasUsed()) return;
        shell?.SetActive(false);
        DisableOwnCollider();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        shell?.SetActive(false);
        DisableOwnCollider();
        hint!.Checkpoint((int)Hint.HintFlag.HintShell);
    }
}
