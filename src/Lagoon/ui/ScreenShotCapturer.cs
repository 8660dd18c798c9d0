using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>The space key saves the screen as "ScreenShot.png", replacing the last one.</summary>
public sealed class ScreenShotCapturer : Component
{
    private const string FileName = "ScreenShot.png";

    protected internal override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.Space)) CaptureScreenShot(FileName);
    }

    /// <summary>A name without a folder lands in the game's data folder.</summary>
    public void CaptureScreenShot(string filePath) => Screenshots.Capture(World, filePath);
}
