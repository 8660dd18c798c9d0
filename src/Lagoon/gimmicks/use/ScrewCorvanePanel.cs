using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>A panel held by screws, taken off with the driver; an item lies behind it.</summary>
public sealed class ScrewCorvanePanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? screws;
    internal SceneObject? item;
    internal SceneObject? screwCollision;
    public Hint? hint;
    public EventList ClearedAction { get; } = new();

    public ScrewCorvanePanel() : base(Item.Type.DriverBitCorvane) { }

    protected override void Restore()
    {
        screws?.SetActive(true);
        SetCollider(item, false);
        SetCollider(screwCollision, true);
        if (!ItemWasUsed()) return;
        screws?.SetActive(false);
        SetCollider(item, true);
        SetCollider(screwCollision, false);
        DisableOwnCollider();
        ClearedAction.Invoke();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        screws?.SetActive(false);
        SetCollider(item, true);
        ClearedAction.Invoke();
        CameraBack();
        DisableOwnCollider();
        SetCollider(screwCollision, false);
        hint!.Checkpoint((int)Hint.HintFlag.HintCupboardRight);
    }
}
