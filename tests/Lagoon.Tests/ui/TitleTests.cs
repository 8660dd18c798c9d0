/*
 * Tests of the title menu: the new game panel, the version label, the store buttons, the check on
 * outside addresses and the screenshot key. The scene holds only the menu rig, with its two moves
 * replaced by entries in a shared list, so no real scene change happens. Each test begins with
 * Title, which empties that list, loads the scene and finishes the pending loads. Opened
 * addresses, clicks and screenshots are then read from the recorders of the test game.
 */
using Lagoon.Advertising.House;
using Lagoon.Advertising.Placements;
using Lagoon.Engine;
using Lagoon.Scenes.Title;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.UI;

public sealed class TitleTests
{
    /// <summary>
    /// Static because the scene registry below is static and its handlers write here. Title clears
    /// it, so a test sees only its own moves.
    /// </summary>
    private static readonly List<string> Moves = new();

    /// <summary>The title menu with its two moves recorded instead of changing scene.</summary>
    private static readonly SceneRegistry Scenes = new SceneRegistry().Add("Title", w => TitleMenuRig.Build(w, () => Moves.Add("new game"), () => Moves.Add("load game")));

    private static TestGame Title(AdFill fill = AdFill.None)
    {
        Moves.Clear();
        var game = TestGame.Start(Scenes, "Title", fill);
        game.FinishLoads();
        return game;
    }

    [Fact]
    public void The_new_game_panel_starts_closed_and_asks_before_a_new_game()
    {
        var game = Title();
        Assert.False(game.Active("NewGamePanel"));
        game.Tap("Title NewGame");
        Assert.True(game.Active("NewGamePanel"));
        game.Tap("NewGame Back");
        Assert.False(game.Active("NewGamePanel"));
        // One click for opening the panel and one for Back; neither may start a game.
        Assert.Equal(2, game.Clicks);
        Assert.Empty(Moves);

        game.Tap("Title NewGame");
        game.Tap("NewGame Start");
        Assert.Equal(new[] { "new game" }, Moves);
    }

    [Fact]
    public void The_bottom_right_corner_shows_the_version_of_the_project_file()
    {
        var game = Title();
        var label = game.Find("TitleVersion").GetComponent<Text>();
        Assert.NotNull(label);
        Assert.Equal("v" + Repository.Version, label.Value);
        // The reference screen is 1280 x 720. The label must end inside it, and start in the right
        // half and below y = 600.
        Assert.True(label.Rect.X + label.Rect.Width <= 1280 && label.Rect.Y + label.Rect.Height <= 720 && label.Rect.X > 640 && label.Rect.Y > 600,
            $"the version is not in the bottom right corner: {label.Rect}");
    }

    [Fact]
    public void The_six_store_buttons_each_click_once_and_open_their_own_page()
    {
        var game = Title();
        var buttons = new[] { "Store Games", "Store Promo1", "Store Promo2", "Store Promo3", "Store Promo4", "Store Promo5" };
        foreach (var button in buttons) game.Tap(button);
        Assert.Equal(new[] { AdConfig.GamesPageUrl, AdConfig.Promo1Url, AdConfig.Promo2Url, AdConfig.Promo3Url, AdConfig.Promo4Url, AdConfig.Promo5Url },
            game.Urls.Opened);
        // The list above would also match if two of the configured addresses were equal; this
        // shows that the six differ.
        Assert.Equal(6, game.Urls.Opened.Distinct().Count());
        Assert.Equal(6, game.Clicks);
    }

    /// <summary>
    /// Covers schemes other than web ones, a web scheme with no host, an address with no scheme and
    /// an empty string. Each must return false, leave the opener untouched and log an error.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://lagoon-games.example/games")]
    [InlineData("mailto:studio@lagoon-games.example")]
    [InlineData("https://")]
    [InlineData("lagoon-games.example/games")]
    [InlineData("")]
    public void Only_web_addresses_reach_the_opener(string address)
    {
        var game = Title();
        Assert.False(ExternalAddress.Open(game.World, address));
        Assert.Empty(game.Urls.Opened);
        Assert.Contains(game.Log.Entries, e => e.IsError && e.Text.StartsWith("Refused to open"));
    }

    [Fact]
    public void A_web_address_reaches_the_opener()
    {
        var game = Title();
        // Plain http is accepted as well as https, and the query must arrive unchanged.
        Assert.True(ExternalAddress.Open(game.World, "http://lagoon-games.example/games?from=title"));
        Assert.Equal(new[] { "http://lagoon-games.example/games?from=title" }, game.Urls.Opened);
    }

    [Fact]
    public void Holding_space_saves_one_screenshot_in_the_data_folder_and_pressing_again_overwrites_it()
    {
        var game = Title();
        var folder = new FakeDataFolder();
        // Set before the key goes down, because the folder decides the path of the file.
        game.World.Services.Set<IDataFolder>(folder);
        var expected = Path.Combine(folder.Path, "ScreenShot.png");
        game.Host.Input.SetKey(Key.Space, true);
        // Five frames with the key held must give one capture: the press counts, not the holding.
        game.Host.Frames(5);
        game.Host.Input.SetKey(Key.Space, false);
        // Runs a frame with the key up, so that the next press is seen as a new one.
        game.Host.Step();
        Assert.Equal(new[] { expected }, game.Screenshots.Captured);
        game.Host.PressKey(Key.Space);
        // The same path twice means that the second picture replaces the first.
        Assert.Equal(new[] { expected, expected }, game.Screenshots.Captured);
    }

    [Fact]
    public void Without_a_data_folder_the_screenshot_keeps_its_bare_name()
    {
        // No folder service is set here, so the file name is passed on without a path.
        var game = Title();
        game.Host.PressKey(Key.Space);
        Assert.Equal(new[] { "ScreenShot.png" }, game.Screenshots.Captured);
    }
}
