/*
 * Checks that Escape peels the menu off one layer at a time: first the open panel, then the menu,
 * then nothing. The one test runs once for each menu entry paired with the panel it opens.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.UI;

public sealed class MenuKeysTests
{
    [Theory]
    [InlineData("Menu Settings", "SettingPanel")]
    [InlineData("Menu Notebook", "NotebookPanel")]
    [InlineData("Menu Title screen", "HomePanel")]
    [InlineData("Menu Hint", "HintPanel")]
    public void Escape_closes_the_panel_on_top_then_the_menu_and_then_leaves_the_room_as_it_is(string opener, string panel)
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        // Opening the menu makes a random draw; queuing 0 fixes it, so each run takes the same
        // path.
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
        game.Tap(opener);
        Assert.True(game.Active(panel));
        game.Host.PressKey(Key.Escape);
        Assert.False(game.Active(panel));
        Assert.True(game.Active("MenuPanel"));
        game.Host.PressKey(Key.Escape);
        Assert.False(game.Active("MenuBGPanel"));
        // With no layer left to close, this press must neither reopen the menu nor leave the
        // scene.
        game.Host.PressKey(Key.Escape);
        Assert.False(game.Active("MenuBGPanel"));
        Assert.Equal(GameScenes.Main, game.World.CurrentSceneName);
    }
}
