using Lagoon.Engine;

namespace Lagoon.Gimmicks;

/// <summary>Whether an object takes taps is its collider's switch; an object without one, or none at all, is left alone.</summary>
internal static class Tappable
{
    public static void Set(SceneObject? target, bool on)
    {
        var collider = target?.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = on;
    }
}
