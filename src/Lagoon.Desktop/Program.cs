using System.Diagnostics;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Logging;
using Lagoon.Desktop.Render;
using Lagoon.Desktop.Window;
using Lagoon.Engine;
using Lagoon.Engine.Storage;
using Lagoon.Scenes.Shared;

namespace Lagoon.Desktop;

public static class Program
{
    public const int UsageExitCode = 2;

    public static int Main(string[] args)
    {
#pragma warning disable RS0030 // The console is banned in the game's code but here: the entry point hands its writers to what needs them.
        var output = Console.Out;
        var errors = Console.Error;
#pragma warning restore RS0030
        var processStartUtc = StartTimeUtc();
        StartSteps.Mark("Main entered");
        var parsed = CommandLine.Parse(args, Environment.GetEnvironmentVariable(CommandLine.AdsVariable));
        foreach (var warning in parsed.Warnings) errors.WriteLine(warning);
        if (parsed.Options == null) return UsageError(errors, parsed.Error ?? "Bad command line.");
        var options = parsed.Options;
        if (options.Help)
        {
            output.WriteLine(CommandLine.UsageText(Scenes().Names));
            return 0;
        }
        if (options.Version)
        {
            output.WriteLine($"Lagoon {GameVersion.Text}");
            return 0;
        }

        var scenes = Scenes();
        var scene = CommandLine.FindScene(options.Scene, scenes.Names);
        if (scene == null)
            return UsageError(errors, $"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", scenes.Names)}.");
        options.Scene = scene;
        StartSteps.Mark("command line read");

        var touring = options.TourDir != null;
        if (touring && TourFolderInUse(options.TourDir!) is { } inUse)
        {
            errors.WriteLine($"--tour will not write into {options.TourDir}: it holds {inUse}, so it is a game's data folder. Give the tour a folder of its own.");
            return 1;
        }
        // A tour plays a fresh game in memory and keeps its log beside its pictures, so it neither reads
        // nor changes the player's progress, and may run while the game itself is open. The try-out rooms
        // (every scene but the title, the resort and the ending) play in memory too: their saves would
        // otherwise land in the player's progress.
        var inMemory = touring || options.Scene is not (GameScenes.Title or GameScenes.Main or GameScenes.Clear);
        var dataFolder = options.TourDir ?? DataFolder.Resolve(options.DataDir);
        var storeLog = new StoreLog();
        // The store is opened first on the set-up thread while the window opens hidden: a second copy of the
        // game is turned away (below) before it shows a window or touches the first one's log.
        GameSetUp.SettingsOpening openStore = inMemory
            ? () => (new MemorySettingsStore(), null)
            : () => FileSettingsStore.TryOpen(dataFolder, storeLog.Write, out var store, out var refusal) ? (store, null) : (null, refusal);
        // A tour steps the game a sixtieth of a second per frame, so its waits for advertisements and fades
        // take frames rather than seconds and its pictures do not depend on how fast the machine draws.
        IFrameClock clock = touring ? new FixedStepClock() : new RealClock();
        // Raylib's messages are ours from here on, whichever thread speaks first.
        RaylibLog.Capture();
        // The store, the world, its services, sound and the first scene are made on another thread while the
        // window opens, so the game is ready about when the window is (the opening frame shows if it is not).
        using var setUp = GameSetUp.Start(options, openStore, clock, scenes, dataFolder, errors);
        using var window = OpeningWindow.Open(options, processStartUtc, output, setUp);
        if (setUp.StoreRefusal() is { } refused)
        {
            errors.WriteLine(refused);
            return 1;
        }
        // The renderer's shaders and font are made while the set-up thread may still build the scene.
        using var renderer = window.Failure == null ? new FrameRenderer() : null;
        StartSteps.Mark("renderer set up");
        var (world, sinks) = setUp.Join();
        using var __ = sinks;
        StartSteps.Mark("set-up joined");
        // The store speaks before the world exists and on every failing save after; all of it belongs in the log.
        storeLog.Attach(world);
        RaylibLog.Route(world);
        if (window.Failure != null || renderer == null)
        {
            world.Log.Error(window.Failure ?? "Lagoon could not open its window.");
            return 1;
        }
        var exitCode = new GameWindow(options, world, renderer, setUp.Audio, setUp.AppState, clock, processStartUtc, output, errors, window.FrameShown).Run();
        // Closing the window ends the scene as leaving it would, while the store and the sound are still open.
        world.End();
        return exitCode;
    }

    private static int UsageError(TextWriter errors, string message)
    {
        errors.WriteLine(message);
        errors.WriteLine();
        errors.WriteLine(CommandLine.UsageText(Scenes().Names));
        return UsageExitCode;
    }

    /// <summary>The settings or lock file that marks a game's data folder, or null: a tour would move its log aside and mix pictures into it.</summary>
    private static string? TourFolderInUse(string folder) =>
        new[] { FileSettingsStore.FileName, FileSettingsStore.LockFileName }.FirstOrDefault(name => File.Exists(Path.Combine(folder, name)));

    private static SceneRegistry Scenes() => WindowCheckScene.AddTo(GameScenes.Create());

    private static DateTime StartTimeUtc()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            return self.StartTime.ToUniversalTime();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return WallClock.UtcNow;
        }
    }
}
