using System.Text.RegularExpressions;
using Lagoon.Desktop.Diagnostics;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// Real presses sent through the X server. The server gives keys to the focused window, so these run alone,
/// after the window tests that run side by side, with no other window on the display to take the focus.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FocusedWindowCollection
{
    public const string Name = "Focused window";
}

[Trait("Category", "Window")]
[Collection(FocusedWindowCollection.Name)]
public sealed class QuickInputTests : IDisposable
{
    private readonly DesktopProcess program = new();

    public void Dispose() => program.Dispose();

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_click_or_key_whose_press_and_release_fall_between_two_frames_is_answered(bool key)
    {
        DesktopProcess.RequireDisplay();
        var cube = WindowTests.TargetOf("Cube");
        // The window check scene answers a tap on its cube in the log; the title answers Space with a screenshot.
        using var running = program.Start(new Dictionary<string, string>(), "--scene", key ? "Title" : WindowCheckScene.Name, "--frames", "200000");
        try
        {
            var position = Regex.Match(ReadUntil(running.StandardOutput, "window position: "), @"(\d+),(\d+)");
            ReadUntil(running.StandardOutput, "first scene frame");
            var (x, y) = (int.Parse(position.Groups[1].Value) + cube.X, int.Parse(position.Groups[2].Value) + cube.Y);
            var shot = Path.Combine(program.DataDir, "ScreenShot.png");
            bool Answered() => key ? File.Exists(shot) : program.LogSoFar().Contains(WindowCheckScene.CubeTapped);
            if (key) FakeClicks.QuickKey(x, y, FakeClicks.SpaceKeysym);
            else FakeClicks.QuickClick(x, y);

            var until = DateTime.UtcNow.AddSeconds(10);
            while (!Answered() && DateTime.UtcNow < until && !running.HasExited) Thread.Sleep(50);
            Assert.True(Answered(), key ? "Space made no screenshot" : "the click on the cube was not seen");
        }
        finally
        {
            if (!running.HasExited) running.Kill();
            running.WaitForExit();
        }
    }

    private static string ReadUntil(StreamReader output, string start)
    {
        for (var line = output.ReadLine(); line != null; line = output.ReadLine())
        {
            if (line.StartsWith(start, StringComparison.Ordinal)) return line;
        }
        throw new InvalidOperationException($"the program ended before printing '{start}'");
    }

}
