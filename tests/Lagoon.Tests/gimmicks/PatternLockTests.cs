using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class PatternLockTests
{
    /// <summary>One pattern lock: how it is built, its pictures, its answer, its sound, flag and checkpoint, and what it guards.</summary>
    internal sealed record Case(BuildLock Build, Picture[] Art, int[] Answer, string OpenClip, SaveManager.Flag Flag, int Checkpoint, Guard Guard);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["DoorStudio"] = new((w, h, i) => Built.Of(LockBuilds.DoorStudio(w, null, default, Quaternion.Identity, h, i!)), SymbolArtButtons.StudioColours,
            [4, 2, 1, 2], "openDoor", SaveManager.Flag.DoorStudioGImmick, 17, Guard.Gem),
        ["RackCase"] = new((w, h, i) => Built.Of(LockBuilds.RackCase(w, null, default, Quaternion.Identity, h, i!)), SymbolArtButtons.Levels,
            [2, 1, 3, 3], "openBox", SaveManager.Flag.RackCaseGimmick, 28, Guard.Cover),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    private static LockFixture Load(Case c, SaveData? record = null) => LockFixture.Load(c.Build, c.Guard, Item.Type.Max, record);

    private static SceneObject Button(LockFixture f, int i) => f.Lock.Root.FindDescendant($"{f.Lock.Root.Name} Button{i}")!;

    private static int Stripes(LockFixture f, int i) => ((dynamic)Button(f, i).Components.Single(c => c.GetType().Name.EndsWith("Button"))).washingStripes;

    private static Picture Shown(LockFixture f, int i) => Button(f, i).FindDescendant($"{Button(f, i).Name} Face")!.GetComponent<SpriteRenderer>()!.Sprite!;

    [Theory]
    [MemberData(nameof(Names))]
    public void Setting_the_pattern_and_trying_opens_the_lock_with_its_sounds_and_records_in_order(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        Assert.True(f.Guarded!.ActiveSelf);
        f.ZoomIn();
        f.Forget();
        f.TapEach(c.Answer);
        Assert.Equal(LockFixture.Clicks($"{f.Lock.Root.Name} Button", "patternButton", c.Answer), f.OneShots());
        for (var i = 0; i < c.Answer.Length; i++) Assert.Same(c.Art[c.Answer[i]], Shown(f, i));

        f.TryOpensWith($"{f.Lock.Root.Name}: {c.OpenClip}");
        Assert.Equal([$"hint {c.Checkpoint}", $"flag {c.Flag}"], f.Store.Changes(new SaveData()));
        Assert.Empty(f.LogLines());
        Assert.False(f.Lock.Own.Enabled);
        Assert.False(f.Zoomed);
        if (c.Guard == Guard.Gem)
        {
            Assert.Equal(["own on, item off"], f.Cleared);
            Assert.True(f.ItemCollider!.Enabled);
        }
        else Assert.False(f.Guarded.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_button_that_has_just_wrapped_shows_its_first_picture_but_matches_nothing_until_its_next_tap(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        Assert.Equal(0, Stripes(f, 0));
        var marks = c.Art.Length;
        f.TapEach(c.Answer.Skip(1).Prepend(marks).ToArray());
        Assert.Same(c.Art[0], Shown(f, 0));
        Assert.Equal(marks, Stripes(f, 0));
        f.Forget();
        f.TapTry();
        Assert.Empty(f.OneShots());
        Assert.True(f.Lock.Own.Enabled);

        f.TapControl(0);
        Assert.Same(c.Art[1], Shown(f, 0));
        Assert.Equal(1, Stripes(f, 0));
        f.TapControl(0, c.Answer[0] - 1);
        f.TapTry();
        Assert.False(f.Lock.Own.Enabled);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_try_with_one_button_a_step_short_does_nothing_at_all(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        var shortOne = (int[])c.Answer.Clone();
        shortOne[^1]--;
        f.TapEach(shortOne);
        f.TryDoesNothing();
        Assert.Empty(f.Cleared);
        Assert.True(f.Guarded!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_after_opening_shows_the_lock_open_without_a_sound_or_a_record(string name)
    {
        var c = Cases[name];
        var f = Load(c, LockFixture.OpenRecord(flag: c.Flag));
        f.AssertStartedOpenQuietly();
        if (c.Guard == Guard.Gem)
        {
            Assert.Equal(["own off, item off"], f.Cleared);
            Assert.True(f.ItemCollider!.Enabled);
        }
        else Assert.False(f.Guarded!.ActiveSelf);
        f.AssertTapStaysInTheRoom();
    }
}
