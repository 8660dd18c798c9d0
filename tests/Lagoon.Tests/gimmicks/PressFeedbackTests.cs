/*
 * Loads single locks through LockFixture and compares what is drawn before and after a press:
 * world positions of a control's parts, the offset of the zoom camera, and the marks that record
 * an attempt. Time moves only when a test calls Step or Advance, so a state straight after a tap
 * can be checked before its animation runs. The tests with a wrong try or press also check that
 * the picture alone tells of it, with no extra sound.
 */
using System.Numerics;
using Lagoon.Content.Pictures;
using Lagoon.Engine;
using Lagoon.Scenes.Feedback;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

/// <summary>What a press shows on screen, for a player who hears nothing: controls that move, wrong tries that shake, the presses so far.</summary>
public sealed class PressFeedbackTests
{
    public static TheoryData<string> AllLocks => new(LockCatalogue.All.Select(e => e.Name));

    /// <summary>The locks with a try button: number wheels, patterns, the letter dials and the faders.</summary>
    public static TheoryData<string> TryLocks => new(["CommodeLock", "DoorOceanLock", "SideTableLock", "DoorStudioLock", "RackCaseLock", "DoorBalconyLock", "ConsoleLock"]);

    private static LockEntry Entry(string name) => LockCatalogue.All.Single(e => e.Name == name);

    /// <summary>Where the control and everything on it stand in the world now.</summary>
    private static Vector3[] Pose(SceneObject control) => Descendants(control).Select(o => o.Transform.Position).ToArray();

    /// <summary>
    /// The object itself comes first, then its children depth first. The order is the same on each
    /// call, so two poses can be compared entry by entry.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

    [Theory]
    [MemberData(nameof(AllLocks))]
    public void Every_control_of_every_lock_moves_when_pressed_and_a_key_that_sank_comes_back_up(string name)
    {
        var f = LockFixture.Load(Entry(name));
        f.ZoomIn();
        // A lock without a try control has null there, and OfType drops it.
        foreach (var pad in f.Lock.Controls.Append(f.Lock.Try).OfType<BoxCollider>())
        {
            // The tap target is named after its control: cutting " Pad" from the end leaves the
            // name of the object that has to move.
            var control = f.Lock.Root.FindDescendant(pad.SceneObject.Name[..^" Pad".Length])!;
            var before = Pose(control);
            f.Tap(pad);
            Assert.False(before.SequenceEqual(Pose(control)), $"{control.Name} shows no press");
            // Without a KeyPress the control is not expected to return, since its new position may
            // show its setting.
            if (control.GetComponent<KeyPress>() == null) continue;
            f.Host.Advance(0.3);
            Assert.Equal(before, Pose(control));
        }
    }

    [Theory]
    [MemberData(nameof(TryLocks))]
    public void A_wrong_try_shakes_the_view_and_lights_the_rim_without_a_sound_then_all_is_back_at_rest(string name)
    {
        var f = LockFixture.Load(Entry(name));
        f.ZoomIn();
        var shake = f.Lock.ZoomCamera.GetComponent<WrongTryShake>()!;
        var rest = shake.Transform.LocalPosition;
        // Nothing has been set yet, so this try is wrong. The helper also clears the sounds first,
        // which lets the last check cover the whole shake.
        f.TryDoesNothing();
        Assert.True(shake.IsShaking && shake.RimLit);
        var swung = false;
        // A single frame could find the view just passing its rest position, so one frame away
        // from it among the twelve is enough.
        for (var i = 0; i < 12; i++)
        {
            f.Host.Step();
            swung |= shake.Transform.LocalPosition != rest;
        }
        Assert.True(swung, "the view never left its place");
        f.Host.Advance(0.3);
        Assert.False(shake.IsShaking || shake.RimLit);
        Assert.Equal(rest, shake.Transform.LocalPosition);
        Assert.Empty(f.OneShots());
    }

