/*
 * Tests of changing scene behind a fade: what happens at the tap, what is announced, when the load
 * comes and what survives it. Game registers the real scenes plus a lobby, with a button for each
 * way out, and a scene of recorders. A request starts a fade of one second and announces the
 * target through SceneAhead; the scene changes when the fade is over, and the screen clears. One
 * fade manager lives on across loads, so the tests read it through its static instance. Requests
 * made during a running fade must have no effect.
 */
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.View;

public sealed class SceneFlowTests
{
    /// <summary>A record in which the left scissors half has been picked up.</summary>
    private static readonly string StoredRecord = Record();

    private static string Record()
    {
        var data = new SaveData();
        // The flags are indexed by the numeric value of the item type.
        data.getItemFlag[(int)Item.Type.ScissorsLeft] = true;
        return SaveDataJson.Write(data);
    }

    /// <summary>Records its hooks, and at its start whether the fade manager of the scene it came with is gone.</summary>
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so that calls from different recorders end up in one list in the order they were
        /// made. A test that reads it has to clear it first.
        /// </summary>
        public static readonly List<string> Calls = new();
        /// <summary>
        /// Set after the component is added. The expected "create one" therefore also shows that
        /// OnCreate runs later, once the tag is in place.
        /// </summary>
        public string Tag = "";

        protected internal override void OnCreate() => Calls.Add("create " + Tag);

