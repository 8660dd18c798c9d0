/*
 * Checks keyframed clip playback through the Animation and Animator components, on a headless host
 * whose clock moves only when a test advances it. Stage loads a fresh scene for each test, while
 * the two static clips are shared by the tests. A test starts playback, advances the host, and
 * compares the pose with a value worked out by linear interpolation between the keys. Other tests
 * cover wrapping, stopping, inactive objects, bad names or paths, keys out of order, and
 * allocation per frame.
 */
using System.Numerics;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Props;

public sealed class AnimationTests
{
    private static readonly Quaternion Quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    /// <summary>
    /// The position and alpha tracks drive the mover itself, the rotation and scale tracks its
    /// child. Every track runs from 0 to 1 second, so the time is also the blend fraction: at 0.5
    /// the position is x = 1, the scale 2 and the alpha 0.5.
    /// </summary>
    private static readonly AnimationClip Slide = new AnimationClip("Slide")
        .Position("", (0f, Vector3.Zero), (1f, new Vector3(2, 0, 0)))
        .Rotation("Arm", (0f, Quaternion.Identity), (1f, Quarter))
        .Scale("Arm", (0f, Vector3.One), (1f, new Vector3(3f)))
        .Property("", (o, alpha) => o.GetComponent<CanvasGroup>()!.Alpha = alpha, (0f, 0f), (1f, 1f));

    /// <summary>
    /// Rises 4 units per second and then wraps, so the height tells how far into a pass the clip
    /// is.
    /// </summary>
    private static readonly AnimationClip Spin = new AnimationClip("Spin", loop: true).Position("", (0f, Vector3.Zero), (1f, new Vector3(0, 4, 0)));

    /// <summary>A mover with an arm, an animation and an animator, and a camera so taps have a view to go through.</summary>
    private static (HeadlessHost Host, SceneObject Mover) Stage(Action<SceneObject>? extra = null)
    {
        var scenes = new SceneRegistry().Add("A", w =>
        {
            w.CreateObject("Camera").AddComponent<Camera>().Transform.LookAt(new Vector3(0, 0, 5), Vector3.Zero);
            var mover = w.CreateObject("Mover");
            w.CreateObject("Arm", mover);
            mover.AddComponent<CanvasGroup>();
            mover.AddComponent<Animation>().Clip = Slide;
            mover.AddComponent<Animator>().AddState("Up", Spin).AddState("Slide", Slide);
            // Runs last, when the components and the arm exist, so a test can look them up, swap
            // the clip or add a collider before playback.
            extra?.Invoke(mover);
        });
        var host = new HeadlessHost(scenes).Load("A");
        return (host, host.World.Find("Mover")!);
    }

