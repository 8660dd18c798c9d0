using System.Globalization;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Opens the native window and shows the game's sky and name in it at once, before the log, the world,
/// sound, the renderer and the first scene are set up, so a player never stares at an empty or black window
/// while the resort is built; when the set-up is done by the time the window is open, the first scene frame
/// comes at once and the opening frame is left out. Raylib's messages are held until the world's log exists (see <see cref="RaylibLog"/>), and the world itself is
/// built meanwhile on another thread (see <see cref="GameSetUp"/>).
/// </summary>
internal sealed class OpeningWindow : IDisposable
{
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    private bool open;

    private OpeningWindow(string? failure, bool open, bool frameShown = false)
    {
        Failure = failure;
        this.open = open;
        FrameShown = frameShown;
    }

    /// <summary>Null when the window is open, else the message to log before giving up.</summary>
    public string? Failure { get; }

    /// <summary>Whether the opening frame was shown; when not, the first scene frame is the window's first frame.</summary>
    public bool FrameShown { get; }

    /// <param name="setUp">
    /// The set-up under way. The window opens hidden while the set-up thread opens the settings store, and
    /// shows once the store is had (a second copy of the game closes it unseen). When the game is set up
    /// by then, the opening frame is left out: the first scene frame follows at once.
    /// </param>
    public static OpeningWindow Open(DesktopOptions options, DateTime processStartUtc, TextWriter output, GameSetUp setUp)
    {
        using var probe = DisplayProbe.Open();
        if (probe.WhyNot != null) return new OpeningWindow($"Lagoon cannot open its window: {probe.WhyNot}", open: false);
        // A measured run draws as fast as it can, so its figures show the cost of a frame, not the cap; a tour has no need to wait either.
        var measured = options.Frames != null || options.TourDir != null;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(measured ? flags : flags | ConfigFlags.VSyncHint);
        StartSteps.Mark("InitWindow called");
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Lagoon");
        // The probe's connection is let go only once the window holds its own (see DisplayProbe).
        probe.Dispose();
        StartSteps.Mark("InitWindow returned");
        if (!Raylib.IsWindowReady()) return new OpeningWindow("Lagoon could not open its window.", open: false);
        if (setUp.StoreRefusal() != null) return new OpeningWindow(null, open: true);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        StartSteps.Mark("window shown");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (!measured) Raylib.SetTargetFPS(60);
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
        var shown = !setUp.Done;
        if (shown)
        {
            DrawOpeningFrame();
            StartSteps.Mark("opening frame shown");
        }
        if (options.Frames != null)
        {
            if (shown) ReportSinceStart(output, processStartUtc, "first frame");
            // Where the window sits, for tests that click it from outside as a player would.
            var at = Raylib.GetWindowPosition();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window position: {(int)at.X},{(int)at.Y}"));
        }
        return new OpeningWindow(null, open: true, shown);
    }

    /// <summary>Prints how long after process start a moment came, for the measured runs.</summary>
    public static void ReportSinceStart(TextWriter output, DateTime processStartUtc, string what)
    {
        var ms = (WallClock.UtcNow - processStartUtc).TotalMilliseconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what}: {ms:F1} ms after process start"));
    }

    private static void DrawOpeningFrame()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var size = Math.Max(20, height / 6);
        const string name = "Lagoon";
        var textWidth = Raylib.MeasureText(name, size);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(159, 216, 240, 255));
        Raylib.DrawText(name, (width - textWidth) / 2, (height - size) / 2, size, new Color(20, 60, 80, 255));
        Raylib.EndDrawing();
    }

    /// <summary>Closes the window if it opened. Main thread only.</summary>
    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.CloseWindow();
    }
}
