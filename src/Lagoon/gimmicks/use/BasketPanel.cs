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
        if (used) ShowUsed(remoteInside: !picked);
    }

    protected override void Use()
    {
        PlayClip(onTV);
        ShowUsed(remoteInside: true);
    }

    /// <summary>The basket cut open; the remote is shown and tappable only while it still lies inside.</summary>
    private void ShowUsed(bool remoteInside)
    {
        basketClosed?.SetActive(false);
        basket?.SetActive(true);
        SetCollider(item, remoteInside);
        SetRenderer(item, remoteInside);
        DisableOwnCollider();
    }
}
