using Lagoon.Engine;
using Lagoon.Scenes.Main.Resort;

namespace Lagoon.Scenes.Shared;

/// <summary>
/// The resort as the title and clear screens show it: every building, prop and the sea-plane where the game
/// has them, seen from the sea, with nothing in it that takes a tap. The screens' own buttons are the only
/// things to press there.
/// </summary>
public static class ResortBackdrop
{
    /// <summary>The resort as it stands at the start of a game, or with every step solved (doors open, the barrier up).</summary>
    public static ResortWorld Build(World world, bool solved)
    {
        var resort = ResortWorld.Build(world);
        if (solved)
        {
            foreach (var gate in resort.Gates) gate.Open();
        }
        foreach (var view in resort.Views)
        {
            world.Destroy(view.Tap);
            // The close-ups' cameras are switched off by the taps that enter them; with no taps, they go here.
            view.Camera.SceneObject.SetActive(false);
        }
        return resort;
    }
}
