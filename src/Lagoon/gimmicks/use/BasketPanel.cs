using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The basket the scissors cut open; the TV remote lies inside.</summary>
public sealed class BasketPanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? basketClosed;
    internal SceneObject? basket;
    internal SceneObject? item;

    public BasketPanel() : base(Item.Type.Scissors) { }

    protected override void Restore()
    {
        basketClosed?.SetActive(true);
        basket?.SetActive(false);
        SetCollider(item, false);
        SetRenderer(item, false);
        var used = ItemWasUsed();
        var picked = ItemWasPicked(Item.Type.TVRemoteCorvane);
        if (!used) return;
        basketClosed?.SetActive(false);
        basket?.SetActive(true);
        // The remote is shown and tappable only while it still lies in the basket.
        SetCollider(item, !picked);
        SetRenderer(item, !picked);
        DisableOwnCollider();
    }

    protected override void Use()
    {
        PlayClip(onTV);
        basketClosed?.SetActive(false);
        basket?.SetActive(true);
        SetCollider(item, true);
        SetRenderer(item, true);
        DisableOwnCollider();
    }
}