        protected internal override void OnStart() =>
            Calls.Add($"start {Tag} with {World.FindComponents<FadeIOManager>().Count()} fade manager");
    }

    /// <summary>
    /// The game's scenes plus a lobby with one button per way out (the four transitions and two scene
    /// changes) and a scene with recorders whose own fade manager comes last.
    /// </summary>
    private static HeadlessHost Game(ISettingsStore? store = null)
    {
        var scenes = GameScenes.Create()
            .Add("Lobby", w =>
            {
                w.CreateObject("LobbyThing").AddComponent<Recorder>().Tag = "lobby";
                var manager = SceneKit.Object(w, "Transitions");
                SceneKit.Sound(manager);
                var t = manager.AddComponent<SceneTransitionManager>();
                t.pushButton = Sounds.Click;
                var canvas = SceneKit.Canvas(w, "LobbyCanvas", SortOrders.Menu).SceneObject;
                var buttons = new (string Name, Action Handler)[]
                {
                    ("ToMain", t.OnTransitionToMainScene),
                    ("NewGame", t.NewGameToMainScene),
                    ("ToClear", t.OnTransitionToClearScene),
                    ("ToTitle", t.OnTransitionToTitleScene),
                    ("ToRecorded", Change(w, "Recorded")),
                    ("ToNowhere", Change(w, "Nowhere")),
                };
                for (var i = 0; i < buttons.Length; i++)
                    SceneKit.Button(w, buttons[i].Name, canvas, new RectF(100 + i * 180, 300, 160, 80), buttons[i].Handler);
                FadeRig.Build(w);
            })
            .Add("Recorded", w =>
            {
                w.CreateObject("one").AddComponent<Recorder>().Tag = "one";
                w.CreateObject("two").AddComponent<Recorder>().Tag = "two";
                FadeRig.Build(w);
            });
        return new HeadlessHost(scenes, store);
    }

    /// <summary>
    /// Gives a handler that asks for the named scene. The name need not be registered, which is how
    /// "ToNowhere" gets its missing scene.
    /// </summary>
    private static Action Change(World w, string scene)
    {
        var change = w.CreateObject("Change " + scene).AddComponent<SceneChange>();
        change.nextSceneName = scene;
        return change.NextScene;
    }

    /// <summary>Taps the named objects one after another ("A>B": A, then B).</summary>
    private static void TapInTurn(HeadlessHost host, string taps)
    {
        // Each name is looked up only when its turn comes, after the tap before it has opened its
        // panel.
        foreach (var name in taps.Split('>')) host.TapObject(host.World.Find(name)!);
    }

    private static int Clicks(HeadlessHost host) => host.Audio.OneShots.Count(c => c == Sounds.Click.Name);

    /// <summary>
    /// Read afresh at each use, so it gives the overlay of whichever manager is the instance at
    /// that moment.
    /// </summary>
    private static CanvasGroup Overlay => FadeIOManager.instance!.canvasGroup!;

    /// <summary>
    /// There is no stored record here, so "Title NewGame" starts the game without the panel in
    /// between. The scene change component makes no click of its own, hence the 0 in the last row.
    /// </summary>
    [Theory]
    [InlineData("Title", "Title NewGame", "Main", 1)]
    [InlineData("Title", "Title Continue", "Main", 1)]
    [InlineData("Clear", "TitleButton", "Title", 1)]
    [InlineData("Lobby", "ToMain", "Main", 1)]
    [InlineData("Lobby", "NewGame", "Main", 1)]
    [InlineData("Lobby", "ToClear", "Clear", 1)]
    [InlineData("Lobby", "ToTitle", "Title", 1)]
    [InlineData("Lobby", "ToRecorded", "Recorded", 0)]
    public void A_transition_clicks_at_once_announces_its_scene_and_changes_scene_after_one_second_of_fade(string from, string taps, string to, int clicks)
    {
        var host = Game().Load(from);
        var fade = FadeIOManager.instance;
        var announced = new List<string>();
        host.World.SceneAhead += announced.Add;
        TapInTurn(host, taps);
        Assert.Equal(clicks, Clicks(host));
        // The host hears where the fade leads as it starts, so it can get that scene ready meanwhile.
        Assert.Equal(new[] { to }, announced);

        // Stops three frames short of the full second: the old scene must still be there, under a
        // nearly opaque overlay that already blocks taps.
        host.Advance(1 - 3 * HeadlessHost.FrameSeconds);
        Assert.Equal(from, host.World.CurrentSceneName);
        Assert.InRange(Overlay.Alpha, 0.9f, 0.999f);
        Assert.True(Overlay.BlocksRaycasts);

        host.Advance(3 * HeadlessHost.FrameSeconds);
        Assert.Equal(to, host.World.CurrentSceneName);
        Assert.Equal(0f, Overlay.Alpha);
        Assert.False(Overlay.BlocksRaycasts);
        // The new scene may bring a fade manager of its own, but only the first one may remain.
        Assert.Same(fade, Assert.Single(host.World.FindComponents<FadeIOManager>()));
        Assert.Equal(clicks, Clicks(host));
    }

    [Theory]
    [InlineData("Title NewGame>NewGame Start", false)]
    [InlineData("Title Continue", true)]
    public void A_new_game_deletes_the_record_the_moment_it_is_asked_for_before_the_scene_is_announced_and_continuing_keeps_it(string taps, bool kept)
    {
        var store = new MemorySettingsStore();
        store.SetString(SaveManager.SAVE_KEY, StoredRecord);
        var host = Game(store).Load("Title");
        // A host builds the announced scene ahead from the progress stored when it hears of it.
        var heldWhenAnnounced = new List<bool>();
        // Runs during the announcement and notes whether the record still exists. If the deletion
        // came after it, the new game row would hold true here and fail.
        host.World.SceneAhead += _ => heldWhenAnnounced.Add(store.HasKey(SaveManager.SAVE_KEY));
        TapInTurn(host, taps);
        Assert.Equal("Title", host.World.CurrentSceneName);
        Assert.Equal(kept, store.HasKey(SaveManager.SAVE_KEY));
        Assert.Equal(new[] { kept }, heldWhenAnnounced);

        // A little more than the one second of fade, so the load has surely happened.
        host.Advance(1.1);
        Assert.Equal("Main", host.World.CurrentSceneName);
        Assert.Equal(kept, store.HasKey(SaveManager.SAVE_KEY));
        // The introduction shows only in a new game; a continued one has the scissors half from
        // the record instead.
        Assert.Equal(!kept, host.World.Find("HowToCanvas")!.ActiveSelf);
        Assert.Equal(kept, SaveManager.instance!.GetItemFlag(Item.Type.ScissorsLeft));
    }

    [Fact]
    public void A_load_keeps_the_first_fade_manager_and_nothing_else_of_the_old_scene_and_hooks_the_new_one_in_order()
    {
        Recorder.Calls.Clear();
        var host = Game().Load("Lobby");
        var fade = FadeIOManager.instance!;
        // Collected into a list before the change, since a query left to run later would find the
        // new scene's objects. The fade manager's tree is left out because it survives.
        var old = host.World.Roots.Where(r => r != fade.SceneObject).SelectMany(Tree).ToList();
        // Drops the lobby recorder's calls, so that only those of the new scene are compared.
        Recorder.Calls.Clear();

        host.TapObject(host.World.Find("ToRecorded")!);
        host.Advance(1.1);

        // Both creates come before the first start, each in the order of building. The count of 1
        // shows that the scene's own fade manager, though built last, is gone before the starts
        // run.
        Assert.Equal(new[] { "create one", "create two", "start one with 1 fade manager", "start two with 1 fade manager" }, Recorder.Calls);
        Assert.Same(fade, FadeIOManager.instance);
        Assert.False(fade.SceneObject.IsDestroyed);
        Assert.Same(fade.SceneObject, host.World.Find("FadeCanvas"));
        Assert.All(old, o => Assert.True(o.IsDestroyed));
        var oldComponents = old.SelectMany(o => o.Components).ToHashSet();
        Assert.DoesNotContain(host.World.FindComponents<Component>(), oldComponents.Contains);
    }

    /// <summary>
    /// Lists an object first and then its descendants, depth first.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject o) => o.Children.SelectMany(Tree).Prepend(o);

    [Fact]
    public void A_scene_change_to_a_missing_scene_stays_put_says_why_and_clears_the_fade()
    {
        var host = Game().Load("Lobby");
        var announced = new List<string>();
        host.World.SceneAhead += announced.Add;
        host.TapObject(host.World.Find("ToNowhere")!);
        host.Advance(1.1);
        // A scene that cannot be loaded is not announced, so a host does not try to prepare it.
        Assert.Empty(announced);
        Assert.Equal("Lobby", host.World.CurrentSceneName);
        Assert.Contains(host.Log.Entries, e => e.IsError && e.Text.Contains("Nowhere"));
        Assert.Equal(0f, Overlay.Alpha);
        // The tap lands on the button and not on the overlay, so the lobby can be used again.
        Assert.Equal("ToMain", host.TapObject(host.World.Find("ToMain")!).Element!.SceneObject.Name);
    }

    [Fact]
    public void A_screen_faded_out_by_an_event_list_takes_taps_until_it_is_faded_in()
    {
        var host = Game().Load("Lobby");
        var button = host.World.Find("ToMain")!;
        // Called without a scene change, so nothing clears the screen when the fade ends.
        FadeIOManager.instance!.FadeOut();
        host.Advance(1.1);
        Assert.Equal(1f, Overlay.Alpha);
        Assert.Equal("FadeOverlay", host.TapObject(button).Element!.SceneObject.Name);

        FadeIOManager.instance.FadeIn();
        // Checked without advancing time: fading in takes effect at once.
        Assert.Equal(0f, Overlay.Alpha);
        Assert.Same(button, host.TapObject(button).Element!.SceneObject);
        // Only the second tap reached the button; the first was caught by the overlay.
        Assert.Equal(1, Clicks(host));
    }

    /// <summary>The ways a second request can arrive while the fade of a "Continue" runs.</summary>
    public static TheoryData<string> SecondRequests => new() { "tap on New game", "new game from an event list", "transition to the title", "scene change" };

    [Theory]
    [MemberData(nameof(SecondRequests))]
    public void A_second_request_during_a_fade_is_ignored_whole(string request)
    {
        var store = new MemorySettingsStore();
        store.SetString(SaveManager.SAVE_KEY, StoredRecord);
        var host = Game(store).Load("Title");
        var transitions = host.World.FindComponent<SceneTransitionManager>()!;
        var newGame = host.World.Find("Title NewGame")!;
        // Made before the fade begins, so that the last case has a scene change ready to ask for.
        var sceneChange = host.World.CreateObject("Change").AddComponent<SceneChange>();
        sceneChange.nextSceneName = "Clear";
        var announced = new List<string>();
        host.World.SceneAhead += announced.Add;
        host.TapObject(host.World.Find("Title Continue")!);
        // Half of the one second fade: the request arrives while it is running.
        host.Advance(0.5);

        switch (request)
        {
            case "tap on New game":
                // The overlay catches this tap. The other cases call the methods directly and get
                // past it, so there the request itself has to be refused.
                Assert.Equal("FadeOverlay", host.TapObject(newGame).Element!.SceneObject.Name);
                break;
            case "new game from an event list":
                transitions.NewGameToMainScene();
                break;
            case "transition to the title":
                transitions.OnTransitionToTitleScene();
                break;
            default:
                sceneChange.NextScene();
                break;
        }
        // The one click is that of Continue. The ignored request may not click, delete the record
        // or announce a scene.
        Assert.Equal(1, Clicks(host));
        Assert.True(store.HasKey(SaveManager.SAVE_KEY));
        Assert.Equal(new[] { "Main" }, announced);

        // Completes the first fade on time, so the second request has not restarted it.
        host.Advance(0.5);
        Assert.Equal("Main", host.World.CurrentSceneName);
        Assert.Equal(0f, Overlay.Alpha);
        // Waits longer than another whole fade, so a request that had only been put off would show
        // itself by now.
        host.Advance(1.5);
        Assert.Equal("Main", host.World.CurrentSceneName);
        Assert.Equal(1, host.Log.Count(StoredRecord));
        Assert.True(SaveManager.instance!.GetItemFlag(Item.Type.ScissorsLeft));
    }
}
