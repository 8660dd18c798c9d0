using System.Diagnostics;
using System.Globalization;
using Lagoon.Desktop.Audio;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Platform;
using Lagoon.Desktop.Render;
using Lagoon.Desktop.Tour;
using Lagoon.Engine;
using Lagoon.UI;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// The native window and its frame loop: each frame reads input, runs the game's frame, then draws.
/// Every Raylib call happens on the thread that runs this loop.
/// </summary>
internal sealed class GameWindow
{
    private readonly DesktopOptions options;
    private readonly World world;
    private readonly FrameRenderer renderer;
    private readonly WindowAppState appState;
    private readonly RaylibAudioOutput? audio;
    private readonly IFrameClock clock;
    private readonly DateTime processStartUtc;
    private readonly TextWriter output;
    private readonly TextWriter errors;
    private readonly PointerFeedback pointer = new();
    private readonly SceneAhead sceneAhead;
    private readonly bool openingFrameShown;
    private string? lastFault;

    /// <summary>The index in the frame times of the first frame after the last scene change, or -1 while the first scene shows.</summary>
    private int sceneChangedAt = -1;

    /// <param name="openingFrameShown">Whether the window showed its opening frame; when not, the first scene frame is its first frame.</param>
    public GameWindow(DesktopOptions options, World world, FrameRenderer renderer, RaylibAudioOutput? audio, WindowAppState appState, IFrameClock clock, DateTime processStartUtc, TextWriter output, TextWriter errors, bool openingFrameShown)
    {
        this.openingFrameShown = openingFrameShown;
        this.options = options;
        this.world = world;
        this.renderer = renderer;
        this.audio = audio;
        this.appState = appState;
        this.clock = clock;
        this.processStartUtc = processStartUtc;
        this.output = output;
        this.errors = errors;
        sceneAhead = new SceneAhead(world, renderer);
    }

    /// <summary>Runs in the open window, its world built and its first scene started, until it closes (or the asked number of frames is drawn); returns the exit code.</summary>
    public int Run()
    {
        world.Log.Write(renderer.FontReport);
        renderer.Shadows = options.Shadows;
        renderer.MergeStill = options.MergeStill;
        renderer.ReuseStillViews = !options.RedrawAlways;
        renderer.ComeInOverSky = options.TourDir == null;
        world.Services.Set<IScreenshotService>(new ScreenshotService(renderer, world.Log));
        using var quick = QuickPresses.Open();
        using var stop = new StopSignals();
        var mode = new WindowMode();
        world.Services.Set<IWindowMode>(mode);
        // The settings panel's full-screen choice holds from one run to the next.
        if (SettingFullScreen.Stored(world.Settings)) mode.FullScreen = true;
        var tour = options.TourDir == null ? null : new TourRunner(world, renderer, () => Draw(renderer), () => DrawMarks(renderer), options.TourDir, output);
        return Loop(renderer, tour, new InputReader(quick), stop);
    }

