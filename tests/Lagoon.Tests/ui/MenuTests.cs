/*
 * Exercises the in-game menu in a small try-out room: the random draw behind the menu button, the
 * advertisement that a draw of three brings, the sub-panels, the music switch and the message
 * panel. Room starts the scene with a chosen advertisement fill and lets the loads finish, and
 * OpenMenu queues a harmless draw before tapping the button. Tests that care about the draw queue
 * their own number instead, and must do so before the tap that uses it.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Scenes.TryOut;
using Lagoon.Tests.Support;
using Lagoon.UI;
using Xunit;

namespace Lagoon.Tests.UI;

public sealed class MenuTests
{
    private static TestGame Room(AdFill fill = AdFill.None)
    {
        var game = TestGame.Start(MenuRoomScene.Name, fill);
        // An advertisement has to be loaded before the menu button is tapped, or a draw of three
        // would find none to show.
        game.FinishLoads();
        return game;
    }

    /// <summary>
    /// A draw of 0 opens the menu with one click, so click counts in the tests that use this start
    /// from 1.
    /// </summary>
    private static void OpenMenu(TestGame game)
    {
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void Any_draw_but_three_clicks_and_opens_the_menu_at_once(int draw)
    {
        // With the fill on, an advertisement is ready, so its absence below is due to the draw and
        // not to an empty stock.
        var game = Room(AdFill.Fill);
        game.Host.Random.Enqueue(draw);
        game.Tap("MenuButton");
        Assert.Equal(1, game.Clicks);
        Assert.True(game.Active("MenuBGPanel"));
        Assert.True(game.Active("MenuPanel"));
        Assert.Equal(1, game.LogCount(draw.ToString()));
        Assert.Null(game.World.Find("HouseAd Interstitial"));
    }

    [Fact]
    public void A_draw_of_three_shows_the_menu_advertisement_silently_and_opens_the_menu_when_it_closes()
    {
        var game = Room(AdFill.Fill);
        game.Host.Random.Enqueue(3);
        game.Tap("MenuButton");
        Assert.Equal(1, game.LogCount("3"));
        // The advertisement takes the place of the click, and closing it adds none, so the count
        // stays 0 to the end.
        Assert.Equal(0, game.Clicks);
        Assert.False(game.Active("MenuBGPanel"));
        Assert.True(game.Active("HouseAd Interstitial"));

        game.Tap("HouseAd Close");
        Assert.True(game.Active("MenuBGPanel"));
        Assert.True(game.Active("MenuPanel"));
        Assert.Equal(0, game.Clicks);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void The_back_key_closes_a_full_screen_advertisement_as_its_close_button_does_and_only_that(Key key)
    {
        var game = Room(AdFill.Fill);
        game.Host.Random.Enqueue(3);
        game.Tap("MenuButton");
        Assert.True(game.Active("HouseAd Interstitial"));

        game.Host.PressKey(key);
        // Closing removes the advertisement from the world, so the object is looked for and not
        // its active state.
        Assert.Null(game.World.Find("HouseAd Interstitial"));
        // The same press does not go on to close the menu the advertisement gave way to.
        Assert.True(game.Active("MenuPanel"));
    }

    [Theory]
    [InlineData(AdFill.None)]
    [InlineData(AdFill.Fail)]
    public void A_draw_of_three_without_an_advertisement_opens_the_menu_at_once_without_a_click(AdFill fill)
    {
        var game = Room(fill);
        // Three is the draw that asks for an advertisement. With none to show, the menu must still
        // open in the same tap, but the click stays left out.
        game.Host.Random.Enqueue(3);
        game.Tap("MenuButton");
        Assert.True(game.Active("MenuPanel"));
        Assert.Equal(0, game.Clicks);
    }

    [Fact]
    public void Every_tap_on_the_menu_button_logs_one_draw_from_zero_to_five()
    {
        // Without a fill, a draw of three opens the menu as well, so the close button at the end
        // of each round is there to tap.
        var game = Room();
        for (var i = 0; i < 12; i++)
        {
            // The log keeps growing, so its length before the tap marks where this round's entries
            // start. Entries that do not parse as a whole number are ignored.
            var before = game.Log.Entries.Count;
            game.Tap("MenuButton");
            var numbers = game.Log.Entries.Skip(before).Where(e => int.TryParse(e.Text, out _)).ToList();
            Assert.Single(numbers);
            Assert.InRange(int.Parse(numbers[0].Text), 0, 5);
            game.Tap("Menu Close");
        }
    }

    [Theory]
    [InlineData("Menu Hint", "HintPanel Back", "HintPanel")]
    [InlineData("Menu Settings", "Setting Back", "SettingPanel")]
    [InlineData("Menu Title screen", "HomePanel No", "HomePanel")]
    [InlineData("Menu How to play", "HowToClose", "HowToCanvas")]
    public void Each_panel_opens_and_closes_with_a_click(string open, string back, string panel)
    {
        var game = Room();
        OpenMenu(game);
        game.Tap(open);
        Assert.True(game.Active(panel));
        // One click came from opening the menu and one from opening the panel; going back makes
        // the third.
        Assert.Equal(2, game.Clicks);
        game.Tap(back);
        Assert.False(game.Active(panel));
        Assert.Equal(3, game.Clicks);
        Assert.True(game.Active("MenuPanel"));
    }

    [Fact]
    public void Enter_answers_the_how_to_panel_as_got_it_does()
    {
        var game = Room();
        OpenMenu(game);
        game.Tap("Menu How to play");
        game.Host.PressKey(Key.Enter);
        Assert.False(game.Active("HowToCanvas"));
        Assert.True(game.Active("MenuPanel"));
        // Once it is closed, Enter reaches nothing of it.
        game.Host.PressKey(Key.Enter);
        Assert.True(game.Active("MenuPanel"));
    }

    [Fact]
    public void Closing_and_reopening_the_menu_keeps_the_sub_panels_as_they_were()
    {
        var game = Room();
        OpenMenu(game);
        game.Tap("Menu Settings");
        game.Tap("Menu Close");
        Assert.False(game.Active("MenuBGPanel"));
        // The settings panel was left open when the menu closed, and it must come back without
        // another tap on its entry.
        OpenMenu(game);
        Assert.True(game.Active("SettingPanel"));
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_the_music_and_a_new_scene_shows_it_on_again()
    {
        var game = Room();
        // The query is lazy and runs again at each use, so the later checks see the events added
        // since. Adding ToList here would freeze it at the first Play.
        var music = game.Host.Audio.Events.Where(e => e.Source == "BGM");
        Assert.Equal(new[] { AudioEventKind.Play }, music.Select(e => e.Kind));
        OpenMenu(game);
        game.Tap("Menu Settings");
        // The switch is two objects, and the visible one names the present state: tapping "Music
        // On" turns the music off and brings up "Music Off".
        game.Tap("Music On");
        Assert.False(game.Active("Music On"));
        Assert.True(game.Active("Music Off"));
        Assert.False(game.Find("BGM").GetComponent<AudioSource>()!.IsPlaying);
        game.Tap("Music Off");
        Assert.True(game.Active("Music On"));
        Assert.Equal(new[] { AudioEventKind.Play, AudioEventKind.Stop, AudioEventKind.Play }, music.Select(e => e.Kind));

        // The music is switched off again before the scene is loaded, so the checks after it prove
        // that the new scene starts with music and does not carry the setting over.
        game.Tap("Music On");
        game.Host.Load(MenuRoomScene.Name);
        OpenMenu(game);
        game.Tap("Menu Settings");
        Assert.True(game.Active("Music On"));
        Assert.False(game.Active("Music Off"));
        Assert.Equal(AudioEventKind.Play, music.Last().Kind);
    }

    [Fact]
    public void The_message_panel_shows_the_latest_text_and_hides_when_tapped()
    {
        var game = Room();
        Assert.False(game.Active("MessagePanel"));
        MessagePanel.instance!.ShowPanel("abc");
        Assert.True(game.Active("MessagePanel"));
        // A second text while the panel is open replaces the first at once, and a single tap then
        // hides the panel, so no message waits behind it.
        MessagePanel.instance.ShowPanel("def");
        Assert.Equal("def", game.Find("MessageText").GetComponent<Text>()!.Value);
        game.Tap("MessagePanel");
        Assert.False(game.Active("MessagePanel"));
    }

    [Fact]
    public void A_new_game_shows_how_to_play_and_closing_it_clicks()
    {
        // Room would start with a saved record, which keeps the how-to canvas away, so this test
        // starts the game itself without one. The menu is not opened here, so the one click comes
        // from closing the canvas.
        var game = TestGame.Start(MenuRoomScene.Name, AdFill.None, saved: false);
        Assert.True(game.Active("HowToCanvas"));
        game.Tap("HowToClose");
        Assert.False(game.Active("HowToCanvas"));
        Assert.Equal(1, game.Clicks);
    }
}
