/*
 * Plays the locks built by LockBuilds.Symbols, where each tap steps one position through its
 * pictures and the lock compares by itself, so it opens on the tap that completes the answer.
 * Tests enter the answer as taps per position and check the pictures through ShownAt. That helper
 * goes through the fixture's current lock, so it also reads the rebuilt one after a restart.
 */
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class SymbolLockTests
{
    public static TheoryData<string> Names => LockCase.Built(nameof(LockBuilds.Symbols));

    private static Picture ShownAt(LockFixture f, int position) => f.Lock.Root.FindDescendant($"{f.Lock.Root.Name} Button{position} Face")!.GetComponent<SpriteRenderer>()!.Sprite!;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_shortest_input_opens_the_lock_on_its_last_tap_with_its_sounds_and_records_in_order(string name)
    {
        var c = LockCase.Of(name);
        var answer = c.Entry.Answer;
        var art = c.Entry.Art!;
        var f = c.Load();
        Assert.Equal(answer.Count, f.Lock.Controls.Count);
        for (var i = 0; i < answer.Count; i++) Assert.Same(art[0], ShownAt(f, i));
        f.ZoomIn();
        // Positions with answer 0 need no tap, so the completing tap belongs to the last one above
        // 0: for 2, 0, 3, 0 that is position 2.
        var last = answer.ToList().FindLastIndex(n => n > 0);
        // A copy, so that taking one tap away leaves the catalogue's answer as it is.
        var allButLast = answer.ToArray();
        allButLast[last]--;
        f.TapEach(allButLast);
        Assert.True(f.Lock.OwnCollider.Enabled);
        // A lock that guards nothing has no item collider, which counts as off.
        Assert.False(f.ItemCollider?.Enabled ?? false);
        Assert.True(f.Zoomed);
        Assert.False(f.Host.Log.Contains("クリアしたよ"));
        Assert.Empty(f.Store.Changes(new SaveData()));

        f.Forget();
        f.TapControl(last);

        var root = f.Lock.Root.Name;
        Assert.Equal([$"{root}: symbolButton", "CameraManager: pushButton", $"{root}: {c.Entry.OpenSound.Name}"], f.OneShots());
        Assert.Equal(1, f.Host.Log.Count("クリアしたよ"));
        // The item's collider is already on when the list fires, while the lock's own is still on
        // too; with nothing guarded the item's state is null.
        Assert.Equal([new Seen(true, f.Guarded == null ? null : true)], f.Cleared);
        Assert.False(f.Zoomed);
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.Equal(c.OpeningRecords(), f.Store.Changes(new SaveData()));
        for (var i = 0; i < answer.Count; i++) Assert.Same(art[answer[i]], ShownAt(f, i));
        if (f.ItemCollider != null) Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider).Collider);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_full_round_of_taps_brings_a_position_back_to_its_first_symbol(string name)
    {
        var c = LockCase.Of(name);
        var art = c.Entry.Art!;
        var f = c.Load();
        f.ZoomIn();
        // One tap short of a full round shows the last picture, and the next returns to picture 0.
        // The plain answer must then still open the lock, so a wrapped position counts from zero
        // again.
        f.TapControl(0, art.Length - 1);
        Assert.Same(art[^1], ShownAt(f, 0));
        f.TapControl(0);
        Assert.Same(art[0], ShownAt(f, 0));
        f.TapEach(c.Entry.Answer);
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.Equal(1, f.Host.Log.Count("クリアしたよ"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_after_opening_shows_every_position_at_its_first_symbol_again(string name)
    {
        var c = LockCase.Of(name);
        var f = c.Load();
        f.ZoomIn();
        f.TapEach(c.Entry.Answer);
        f.Restart();
        // The entered pattern is not restored, even for a lock whose record keeps it open.
        for (var i = 0; i < c.Entry.Answer.Count; i++) Assert.Same(c.Entry.Art![0], ShownAt(f, i));
    }
}
