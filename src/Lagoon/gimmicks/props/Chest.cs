using Lagoon.Engine;

namespace Lagoon.Gimmicks.Props;

/// <summary>A chest whose animation the scene's event lists start and stop.</summary>
public sealed class Chest : Component
{
    /// <summary>Always the animation on the chest's own object, whatever the scene put here.</summary>
    public Animation? anim;

    protected internal override void OnCreate() => anim = GetComponent<Animation>();

    public void Open() => anim?.Play();

    public void animstop() => anim?.Stop();
}
