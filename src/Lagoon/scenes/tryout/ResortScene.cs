using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.TryOut;

/// <summary>
/// "Resort": a walk through the resort with every step already solved, so that every area and every
/// close-up can be visited: turn around the living room, tap through the doors, look at every clue.
/// </summary>
public static class ResortScene
{
    public const string Name = "Resort";

    public static void Build(World world) => Tour(world);

    /// <summary>Builds the scene and hands back the resort in it.</summary>
    public static ResortWorld Tour(World world)
    {
        var resort = ResortWorld.Build(world);
        foreach (var gate in resort.Gates) gate.Open();
        var canvas = SceneKit.Canvas(world, "HintCanvas", SortOrders.Menu);
        var display = SceneKit.Object(world, "HintMessage", canvas.SceneObject);
        display.SetActive(false);
        var howTo = SceneKit.Object(world, "HowToCanvas");
        howTo.SetActive(false);
        GameRig.Build(world, resort.Viewpoints, HintBoard.Build(world, display), howTo);
        return resort;
    }
}
