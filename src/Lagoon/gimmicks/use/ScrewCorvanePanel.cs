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
        Unscrew();
        ShutPanel();
        ClearedAction.Invoke();
    }

    // On use the event list runs, and the view steps back, before the panel stops taking taps.
    protected override void Use()
    {
        PlayClip(onTV);
        Unscrew();
        ClearedAction.Invoke();
        CameraBack();
        ShutPanel();
        hint!.Checkpoint((int)Hint.HintFlag.HintCupboardRight);
    }

    /// <summary>The screws go and the item behind them takes taps.</summary>
    private void Unscrew()
    {
        screws?.SetActive(false);
        SetCollider(item, true);
    }

    /// <summary>Neither tap box of the screwed panel takes taps any more.</summary>
    private void ShutPanel()
    {
        DisableOwnCollider();
        SetCollider(screwCollision, false);
    }
}
