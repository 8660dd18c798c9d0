using System.Globalization;
using Lagoon.Advertising.House;
using Lagoon.Advertising.Rigs;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Engine.Review;
using Lagoon.Save;
using Lagoon.Scenes.Shared;

namespace Lagoon.Tests.Support;

/// <summary>A headless host with our advertising and review services at a chosen fill, and fakes of the desktop's edges.</summary>
internal sealed class TestGame
{
    private TestGame(SceneRegistry scenes, AdFill fill, bool withOpener)
    {
        Host = new HeadlessHost(scenes);
        Ads = StudioServices.Install(Host.World, fill);
        if (withOpener) Host.World.Services.Set<IUrlOpener>(Urls);
        Host.World.Services.Set<IScreenshotService>(Screenshots);
        Host.World.Services.Set<IAppStateEvents>(AppState);
    }

    public HeadlessHost Host { get; }
    public HouseAdService Ads { get; }
    public FakeUrlOpener Urls { get; } = new();
    public FakeScreenshots Screenshots { get; } = new();
    public FakeAppState AppState { get; } = new();
    public World World => Host.World;
    public DebugLog Log => Host.Log;

    /// <summary>
    /// Loads a scene of the game. With <paramref name="saved"/> a progress record exists, so no how-to canvas
    /// covers the room; with <paramref name="reviewAsked"/> the review dialog was shown a moment ago, so its
    /// quota keeps it away.
    /// </summary>
    public static TestGame Start(string scene, AdFill fill, bool saved = true, bool withOpener = true, bool reviewAsked = true) =>
        Start(GameScenes.Create(), scene, fill, saved, withOpener, reviewAsked);

    public static TestGame Start(SceneRegistry scenes, string scene, AdFill fill, bool saved = true, bool withOpener = true, bool reviewAsked = true)
    {
        var game = new TestGame(scenes, fill, withOpener);
        var settings = game.Host.Settings;
        if (saved) settings.SetString(SaveManager.SAVE_KEY, SaveDataJson.Write(new SaveData()));
        if (reviewAsked) settings.SetString(HouseReviewService.LastPromptKey, game.Host.Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));
        game.Host.Load(scene);
        return game;
    }

    public SceneObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException($"no object named {name}");

    public bool Active(string name) => Find(name).ActiveInHierarchy;

    public void Tap(string name) => Host.TapObject(Find(name));

    /// <summary>Lets every pending load finish.</summary>
    public void FinishLoads() => Host.Advance(HouseAdService.LoadSeconds + 0.1);

    public int Clicks => Host.Audio.OneShots.Count(c => c == Sounds.Click.Name);

    public int LogCount(string text) => Log.Count(text);
}
