/*
 * Plays the locks built by LockBuilds.Patterns, where taps step a button through its pictures and
 * only the try control compares the pattern with the answer. The tests load a lock through
 * LockCase, zoom in, tap the buttons and try. They read back both the picture on a button's face
 * and the count behind it, because the two part ways when a button wraps.
 */
using Lagoon.Engine;
using Lagoon.Gimmicks.Patterns;
using Lagoon.Save;
using Lagoon.Scenes.Locks;
using Xunit;

namespace Lagoon.Tests.Gimmicks;

public sealed class PatternLockTests
{
    public static TheoryData<string> Names => LockCase.Built(nameof(LockBuilds.Patterns));

    private static SceneObject Button(LockFixture f, int i) => f.Lock.Root.FindDescendant($"{f.Lock.Root.Name} Button{i}")!;

    /// <summary>
    /// The two panel types use different button components, so the panel decides which one holds
    /// the count.
    /// </summary>
    private static int Stripes(LockFixture f, int i) => f.Lock.Lock switch
    {
        DoorStudioPanel => Button(f, i).GetComponent<DoorStudioButton>()!.washingStripes,
        _ => Button(f, i).GetComponent<RackCaseButton>()!.washingStripes,
    };

    private static Picture Shown(LockFixture f, int i) => Button(f, i).FindDescendant($"{Button(f, i).Name} Face")!.GetComponent<SpriteRenderer>()!.Sprite!;

    [Theory]
    [MemberData(nameof(Names))]
    public void Setting_the_pattern_and_trying_opens_the_lock_with_its_sounds_and_records_in_order(string name)
    {
        var c = LockCase.Of(name);
        var answer = c.Entry.Answer;
        var f = c.Load();
        Assert.True(f.Guarded!.ActiveSelf);
        f.ZoomIn();
        f.Forget();
        f.TapEach(answer);
        Assert.Equal(LockFixture.Clicks($"{f.Lock.Root.Name} Button", "patternButton", answer), f.OneShots());
        // Button i started at picture 0, so after answer[i] taps it shows the picture of that
        // index.
        for (var i = 0; i < answer.Count; i++) Assert.Same(c.Entry.Art![answer[i]], Shown(f, i));

        f.TryOpensWith($"{f.Lock.Root.Name}: {c.Entry.OpenSound.Name}");
        Assert.Equal(c.OpeningRecords(), f.Store.Changes(new SaveData()));
        Assert.Empty(f.LogLines());
        Assert.False(f.Lock.OwnCollider.Enabled);
        Assert.False(f.Zoomed);
        if (c.Entry.Guards is LockGuards.Cover) Assert.False(f.Guarded.ActiveSelf);
        else
        {
            // The event list fires once, while the lock's own collider is still on and the item's
            // still off; the item is freed after it.
            Assert.Equal([new Seen(true, false)], f.Cleared);
            Assert.True(f.ItemCollider!.Enabled);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_button_that_has_just_wrapped_shows_its_first_picture_but_matches_nothing_until_its_next_tap(string name)
    {
        var c = LockCase.Of(name);
        var art = c.Entry.Art!;
        var f = c.Load();
        f.ZoomIn();
        Assert.Equal(0, Stripes(f, 0));
        var marks = art.Length;
        // Button 0 gets one tap per picture and the others their answer, so only button 0 can make
        // the try fail.
        f.TapEach(c.Entry.Answer.Skip(1).Prepend(marks).ToArray());
        Assert.Same(art[0], Shown(f, 0));
        Assert.Equal(marks, Stripes(f, 0));
        f.Forget();
        f.TapTry();
        Assert.Empty(f.OneShots());
        Assert.True(f.Lock.OwnCollider.Enabled);

        // With 5 pictures, the fifth tap leaves the count at 5 with picture 0 showing, and the
        // sixth sets it to 1.
        f.TapControl(0);
        Assert.Same(art[1], Shown(f, 0));
        Assert.Equal(1, Stripes(f, 0));
        // One tap of the answer is already made, hence the minus one; this needs an answer of at
        // least 1 for button 0.
        f.TapControl(0, c.Entry.Answer[0] - 1);
        f.TapTry();
        Assert.False(f.Lock.OwnCollider.Enabled);
    }
}
