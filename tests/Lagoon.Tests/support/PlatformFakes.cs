/*
 * Lets tests watch and drive the desktop services without a desktop. The opener and the screenshot
 * service note each request in order and report success, the app state changes only when a test
 * calls Raise, and the data folder is a fixed path unless set at creation.
 */
using Lagoon.Engine;

namespace Lagoon.Tests.Support;

/// <summary>The desktop's platform edges, recording what the game asked of them.</summary>
internal sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}

internal sealed class FakeScreenshots : IScreenshotService
{
    public List<string> Captured { get; } = new();

    public bool Capture(string path)
    {
        Captured.Add(path);
        return true;
    }
}

internal sealed class FakeAppState : IAppStateEvents
{
    public event Action<bool>? ForegroundChanged;

    public bool InForeground { get; private set; } = true;

    public void Raise(bool foreground)
    {
        // The state is set before the event, so a handler that reads InForeground sees the new
        // value.
        InForeground = foreground;
        ForegroundChanged?.Invoke(foreground);
    }
}

internal sealed class FakeDataFolder : IDataFolder
{
    public string Path { get; init; } = "/data/lagoon";
}
