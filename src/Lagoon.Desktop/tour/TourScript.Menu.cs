using Lagoon.Advertising.Rewarded;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.UI;
using static Lagoon.Desktop.Tour.TourStep;

namespace Lagoon.Desktop.Tour;

internal sealed partial class TourScript
{
    /// <summary>Scenes the menu is never looked for in: the main scene is tried first, the rest have no menu by design.</summary>
    private static readonly string[] NotMenuScenes = [GameScenes.Main, GameScenes.Title, GameScenes.Clear, Diagnostics.WindowCheckScene.Name];

    /// <summary>
    /// The in-game menu and each of its panels, opened and closed with the menu's own handlers. The main
    /// scene's menu is used when it has one; otherwise the first other scene that has a menu.
    /// </summary>
    private IEnumerable<TourStep> MenuPanels()
    {
        var menu = world.FindComponent<Menu>();
        if (menu == null)
        {
            foreach (var name in world.Scenes.Names.ToList())
            {
                if (NotMenuScenes.Contains(name)) continue;
                foreach (var step in Scene(name, picture: false)) yield return step;
                menu = world.FindComponent<Menu>();
                if (menu != null) break;
            }
        }
        if (menu == null)
        {
            world.Log.Error("Tour: no scene has a menu.");
            yield break;
        }
        world.Log.Write($"Tour: the menu of {world.CurrentSceneName}.");

        menu.OnClickMenu();
        yield return Frames(ShowFrames);
        // One opening in six goes through an advertisement first; it opens the menu once closed.
        if (FullScreenAdShowing()) foreach (var step in CloseFullScreenAd()) yield return step;
        yield return Until(() => menu.menuPanel?.ActiveInHierarchy != false, PatienceSeconds, "the menu to open");
        yield return Shoot("menu");

        foreach (var step in Panel("menu-hint", menu.hintPanel, menu.OnClickHintMenu, menu.OnBackHintMenu)) yield return step;
        foreach (var step in Panel("menu-settings", menu.settingPanel, menu.OnClickSetting, menu.OnBackSetting)) yield return step;
        // By now the tour has looked closely at every clue in view, so the notebook has notes to show.
        if (world.FindComponent<ClueNotebook>() is { } notebook)
            foreach (var step in Panel("menu-notebook", notebook.panel, notebook.OnClickNotebook, notebook.OnBackNotebook)) yield return step;
        foreach (var step in Panel("menu-home", menu.homePanel, menu.OnClickHomeMenu, menu.OnBackHomeMenu)) yield return step;
        foreach (var step in Panel("menu-how-to", menu.HowToCanvas, menu.OnClickHowTo, menu.OnDestroyHowToPanel)) yield return step;
        foreach (var step in HintMessage(menu)) yield return step;
        // Nothing in the menu opens the failure panel (the hint flow does, when no hint can be shown), so the tour puts it up itself.
        foreach (var step in Panel("menu-hint-failed", menu.HintFailedPanel, () => menu.HintFailedPanel?.SetActive(true), menu.OnBackHintFailedMenu)) yield return step;
        menu.OnBackMenu();
        yield return Frames(ShowFrames);
    }

    private IEnumerable<TourStep> Panel(string name, SceneObject? panel, Action open, Action close)
    {
        if (panel == null)
        {
            world.Log.Write($"Tour: the menu has no panel for {name}.");
            yield break;
        }
        open();
        yield return Frames(ShowFrames);
        yield return Shoot(name);
        close();
        yield return Frames(ShowFrames);
    }

    /// <summary>A hint the way a player gets one: the rewarded advertisement first when one is loaded, closed once it has paid out.</summary>
    private IEnumerable<TourStep> HintMessage(Menu menu)
    {
        var reward = world.FindComponent<AdMobReward>();
        var message = menu.hintMessage;
        if (reward == null || message == null) yield break;
        menu.OnClickHintMenu();
        yield return Frames(ShowFrames);
        reward.ShowReward();
        yield return Until(() => message.ActiveInHierarchy, PatienceSeconds, "the hint after the rewarded advertisement");
        if (FullScreenAdShowing()) foreach (var step in CloseFullScreenAd()) yield return step;
        yield return Frames(ShowFrames);
        yield return Shoot("menu-hint-message");
        menu.OnBackHintMessage();
        yield return Frames(ShowFrames);
    }
}
