using Lagoon.Advertising.Rigs;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.Shared.Menus;
using Lagoon.UI;
using Lagoon.View;

namespace Lagoon.Scenes.Main;

/// <summary>
/// The "Main" scene: the resort with every step unsolved, the player in the cottage's living room, the item
/// box, the menu with its hints and advertisements, and every lock, pickup and item-use object of the path
/// wired to the gate it opens. The resort is what the world is; the wirings say what each thing does.
/// </summary>
public static class MainSceneContent
{
    public static void Build(World world) => BuildResort(world);

    /// <summary>Builds the scene and hands back the resort in it, for a look at where things stand and what takes taps.</summary>
    public static ResortWorld BuildResort(World world)
    {
        var resort = ResortWorld.Build(world);
        var howTo = HowToRig.Build(world);
        // The hint objects move into the menu's hint display, which shows the one for the next step.
        var board = SceneKit.Object(world, "HintBoard");
        var hints = HintBoard.Build(world, board);
        var rig = GameRig.Build(world, resort.Viewpoints, hints, howTo.Canvas);

        var manager = SceneKit.Object(world, "SceneTransitionManager");
        SceneKit.Sound(manager);
        var transitions = manager.AddComponent<SceneTransitionManager>();
        transitions.pushButton = Sounds.Click;

        var menu = MenuRig.Build(world, rig, howTo, transitions.OnTransitionToTitleScene);
        menu.Notebook.cameras = rig.Cameras;
        menu.Notebook.notes = ClueNotes.All.Select(n => new ClueNotebook.Note(n.Id, resort.Views.First(v => v.Name == n.CloseUp).Camera,
            n.Part == null ? null : resort.Part(n.Part), n.PartDrawn, n.Place, n.Line, n.Pictures())).ToArray();
        SceneKit.Object(world, "PlayStats").AddComponent<PlayStats>().hint = rig.Hint;
        world.Destroy(board);
        AdPlacementRig.TopBanner(world);
        AdPlacementRig.AppOpen(world);
        FadeRig.Build(world);

        var wiring = new MainWiring(resort, rig.Hint, transitions);
        CottageWiring.Wire(wiring);
        BalconyWiring.Wire(wiring);
        PoolWiring.Wire(wiring);
        StudioWiring.Wire(wiring);
        ShoreWiring.Wire(wiring);
        return resort;
    }
}
