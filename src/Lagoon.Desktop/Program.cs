using System.Diagnostics;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Logging;
using Lagoon.Desktop.Platform;
using Lagoon.Desktop.Window;
using Lagoon.Engine;
using Lagoon.Engine.Storage;
using Lagoon.Scenes;
using Lagoon.Scenes.Menus;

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
        var parsed = CommandLine.Parse(args, Environment.GetEnvironmentVariable(CommandLine.AdsVariable));
        foreach (var warning in parsed.Warnings) errors.WriteLine(warning);
        if (parsed.Options == null) return UsageError(errors, parsed.Error ?? "Bad command line.");
        var options = parsed.Options;
        if (options.Help)
        {
            output.WriteLine(CommandLine.Usage);
            return 0;
        }

        var scenes = WindowCheckScene.AddTo(GameScenes.Create());
        if (!scenes.Contains(options.Scene))
            return UsageError(errors, $"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", scenes.Names)}.");

        var touring = options.TourDir != null;
        // A tour plays a fresh game in memory and keeps its log beside its pictures, so it neither reads
        // nor changes the player's progress, and may run while the game itself is open. The try-out rooms
        // (every scene but the title, the resort and the ending) play in memory too: their saves would
        // otherwise land in the player's progress.
        var inMemory = touring || options.Scene is not (GameScenes.Title or GameScenes.Main or GameScenes.Clear);
        var dataFolder = options.TourDir ?? DataFolder.Resolve(options.DataDir);
        var startupLines = new List<string>();
        FileSettingsStore? store = null;
        // The store first: a second copy of the game must be turned away before it touches the first one's log.
        if (!inMemory && !FileSettingsStore.TryOpen(dataFolder, startupLines.Add, out store, out var refusal))
        {
            errors.WriteLine(refusal);
            return 1;
        }
        using var _ = store;
        // The window and its opening frame come before everything else the game sets up, so the player sees
        // the game at once; the log, the world and its services follow while the window already shows.
        using var window = OpeningWindow.Open(options, processStartUtc, output);
        ISettingsStore settings = store != null ? store : new MemorySettingsStore();
        using var sinks = new LogSinks(errors, dataFolder);
        // A tour steps the game a sixtieth of a second per frame, so its waits for advertisements and fades
        // take frames rather than seconds and its pictures do not depend on how fast the machine draws.
        IFrameClock clock = touring ? new FixedStepClock() : new RealClock();
        var world = new World(clock, settings, scenes);
        world.MakeCurrent();
        sinks.Attach(world.Log);
        world.Services.Set<IDataFolder>(new DataFolderService(dataFolder));
        StudioServices.Install(world, options.Ads);
        // The store speaks before the world exists; its lines still belong in the log.
        foreach (var line in startupLines) world.Log.Error(line);
        world.Log.Write($"Lagoon starting; data folder {dataFolder}.");
        RaylibLog.Route(world);
        if (window.Failure != null)
        {
            world.Log.Error(window.Failure);
            return 1;
        }
        return new GameWindow(window, options, world, clock, processStartUtc, output, errors).Run();
    }

    private static int UsageError(TextWriter errors, string message)
    {
        errors.WriteLine(message);
        errors.WriteLine();
        errors.WriteLine(CommandLine.Usage);
        return UsageExitCode;
    }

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
