using System.Runtime.ExceptionServices;
using Lagoon.Advertising.Rigs;
using Lagoon.Desktop.Audio;
using Lagoon.Desktop.Cli;
using Lagoon.Desktop.Diagnostics;
using Lagoon.Desktop.Logging;
using Lagoon.Desktop.Platform;
using Lagoon.Desktop.Render;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop;

/// <summary>
/// Everything the game sets up that needs no window: the settings store, the log sinks, the world and its
/// services, the sound device and the first scene, built and started, with its models gathered for baking
/// and its interface's text sizes rasterised. It runs on a thread of its own while the main thread
/// waits for the display to open the window (a good part of the start), and hands the world over when
/// the window is ready. Nothing here touches the window or OpenGL; the world is the main thread's again
/// once <see cref="Join"/> returns.
/// </summary>
internal sealed class GameSetUp : IDisposable
{
    /// <summary>Opens the settings store: the store, or null and why not (another copy of the game holds it).</summary>
    public delegate (ISettingsStore? Store, string? Refusal) SettingsOpening();

    private readonly Thread thread;
    private readonly DesktopOptions options;
    private readonly SettingsOpening openStore;
    private readonly ManualResetEventSlim storeOpened = new();
    private ISettingsStore? settings;
    private string? refusal;
    private readonly IFrameClock clock;
    private readonly SceneRegistry scenes;
    private readonly string dataFolder;
    private readonly TextWriter errors;
    private ExceptionDispatchInfo? failure;
    private ExceptionDispatchInfo? audioFailure;
    private bool audioReady;
    private World? world;
    private LogSinks? sinks;

    private GameSetUp(DesktopOptions options, SettingsOpening openStore, IFrameClock clock, SceneRegistry scenes, string dataFolder, TextWriter errors)
    {
        this.options = options;
        this.openStore = openStore;
        this.clock = clock;
        this.scenes = scenes;
        this.dataFolder = dataFolder;
        this.errors = errors;
        thread = new Thread(Build) { Name = "Lagoon set-up", IsBackground = true };
    }

    /// <summary>Sound, or null when there is no audio device.</summary>
    public RaylibAudioOutput? Audio { get; private set; }

    /// <summary>The window's state for the game's foreground events.</summary>
    public WindowAppState AppState { get; } = new();

    /// <param name="errors">Standard error, for the log sinks.</param>
    public static GameSetUp Start(DesktopOptions options, SettingsOpening openStore, IFrameClock clock, SceneRegistry scenes, string dataFolder, TextWriter errors)
    {
        var setUp = new GameSetUp(options, openStore, clock, scenes, dataFolder, errors);
        setUp.thread.Start();
        return setUp;
    }

    /// <summary>Waits for the settings store to be opened; null when it is, else why the game must not go on.</summary>
    public string? StoreRefusal()
    {
        storeOpened.Wait();
        return refusal;
    }

    /// <summary>Whether the set-up thread has finished (its world is ready to be joined at once).</summary>
    public bool Done => thread.Join(0);

    /// <summary>Waits for the set-up, rethrows what failed in it, and makes the world the main thread's.</summary>
    public (World World, LogSinks Sinks) Join()
    {
        thread.Join();
        failure?.Throw();
        world!.MakeCurrent();
        return (world, sinks!);
    }

    private void Build()
    {
        try
        {
            (settings, refusal) = openStore();
            StartSteps.Mark("[set-up] settings store open");
            storeOpened.Set();
            if (settings == null) return;
            // Finding the text face may mean asking fontconfig in a process of its own: that wait runs beside the rest.
            _ = Task.Run(() => FontRasters.FaceFile);
            // So does opening the sound device (ALSA's probing takes tens of milliseconds): it needs nothing of the world's.
            var audioDevice = new Thread(OpenAudioDevice) { Name = "Lagoon audio device", IsBackground = true };
            audioDevice.Start();
            sinks = new LogSinks(errors, dataFolder, options.Verbose);
            var w = new World(clock, settings, scenes);
            w.MakeCurrent();
            sinks.Attach(w.Log);
            w.Services.Set<IDataFolder>(new DataFolderService(dataFolder));
            StudioServices.Install(w, options.Ads);
            w.Log.Write($"Lagoon starting; data folder {dataFolder}.");
            StartSteps.Mark("[set-up] log, world, services");
            audioDevice.Join();
            audioFailure?.Throw();
            UseAudioDevice(w);
            StartSteps.Mark("[set-up] audio device");
            w.Services.Set<IUrlOpener>(new DesktopUrlOpener(w.Log));
            w.Services.Set<IAppStateEvents>(AppState);
            AppState.ForegroundChanged += foreground => w.Log.Write(foreground ? "Window in the foreground." : "Window in the background.");
            // The window has the size asked for until it says otherwise; each frame tells the world its real size.
            w.Screen.Resize(options.WindowWidth, options.WindowHeight);
            world = w;
            w.LoadScene(options.Scene);
            StartSteps.Mark("[set-up] scene built and started");
            // The first frame's work that needs no OpenGL, done while the window still opens; the still groups
            // are merged and the models they leave out baked once the first frame is shown, while the next ones
            // show the interface over the scene's sky.
            if (options.MergeStill) StillBatches.PrepareInBackground(w);
            BakedModels.PrepareInBackground(w, options.MergeStill);
            StartSteps.Mark("[set-up] models gathered for baking");
            FontRasters.PrepareFor(w, PictureTextures.Size, w.Screen.UiScale, TextPainter.MinPixels, TextPainter.MaxPixels, picturesLater: true);
            StartSteps.Mark("[set-up] interface's text sizes rasterised");
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
        finally
        {
            storeOpened.Set();
        }
    }

    private void OpenAudioDevice()
    {
        try
        {
            AlsaMessages.Silence();
            Raylib.InitAudioDevice();
            audioReady = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e)
        {
            audioFailure = ExceptionDispatchInfo.Capture(e);
        }
    }

    private void UseAudioDevice(World w)
    {
        if (audioReady)
        {
            Audio = new RaylibAudioOutput();
            w.Audio = Audio;
            return;
        }
        w.Log.Warn("No audio device: the game runs without sound.");
        w.Audio = new SilentAudioOutput();
    }

    /// <summary>Stops the sound, closes the audio device, then the settings store (letting its lock go). Main thread, after the frame loop.</summary>
    public void Dispose()
    {
        if (Audio != null)
        {
            Audio.Dispose();
            Audio = null;
            Raylib.CloseAudioDevice();
        }
        thread.Join();
        (settings as IDisposable)?.Dispose();
        settings = null;
        storeOpened.Dispose();
    }
}
