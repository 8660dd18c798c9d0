/*
 * Plays the balcony door lock, whose five dials each run through ten letters and must spell GLORY
 * before the try opens it. Every dial holds its letter twice, as the text on show and as the
 * textanswer value, and the tests check that both agree. Taps go through LockFixture, and Dial and
 * Shown read the result back from the scene objects.
 */
using Lagoon.Gimmicks.Letters;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class LetterLockTests
{
    private static LockFixture Load() => LockCase.Of(LockCatalogue.DoorBalcony).Load();

    private static DoorBalconyStrings Dial(LockFixture f, int i) => f.Lock.Root.FindDescendant($"DoorBalconyLock Dial{i}")!.GetComponent<DoorBalconyStrings>()!;

    private static string Shown(LockFixture f) => string.Concat(Enumerable.Range(0, 5).Select(i => Dial(f, i).alphabetText!.Text));

    /// <summary>
    /// The second case takes dials 0, 2 and 4 one full round further: 11, 15 and 19 taps land where
    /// 1, 5 and 9 do.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 5, 7, 9 })]
    [InlineData(new[] { 11, 3, 15, 7, 19 })]
    public void Turning_the_dials_to_glory_and_trying_opens_the_door_with_its_sounds_and_records_in_order(int[] glory)
    {
        var f = Load();
        Assert.Equal("AAAAA", Shown(f));
        f.ZoomIn();
        f.Forget();
        f.TapEach(glory);
        Assert.Equal("GLORY", Shown(f));
        Assert.Equal("GLORY", string.Concat(Enumerable.Range(0, 5).Select(i => Dial(f, i).textanswer)));
        Assert.Equal(LockFixture.Clicks("DoorBalconyLock Dial", "letterDial", glory), f.OneShots());

        f.TryOpensWith("DoorBalconyLock: openDoor");
        Assert.Equal([new Seen(true, true)], f.Cleared);
        Assert.Equal(["hint 6", "flag DoorBalconyGimmick"], f.Store.Changes(new SaveData()));
        Assert.Empty(f.LogLines());
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.False(f.Zoomed);
    }

    /// <summary>
    /// Ten taps are a full round, so 10 shows the starting A and 11 the same G as 1.
    /// </summary>
    [Theory]
    [InlineData(1, "G")]
    [InlineData(9, "Y")]
    [InlineData(10, "A")]
    [InlineData(11, "G")]
    public void A_dial_runs_through_its_ten_letters_and_back_to_the_first(int taps, string letter)
    {
        var f = Load();
        f.ZoomIn();
        f.TapControl(0, taps);
        Assert.Equal(letter, Dial(f, 0).alphabetText!.Text);
        Assert.Equal(letter, Dial(f, 0).textanswer);
        // The index itself must wrap: after 11 taps it may not stand at 11.
        Assert.InRange(Dial(f, 0).nows[0], 0, 9);
    }

    /// <summary>
    /// All dials untouched, then the last dial a letter short, then the first a letter too far.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 1, 3, 5, 7, 8 })]
    [InlineData(new[] { 2, 3, 5, 7, 9 })]
    public void A_try_with_any_dial_off_its_letter_does_nothing(int[] taps)
    {
        var f = Load();
        f.ZoomIn();
        f.TapEach(taps);
        f.TryDoesNothing();
        Assert.Empty(f.Cleared);
        Assert.True(f.Lock.OwnCollider.Enabled);
        // The item behind the door must stay out of reach after a failed try.
        Assert.False(f.ItemCollider!.Enabled);
    }
}
