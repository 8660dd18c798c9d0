using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// Enter answers a panel that has one answer (the how-to's "Got it"), as a dialog's default button does,
/// while the focus ring is on nothing else; the press goes through the picking, so it reaches the button
/// only while a click could.
/// </summary>
public sealed class DefaultButton : Component
{
    internal Button? button;

    protected internal override void OnFrame()
    {
        if (!World.Input.GetKeyDown(Key.Enter) || FocusRing.Of(World)?.Focused != null) return;
        World.Picking.PressIfReachable(button);
    }
}
