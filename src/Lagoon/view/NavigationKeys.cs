using Lagoon.Engine;

namespace Lagoon.View;

/// <summary>
/// The keys desktop players reach for: the arrows turn, Escape or Backspace steps back one zoom level.
/// A key presses its button only when a tap on the button would reach it, so it does nothing while the
/// button is hidden or covered (by the close-up panel, a menu or the fade) and never does by keyboard
/// what the mouse could not.
/// </summary>
public sealed class NavigationKeys : Component
{
    internal Button? turnLeft;
    internal Button? turnRight;
    internal Button? back;

    protected internal override void OnFrame()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.Left)) World.Picking.PressIfReachable(turnLeft);
        if (input.GetKeyDown(Key.Right)) World.Picking.PressIfReachable(turnRight);
        if (input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Backspace)) World.Picking.PressIfReachable(back);
    }
}
