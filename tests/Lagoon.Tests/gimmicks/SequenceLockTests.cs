/*
 * Plays the locks that open on a run of presses in the right order, without a try control. Cases
 * pairs each lock with letters for its buttons, so inputs and answers can be written as text, and
 * Press turns the letters back into control numbers. A lock counts as open once its own collider
 * is off, and Press stops there. The tests cover where a wrong press restarts the attempt, what
 * the completing press sets off, and how a button moves.
 */
using System.Globalization;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class SequenceLockTests
{
    /// <summary>
    /// One sequence lock: the letters of its buttons by button number, how each press sounds, and the
    /// collider states its event list sees when solved.
    /// </summary>
    internal sealed record Case(LockCase Lock, string Buttons, Func<LockFixture, int, string> PressSound, Seen[] SolvedSeen)
    {
        /// <summary>The answer in button letters.</summary>
        public string Answer => string.Concat(Lock.Entry.Answer.Select(n => Buttons[n]));
    }

    /// <summary>
    /// The panel itself is the source of the click, so the button number makes no difference here.
    /// </summary>
    private static string PanelClick(LockFixture f, int button) => $"{f.Lock.Root.Name}: sequenceButton";

    /// <summary>
    /// Each key is its own source with its own clip: key 2 gives "RhodesLock KeyE: noteE".
    /// </summary>
    private static string PianoNote(LockFixture f, int key) => $"RhodesLock Key{"CDEFGAB"[key]}: note{"CDEFGAB"[key]}";

    /// <summary>
    /// The event list fires twice: first with the lock's collider on and the item's off, then with
    /// the two the other way round.
    /// </summary>
    private static readonly Seen[] BeforeAndAfterTheItem = [new(true, false), new(false, true)];

    /// <summary>
    /// The position of a letter in the button string is the control number. The game console
    /// differs from the others in its event list, which fires once, with both colliders on.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["CoolerBox"] = new(LockCase.Of(LockCatalogue.CoolerBox), "LR", PanelClick, BeforeAndAfterTheItem),
        ["DoorPool"] = new(LockCase.Of(LockCatalogue.DoorPool), "OUK", PanelClick, BeforeAndAfterTheItem),
        ["GameConsole"] = new(LockCase.Of(LockCatalogue.GameConsole), "ABXY", PanelClick, [new(true, true)]),
        ["Rhodes"] = new(LockCase.Of(LockCatalogue.Rhodes), "CDEFGAB", PianoNote, BeforeAndAfterTheItem),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    private static LockFixture Load(Case c, SaveData? record = null) => c.Lock.Load(record);

    /// <summary>Presses the buttons named by <paramref name="letters"/>; returns after which press the lock opened (1 is the first), or 0.</summary>
    private static int Press(LockFixture f, Case c, string letters)
    {
        // Letters after the opening press are not tapped, so the result is also the number of
        // presses made.
        for (var i = 0; i < letters.Length; i++)
        {
            f.TapControl(c.Buttons.IndexOf(letters[i]));
            if (!f.Lock.OwnCollider.Enabled) return i + 1;
        }
        return 0;
    }

    /// <summary>
    /// The last number is the press that opens the lock, or 0 for never. A wrong press counts only
    /// if it is itself the first element. The cooler box wants RRLRLLL, so in RRRLRLLL the third R
    /// restarts at one element, the L after it drops that to none, and the lock stays shut although
    /// the last seven letters are the answer.
    /// </summary>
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
        // Each press logs its button number, and the opening press adds the clear line after its
        // own.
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
        // An object of this kind is hidden until the lock is solved; the end of the test expects
        // it active.
        if (c.Lock.Entry.Guards is LockGuards.Shown) Assert.False(f.Guarded!.ActiveSelf);
        f.ZoomIn();
        f.Forget();
        Press(f, c, c.Answer[..^1]);
        var presses = c.Answer[..^1].Select(l => c.PressSound(f, c.Buttons.IndexOf(l))).ToList();
        Assert.Equal(presses, f.OneShots());
        Assert.True(f.Lock.OwnCollider.Enabled);

        f.Forget();
        // Forgetting the earlier presses leaves only what the last one causes: its own sound, the
        // camera's way back, then the opening sound.
        Assert.Equal(1, Press(f, c, c.Answer[^1..]));
        Assert.Equal([c.PressSound(f, c.Buttons.IndexOf(c.Answer[^1])), "CameraManager: pushButton", $"{f.Lock.Root.Name}: {c.Lock.Entry.OpenSound.Name}"], f.OneShots());
        Assert.Equal(c.SolvedSeen, f.Cleared);
        Assert.Equal(c.Lock.OpeningRecords(), f.Store.Changes(new SaveData()));
        Assert.False(f.Zoomed);
        Assert.True(f.Guarded!.ActiveSelf);
        Assert.True(f.ItemCollider!.Enabled);
        Assert.Same(f.ItemCollider, f.Host.Tap(f.ItemCollider).Collider);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pressed_button_sinks_into_the_housing_for_a_moment(string name)
    {
        var c = Cases[name];
        var f = Load(c);
        // The controls stand on the housing in button order, so the first that sinks is button 0.
        var button = f.Lock.Root.Children.First(o => o.GetComponent<KeyPress>() != null);
        // Taken before the press, since the button must come back to exactly this position.
        var rest = button.Transform.LocalPosition;
        f.ZoomIn();
        f.TapControl(0);
        Assert.True(button.Transform.LocalPosition.Z < rest.Z);
        f.Host.Advance(0.2);
        Assert.Equal(rest, button.Transform.LocalPosition);
    }
}
