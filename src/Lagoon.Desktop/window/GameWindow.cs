using System.Diagnostics;
using System.Globalization;
using Lagoon.Desktop.Audio;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Platform;
using Lagoon.Desktop.Render;
using Lagoon.Desktop.Tour;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// The native window and its frame loop: each frame reads input, runs the game's frame, then draws.
/// Every Raylib call happens on the thread that runs this loop.
/// </summary>
internal sealed class GameWindow
{
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    private readonly DesktopOptions options;
    private readonly World world;
    private readonly RealClock clock;
    private readonly DateTime processStartUtc;
    private readonly TextWriter output;
    private readonly WindowAppState appState = new();
    private readonly PointerFeedback pointer = new();
    private string? lastFault;

    public GameWindow(DesktopOptions options, World world, RealClock clock, DateTime processStartUtc, TextWriter output)
    {
        this.options = options;
        this.world = world;
        this.clock = clock;
        this.processStartUtc = processStartUtc;
        this.output = output;
    }

    /// <summary>Runs until the window closes (or the asked number of frames is drawn); returns the exit code.</summary>
    public int Run()
    {
        var probe = DisplayProbe.Open();
        if (probe.WhyNot != null)
        {
            world.Log.Error($"Lagoon cannot open its window: {probe.WhyNot}");
            return 1;
        }
        RaylibLog.Route(world);
        // A measured run draws as fast as it can, so its figures show the cost of a frame, not the cap; a tour has no need to wait either.
        var measured = options.Frames != null || options.TourDir != null;
        Raylib.SetConfigFlags(measured ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Lagoon");
        probe.Dispose();
        if (!Raylib.IsWindowReady())
        {
            world.Log.Error("Lagoon could not open its window.");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (!measured) Raylib.SetTargetFPS(60);
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
        ShowOpeningFrame();
        ReportFirstFrame("first frame");

        var audio = OpenAudio();
        var renderer = new FrameRenderer();
        try
        {
            world.Audio = (IAudioOutput?)audio ?? new SilentAudioOutput();
            world.Services.Set<IScreenshotService>(new ScreenshotService(renderer, world.Log));
            world.Services.Set<IUrlOpener>(new DesktopUrlOpener(world.Log));
            world.Services.Set<IAppStateEvents>(appState);
            appState.ForegroundChanged += foreground => world.Log.Write(foreground ? "Window in the foreground." : "Window in the background.");
            world.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            world.LoadScene(options.Scene);
            var tour = options.TourDir == null ? null : new TourRunner(world, renderer, options.TourDir, output);
            return Loop(renderer, audio, tour);
        }
        finally
        {
            renderer.Dispose();
            if (audio != null)
            {
                audio.Dispose();
                Raylib.CloseAudioDevice();
            }
            Raylib.CloseWindow();
        }
    }

    private RaylibAudioOutput? OpenAudio()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput();
        world.Log.Write("No audio device: the game runs without sound.");
        return null;
    }

    private int Loop(FrameRenderer renderer, RaylibAudioOutput? audio, TourRunner? tour)
    {
        var stats = new FrameStats(options.Frames ?? 1);
        var frames = 0;
        var last = 0L;
        var halfway = (options.Frames ?? 0) / 2;
        var allocatedAtHalfway = 0L;
        while (!Raylib.WindowShouldClose())
        {
            clock.Tick();
            if (InputReader.FullscreenToggleRequested) Raylib.ToggleBorderlessWindowed();
            world.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            appState.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            InputReader.Read(world.Input);
            frames++;
            InjectClicks(frames);
            RunGameFrame();
            audio?.Update();
            pointer.Update(world, Raylib.IsCursorOnScreen(), alwaysMark: tour?.MarkAll == true);
            renderer.Draw(world, pointer);
            if (tour != null && !tour.AfterDraw()) return tour.ExitCode;

            var now = Stopwatch.GetTimestamp();
            if (frames == 1) ReportFirstFrame("first scene frame");
            else if (options.Frames != null) stats.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            // The first half warms up caches (text, pictures, sounds); the second half shows the steady state.
            if (frames == halfway) allocatedAtHalfway = GC.GetAllocatedBytesForCurrentThread();
            if (frames == options.Frames) return Finish(renderer, stats, (GC.GetAllocatedBytesForCurrentThread() - allocatedAtHalfway) / Math.Max(1, frames - halfway));
        }
        return 0;
    }

    /// <summary>
    /// A fault in one handler must not close the player's game: it is logged and the next frame runs.
    /// The same fault repeating every frame is logged once.
    /// </summary>
    private void RunGameFrame()
    {
        try
        {
            world.Frame();
        }
        catch (Exception e)
        {
            var text = e.ToString();
            if (text == lastFault) return;
            lastFault = text;
            world.Log.Error($"Frame {world.FrameCount} failed: {text}");
        }
    }

    private void InjectClicks(int frame)
    {
        foreach (var click in options.Clicks)
        {
            if (click.Frame != frame) continue;
            var point = new System.Numerics.Vector2(click.X, click.Y);
            var hit = world.Picking.Pick(point);
            var what = hit.Element?.SceneObject.Name ?? hit.Collider?.SceneObject.Name;
            world.Log.Write(what == null ? $"Click at {click.X},{click.Y} on frame {frame} hit nothing." : $"Click at {click.X},{click.Y} on frame {frame} hit '{what}'.");
            world.Input.PointerPosition = point;
            world.Input.SetButton(0, true);
            world.Input.TapPending = true;
        }
    }

    private void ReportFirstFrame(string what)
    {
        if (options.Frames == null) return;
        var ms = (DateTime.UtcNow - processStartUtc).TotalMilliseconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what}: {ms:F1} ms after process start"));
    }

    /// <summary>
    /// The window shows the game's sky and name the moment it opens, before sound, the renderer and the first
    /// scene are set up, so a player never stares at an empty or black window while the resort is built.
    /// </summary>
    private static void ShowOpeningFrame()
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

    private int Finish(FrameRenderer renderer, FrameStats stats, long bytesPerFrame)
    {
        var (median, p95, max) = stats.Summary();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame time over {stats.Count} frames: median {median:F2} ms, p95 {p95:F2} ms, max {max:F2} ms"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated per frame in the second half: {bytesPerFrame} bytes"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"meshes drawn in the last frame: {renderer.MeshesDrawn} in {renderer.DrawCalls} draws"));
        if (options.Screenshot == null) return 0;
        var error = renderer.SavePicture(options.Screenshot);
        if (error == null)
        {
            output.WriteLine($"screenshot: {options.Screenshot}");
            return 0;
        }
        Console.Error.WriteLine($"Screenshot not saved to {options.Screenshot}: {error}.");
        return 1;
    }
}
