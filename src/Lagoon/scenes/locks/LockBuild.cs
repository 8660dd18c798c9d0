using Lagoon.Engine;
using Lagoon.Gimmicks;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// What a lock's builder hands back for the room to wire and place: the lock component on the lock object
/// (which carries the lock's own tap target), the zoom view, and the tap targets of its controls in the zoom
/// view, in the order of the numbers they pass. The lock object stands at its parent's origin; the room
/// moves or scales it as a whole, its zoom view and tap targets with it.
/// </summary>
public sealed record LockBuild(LockPanel Lock, SceneObject Root, BoxCollider OwnCollider, Camera ZoomCamera, IReadOnlyList<BoxCollider> Controls, BoxCollider? Try)
{
    /// <summary>The lock's cleared event list; null on a lock that has none.</summary>
    public EventList? ClearedAction => Lock.ClearedAction;
}
