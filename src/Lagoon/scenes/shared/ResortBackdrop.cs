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
    public static ResortWorld Build(World world)
    {
        var resort = ResortWorld.Build(world);
        foreach (var view in resort.Views)
        {
            world.Destroy(view.Tap);
            // The close-ups' cameras are switched off by the taps that enter them; with no taps, they go here.
            view.Camera.SceneObject.SetActive(false);
        }
        return resort;
    }
}
