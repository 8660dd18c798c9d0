using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class SymbolLockTests
{
    /// <summary>
    /// One symbol lock: how it is built, its symbols, the taps per position that solve it from the start,
    /// its opening sound, and its open state (the guarded item kind, or its flag and checkpoint with the
    /// collider states the restore shows its event list).
    /// </summary>
    internal sealed record Case(BuildLock Build, Picture[] Art, int[] Answer, string OpenClip, Item.Type? Kind = null,
        SaveManager.Flag? Flag = null, int Checkpoint = -1, string RestoreSeen = "");

    private static readonly Quaternion Facing = Quaternion.Identity;

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Chest"] = new((w, h, i) => Built.Of(LockBuilds.Chest(w, null, default, Facing, i!)), SymbolArt.Fences, [3, 2, 1, 2, 3], "openBox", Item.Type.BitCorvane),
        ["Closet"] = new((w, h, i) => Built.Of(LockBuilds.Closet(w, null, default, Facing, h, i!)), SymbolArt.Towers, [3, 2, 3, 1, 2], "openDoor",
            Flag: SaveManager.Flag.ClosetCorvaneGimmick, Checkpoint: 8, RestoreSeen: "own on, item off"),
        ["CupBoard"] = new((w, h, i) => Built.Of(LockBuilds.CupBoard(w, null, default, Facing, i!)), SymbolArt.CupboardColours, [2, 1, 3, 4, 3, 2, 4, 1], "openDoor", Item.Type.Hammer),
        ["Desk"] = new((w, h, i) => Built.Of(LockBuilds.Desk(w, null, default, Facing, i!)), SymbolArt.Spans, [3, 1, 2, 3, 2], "openBox", Item.Type.Baal),
        ["DoorBeach"] = new((w, h, i) => Built.Of(LockBuilds.DoorBeach(w, null, default, Facing, h, i!)), SymbolArt.Bars, [1, 3, 2, 1, 2, 3], "openDoor",
            Flag: SaveManager.Flag.DoorBeachGimmick, Checkpoint: 19, RestoreSeen: "own off, item off"),
        ["Duralumin"] = new((w, h, i) => Built.Of(LockBuilds.Duralumin(w, null, default, Facing, i!)), SymbolArt.Parasols, [2, 3, 3, 1, 2], "openBox", Item.Type.OysterKnife),
        ["GuitarCase"] = new((w, h, i) => Built.Of(LockBuilds.GuitarCase(w, null, default, Facing, h)), SymbolArt.GuitarColours, [3, 1, 4, 2], "openBox",
            Flag: SaveManager.Flag.GuitarCaseGimmick, Checkpoint: 16, RestoreSeen: "own off, item none"),
        ["RecordPlayer"] = new((w, h, i) => Built.Of(LockBuilds.RecordPlayer(w, null, default, Facing, h, i!)), SymbolArt.Arrows, [4, 1, 2, 3, 4, 1], "openBox",
            Flag: SaveManager.Flag.RecordPlayerGimmick, Checkpoint: 20, RestoreSeen: "own off, item off"),
        ["SmallBox"] = new((w, h, i) => Built.Of(LockBuilds.SmallBox(w, null, default, Facing, i!)), SymbolArt.Pointers, [0, 1, 3, 3, 2], "openBox", Item.Type.ScissorsLeft),
        ["Suitscase"] = new((w, h, i) => Built.Of(LockBuilds.Suitscase(w, null, default, Facing, h, i!)), SymbolArt.Lines, [1, 4, 2, 3, 4, 2], "openBox",
            Flag: SaveManager.Flag.SuitscaseCorvaneGimmick, Checkpoint: 13, RestoreSeen: "own off, item off"),
        ["ToolBox"] = new((w, h, i) => Built.Of(LockBuilds.ToolBox(w, null, default, Facing, i!)), SymbolArt.Hangers, [2, 1, 1, 2, 1, 2], "openBox", Item.Type.DriverCorvane),
        ["TVBoard"] = new((w, h, i) => Built.Of(LockBuilds.TVBoard(w, null, default, Facing, i!)), SymbolArt.Chevrons, [2, 1, 2, 1, 2, 2], "openBox", Item.Type.Spana),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    private static LockFixture Load(Case c, SaveData? record = null) =>
        LockFixture.Load(c.Build, c.Kind != null ? Guard.Pickup : c.Flag == SaveManager.Flag.GuitarCaseGimmick ? Guard.None : Guard.Gem, c.Kind ?? Item.Type.Max, record);

    private static Picture ShownAt(LockFixture f, int position) => ((SpriteRenderer[])((dynamic)f.Lock.Lock).buttons)[position].Sprite!;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_shortest_input_opens_the_lock_on_its_last_tap_with_its_sounds_and_records_in_order(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        Assert.Equal(c.Answer.Length, f.Lock.Controls.Count);
        for (var i = 0; i < c.Answer.Length; i++) Assert.Same(c.Art[0], ShownAt(f, i));
        f.ZoomIn();
        var last = Array.FindLastIndex(c.Answer, n => n > 0);
        var allButLast = (int[])c.Answer.Clone();
        allButLast[last]--;
        f.TapEach(allButLast);
        Assert.True(f.Lock.Own.Enabled);
        Assert.False(f.ItemCollider?.Enabled ?? false);
        Assert.True(f.Zoomed);
        Assert.False(f.Host.Log.Contains("クリアしたよ"));
        Assert.Empty(f.Store.Changes(new SaveData()));

        f.Forget();
        f.TapControl(last);

        var root = f.Lock.Root.Name;
        Assert.Equal([$"{root}: symbolButton", "CameraManager: pushButton", $"{root}: {c.OpenClip}"], f.OneShots());
        Assert.Equal(1, f.Host.Log.Count("クリアしたよ"));
        Assert.Equal([f.Guarded == null ? "own on, item none" : "own on, item on"], f.Cleared);
        Assert.False(f.Zoomed);
        Assert.False(f.Lock.Own.Enabled);
        Assert.Equal(LockFixture.OpeningRecords(c.Flag, c.Checkpoint), f.Store.Changes(new SaveData()));
        for (var i = 0; i < c.Answer.Length; i++) Assert.Same(c.Art[c.Answer[i]], ShownAt(f, i));
        if (f.ItemCollider != null) Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider).Collider);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_tap_too_many_on_a_position_leaves_the_lock_shut(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        var overshot = (int[])c.Answer.Clone();
        overshot[Array.FindIndex(c.Answer, n => n > 0)]++;
        f.Forget();
        f.TapEach(overshot);
        Assert.True(f.Lock.Own.Enabled);
        Assert.True(f.Zoomed);
        Assert.Empty(f.Cleared);
        Assert.All(f.OneShots(), s => Assert.EndsWith("symbolButton", s));
        Assert.Empty(f.Store.Changes(new SaveData()));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_full_round_of_taps_brings_a_position_back_to_its_first_symbol(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        f.TapControl(0, c.Art.Length - 1);
        Assert.Same(c.Art[^1], ShownAt(f, 0));
        f.TapControl(0);
        Assert.Same(c.Art[0], ShownAt(f, 0));
        f.TapEach(c.Answer);
        Assert.False(f.Lock.Own.Enabled);
        Assert.Equal(1, f.Host.Log.Count("クリアしたよ"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_after_opening_shows_the_lock_open_without_a_sound_or_a_record(string name)
    {
        var c = Cases[name];
        var f = Load(c, LockFixture.OpenRecord(c.Kind, c.Flag));
        f.AssertStartedOpenQuietly();
        Assert.False(f.Host.Log.Contains("クリアしたよ"));
        if (c.Kind is { } taken)
        {
            // Only the taking of the item was saved: the lock's event list is not run again, and the item is in the box.
            Assert.Empty(f.Cleared);
            Assert.False(f.Guarded!.ActiveSelf);
            Assert.Equal(taken, ItemBox.instance!.slots[0].GetItem()!.type);
        }
        else
        {
            Assert.Equal([c.RestoreSeen], f.Cleared);
            Assert.True(f.ItemCollider?.Enabled ?? true);
        }
        f.AssertTapStaysInTheRoom();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void After_opening_a_restart_keeps_a_flagged_lock_open_and_shuts_an_item_lock_whose_item_was_left(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        f.TapEach(c.Answer);
        f.Restart();
        for (var i = 0; i < c.Answer.Length; i++) Assert.Same(c.Art[0], ShownAt(f, i));
        if (c.Flag == null)
        {
            Assert.True(f.Lock.Own.Enabled);
            Assert.False(f.ItemCollider!.Enabled);
            Assert.Empty(f.Cleared);
            f.ZoomIn();
            f.TapEach(c.Answer);
            Assert.False(f.Lock.Own.Enabled);
            Assert.True(f.ItemCollider.Enabled);
        }
        else
        {
            Assert.False(f.Lock.Own.Enabled);
            Assert.Equal([c.RestoreSeen], f.Cleared);
        }
    }
}
