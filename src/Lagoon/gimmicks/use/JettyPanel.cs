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
        bolt?.SetActive(false);
        DisableOwnCollider();
        SetCollider(boltCollision, false);
        SetCollider(cessnaCollision, true);
        ClearedAction.Invoke();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        CameraBack();
        bolt?.SetActive(false);
        DisableOwnCollider();
        ClearedAction.Invoke();
        SetCollider(cessnaCollision, true);
        SetCollider(boltCollision, false);
        hint!.Checkpoint((int)Hint.HintFlag.HintJetty);
    }
}
