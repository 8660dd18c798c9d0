/*
 * Pairs scene names with the functions that build the scenes, in a new SceneRegistry per Create
 * call; some names are constants here, the others stand beside their scene's own Build.
 */
using Lagoon.Engine;
using Lagoon.Scenes.Clear;
using Lagoon.Scenes.Main;
using Lagoon.Scenes.Title;
using Lagoon.Scenes.TryOut;

namespace Lagoon.Scenes.Shared;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    public const string Title = "Title";
    public const string Main = "Main";
    public const string Clear = "Clear";

    /// <summary>
    /// Builders are handed over as method references, not called here.
    /// </summary>
    public static SceneRegistry Create() => new SceneRegistry()
        .Add(Title, TitleSceneContent.Build)
        .Add(LockRoomScene.Name, LockRoomScene.Build)
        .Add(Main, MainSceneContent.Build)
        .Add(Clear, ClearSceneContent.Build)
        .Add(MenuRoomScene.Name, MenuRoomScene.Build)
        .Add(PropRoomScene.Name, PropRoomScene.Build)
        .Add(ItemRoomScene.Name, ItemRoomScene.Build)
        .Add(ResortScene.Name, ResortScene.Build);
}
