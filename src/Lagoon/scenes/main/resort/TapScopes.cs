using Lagoon.Engine;
using Lagoon.View;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// Keeps each close-up's tap box live only on the screen it belongs to. In a close-up the boxes of the room
/// around it would otherwise still catch taps: a tap beside the cupboard would stack the side table's view
/// on top of the cupboard's, and a few such taps would climb past the seven zoom levels the camera manager
/// holds. A box is switched by activating its own object, so the gimmicks remain free to enable and disable
/// its collider as the game opens things. A lock's own collider sits on the lock's object, which carries
/// the lock's drawing and must stay active, so it is switched by its scope flag instead; without it a tap
/// from the side table would reach the tool box's lock inside the shut closet.
/// </summary>
public sealed class TapScopes : Component
{
    /// <summary>Every tap box with the camera of the screen it belongs to (none: the viewpoint ring).</summary>
    internal readonly List<(SceneObject Tap, Camera? Scope)> taps = new();

    /// <summary>Every collider kept to one screen by its scope flag, with the camera of that screen (none: the viewpoint ring).</summary>
    internal readonly List<(BoxCollider Collider, Camera? Scope)> colliders = new();

    private Camera? shown;
    private bool applied;

    protected internal override void OnStart() => Apply(null);

    protected internal override void OnFrame()
    {
        var cameras = CameraManager.instance;
        if (cameras == null) return;
        var current = cameras.zoomcount == 0 ? null : cameras.CurrentCamera;
        if (applied && current == shown) return;
        Apply(current);
    }

    private void Apply(Camera? current)
    {
        shown = current;
        applied = true;
        foreach (var (tap, scope) in taps) tap.SetActive(scope == current);
        foreach (var (collider, scope) in colliders) collider.InScope = scope == current;
    }
}
