using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>What every lock of the catalogue does across a restart, and with one step too many on a control.</summary>
public sealed class LockRestartTests
{
    [Theory]
    [MemberData(nameof(LockCase.Names), MemberType = typeof(LockCase))]
    public void A_restart_on_an_open_record_shows_the_lock_open_without_a_sound_a_log_line_or_a_record(string name)
    {
        var c = LockCase.Of(name);
        var f = c.Load(c.OpenRecord());
        f.AssertStartedOpenQuietly();
        Assert.Empty(f.LogLines());
        if (c.Kind is { } taken)
        {
            // Only the taking of the item was saved: the lock's event list is not run again, and the item is in the box.
            Assert.Empty(f.Cleared);
            Assert.False(f.Guarded!.ActiveSelf);
            Assert.Equal(taken, ItemBox.instance!.slots[0].GetItem()!.type);
        }
        else
        {
            Assert.Equal(c.RestoreSeen, f.Cleared);
            AssertGuarded(f, c.Entry.Guards, open: true);
        }
        f.AssertTapStaysInTheRoom();
    }

    [Theory]
    [MemberData(nameof(LockCase.Names), MemberType = typeof(LockCase))]
    public void After_opening_a_restart_keeps_a_flagged_lock_open_and_locks_an_item_lock_again_while_its_item_is_inside(string name)
    {
        var c = LockCase.Of(name);
        var f = c.Load();
        f.ZoomIn();
        LockCase.Enter(f, c.Entry.Answer);
        Assert.False(f.Lock.OwnCollider.Enabled);
        f.Restart();
        if (c.Flag != null)
        {
            Assert.False(f.Lock.OwnCollider.Enabled);
            Assert.Equal(c.RestoreSeen, f.Cleared);
            AssertGuarded(f, c.Entry.Guards, open: true);
            return;
        }
        Assert.True(f.Lock.OwnCollider.Enabled);
        Assert.False(f.ItemCollider!.Enabled);
        Assert.Empty(f.Cleared);
        f.ZoomIn();
        LockCase.Enter(f, c.Entry.Answer);
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.True(f.ItemCollider.Enabled);
    }

    /// <summary>The locks whose controls count steps; a sequence lock's wrong presses have their own table.</summary>
    public static TheoryData<string> Counting => new(LockCatalogue.All
        .Except([LockCatalogue.CoolerBox, LockCatalogue.DoorPool, LockCatalogue.GameConsole, LockCatalogue.Rhodes]).Select(e => e.Name));

    [Theory]
    [MemberData(nameof(Counting))]
    public void One_step_past_the_answer_on_one_control_leaves_the_lock_shut(string name)
    {
        var c = LockCase.Of(name);
        var f = c.Load();
        f.ZoomIn();
        var overshot = c.Entry.Answer.ToArray();
        overshot[Array.FindIndex(overshot, n => n > 0)]++;
        f.Forget();
        LockCase.Enter(f, overshot);
        Assert.True(f.Lock.OwnCollider.Enabled);
        Assert.True(f.Zoomed);
        Assert.Empty(f.Cleared);
        Assert.DoesNotContain(f.OneShots(), s => s.EndsWith(": " + c.Entry.OpenSound.Name));
        Assert.Empty(f.Store.Changes(new SaveData()));
        AssertGuarded(f, c.Entry.Guards, open: false);
    }

    /// <summary>Checks the guarded object open or shut, as its kind shows it.</summary>
    private static void AssertGuarded(LockFixture f, LockGuards guards, bool open)
    {
        switch (guards)
        {
            case LockGuards.Shown: Assert.Equal(open, f.Guarded!.ActiveSelf); break;
            case LockGuards.Cover: Assert.Equal(!open, f.Guarded!.ActiveSelf); break;
            case LockGuards.Nothing: Assert.Null(f.Guarded); break;
            default: Assert.Equal(open, f.ItemCollider!.Enabled); break;
        }
    }
}
