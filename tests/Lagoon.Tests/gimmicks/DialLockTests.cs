using System.Numerics;
using Lagoon.Gimmicks.Dials;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class DialLockTests
{
    /// <summary>One number-dial lock: how it is built, its answer, its opening sound and its open state.</summary>
    internal sealed record Case(BuildLock Build, int[] Answer, string OpenClip, Item.Type? Kind = null, SaveManager.Flag? Flag = null, int Checkpoint = -1);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Commode"] = new((w, h, i) => Built.Of(LockBuilds.Commode(w, null, default, Quaternion.Identity, i!)), [8, 2, 6, 5, 0], "openBox", Item.Type.SickleBrocken),
        ["DoorOcean"] = new((w, h, i) => Built.Of(LockBuilds.DoorOcean(w, null, default, Quaternion.Identity, h, i!)), [3, 6, 4, 8, 7], "openDoor",
            Flag: SaveManager.Flag.DoorOceanGimmick, Checkpoint: 29),
        ["SideTable"] = new((w, h, i) => Built.Of(LockBuilds.SideTable(w, null, default, Quaternion.Identity, i!)), [4, 7, 3, 8], "openBox", Item.Type.ScissorsRight),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    private static LockFixture Load(Case c, SaveData? record = null) =>
        LockFixture.Load(c.Build, c.Kind != null ? Guard.Pickup : Guard.Gem, c.Kind ?? Item.Type.Max, record);

    private static DialWheel Wheel(LockFixture f, int i) => f.Lock.Root.FindDescendant($"{f.Lock.Root.Name} Wheel{i}")!.GetComponent<DialWheel>()!;

    [Theory]
    [MemberData(nameof(Names))]
    public void Setting_the_wheels_and_trying_opens_the_lock_with_its_sounds_and_records_in_order(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        Assert.Equal(c.Answer.Length, f.Lock.Controls.Count);
        Assert.Equal("0", Wheel(f, 0).numberText!.Text);
        f.ZoomIn();
        f.Forget();
        f.TapEach(c.Answer);
        Assert.Equal(LockFixture.Clicks($"{f.Lock.Root.Name} Wheel", "dial", c.Answer), f.OneShots());
        for (var i = 0; i < c.Answer.Length; i++) Assert.Equal(c.Answer[i].ToString(), Wheel(f, i).numberText!.Text);
        Assert.True(f.Lock.Own.Enabled);

        f.TryOpensWith($"{f.Lock.Root.Name}: {c.OpenClip}");
        Assert.Equal(["own on, item on"], f.Cleared);
        Assert.False(f.Lock.Own.Enabled);
        Assert.False(f.Zoomed);
        Assert.Empty(f.LogLines());
        Assert.Equal(LockFixture.OpeningRecords(c.Flag, c.Checkpoint), f.Store.Changes(new SaveData()));
        Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider!).Collider);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_try_with_one_wheel_a_number_short_does_nothing_at_all(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        var shortOne = (int[])c.Answer.Clone();
        shortOne[0]--;
        f.TapEach(shortOne);
        f.TryDoesNothing();
        Assert.Empty(f.Cleared);
        Assert.True(f.Lock.Own.Enabled);
        Assert.False(f.ItemCollider!.Enabled);
    }

    [Theory]
    [InlineData("Commode", 9, "9")]
    [InlineData("Commode", 10, "0")]
    [InlineData("DoorOcean", 10, "0")]
    [InlineData("SideTable", 9, "9")]
    [InlineData("SideTable", 10, "10")]
    [InlineData("SideTable", 11, "0")]
    public void A_wheel_wraps_to_zero_after_its_last_number(string name, int taps, string shown)
    {
        var f = Load(Cases[name]);
        f.ZoomIn();
        f.TapControl(0, taps);
        Assert.Equal(shown, Wheel(f, 0).numberText!.Text);
        Assert.Equal(int.Parse(shown), Wheel(f, 0).number);
    }

    [Fact]
    public void A_side_table_wheel_at_ten_matches_no_digit_and_a_round_later_the_lock_opens()
    {
        var c = Cases["SideTable"];
        var f = Load(c);
        f.ZoomIn();
        f.TapControl(0, 10);
        f.TapEach([0, 7, 3, 8]);
        f.TapTry();
        Assert.True(f.Lock.Own.Enabled);
        f.TapControl(0, 1 + 4);
        f.TapTry();
        Assert.False(f.Lock.Own.Enabled);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_after_opening_shows_the_lock_open_without_a_sound_or_a_record(string name)
    {
        var c = Cases[name];
        var f = Load(c, LockFixture.OpenRecord(c.Kind, c.Flag));
        f.AssertStartedOpenQuietly();
        if (c.Kind != null)
        {
            Assert.Empty(f.Cleared);
            Assert.False(f.Guarded!.ActiveSelf);
        }
        else
        {
            Assert.Equal(["own off, item off"], f.Cleared);
            Assert.True(f.ItemCollider!.Enabled);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void After_opening_a_restart_shuts_an_item_lock_whose_item_was_left_and_keeps_the_door_open(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        f.TapEach(c.Answer);
        f.TapTry();
        f.Restart();
        Assert.Equal(c.Flag == null, f.Lock.Own.Enabled);
        Assert.Equal(c.Flag != null, f.ItemCollider!.Enabled);
        Assert.Equal("0", Wheel(f, 0).numberText!.Text);
    }
}
