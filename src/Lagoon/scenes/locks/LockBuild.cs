using Lagoon.Engine;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// What a lock's builder hands back for the room to wire and place: the lock component on the lock object
/// (which carries the lock's own tap target), the zoom view, the cleared event list if the lock has one, and
/// the tap targets of its controls in the zoom view, in the order of the numbers they pass.
/// </summary>
public sealed record LockBuild<TLock>(
    TLock Lock,
    SceneObject Root,
    BoxCollider OwnCollider,
    Camera ZoomCamera,
    EventList? ClearedAction,
    IReadOnlyList<BoxCollider> Controls,
    BoxCollider? Try)
    where TLock : Component;