    /// <summary>
    /// Interpolated floats rarely match exactly, so a distance below 0.0001 counts as equal.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_clip_moves_its_objects_on_the_host_clock_and_holds_its_last_pose()
    {
        var (host, mover) = Stage();
        var animation = mover.GetComponent<Animation>()!;
        var arm = mover.GetChild(0).Transform;

        animation.Play();
        // Two quarter steps show that time adds up between frames: 0.25 + 0.25 reaches the middle
        // of the clip.
        host.Step(0.25f);
        host.Step(0.25f);
        Near(new Vector3(1, 0, 0), mover.Transform.LocalPosition);
        // The dot product of two unit quaternions is 1 when they are the same, so this compares
        // the rotations without matching four components.
        Assert.True(Quaternion.Dot(Quaternion.Slerp(Quaternion.Identity, Quarter, 0.5f), arm.LocalRotation) > 0.9999f);
        Near(new Vector3(2f), arm.LocalScale);
        Assert.Equal(0.5f, mover.GetComponent<CanvasGroup>()!.Alpha, 4);
        Assert.True(animation.IsPlaying);

        // Brings the time to 1.25, past the last key at 1 second: the clip must end on that key
        // and not run on to x = 2.5.
        host.Step(0.75f);
        Assert.False(animation.IsPlaying);
        Near(new Vector3(2, 0, 0), mover.Transform.LocalPosition);
        host.Step(0.5f);
        Near(new Vector3(2, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void A_looping_clip_wraps_and_a_stop_leaves_the_pose_where_it_is()
    {
        var (host, mover) = Stage(m => m.GetComponent<Animation>()!.Clip = Spin);
        var animation = mover.GetComponent<Animation>()!;
        animation.Play();
        // 0.75 + 0.5 = 1.25 seconds, which wraps to 0.25 of the loop, and 0.25 of 4 units is y =
        // 1.
        host.Step(0.75f);
        host.Step(0.5f);
        Near(new Vector3(0, 1, 0), mover.Transform.LocalPosition);
        Assert.True(animation.IsPlaying);

        // Stopping sets the time back to 0 but does not sample the clip there, so the pose stays
        // at y = 1.
        animation.Stop();
        host.Step(0.3f);
        Assert.False(animation.IsPlaying);
        Assert.Equal(0f, animation.Time);
        Near(new Vector3(0, 1, 0), mover.Transform.LocalPosition);

        animation.Play();
        // No step comes between Play and this check: playing applies the first key at once.
        Near(Vector3.Zero, mover.Transform.LocalPosition);
    }

    [Fact]
    public void Time_stands_still_while_the_object_is_inactive()
    {
        var (host, mover) = Stage();
        var animation = mover.GetComponent<Animation>()!;
        animation.Play();
        host.Step(0.25f);
        mover.SetActive(false);
        host.Step(0.5f);
        Assert.Equal(0.25f, animation.Time, 4);
        mover.SetActive(true);
        // Only the active quarters count, 0.25 + 0.25 = 0.5, hence x = 1. Had the inactive half
        // second counted, the mover would already be at x = 2.
        host.Step(0.25f);
        Near(new Vector3(1, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void A_clip_started_by_a_tap_counts_its_time_from_the_tap()
    {
        var (host, mover) = Stage(m => SceneTarget(m));
        host.TapObject(mover);
        // Playback starts inside the tap, so exactly one frame has been counted when the call
        // returns, and nothing from before the tap.
        Assert.Equal(HeadlessHost.FrameSeconds, mover.GetComponent<Animation>()!.Time, 5);
    }

    private static void SceneTarget(SceneObject mover)
    {
        var collider = mover.AddComponent<BoxCollider>();
        // Binds to the Animation found now, so that component has to be on the mover before this
        // runs.
        collider.Tapped.Add(mover.GetComponent<Animation>()!.Play);
    }

    [Fact]
    public void The_animator_enters_states_by_name_from_their_start_and_refuses_unknown_names()
    {
        var (host, mover) = Stage();
        var animator = mover.GetComponent<Animator>()!;
        animator.Play("Up");
        host.Step(0.5f);
        Near(new Vector3(0, 2, 0), mover.Transform.LocalPosition);

        animator.Play("Slide");
        Assert.Equal("Slide", animator.CurrentState);
        // Entering a state applies its first key without waiting for a frame, which clears the y =
        // 2 left by the state before.
        Near(Vector3.Zero, mover.Transform.LocalPosition);
        host.Step(0.5f);
        Near(new Vector3(1, 0, 0), mover.Transform.LocalPosition);

        // An unknown name is logged as an error, and the state that was playing carries on.
        animator.Play("Sideways");
        Assert.Equal("Slide", animator.CurrentState);
        Assert.True(animator.IsPlaying);
        Assert.Contains(host.Log.Entries, e => e.IsError && e.Text.Contains("'Sideways'"));
    }

    [Fact]
    public void A_track_whose_object_is_missing_is_reported_once_and_the_others_still_play()
    {
        // The broken track comes first, so the test also shows that it does not keep the later one
        // from playing.
        var lost = new AnimationClip("Lost").Position("Nowhere", (0f, Vector3.Zero), (1f, Vector3.One)).Position("", (0f, Vector3.Zero), (1f, Vector3.UnitX));
        var (host, mover) = Stage(m => m.GetComponent<Animation>()!.Clip = lost);
        var animation = mover.GetComponent<Animation>()!;
        animation.Play();
        host.Step(1f);
        // A second run meets the missing object again, yet the log must still hold a single entry
        // for it.
        animation.Play();
        host.Step(1f);
        Near(Vector3.UnitX, mover.Transform.LocalPosition);
        Assert.Single(host.Log.Entries, e => e.IsError && e.Text.Contains("'Nowhere'"));
    }

    [Fact]
    public void Keyframes_out_of_time_order_are_refused_when_the_clip_is_made()
    {
        // The second key lies before the first, and the exception comes while the clip is being
        // built, before any object plays it.
        var error = Assert.Throws<ArgumentException>(() => new AnimationClip("Bad").Position("", (1f, Vector3.Zero), (0.5f, Vector3.One)));
        Assert.Contains("time order", error.Message);
    }

    [Fact]
    public void Playing_clips_allocate_nothing_per_frame()
    {
        var (host, mover) = Stage(m => m.GetComponent<Animation>()!.Clip = new AnimationClip("Loop", loop: true)
            .Position("", (0f, Vector3.Zero), (0.5f, Vector3.One), (1f, Vector3.Zero))
            .Rotation("Arm", (0f, Quaternion.Identity), (1f, Quarter))
            .Property("", (o, a) => o.GetComponent<CanvasGroup>()!.Alpha = a, (0f, 0f), (1f, 1f)));
        mover.GetComponent<Animation>()!.Play();
        mover.GetComponent<Animator>()!.Play("Up");
        // Warm-up frames let one-time work happen before the first reading.
        host.Frames(10);
        // This counter covers the current thread only, so work on other threads does not disturb
        // the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(240);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: a clip that had stopped would allocate nothing either.
        Assert.True(mover.GetComponent<Animation>()!.IsPlaying);
    }
}
