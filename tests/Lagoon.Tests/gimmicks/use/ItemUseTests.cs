/*
 * Runs the same three checks over each entry of UseCase.All: using the needed item, tapping
 * without it, and starting a scene from a stored record. Names and NamesTwice feed the theories,
 * and Stage builds the chosen case on a GimmickStage. Expected sounds, writes and zoom come from
 * the case's own properties, so a new case is covered once it is listed there.
 */
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Use;

public sealed class ItemUseTests
{
    public static TheoryData<string> Names => new(UseCase.All.Select(c => c.Name));

    /// <summary>
    /// Pairs each case with both values of the flag, which the theories read as "another item
    /// selected" or "already used".
    /// </summary>
    public static TheoryData<string, bool> NamesTwice
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var c in UseCase.All)
            {
                data.Add(c.Name, true);
                data.Add(c.Name, false);
            }
            return data;
        }
    }

    /// <summary>
    /// The built object is handed back through a function because the scene callback assigns it;
    /// the function reads the variable when called.
    /// </summary>
    private static (GimmickStage Stage, Func<BuiltUse> Built) Stage(UseCase useCase, SaveData? stored = null, params Item.Type[] held)
    {
        BuiltUse? built = null;
        var stage = GimmickStage.Start((w, rig) => built = useCase.Build(w, rig), stored, held);
        return (stage, () => built!);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_needed_item_is_used_up_the_object_switches_and_the_use_is_recorded_last(string name)
    {
        var useCase = UseCase.Named(name);
        var (stage, built) = Stage(useCase, held: useCase.Needed);
        stage.Select(useCase.Needed);
        // Some cases can be reached only through a close-up, which has to be entered before the
        // panel is tapped.
        if (built().ZoomEntry is { } entry) stage.Host.TapObject(entry);
        var zoomed = CameraManager.instance!.zoomcount;
        // Selecting and zooming make sounds too; clearing them leaves only those of the deciding
        // tap.
        stage.Host.Audio.Clear();

        stage.Host.TapObject(built().Panel.SceneObject);

        Assert.False(stage.Holds(useCase.Needed));
        Assert.All(built().UsedSigns(), Assert.True);
        Assert.Equal(useCase.FiresCleared ? 1 : 0, built().Cleared.Fired);
        Assert.Equal(useCase.ClosesZoom ? new[] { useCase.Clip, "pushButton" } : new[] { useCase.Clip }, stage.Host.Audio.OneShots);
        Assert.Equal(useCase.ClosesZoom ? zoomed - 1 : zoomed, CameraManager.instance.zoomcount);

        var writes = stage.Store.Records.ToList();
        // No write for a case that does not record, one for a plain use, two when a checkpoint is
        // stored as well.
        Assert.Equal(!useCase.Records ? 0 : useCase.Checkpoint == null ? 1 : 2, writes.Count);
        if (useCase.Checkpoint is { } checkpoint)
        {
            Assert.True(writes[0].hintflags[checkpoint]);
            // The checkpoint must be written while the item still counts as unused, so the use is
            // the last thing stored.
            Assert.False(writes[0].useItemFlag[(int)useCase.Needed]);
        }
        if (useCase.Records) Assert.True(writes[^1].useItemFlag[(int)useCase.Needed]);
    }

    [Theory]
    [MemberData(nameof(NamesTwice))]
    public void Another_item_or_none_selected_changes_nothing(string name, bool anotherSelected)
    {
        var useCase = UseCase.Named(name);
        // The binoculars are held in both variants, so the two runs differ only in what is
        // selected.
        var (stage, built) = Stage(useCase, held: new[] { useCase.Needed, Item.Type.Binoculars });
        if (anotherSelected) stage.Select(Item.Type.Binoculars);
        if (built().ZoomEntry is { } entry) stage.Host.TapObject(entry);
        var zoomed = CameraManager.instance!.zoomcount;
        stage.Host.Audio.Clear();

        stage.Host.TapObject(built().Panel.SceneObject);

        Assert.Empty(stage.Host.Audio.Events);
        Assert.Empty(stage.Store.Saves);
        Assert.True(stage.Holds(useCase.Needed));
        Assert.True(stage.Holds(Item.Type.Binoculars));
        Assert.All(built().UsedSigns(), Assert.False);
        Assert.Equal(0, built().Cleared.Fired);
        Assert.Equal(zoomed, CameraManager.instance.zoomcount);
    }

    [Theory]
    [MemberData(nameof(NamesTwice))]
    public void A_scene_start_rebuilds_the_object_from_the_stored_use_without_writing(string name, bool used)
    {
        var useCase = UseCase.Named(name);
        var stored = new SaveData();
        stored.getItemFlag[(int)useCase.Needed] = true;
        stored.useItemFlag[(int)useCase.Needed] = used;

        var (stage, built) = Stage(useCase, stored);

        // With the flag false this also shows that merely having got the item does not switch the
        // object.
        Assert.All(built().UsedSigns(), sign => Assert.Equal(used, sign));
        Assert.Equal(used && useCase.FiresClearedOnRestore ? 1 : 0, built().Cleared.Fired);
        Assert.Empty(stage.Store.Saves);
    }
}
