using Lagoon.Engine;

namespace Lagoon.Gimmicks.Props;

/// <summary>
/// Shows a stand-in while another object is hidden, and hides it while the other is shown: the open clam with
/// its valve stood up takes the closed clam's place once the knife has taken that away, however it was taken
/// (a use in play, a restored game, a gate opened). Sits on an object that stays active, as the two it switches
/// may not be.
/// </summary>
internal sealed class InPlaceOf : Component
{
    internal SceneObject? original;
    internal SceneObject? standIn;

    protected internal override void OnStart() => OnFrame();

    protected internal override void OnFrame()
    {
        if (original == null || standIn == null) return;
        var show = !original.ActiveSelf;
        if (standIn.ActiveSelf != show) standIn.SetActive(show);
    }
}
