using System.Globalization;
using System.Numerics;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class SequenceLockTests
{
    /// <summary>
    /// One sequence lock: how it is built, the letters of its buttons by button number, its answer, how each
    /// press sounds, its opening sound, its open state, and the collider states its event list sees when solved.
    /// </summary>
    internal sealed record Case(BuildLock Build, string Buttons, string Answer, Func<LockFixture, int, string> PressSound, string OpenClip,
        string[] SolvedSeen, Guard Guard, Item.Type? Kind = null, SaveManager.Flag? Flag = null, int Checkpoint = -1);

    private static string PanelClick(LockFixture f, int button) => $"{f.Lock.Root.Name}: sequenceButton";

    private static string PianoNote(LockFixture f, int key) => $"RhodesLock Key{"CDEFGAB"[key]}: note{"CDEFGAB"[key]}";

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["CoolerBox"] = new((w, h, i) => Built.Of(LockBuilds.CoolerBox(w, null, default, Quaternion.Identity, i!)), "LR", "RRLRLLL", PanelClick, "openBox",
            ["own on, item off", "own off, item on"], Guard.Pickup, Item.Type.GlueCorvane),
        ["DoorPool"] = new((w, h, i) => Built.Of(LockBuilds.DoorPool(w, null, default, Quaternion.Identity, h, i!)), "OUK", "KUOKOU", PanelClick, "openDoor",
            ["own on, item off", "own off, item on"], Guard.Gem, Flag: SaveManager.Flag.DoorPoolCorvaneGimmick, Checkpoint: 12),
        ["GameConsole"] = new((w, h, i) => Built.Of(LockBuilds.GameConsole(w, null, default, Quaternion.Identity, h, i!)), "ABXY", "BYXABA", PanelClick, "openBox",
            ["own on, item on"], Guard.Gem, Flag: SaveManager.Flag.GameConsoleCorvaneGImiick, Checkpoint: 5),
        ["Rhodes"] = new((w, h, i) => Built.Of(LockBuilds.Rhodes(w, null, default, Quaternion.Identity, i!)), "CDEFGAB", "EGDABG", PianoNote, "openBox",
            ["own on, item off", "own off, item on"], Guard.Pickup, Item.Type.Binoculars),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    private static LockFixture Load(Case c, SaveData? record = null) => LockFixture.Load(c.Build, c.Guard, c.Kind ?? Item.Type.Max, record);

    /// <summary>Presses the buttons named by <paramref name="letters"/>; returns after which press the lock opened (1 is the first), or 0.</summary>
    private static int Press(LockFixture f, Case c, string letters)
    {
        for (var i = 0; i < letters.Length; i++)
        {
            f.TapControl(c.Buttons.IndexOf(letters[i]));
            if (!f.Lock.Own.Enabled) return i + 1;
        }
        return 0;
    }

    [Theory]
    [InlineData("CoolerBox", "RRLRLLL", 7)]
    [InlineData("CoolerBox", "RRRLRLLL", 0)]
    [InlineData("CoolerBox", "RRLRLLRRLRLLL", 13)]
    [InlineData("CoolerBox", "LRRLRLLL", 8)]
    [InlineData("DoorPool", "UKUOKOU", 7)]
    [InlineData("DoorPool", "KKUOKOU", 7)]
    [InlineData("DoorPool", "KUOKOK", 0)]
    [InlineData("GameConsole", "BYXABA", 6)]
    [InlineData("GameConsole", "BYXABBYXABA", 11)]
    [InlineData("GameConsole", "BYXBYXABA", 9)]
    [InlineData("Rhodes", "EGDABG", 6)]
    [InlineData("Rhodes", "EGDABA", 0)]
    [InlineData("Rhodes", "CEGDABG", 7)]
    public void A_wrong_press_restarts_the_attempt_from_the_first_element_only(string name, string presses, int opensAt)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        f.Forget();
        Assert.Equal(opensAt, Press(f, c, presses));
        var numbers = presses.Take(opensAt == 0 ? presses.Length : opensAt).Select(l => c.Buttons.IndexOf(l).ToString(CultureInfo.InvariantCulture));
        Assert.Equal(opensAt == 0 ? numbers : numbers.Append("クリア"), f.LogLines());
        Assert.Equal(opensAt != 0, !f.Zoomed);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_completing_press_opens_the_lock_with_its_sounds_event_list_and_records_in_order(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        if (c.Flag == SaveManager.Flag.GameConsoleCorvaneGImiick) Assert.False(f.Guarded!.ActiveSelf);
        f.ZoomIn();
        f.Forget();
        Press(f, c, c.Answer[..^1]);
        var presses = c.Answer[..^1].Select(l => c.PressSound(f, c.Buttons.IndexOf(l))).ToList();
        Assert.Equal(presses, f.OneShots());
        Assert.True(f.Lock.Own.Enabled);

        f.Forget();
        Assert.Equal(1, Press(f, c, c.Answer[^1..]));
        Assert.Equal([c.PressSound(f, c.Buttons.IndexOf(c.Answer[^1])), "CameraManager: pushButton", $"{f.Lock.Root.Name}: {c.OpenClip}"], f.OneShots());
        Assert.Equal(c.SolvedSeen, f.Cleared);
        Assert.Equal(LockFixture.OpeningRecords(c.Flag, c.Checkpoint), f.Store.Changes(new SaveData()));
        Assert.False(f.Zoomed);
        Assert.True(f.Guarded!.ActiveSelf);
        Assert.True(f.ItemCollider!.Enabled);
        Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider).Collider);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_after_opening_shows_the_lock_open_without_a_sound_or_a_record(string name)
    {
        var c = Cases[name];
        var f = Load(c, LockFixture.OpenRecord(c.Kind, c.Flag));
        f.AssertStartedOpenQuietly();
        Assert.DoesNotContain("クリア", f.LogLines());
        if (c.Kind != null) Assert.False(f.Guarded!.ActiveSelf);
        else
        {
            // The pool door runs its event list once at start; the game console shows its item without it.
            Assert.True(f.Guarded!.ActiveSelf);
            Assert.True(f.ItemCollider!.Enabled);
            string[] seen = c.Flag == SaveManager.Flag.DoorPoolCorvaneGimmick ? ["own off, item on"] : [];
            Assert.Equal(seen, f.Cleared);
        }
        f.AssertTapStaysInTheRoom();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void After_solving_a_restart_keeps_the_doors_open_and_shuts_a_lock_whose_item_was_left(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        f.ZoomIn();
        Press(f, c, c.Answer);
        f.Restart();
        Assert.Equal(c.Flag == null, f.Lock.Own.Enabled);
        if (c.Flag != null) return;
        Assert.False(f.ItemCollider!.Enabled);
        f.ZoomIn();
        Assert.Equal(c.Answer.Length, Press(f, c, c.Answer));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pressed_button_sinks_into_the_housing_for_a_moment(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        // The controls stand on the housing in button order, so the first that sinks is button 0.
        var button = f.Lock.Root.Children.First(o => o.GetComponent<KeyPress>() != null);
        var rest = button.Transform.LocalPosition;
        f.ZoomIn();
        f.TapControl(0);
        Assert.True(button.Transform.LocalPosition.Z < rest.Z);
        f.Host.Advance(0.2);
        Assert.Equal(rest, button.Transform.LocalPosition);
    }
}