    private int Loop(FrameRenderer renderer, TourRunner? tour, InputReader input, StopSignals stop)
    {
        var stats = new FrameStats(options.Frames ?? 1);
        var frames = 0;
        var last = 0L;
        var halfway = (options.Frames ?? 0) / 2;
        var allocatedAtHalfway = 0L;
        string? measuredScene = null;
        var sceneFrames = 0;
        while (!Raylib.WindowShouldClose() && !stop.Requested)
        {
            clock.Tick();
            input.Poll();
            if (input.FullscreenToggleRequested && world.Services.TryGet<IWindowMode>() is { } mode) SettingFullScreen.Switch(world.Settings, mode);
            world.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            appState.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            input.Read(world.Input);
            frames++;
            InjectClicks(frames);
            RunGameFrame();
            if (frames == 1) StartSteps.Mark("first frame: input, game frame");
            audio?.Update();
            if (tour != null)
            {
                if (!tour.AfterFrame()) return tour.ExitCode;
                continue;
            }
            sceneAhead.Advance();
            Draw(renderer);
            // The frames from a scene change on, measured apart: the first of them is the one that loaded the scene.
            if (world.CurrentSceneName != measuredScene)
            {
                if (measuredScene != null) sceneChangedAt = stats.Count;
                measuredScene = world.CurrentSceneName;
                sceneFrames = 0;
            }
            if (++sceneFrames <= NativeHeap.ArrivingFrames) NativeHeap.GiveBackFreePages();

            var now = WallClock.Timestamp();
            if (frames == 1 && options.Frames != null)
            {
                if (!openingFrameShown) OpeningWindow.ReportSinceStart(output, processStartUtc, "first frame");
                OpeningWindow.ReportSinceStart(output, processStartUtc, "first scene frame");
                StartSteps.Mark("first scene frame");
            }
            else if (options.Frames != null) stats.Add(WallClock.Between(last, now).TotalMilliseconds);
            last = now;
            // The first half warms up caches (text, pictures, sounds); the second half shows the steady state.
            if (frames == halfway) allocatedAtHalfway = GC.GetAllocatedBytesForCurrentThread();
            if (frames == options.Frames) return Finish(renderer, stats, (GC.GetAllocatedBytesForCurrentThread() - allocatedAtHalfway) / Math.Max(1, frames - halfway));
        }
        if (stop.Requested) world.Log.Write("The system asked the game to stop; it closes as when its window is closed.");
        return 0;
    }

    private void Draw(FrameRenderer renderer)
    {
        pointer.Update(world, Raylib.IsCursorOnScreen(), alwaysMark: false);
        renderer.Draw(world, pointer);
    }

    private void DrawMarks(FrameRenderer renderer)
    {
        pointer.Update(world, Raylib.IsCursorOnScreen(), alwaysMark: true);
        renderer.DrawMarks(world, pointer);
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

    /// <summary>The most memory the process has held in RAM since it started, in the words the bare program uses too.</summary>
    private static string PeakMemoryLine()
    {
        using var self = Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture, $"peak memory: {self.PeakWorkingSet64 / (1024.0 * 1024.0):F1} MiB");
    }

    private int Finish(FrameRenderer renderer, FrameStats stats, long bytesPerFrame)
    {
        StartSteps.Report(output, processStartUtc);
        var (median, p95, max) = stats.Summary();
        if (stats.Count == 0)
        {
            // The only frame was the first scene frame, reported above; frame times start with the second.
            output.WriteLine("frame time: none measured (the first scene frame is reported on its own; ask for --frames 2 or more)");
        }
        else
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frame time over {stats.Count} frames: median {median:F2} ms, p95 {p95:F2} ms, max {max:F2} ms"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated per frame in the second half: {bytesPerFrame} bytes"));
            if (sceneChangedAt >= 0 && stats.Count > sceneChangedAt)
            {
                var (sinceMedian, _, sinceMax) = stats.Summary(sceneChangedAt);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"since the scene changed: median {sinceMedian:F2} ms, longest {sinceMax:F2} ms over {stats.Count - sceneChangedAt} frames"));
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"models drawn on their own in the scene's first frame: {renderer.AloneOnSceneChange}"));
            }
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"meshes drawn in the last frame: {renderer.MeshesDrawn} in {renderer.DrawCalls} draws"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"shadow map drawn {renderer.ShadowPasses} times"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene picture shown again in {renderer.ReusedFrames} of {options.Frames} frames"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene picture drawn after the window's pass in {renderer.DrawnAfterWindow} of {options.Frames} frames"));
        output.WriteLine(PeakMemoryLine());
        if (options.Screenshot == null) return 0;
        var error = ScreenshotService.Save(renderer, options.Screenshot);
        if (error == null)
        {
            output.WriteLine($"screenshot: {options.Screenshot}");
            return 0;
        }
        errors.WriteLine($"Screenshot not saved to {options.Screenshot}: {error}.");
        return 1;
    }
}
