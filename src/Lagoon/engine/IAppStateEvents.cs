namespace Lagoon.Engine;

/// <summary>Whether the game is in front of the player: the window has focus and is not minimised.</summary>
public interface IAppStateEvents
{
    bool InForeground { get; }

    /// <summary>Raised on the main thread with the new state whenever the game comes to the front or goes to the back.</summary>
    event Action<bool>? ForegroundChanged;
}
