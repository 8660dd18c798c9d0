using System.Numerics;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Gimmicks;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>The state of the lock's own collider and of the guarded object's collider (null: it guards none) when its cleared event list fired.</summary>
internal readonly record struct Seen(bool Own, bool? Item);

/// <summary>
/// One lock of the catalogue in a small room: a single viewpoint in front of it, the game rig, and what the
/// lock guards beside it: the pickup it guards, a cover, or a gem for the way it opens. The lock's cleared
/// event list notes every time it fires, with the state of the two colliders then.
/// </summary>
internal sealed class LockFixture
{
    public const string Scene = "LockFixture";

    private readonly LockEntry entry;

    private LockFixture(LockEntry entry, SaveData? record)
    {
        this.entry = entry;
        Store = new RecordingSettingsStore(record);
        Host = new HeadlessHost(new SceneRegistry().Add(Scene, BuildScene), Store).Load(Scene);
    }

    public HeadlessHost Host { get; }
    public RecordingSettingsStore Store { get; }
    public LockBuild Lock { get; private set; } = null!;
    public SceneObject? Guarded { get; private set; }

    /// <summary>One entry per firing of the cleared event list: whether the own and the item's colliders were enabled then.</summary>
    public List<Seen> Cleared { get; } = new();

    public BoxCollider? ItemCollider => Guarded?.GetComponent<BoxCollider>();
    public bool Zoomed => CameraManager.instance!.zoomcount > 0;

    /// <summary>Loads the room, on <paramref name="record"/> as the stored progress if given.</summary>
    public static LockFixture Load(LockEntry entry, SaveData? record = null) => new(entry, record);

    /// <summary>Starts the scene again on the record as the game left it.</summary>
    public void Restart()
    {
        Cleared.Clear();
        Host.Load(Scene);
    }

    private void BuildScene(World w)
    {
        var views = new[] { SceneKit.Viewpoint(w, "View0", new Vector3(0f, 1.3f, 2.4f), new Vector3(0f, 1.1f, 0f)) };
        var hints = Enumerable.Range(0, (int)Hint.HintFlag.Max).Select(i => w.CreateObject("Hint" + i)).ToArray();
        var rig = GameRig.Build(w, views, hints, w.CreateObject("HowTo"));
        var item = entry.Guards switch
        {
            LockGuards.Pickup p => Pickup(w, p.Kind),
            LockGuards.Cover => SceneKit.Prop(w, "Cover", new Model("cover").Cube(Vector3.Zero, new Vector3(0.2f), Rgba.Black), position: new Vector3(-0.7f, 1.1f, 0f)),
            LockGuards.Nothing => null,
            _ => Gem(w),
        };
        var b = entry.Build(w, null, rig.Hint, item);
        b.Root.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        b.ClearedAction?.Add(() => Cleared.Add(new Seen(b.OwnCollider.Enabled, item?.GetComponent<BoxCollider>()?.Enabled)));
        Lock = b;
        Guarded = item;
    }

    /// <summary>Forgets the sounds, records and log lines so far, so what follows can be checked on its own.</summary>
    public void Forget()
    {
        Store.Forget();
        Host.Audio.Clear();
        Host.Log.Clear();
    }

    /// <summary>The one-shot sounds since the last <see cref="Forget"/>, each as "source: clip".</summary>
    public List<string> OneShots() => Host.Audio.Events.Where(e => e.Kind == AudioEventKind.OneShot).Select(e => $"{e.Source}: {e.Clip}").ToList();

    /// <summary>The plain log lines since the last <see cref="Forget"/> that are not saved records.</summary>
    public List<string> LogLines() => Host.Log.Entries.Where(e => !e.Text.StartsWith('{')).Select(e => e.Text).ToList();

