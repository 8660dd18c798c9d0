namespace Lagoon.Engine;

/// <summary>The folder the game keeps its files in (settings, screenshots); the desktop registers it.</summary>
public interface IDataFolder
{
    string Path { get; }
}

/// <summary>Where the application stands, as the app-state handlers take it.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
