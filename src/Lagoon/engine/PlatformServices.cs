namespace Lagoon.Engine;

/// <summary>Saves the current frame as a PNG file at a full path.</summary>
public interface IScreenshotService
{
    bool Capture(string path);
}

/// <summary>Opens an address outside the game (the desktop's browser).</summary>
public interface IUrlOpener
{
    bool Open(string address);
}

/// <summary>The application moving to the foreground (true) or the background (false).</summary>
public interface IAppStateEvents
{
    event Action<bool>? ForegroundChanged;
}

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
