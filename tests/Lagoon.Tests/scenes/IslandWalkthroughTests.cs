/*
 * Plays one continuous session from the title through the main scene to the clear scene and back,
 * using only taps on named objects. Local helpers tap an object and compare the active camera with
 * a named one, so each stop is proved by the view it opens. The taps depend on each other: a step
 * left out puts the later ones in the wrong view.
 */
using Lagoon.Engine;
using Lagoon.Scenes;
using Lagoon.View;
using Xunit;

namespace Lagoon.Tests.Scenes;

public sealed class IslandWalkthroughTests
{
    [Fact]
    public void A_player_walks_from_the_title_round_the_island_and_off_to_the_ending_by_taps_alone()
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(GameScenes.Title);
        void Tap(string name) => host.TapObject(host.World.Find(name)!);
        Camera? Active() => host.World.Registry.ActiveCamera;
        Camera CameraOf(string name) => host.World.Find(name)!.GetComponent<Camera>()!;

        Tap("Title NewGame");
        Tap("NewGame Start");
        host.Advance(1.1);
        Assert.Equal(GameScenes.Main, host.World.CurrentSceneName);
        Tap("HowToClose");

        Tap("Door");
        Assert.Same(CameraOf("HutInsideCamera"), Active());
        Tap("ChestTarget");
        Assert.Same(CameraOf("ChestCamera"), Active());
        // Each Back undoes one step inwards, first from the chest to the hut and then from the hut
        // to the main view.
        Tap("Back");
        Tap("Back");
        Assert.Same(CameraOf("Main Camera"), Active());

        Tap("TurnRight");
        Tap("TurnRight");
        Tap("Binoculars");
        // The binoculars are the first thing taken on this walk, so they lie in slot 0, and they
        // are chosen before the lookout is tapped.
        Tap("Slot0");
        Tap("TurnRight");
        Tap("Lookout");
        Assert.Same(CameraOf("BinocularsCamera"), Active());
        Tap("Back");

        Tap("TurnLeft");
        Tap("Seaplane");
        host.Advance(1.1);
        Assert.Equal(GameScenes.Clear, host.World.CurrentSceneName);
        Tap("TitleButton");
        host.Advance(1.1);
        Assert.Equal(GameScenes.Title, host.World.CurrentSceneName);
        Assert.Equal(0f, FadeIOManager.instance!.canvasGroup!.Alpha);
        Assert.DoesNotContain(host.Log.Entries, e => e.IsError);
    }
}
