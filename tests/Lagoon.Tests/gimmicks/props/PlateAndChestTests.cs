/*
 * Plays the plate and the chest by taps on a small stage and checks which animation state or lid
 * pose results. The builders passed to GimmickStage.Start hand the built objects out through
 * captured locals, which the tests then tap and inspect while advancing the clock.
 */
using System.Numerics;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Gimmicks;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Gimmicks.Props;

public sealed class PlateAndChestTests
{
    [Fact]
    public void Taps_on_the_plate_open_and_close_it_in_turn_and_a_new_scene_starts_closed()
    {
        PlateBuild? plate = null;
        // The builder runs again when the scene is loaded anew, so the local then points at the
        // new plate.
        var stage = GimmickStage.Start((w, _) => plate = GimmickBuilds.Plate(w, null, Vector3.Zero));
        var shut = plate!.Cover.Transform.LocalPosition;

        stage.Host.TapObject(plate.Root);
        Assert.Equal(Plate.OpenState, plate.Animator.CurrentState);
        stage.Host.Advance(0.6);
        Assert.True(plate.Cover.Transform.LocalPosition.Y > shut.Y + 0.3f);

        stage.Host.TapObject(plate.Root);
        Assert.Equal(Plate.CloseState, plate.Animator.CurrentState);
        stage.Host.Advance(0.6);
        // Compared exactly: closing has to end on the very position the cover started from.
        Assert.Equal(shut, plate.Cover.Transform.LocalPosition);

        stage.Host.TapObject(plate.Root);
        Assert.Equal(Plate.OpenState, plate.Animator.CurrentState);

        stage.World.LoadScene(GimmickStage.Scene);
        Assert.Null(plate.Animator.CurrentState);
        stage.Host.TapObject(plate.Root);
        Assert.Equal(Plate.OpenState, plate.Animator.CurrentState);
    }

    [Fact]
    public void The_chest_opens_its_own_lid_when_its_view_is_entered_and_stops_where_it_is_when_left()
    {
        ChestBuild? chest = null;
        Animation? decoy = null;
        var stage = GimmickStage.Start((w, rig) =>
        {
            chest = GimmickBuilds.Chest(w, null, Vector3.Zero);
            decoy = w.CreateObject("Decoy").AddComponent<Animation>();
            // A wrong reference is planted on purpose; by the time the scene has started, the
            // chest must have replaced it with the Animation on its own root.
            chest.Chest.anim = decoy;
            rig.Cameras.backButton!.GetComponent<Button>()!.OnClick.Add(chest.Chest.animstop);
        });
        var lid = chest!.Lid.Transform;
        Assert.Same(chest.Root.GetComponent<Animation>(), chest.Chest.anim);

        stage.Host.TapObject(chest.Zoom.SceneObject);
        Assert.Equal(1, CameraManager.instance!.zoomcount);
        stage.Host.Advance(0.6);
        var halfway = lid.LocalRotation;
        Assert.NotEqual(Quaternion.Identity, halfway);

        stage.Host.TapObject(stage.World.Find("Back")!);
        // Far longer than the opening needs, so a lid that was merely paused or still moving would
        // show up.
        stage.Host.Advance(2);
        Assert.False(chest.Chest.anim!.IsPlaying);
        Assert.Equal(halfway, lid.LocalRotation);

        stage.Host.TapObject(chest.Zoom.SceneObject);
        stage.Host.Advance(2);
        Assert.False(chest.Chest.anim.IsPlaying);
        // The turned Z axis has a Y part above 0.9, which puts it within about 26 degrees of
        // straight up.
        Assert.True(Vector3.Transform(Vector3.UnitZ, lid.LocalRotation).Y > 0.9f, "the lid's front stands up when fully open");
        Assert.False(decoy!.IsPlaying);
    }
}
