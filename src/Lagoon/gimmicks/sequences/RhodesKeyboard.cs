using Lagoon.Engine;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>One key of the electric piano: it only plays its note. The key's tap also presses it on the <see cref="RhodesPanel"/>.</summary>
public sealed class RhodesKeyboard : Component
{
    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    protected internal override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void PushKeyboard() => audioSource?.PlayOneShot(pushButton);
}
