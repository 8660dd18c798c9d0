using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The tall grass the sickle cuts down.</summary>
public sealed class GlassPanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? glasses;
    public Hint? hint;

    public GlassPanel() : base(Item.Type.Sickle) { }

    protected override void Restore()
    {
        glasses?.SetActive(true);
        if (!ItemWasUsed()) return;
        glasses?.SetActive(false);
        DisableOwnCollider();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        glasses?.SetActive(false);
        DisableOwnCollider();
        hint!.Checkpoint((int)Hint.HintFlag.HintGrass);
    }
}
