/*
 * Checks scene loading, timed sequences, fades and tap picking in a world run by a HeadlessHost,
 * without a window. Each test registers small scenes as builder lambdas in a SceneRegistry, loads
 * one, then drives the world with LoadScene, Advance or Tap and reads back what changed. Two
 * private components act as probes: Recorder logs its hooks to a static list, and Waiter logs the
 * clock time at each resume of its sequence.
 */
using System.Numerics;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Engine;

public sealed class EngineTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so entries outlive the test that made them. Another scene here also adds a
        /// Recorder, so a test that compares the list must clear it first.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Tag = "";

        protected internal override void OnCreate() => Calls.Add("create " + Tag);
        protected internal override void OnStart() => Calls.Add("start " + Tag);
    }

    private sealed class Waiter : Component
    {
        public readonly List<double> Fired = new();

        /// <summary>
        /// Each wait begins when the one before it has ended, so the resumes add up: about 0.5 s,
        /// then 1.5 s, then two frames later.
        /// </summary>
        public IEnumerator<Wait> Run()
        {
            yield return Wait.Seconds(0.5);
            Fired.Add(World.Clock.Time);
            yield return Wait.Seconds(1);
            Fired.Add(World.Clock.Time);
            yield return Wait.Frames(2);
            Fired.Add(World.Clock.Time);
        }
    }

    [Fact]
    public void Every_creation_hook_of_a_loaded_scene_runs_before_any_start_hook()
    {
        Recorder.Calls.Clear();
        var scenes = new SceneRegistry().Add("A", w =>
        {
            // The tag is set only after AddComponent returns, yet "create 1" is expected in the
            // log. The creation hook must therefore wait until the builder has set the component
            // up.
            w.CreateObject("one").AddComponent<Recorder>().Tag = "1";
            w.CreateObject("two").AddComponent<Recorder>().Tag = "2";
        });
        new HeadlessHost(scenes).Load("A");
        Assert.Equal(new[] { "create 1", "create 2", "start 1", "start 2" }, Recorder.Calls);
    }

    [Fact]
    public void A_scene_load_keeps_persistent_objects_and_removes_the_rest()
    {
        var scenes = new SceneRegistry()
            .Add("A", w =>
            {
                w.KeepAcrossLoads(w.CreateObject("keeper"));
                w.CreateObject("goner").AddComponent<Recorder>();
            })
            .Add("B", w => w.CreateObject("newcomer"));
        var host = new HeadlessHost(scenes).Load("A");
        var goner = host.World.Find("goner")!;
        // No frame is run after this call, so the asserts below also require the swap to be
        // complete when LoadScene returns.
        host.World.LoadScene("B");
        Assert.NotNull(host.World.Find("keeper"));
        Assert.NotNull(host.World.Find("newcomer"));
        Assert.Null(host.World.Find("goner"));
        Assert.True(goner.IsDestroyed);
        Assert.Empty(host.World.FindComponents<Recorder>());
    }

    [Fact]
    public void Sequences_wait_seconds_on_the_host_clock_and_stop_on_request()
    {
        var scenes = new SceneRegistry().Add("A", w => w.CreateObject("w").AddComponent<Waiter>());
        var host = new HeadlessHost(scenes).Load("A");
        var waiter = host.World.FindComponent<Waiter>()!;
        var start = host.Clock.Time;
        waiter.StartSequence(waiter.Run());
        host.Advance(0.49);
        Assert.Empty(waiter.Fired);
        host.Advance(0.02);
        Assert.Single(waiter.Fired);
        host.Advance(1.0);
        Assert.Equal(2, waiter.Fired.Count);
        // A resume can only happen on a frame, so each of the two waits may overshoot by up to one
        // frame; hence the upper bound of two frames.
        Assert.InRange(waiter.Fired[1] - start, 1.5, 1.5 + 2 * HeadlessHost.FrameSeconds);

        var second = waiter.StartSequence(waiter.Run());
        second.Stop();
        // The first sequence still has its two-frame wait to finish, which brings the count to 3.
        // The stopped one would have added three more entries.
        host.Advance(3);
        Assert.Equal(3, waiter.Fired.Count);
    }

    [Fact]
    public void A_fade_runs_on_the_clock_and_calls_back_once_at_the_end()
    {
        CanvasGroup? group = null;
        var scenes = new SceneRegistry().Add("A", w => group = w.CreateObject("g").AddComponent<CanvasGroup>());
        var host = new HeadlessHost(scenes).Load("A");
        group!.Alpha = 0;
        var done = 0;
        host.World.Tweens.FadeTo(group, 1f, 1f, () => done++);
        host.Advance(0.5);
        Assert.InRange(group.Alpha, 0.1f, 0.99f);
        Assert.Equal(0, done);
        // 0.5 + 0.6 = 1.1 s, past the 1 s fade, so the alpha must stop at exactly 1 and the
        // callback must not repeat on the frames after the end.
        host.Advance(0.6);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1, done);
        // A fade of zero length sets the alpha and calls back inside this call; no Advance follows
        // before the asserts.
        host.World.Tweens.FadeTo(group, 0f, 0f, () => done++);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_tap_reaches_the_top_most_ui_element_before_any_collider()
    {
        var taps = new List<string>();
        var scenes = new SceneRegistry().Add("A", w =>
        {
            var cam = w.CreateObject("cam");
            cam.AddComponent<Camera>();
            var box = w.CreateObject("box");
            box.Transform.LocalPosition = new Vector3(0, 0, -5);
            box.AddComponent<BoxCollider>().Tapped.Add(() => taps.Add("box"));
            var near = w.CreateObject("near");
            near.Transform.LocalPosition = new Vector3(0, 0, -3);
            // Both boxes lie on the line through the middle of the picture, this one nearer at z
            // -3, so it hides the box at z -5 for as long as it can be picked.
            near.AddComponent<BoxCollider>().Tapped.Add(() => taps.Add("near"));

            var canvas = w.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            var under = w.CreateObject("under", canvas);
            under.AddComponent<Image>().Rect = new RectF(0, 0, 100, 100);
            under.AddComponent<Button>().OnClick.Add(() => taps.Add("under"));
            var over = w.CreateObject("over", canvas);
            // Overlaps the button "under" from 50 to 100 on both axes. The tap at (75, 75) is
            // inside both and goes to the later sibling; (20, 20) is inside "under" alone.
            over.AddComponent<Image>().Rect = new RectF(50, 50, 100, 100);
            over.AddComponent<Button>().OnClick.Add(() => taps.Add("over"));
        });
        var host = new HeadlessHost(scenes).Load("A");
        host.Tap(new Vector2(75, 75));
        host.Tap(new Vector2(20, 20));
        host.Tap(new Vector2(640, 360));
        var near = host.World.Find("near")!.GetComponent<BoxCollider>()!;
        near.InScope = false;
        host.Tap(new Vector2(640, 360));
        near.InScope = true;
        host.Tap(new Vector2(640, 360));
        near.Enabled = false;
        host.Tap(new Vector2(640, 360));
        host.World.Find("box")!.SetActive(false);
        host.Tap(new Vector2(640, 360));
        // Seven taps give six entries. Taking "near" out of scope or disabling it lets the tap
        // through to "box", and with "box" inactive as well the last tap hits nothing.
        Assert.Equal(new[] { "over", "under", "near", "box", "near", "box" }, taps);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    [InlineData(3840, 1600)]
    public void Picking_follows_the_letterboxed_picture_at_any_window_size(int width, int height)
    {
        var hits = 0;
        var scenes = new SceneRegistry().Add("A", w =>
        {
            var canvas = w.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            var b = w.CreateObject("corner", canvas);
            // Fills the bottom right corner of the 1280 by 720 picture, where an error in scale or
            // bar offset shows most. At 800 by 800 the picture shrinks by 0.625 to 800 by 450,
            // leaving bars of 175 above and below.
            b.AddComponent<Image>().Rect = new RectF(1180, 620, 100, 100);
            b.AddComponent<Button>().OnClick.Add(() => hits++);
        });
        var host = new HeadlessHost(scenes);
        host.World.Screen.Resize(width, height);
        host.Load("A");
        host.Tap(host.World.Find("corner")!.GetComponent<Image>()!);
        Assert.Equal(1, hits);
    }
}
