using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The bolt on the jetty gate, undone with the spanner; beyond it lies the way to the sea-plane.</summary>
public sealed class JettyPanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? bolt;
    internal SceneObject? cessnaCollision;
    internal SceneObject? boltCollision;
    public Hint? hint;
    public EventList ClearedAction { get; } = new();

    public JettyPanel() : base(Item.Type.Spana) { }

    protected override void Restore()
    {
        bolt?.SetActive(true);
        SetCollider(cessnaCollision, false);
        if (!ItemWasUsed()) return;
        TakeBoltAway();
        OpenWay();
        ClearedAction.Invoke();
    }

    // On use the event list runs before the way opens, at start after it.
    protected override void Use()
    {
        PlayClip(onTV);
        CameraBack();
        TakeBoltAway();
        ClearedAction.Invoke();
        OpenWay();
        hint!.Checkpoint((int)Hint.HintFlag.HintJetty);
    }

    private void TakeBoltAway()
    {
        bolt?.SetActive(false);
        DisableOwnCollider();
    }

    /// <summary>The sea-plane takes taps and the bolt's second tap box none.</summary>
    private void OpenWay()
    {
        SetCollider(cessnaCollision, true);
        SetCollider(boltCollision, false);
    }
}
