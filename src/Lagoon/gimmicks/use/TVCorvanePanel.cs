using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The TV the remote switches on.</summary>
public sealed class TVCorvanePanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? screen;
    public Hint? hint;

    public TVCorvanePanel() : base(Item.Type.TVRemoteCorvane) { }

    protected override void Restore()
    {
        screen?.SetActive(false);
        if (!ItemWasUsed()) return;
        screen?.SetActive(true);
        DisableOwnCollider();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        screen?.SetActive(true);
        DisableOwnCollider();
        hint!.Checkpoint((int)Hint.HintFlag.HintTV);
    }
}
