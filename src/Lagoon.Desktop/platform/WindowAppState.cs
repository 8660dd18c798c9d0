using Lagoon.Engine;

namespace Lagoon.Desktop.Platform;

/// <summary>Turns the window's focus and minimised state into foreground changes for the game.</summary>
public sealed class WindowAppState : IAppStateEvents
{
    public bool InForeground { get; private set; } = true;

    public event Action<bool>? ForegroundChanged;

    /// <summary>Called once per frame, before the game's frame, with what the window reports.</summary>
    public void Update(bool focused, bool minimised)
    {
        var foreground = focused && !minimised;
        if (foreground == InForeground) return;
        InForeground = foreground;
        ForegroundChanged?.Invoke(foreground);
    }
}
