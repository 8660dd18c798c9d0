using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Scenes.Shared;

/// <summary>The pieces every playable room needs, wired together.</summary>
public sealed class GameRig
{
    public required SaveManager Save { get; init; }
    public required Hint Hint { get; init; }
    public required ItemBox ItemBox { get; init; }
    public required ZoomPanel ZoomPanel { get; init; }
    public required CameraManager Cameras { get; init; }
    public required Camera MainCamera { get; init; }
    public required SceneObject HowToCanvas { get; init; }
    public required SceneObject ItemBoxCanvas { get; init; }
    public required SceneObject NavigationCanvas { get; init; }

    /// <summary>
    /// Builds the save store, the hint component (with the given hint objects, one per checkpoint),
    /// the catalogue, the item box, the close-up panel, the main camera and the navigation buttons over
    /// the given viewpoints.
    /// </summary>
    public static GameRig Build(World world, Transform[] viewpoints, SceneObject[] hintObjects, SceneObject howToCanvas)
    {
        var systems = SceneKit.Object(world, "Systems");
        var save = systems.AddComponent<SaveManager>();
        save.HowToCanvas = howToCanvas;
        SavingNotice.Build(world, SortOrders.SavingNotice);
        var hint = SceneKit.Object(world, "Hint", systems).AddComponent<Hint>();
        hint.hints = hintObjects;
        hint.Clearhint = new bool[(int)Hint.HintFlag.Max];
        SceneKit.Object(world, "ItemDatabase", systems).AddComponent<ItemDatabase>().ItemDatabaseEntity = ItemCatalogueContent.Create();

        var mainCamera = SceneKit.CameraAt(world, "Main Camera", viewpoints[0].Position, viewpoints[0].Position + viewpoints[0].Forward);
        var zoom = ZoomPanelRig.Build(world, mainCamera);
        var (box, boxCanvas) = ItemBoxRig.Build(world, zoom, hint);
        var (cameras, navCanvas) = NavigationRig.Build(world, mainCamera, viewpoints);
        return new GameRig
        {
            Save = save,
            Hint = hint,
            ItemBox = box,
            ZoomPanel = zoom,
            Cameras = cameras,
            MainCamera = mainCamera,
            HowToCanvas = howToCanvas,
            ItemBoxCanvas = boxCanvas,
            NavigationCanvas = navCanvas,
        };
    }
}
