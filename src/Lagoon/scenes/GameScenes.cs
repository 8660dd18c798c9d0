/*
 * Ties each scene name to the method that fills a world for it; a new scene needs its own Add line
 * in Create.
 */
using Lagoon.Engine;

namespace Lagoon.Scenes;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    public const string Title = "Title";
    public const string Main = "Main";
    public const string Clear = "Clear";

    /// <summary>
    /// Title, Main and Clear take their names from the constants above, the others from their own
    /// classes.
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
