using Lagoon.Engine;

namespace Lagoon.Desktop.Render;

/// <summary>Saves the picture on screen to a full path (Raylib's own call would keep only the file name).</summary>
internal sealed class ScreenshotService : IScreenshotService
{
    private readonly FrameRenderer renderer;
    private readonly DebugLog log;

    public ScreenshotService(FrameRenderer renderer, DebugLog log)
    {
        this.renderer = renderer;
        this.log = log;
    }

    public bool Capture(string path)
    {
        var error = renderer.SavePicture(path);
        if (error == null) return true;
        log.Error($"Screenshot not saved to {path}: {error}.");
        return false;
    }
}
