/*
 * Runs each row of UseCase.All through a tap with an item that does not fit. The stage is started
 * with both the needed and a wrong item held, then the panel is tapped first with nothing selected
 * and then with the wrong item selected. The slot must shake only the second time, and afterwards
 * its place, its ring colour, the store and the object must be as they were.
 */
using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Scenes.Feedback;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Use;

/// <summary>An item used where it does not work: its slot shakes and its ring turns red, with no sound and nothing changed.</summary>
public sealed class WrongItemTests
{
    public static TheoryData<string> Names => new(UseCase.All.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void The_wrong_item_shakes_its_slot_silently_and_the_slot_settles_back(string name)
    {
        var useCase = UseCase.Named(name);
        // Bottle is the wrong item unless the row needs it, in which case Hammer stands in, so the
        // two kinds held differ.
        var wrong = useCase.Needed == Item.Type.Bottle ? Item.Type.Hammer : Item.Type.Bottle;
        BuiltUse? built = null;
        var stage = GimmickStage.Start((w, rig) => built = useCase.Build(w, rig), null, useCase.Needed, wrong);
        // Where the panel lies behind a zoom view, the view has to be entered before the panel is
        // tapped.
        if (built!.ZoomEntry is { } entry) stage.Host.TapObject(entry);
        var shake = ItemBox.instance!.SceneObject.GetComponent<WrongItemShake>()!;
        // The slot is found by its content, and its number then gives the names of its frame and
        // ring objects.
        var slot = Array.FindIndex(ItemBox.instance.slots, s => s.GetItem()?.type == wrong);
        var frame = stage.World.Find($"Slot{slot}")!.GetComponent<Image>()!;
        var ring = stage.World.Find($"Slot{slot} Highlight")!.GetComponent<Image>()!;
        var (rest, gold) = (frame.Rect, ring.Color);

        stage.Host.TapObject(built.Panel.SceneObject);
        Assert.False(shake.IsShaking, "a tap with nothing selected shows nothing");

        stage.Select(wrong);
        // Cleared after selecting, so that the empty lists asserted below speak of the panel tap
        // alone.
        stage.Host.Audio.Clear();
        stage.Store.Forget();
        stage.Host.TapObject(built.Panel.SceneObject);
        Assert.True(shake.IsShaking);
        Assert.NotEqual(gold, ring.Color);
        // Movement is gathered over twelve steps, as a shaking frame may be back at its rest place
        // in any single one.
        var moved = false;
        for (var i = 0; i < 12; i++)
        {
            stage.Host.Step();
            moved |= frame.Rect != rest;
        }
        Assert.True(moved, "the slot never left its place");
        stage.Host.Advance(0.3);
        Assert.False(shake.IsShaking);
        Assert.Equal((rest, gold), (frame.Rect, ring.Color));
        Assert.Empty(stage.Host.Audio.OneShots);
        Assert.Empty(stage.Store.Records);
        Assert.True(stage.Holds(useCase.Needed) && stage.Holds(wrong));
        Assert.DoesNotContain(true, built.UsedSigns());
    }
}
