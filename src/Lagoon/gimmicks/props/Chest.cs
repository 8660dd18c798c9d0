using Lagoon.Engine;

namespace Lagoon.Gimmicks.Props;

/// <summary>A chest whose animation the scene's event lists start and stop.</summary>
public sealed class Chest : Component
{
    /// <summary>Always the animation on the chest's own object, whatever the scene put here.</summary>
    public Animation? anim;

    protected internal override void OnCreate() => anim = GetComponent<Animation>();

    public void Open() => anim?.Play();

#pragma warning disable IDE1006 // The event lists call the stop by this name, lower case as the game's design writes it.
    public void animstop() => anim?.Stop();
#pragma warning restore IDE1006
}