    /// <summary>Beside the lock, in view, so a test can tap it once the lock lets it.</summary>
    private static SceneObject Pickup(World w, Item.Type kind)
    {
        var o = GimmickParts.Pickup(w, "Pickup " + kind, null, kind, new Vector3(-0.7f, 1.1f, 0f)).SceneObject;
        o.Transform.LocalScale = new Vector3(0.5f);
        return o;
    }

    private static SceneObject Gem(World w)
    {
        var o = SceneKit.Prop(w, "Gem", new Model("gem").Sphere(Vector3.Zero, 0.06f, Rgba.White), position: new Vector3(-0.7f, 1.1f, 0f));
        SceneKit.Tappable(o, new Vector3(0.14f));
        return o;
    }

    /// <summary>Taps the lock from the room, which must enter its zoom view.</summary>
    public void ZoomIn()
    {
        var hit = Host.Tap(Lock.OwnCollider);
        Assert.Same(Lock.OwnCollider, hit.Collider);
        Assert.True(Lock.ZoomCamera.SceneObject.ActiveSelf, "the lock's zoom view is on");
    }

    /// <summary>Taps a control of the zoom view through the picking, which must reach that control's tap target.</summary>
    public void Tap(BoxCollider control)
    {
        var hit = Host.Tap(control);
        Assert.Same(control, hit.Collider);
    }

    public void TapControl(int index, int times = 1)
    {
        for (var i = 0; i < times; i++) Tap(Lock.Controls[index]);
    }

    public void TapTry() => Tap(Lock.Try!);

    /// <summary>Taps each control as often as <paramref name="taps"/> says, control 0 first.</summary>
    public void TapEach(IReadOnlyList<int> taps)
    {
        for (var i = 0; i < taps.Count; i++) TapControl(i, taps[i]);
    }

    /// <summary>The record a lock starts open on: the kind it guards taken, its flag set, or both.</summary>
    public static SaveData OpenRecord(Item.Type? kind = null, SaveManager.Flag? flag = null)
    {
        var data = new SaveData();
        if (kind is { } k) data.getItemFlag[(int)k] = true;
        if (flag is { } f) data.openflags[(int)f] = true;
        return data;
    }

    /// <summary>The records opening writes, as the store reads them: the checkpoint's hint and the flag; none for a lock without a flag.</summary>
    public static string[] OpeningRecords(SaveManager.Flag? flag, int checkpoint) => flag is { } f ? [$"hint {checkpoint}", $"flag {f}"] : [];

    /// <summary>The one-shots of tapping control i taps[i] times, control 0 first: "{prefix}{i}: {clip}" per tap.</summary>
    public static List<string> Clicks(string prefix, string clip, IReadOnlyList<int> taps)
    {
        var clicks = new List<string>();
        for (var i = 0; i < taps.Count; i++) clicks.AddRange(Enumerable.Repeat($"{prefix}{i}: {clip}", taps[i]));
        return clicks;
    }

    /// <summary>Taps the try control, which must open the lock with <paramref name="openSound"/> and then the camera's way back.</summary>
    public void TryOpensWith(string openSound)
    {
        Forget();
        TapTry();
        Assert.Equal([openSound, "CameraManager: pushButton"], OneShots());
    }

    /// <summary>Taps the try control, which must do nothing at all: no sound, no record, and the zoom view stays.</summary>
    public void TryDoesNothing()
    {
        Forget();
        TapTry();
        Assert.Empty(OneShots());
        Assert.Empty(Store.Changes(new SaveData()));
        Assert.True(Zoomed);
    }

    /// <summary>Checks a lock that started open on the stored record: shut to taps, with no sound and no record written.</summary>
    public void AssertStartedOpenQuietly()
    {
        Assert.False(Lock.OwnCollider.Enabled);
        Assert.Empty(OneShots());
        Assert.Empty(Store.Changes());
    }

    /// <summary>A tap on an opened lock must not enter its zoom view.</summary>
    public void AssertTapStaysInTheRoom()
    {
        Host.Tap(Lock.OwnCollider);
        Assert.False(Zoomed);
    }
}
