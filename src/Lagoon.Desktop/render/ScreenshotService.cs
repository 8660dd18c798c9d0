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
        var error = Save(renderer, path);
        if (error == null) return true;
        log.Error($"Screenshot not saved to {path}: {error}.");
        return false;
    }

    /// <summary>
    /// Writes the last frame to a temporary file beside <paramref name="path"/> and renames it over, so a
    /// symbolic link (or anything else) at the path is replaced, never written through, and a failed write
    /// leaves the last picture whole. Null on success, else why not.
    /// </summary>
    public static string? Save(FrameRenderer renderer, string path)
    {
        var full = Path.GetFullPath(path);
        // The temporary name keeps the extension: it decides the picture format.
        var temp = Path.Combine(Path.GetDirectoryName(full) ?? ".", "." + Path.GetFileNameWithoutExtension(full) + ".saving" + Path.GetExtension(full));
        var error = renderer.SavePicture(temp);
        try
        {
            if (error == null) File.Move(temp, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        if (error != null) TryDelete(temp);
        return error;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a leftover temporary file; the next picture writes it afresh.
        }
    }
}
