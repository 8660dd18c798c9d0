using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// Runs scenes without a window: a hand-stepped clock, recorded sound, an in-memory settings store unless
/// given another, and taps, drags and key presses that go through the same picking as the window.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(SceneRegistry scenes, ISettingsStore? settings = null)
    {
        Clock = new ManualClock();
        Audio = new AudioRecorder();
        Random = new ScriptedRandom();
        World = new World(Clock, settings ?? new MemorySettingsStore(), scenes) { Audio = Audio, Random = Random };
        // What the caller does with this host between frames (set-up, reading access points) sees its world.
        World.MakeCurrent();
    }

    public World World { get; }
    public ManualClock Clock { get; }
    public AudioRecorder Audio { get; }
    public ScriptedRandom Random { get; }
    public ISettingsStore Settings => World.Settings;
    public DebugLog Log => World.Log;
    public InputState Input => World.Input;

    /// <summary>Loads a scene at once (its creation and start hooks run) and runs one frame.</summary>
    public HeadlessHost Load(string scene)
    {
        World.LoadScene(scene);
        Step();
        return this;
    }

    /// <summary>One frame covering <paramref name="seconds"/> of the clock.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        World.Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>Runs frames of the standard length until <paramref name="seconds"/> have passed.</summary>
    public void Advance(double seconds)
    {
        var end = Clock.Time + seconds - 1e-9;
        while (Clock.Time < end) Step((float)Math.Min(FrameSeconds, end - Clock.Time + 1e-9));
    }

    /// <summary>Presses and releases the primary button at a window point over two frames; returns what was hit.</summary>
    public PickResult Tap(Vector2 screen)
    {
        var hit = World.Picking.Pick(screen);
        Input.PointerPosition = screen;
        Input.SetButton(0, true);
        Input.TapPending = true;
        Step();
        Input.SetButton(0, false);
        Step();
        return hit;
    }

    /// <summary>Taps the centre of a UI element on screen; whatever lies on top there receives the tap.</summary>
    public PickResult Tap(UiElement element) => Tap(UiGeometry.CenterOnScreen(World, element));

    /// <summary>Taps where a collider's centre appears through the active camera (or its canvas's camera).</summary>
    public PickResult Tap(BoxCollider collider) => Tap(ScreenPointOf(collider));

    public PickResult TapObject(SceneObject o) =>
        o.GetComponent<BoxCollider>() is { } c ? Tap(c) : o.GetComponent<UiElement>() is { } e ? Tap(e)
            : throw new ArgumentException($"{o.Name} has neither a collider nor a UI element");

    public Vector2 ScreenPointOf(BoxCollider collider)
    {
        var canvas = UiGeometry.CanvasOf(collider.SceneObject);
        var cam = canvas?.RenderCamera ?? World.Registry.ActiveCamera ?? throw new InvalidOperationException("no active camera");
        var vp = cam.WorldToViewport(collider.WorldCenter) ?? throw new InvalidOperationException($"{collider.SceneObject.Name} is behind the camera");
        return World.Screen.ViewportToScreen(vp);
    }

    /// <summary>Holds the primary button and moves the pointer from one point to another over several frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PointerPosition = from;
        Input.SetButton(0, true);
        Step();
        var previous = from;
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            Input.PointerDelta = p - previous;
            Input.PointerPosition = p;
            previous = p;
            Step();
        }
        Input.SetButton(0, false);
        Step();
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }
}
