using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>
/// An object whose use switches one other object: the grass and the shell take theirs away, the TV shows its
/// picture. The use reaches a hint checkpoint, and the switched object and the own collider show the used state.
/// </summary>
public abstract class SwitchingUsePanel : ItemUsePanel
{
    internal AudioClip? onTV;
    public Hint? hint;

    private readonly Hint.HintFlag checkpoint;
    private readonly bool shownWhenUsed;

    protected SwitchingUsePanel(Item.Type itemNeeded, Hint.HintFlag checkpoint, bool shownWhenUsed) : base(itemNeeded)
    {
        this.checkpoint = checkpoint;
        this.shownWhenUsed = shownWhenUsed;
    }

    protected abstract SceneObject? Switched { get; }

    protected sealed override void Restore()
    {
        Switched?.SetActive(!shownWhenUsed);
        if (ItemWasUsed()) ShowUsed();
    }

    protected sealed override void Use()
    {
        PlayClip(onTV);
        ShowUsed();
        hint!.Checkpoint((int)checkpoint);
    }

    private void ShowUsed()
    {
        Switched?.SetActive(shownWhenUsed);
        DisableOwnCollider();
    }
}
