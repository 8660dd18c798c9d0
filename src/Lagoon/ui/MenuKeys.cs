using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// Escape (or Backspace, or a gamepad's B) steps back in the menu as its back buttons do: the panel on top
/// closes first, then the menu itself. While the menu is closed the keys belong to the room's back button.
/// </summary>
public sealed class MenuKeys : Component
{
    /// <summary>The menu's panels from the top-most down, each with what its back button does.</summary>
    internal (SceneObject Panel, Action Back)[] panels = Array.Empty<(SceneObject, Action)>();

    internal SceneObject? menuBGPanel;
    internal Action? closeMenu;

    protected internal override void OnFrame()
    {
        var input = World.Input;
        if (!input.GetKeyDown(Key.Escape) && !input.GetKeyDown(Key.Backspace)) return;
        foreach (var (panel, back) in panels)
        {
            if (!panel.ActiveInHierarchy) continue;
            back();
            return;
        }
        if (menuBGPanel is { ActiveInHierarchy: true }) closeMenu?.Invoke();
    }
}