    /// <summary>
    /// The commode is set to its answer first, so the try goes the other way: the lock opens, and
    /// neither the shake nor the rim light may start.
    /// </summary>
    [Fact]
    public void The_right_try_opens_without_a_shake()
    {
        var f = LockFixture.Load(LockCatalogue.Commode);
        f.ZoomIn();
        f.TapEach(LockCatalogue.Commode.Answer);
        var shake = f.Lock.ZoomCamera.GetComponent<WrongTryShake>()!;
        f.TapTry();
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.False(shake.IsShaking || shake.RimLit);
    }

    /// <summary>Game pad buttons: A 0, B 1, X 2, Y 3; its answer is B, Y, X, A, B, A.</summary>
    [Fact]
    public void The_game_pad_shows_each_press_of_its_attempt_and_shakes_only_when_the_attempt_starts_over()
    {
        var f = LockFixture.Load(LockCatalogue.GameConsole);
        f.ZoomIn();
        var marks = f.Lock.Root.GetComponentInChildren<PressMarks>()!;
        var shake = f.Lock.ZoomCamera.GetComponent<WrongTryShake>()!;
        // Turns the six sockets into text, such as "BYX---" after three right presses. A disabled
        // face counts as empty; otherwise the sprite's index in ConsoleButtons picks the letter,
        // and a sprite not found there would throw.
        string Shown() => string.Concat(Enumerable.Range(0, 6).Select(i =>
        {
            var face = f.Lock.Root.FindDescendant($"GameConsoleLock Presses{i} Face")!;
            if (!face.GetComponent<Renderer>()!.Enabled) return "-";
            return "ABXY"[Array.IndexOf(SymbolArtButtons.ConsoleButtons, face.GetComponent<SpriteRenderer>()!.Sprite)].ToString();
        }));
        void Press(string letters)
        {
            foreach (var letter in letters) f.TapControl("ABXY".IndexOf(letter));
        }

        Assert.Equal("------", Shown());
        Press("BYX");
        Assert.Equal(("BYX---", 3), (Shown(), marks.Filled));
        // The face has to be smaller than its socket both ways, or the mark would cover the
        // socket's edge.
        var socket = f.Lock.Root.FindDescendant("GameConsoleLock Presses0")!.GetComponent<Renderer>()!.Model!.Parts[0].Size;
        var mark = f.Lock.Root.FindDescendant("GameConsoleLock Presses0 Face")!.GetComponent<Renderer>()!.Model!.Parts[0].Size;
        Assert.True(mark.X < socket.X && mark.Y < socket.Y, $"a mark of {mark} does not fit its socket of {socket}");
        Assert.False(shake.IsShaking);
        f.Forget();
        // The fourth press should be A. Y is wrong and is not the first element either, so the
        // marks empty and the view shakes, with just the usual click.
        Press("Y");
        Assert.Equal("------", Shown());
        Assert.True(shake.IsShaking);
        Assert.Equal(["GameConsoleLock: sequenceButton"], f.OneShots());
        // The third press should be X. The wrong B is also the first element, so it already counts
        // as the start of a new attempt and one mark stays.
        Press("BYB");
        Assert.Equal("B-----", Shown());
        // Completes B, Y, X, A, B, A from the B that was kept. Opening clears the marks as well.
        Press("YXABA");
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.Equal("------", Shown());
    }

    [Fact]
    public void The_piano_shows_the_letters_of_the_notes_played_so_far()
    {
        var f = LockFixture.Load(LockCatalogue.Rhodes);
        f.ZoomIn();
        // The letter's place in the row is the control number: E is 2, G is 4 and D is 1. These
        // are the first three notes of the answer, so none of them restarts the attempt.
        foreach (var key in "EGD") f.TapControl("CDEFGAB".IndexOf(key));
        var letters = Enumerable.Range(0, 6).Select(i => f.Lock.Root.FindDescendant($"RhodesLock Presses{i} Face")!)
            .Select(o => o.GetComponent<Renderer>()!.Enabled ? o.GetComponent<TextMesh>()!.Text : "-");
        Assert.Equal(["E", "G", "D", "-", "-", "-"], letters);
    }
}
