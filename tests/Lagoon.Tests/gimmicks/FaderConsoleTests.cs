/*
 * Plays the six-fader console: each tap lowers a fader one step through positions 0, 1 and 2, then
 * returns it to the top. The right setting followed by a try reveals the guarded item, switches
 * off the tap pads and saves a hint and a flag. Loading a record with that flag must give the
 * solved state without any taps.
 */
using System.Numerics;
using Lagoon.Gimmicks.Faders;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class FaderConsoleTests
{
    private static LockFixture Load(SaveData? record = null) => LockCase.Of(LockCatalogue.Console).Load(record);

    private static FaderMove Fader(LockFixture f, int i) => f.Lock.Root.FindDescendant($"ConsoleLock Fader{i}")!.GetComponent<FaderMove>()!;

    /// <summary>
    /// Both cases end in the same setting, as positions repeat every three taps: 5, 1, 3, 0, 2, 4
    /// leaves 2, 1, 0, 0, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 0, 0, 2, 1 })]
    [InlineData(new[] { 5, 1, 3, 0, 2, 4 })]
    public void Setting_the_faders_and_trying_reveals_the_item_and_shuts_the_console_in_order(int[] setting)
    {
        var f = Load();
        Assert.False(f.Guarded!.ActiveSelf);
        f.ZoomIn();
        f.Forget();
        f.TapEach(setting);
        Assert.Equal(LockFixture.Clicks("ConsoleLock Fader", "fader", setting), f.OneShots());
        Assert.Equal(LockCatalogue.Console.Answer, Enumerable.Range(0, 6).Select(i => Fader(f, i).nowkettles));

        f.TryOpensWith("ConsoleLock: openBox");
        Assert.True(f.Guarded.ActiveSelf);
        // Once solved, the faders can no longer be moved off the answer.
        Assert.All(f.Lock.Controls, pad => Assert.False(pad.Enabled));
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.False(f.Zoomed);
        Assert.Equal(["hint 21", "flag ConsoleGimmick"], f.Store.Changes(new SaveData()));
        Assert.Empty(f.LogLines());
    }

    [Theory]
    [InlineData(1, 1, -0.11f)]
    [InlineData(2, 2, -0.22f)]
    [InlineData(3, 0, 0f)]
    [InlineData(4, 1, -0.11f)]
    public void A_tap_moves_the_knob_a_step_down_and_the_third_brings_it_back_to_the_top(int taps, int position, float drop)
    {
        var f = Load();
        var knob = Fader(f, 0).shampoos!.Transform;
        // Read before the taps, as the drop is measured from here along the knob's own up axis:
        // 0.11 per step, and none after three taps.
        var top = knob.Position;
        f.ZoomIn();
        f.TapControl(0, taps);
        Assert.Equal(position, Fader(f, 0).nowkettles);
        Assert.True(Vector3.Distance(top + knob.Up * drop, knob.Position) < 1e-4f, $"knob at {knob.Position}, expected {top + knob.Up * drop}");
    }

    /// <summary>
    /// One fader is wrong in each case: the first a step short, the first untouched, then the third
    /// a step too far.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0, 0, 2, 1 })]
    [InlineData(new[] { 0, 1, 0, 0, 2, 1 })]
    [InlineData(new[] { 2, 1, 1, 0, 2, 1 })]
    public void A_try_with_any_fader_off_its_place_does_nothing(int[] taps)
    {
        var f = Load();
        f.ZoomIn();
        f.TapEach(taps);
        f.TryDoesNothing();
        Assert.False(f.Guarded!.ActiveSelf);
    }

    [Fact]
    public void A_restart_after_solving_takes_no_taps_on_the_faders()
    {
        // The flag alone marks the console as solved, and the pads must be off right after
        // loading.
        var f = Load(LockFixture.OpenRecord(flag: SaveManager.Flag.ConsoleGimmick));
        Assert.All(f.Lock.Controls, pad => Assert.False(pad.Enabled));
    }
}
