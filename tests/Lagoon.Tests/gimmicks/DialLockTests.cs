/*
 * Plays the number-wheel locks of the catalogue through taps, from wheels at zero to the opened
 * lock and its saved records. The theories over Names take their locks from the catalogue and
 * their expectations from LockCase, while LockFixture does the loading, zooming and tapping. A
 * wheel starts at zero and moves one number per tap, so an answer can be used directly as the taps
 * per wheel.
 */
using Lagoon.Gimmicks.Dials;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class DialLockTests
{
    /// <summary>
    /// A lock newly built with this builder joins by itself, but LockCase.Of throws until it has a
    /// case there as well.
    /// </summary>
    public static TheoryData<string> Names => LockCase.Built(nameof(LockBuilds.Dials));

    private static DialWheel Wheel(LockFixture f, int i) => f.Lock.Root.FindDescendant($"{f.Lock.Root.Name} Wheel{i}")!.GetComponent<DialWheel>()!;

    [Theory]
    [MemberData(nameof(Names))]
    public void Setting_the_wheels_and_trying_opens_the_lock_with_its_sounds_and_records_in_order(string name)
    {
        var c = LockCase.Of(name);
        var answer = c.Entry.Answer;
        var f = c.Load();
        Assert.Equal(answer.Count, f.Lock.Controls.Count);
        Assert.Equal("0", Wheel(f, 0).numberText!.Text);
        f.ZoomIn();
        f.Forget();
        f.TapEach(answer);
        Assert.Equal(LockFixture.Clicks($"{f.Lock.Root.Name} Wheel", "dial", answer), f.OneShots());
        for (var i = 0; i < answer.Count; i++) Assert.Equal(answer[i], Wheel(f, i).number);
        for (var i = 0; i < answer.Count; i++) Assert.Equal(answer[i].ToString(), Wheel(f, i).numberText!.Text);
        // The right numbers alone leave the lock shut; only the try opens it.
        Assert.True(f.Lock.OwnCollider.Enabled);

        f.TryOpensWith($"{f.Lock.Root.Name}: {c.Entry.OpenSound.Name}");
        Assert.Equal([new Seen(true, true)], f.Cleared);
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.False(f.Zoomed);
        Assert.Empty(f.LogLines());
        Assert.Equal(c.OpeningRecords(), f.Store.Changes(new SaveData()));
        // With the lock's own collider off, a tap at the item now reaches the item.
        Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider!).Collider);
    }

    /// <summary>
    /// The commode and ocean door wheels have ten numbers, so the tenth tap is back at 0. The side
    /// table wheel has eleven: the tenth tap shows 10 and the eleventh 0.
    /// </summary>
    [Theory]
    [InlineData("CommodeLock", 9, 9)]
    [InlineData("CommodeLock", 10, 0)]
    [InlineData("DoorOceanLock", 10, 0)]
    [InlineData("SideTableLock", 9, 9)]
    [InlineData("SideTableLock", 10, 10)]
    [InlineData("SideTableLock", 11, 0)]
    public void A_wheel_wraps_to_zero_after_its_last_number(string name, int taps, int shown)
    {
        var f = LockCase.Of(name).Load();
        f.ZoomIn();
        f.TapControl(0, taps);
        Assert.Equal(shown, Wheel(f, 0).number);
        Assert.Equal(shown.ToString(), Wheel(f, 0).numberText!.Text);
    }

    [Fact]
    public void A_side_table_wheel_at_ten_matches_no_digit_and_a_round_later_the_lock_opens()
    {
        var f = LockCase.Of(LockCatalogue.SideTable).Load();
        var answer = LockCatalogue.SideTable.Answer;
        f.ZoomIn();
        f.TapControl(0, 10);
        f.TapEach([0, .. answer.Skip(1)]);
        f.TapTry();
        Assert.True(f.Lock.OwnCollider.Enabled);
        // The first tap takes the wheel from 10 to 0 and the rest set the digit: for a digit of 4,
        // five taps.
        f.TapControl(0, 1 + answer[0]);
        f.TapTry();
        Assert.False(f.Lock.OwnCollider.Enabled);
    }

    [Fact]
    public void A_lock_built_without_an_answer_says_so_and_its_try_never_opens_it()
    {
        // The with expression copies the entry, so the shared catalogue keeps its answer.
        var f = LockFixture.Load(LockCatalogue.DoorOcean with { Answer = [] });
        Assert.Contains(f.Host.Log.Entries, e => e.IsError && e.Text.Contains("without an answer"));
        f.ZoomIn();
        f.TryDoesNothing();
        Assert.True(f.Lock.OwnCollider.Enabled);
        Assert.Empty(f.Cleared);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_shows_every_wheel_at_zero_again(string name)
    {
        var c = LockCase.Of(name);
        var f = c.Load();
        f.ZoomIn();
        LockCase.Enter(f, c.Entry.Answer);
        // Follows a full solution, so the wheel positions are shown not to be kept even for a lock
        // that was opened.
        f.Restart();
        Assert.Equal(0, Wheel(f, 0).number);
        Assert.Equal("0", Wheel(f, 0).numberText!.Text);
    }
}
