/*
 * Opens a boarded-up room once the base class finds the crowbar selected on a tap. Restore sets
 * the blocked state first, then repeats the opening if the record holds the use. Both paths go
 * through TakeBoardsOff and invoke ClearedAction, so its listeners also run at scene start.
 */
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;

namespace Lagoon.Gimmicks.Use;

/// <summary>The boards across the cottage door, taken off with the crowbar; the bottle waits inside.</summary>
public sealed class CottageDoorPanel : ItemUsePanel
{
    internal AudioClip? onTV;
    internal SceneObject? woods;
    internal SceneObject? doorCollision;
    internal SceneObject? cottageRoom;
    internal SceneObject? item;
    public Hint? hint;
    public EventList ClearedAction { get; } = new();

    public CottageDoorPanel() : base(Item.Type.Baal) { }

    protected override void Restore()
    {
        woods?.SetActive(true);
        SetCollider(cottageRoom, false);
        SetCollider(item, false);
        var used = ItemWasUsed();
        var picked = ItemWasPicked(Item.Type.Bottle);
        if (!used) return;
        TakeBoardsOff();
        SetCollider(cottageRoom, true);
        ClearedAction.Invoke();
        // A recorded use with the bottle not yet picked leaves it tappable; once picked, its
        // collider stays off.
        SetCollider(item, !picked);
        SetCollider(doorCollision, false);
    }

    protected override void Use()
    {
        PlayClip(onTV);
        CameraBack();
        TakeBoardsOff();
        ClearedAction.Invoke();
        SetCollider(doorCollision, false);
        SetCollider(cottageRoom, true);
        SetCollider(item, true);
        hint!.Checkpoint((int)Hint.HintFlag.HintCottage);
    }

    private void TakeBoardsOff()
    {
        woods?.SetActive(false);
        DisableOwnCollider();
    }
}
