namespace Lagoon.Engine;

/// <summary>Saves the picture the player currently sees as a PNG file.</summary>
public interface IScreenshotService
{
    /// <summary>Writes the last drawn frame to <paramref name="path"/>; false when nothing could be written.</summary>
    bool Capture(string path);
}
