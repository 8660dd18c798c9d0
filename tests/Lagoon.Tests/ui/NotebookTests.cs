/*
 * Tests of the clue notebook, driven through a simulated game from menu taps to note slots. One
 * test looks at a clue, then reloads the main scene to prove that the note comes back from the
 * settings store. The other writes the stored list itself before the scene loads, so that paging
 * and an unknown name can be checked without playing. Both reach the notebook through
 * OpenNotebook, which needs the main scene loaded and its menu closed.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Resort;
using Lagoon.Tests.Support;
using Lagoon.UI;
using Xunit;
using C = Lagoon.Scenes.Main.Resort.ResortLayout.Cottage;

namespace Lagoon.Tests.UI;

public sealed class NotebookTests
{
    private static void OpenNotebook(TestGame game)
    {
        // Queued before the taps, so that a random draw made while the menu opens gets 0 and the
        // run is repeatable.
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
        game.Tap("Menu Notebook");
    }

    [Fact]
    public void A_clue_looked_at_closely_is_noted_with_its_place_and_kept_over_a_restart_and_one_not_showing_yet_is_not()
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        OpenNotebook(game);
        Assert.True(game.Active("Notebook Empty"));
        Assert.False(game.Active("Note 1"));
        game.Tap("Notebook Back");
        game.Tap("Menu Close");

        var driver = new GameDriver(game.Host);
        driver.GoTo(C.ArrowPaintingView);
        // The TV is still dark: its combo is not there to be seen.
        driver.GoTo(C.TVBoardView);
        // Looked up again from the world after the visits; the list in memory and the stored
        // string must agree.
        var notebook = game.World.FindComponent<ClueNotebook>()!;
        Assert.Equal(new[] { "painting" }, notebook.Noted);
        Assert.Equal("painting", game.World.Settings.GetString(ProgressExtras.NotebookKey));

        game.Host.Load(GameScenes.Main);
        OpenNotebook(game);
        Assert.False(game.Active("Notebook Empty"));
        Assert.True(game.Active("Note 1"));
        Assert.False(game.Active("Note 2"));
        Assert.Equal("Living room, the painting", game.Find("Note 1 Place").GetComponent<Text>()!.Value);
        Assert.True(game.Active("Note 1 Picture 1"));
        Assert.False(game.Active("Note 1 Picture 2"));
    }

    [Fact]
    public void Notes_run_over_pages_and_a_stored_note_of_no_clue_is_said_in_the_log_and_the_rest_kept()
    {
        var game = TestGame.Start(GameScenes.Title, AdFill.None);
        // Eight names, one of them unknown, leave seven notes: six fill page 1 and "takes" goes
        // alone to page 2. The list has to be stored before Main loads, because it is read then.
        game.World.Settings.SetString(ProgressExtras.NotebookKey, "painting,books,no such clue,fence,towers,hangers,poster,takes");
        game.Host.Load(GameScenes.Main);
        Assert.Contains(game.Log.Entries, e => e.IsError && e.Text.Contains("no such clue"));
        OpenNotebook(game);
        Assert.True(game.Active("Note 6"));
        Assert.Equal("Page 1 of 2", game.Find("Notebook Page").GetComponent<Text>()!.Value);
        Assert.False(game.Active("Notebook Previous"));
        game.Tap("Notebook Next");
        // The slots are reused from page to page, so the seventh note shows in slot 1.
        Assert.True(game.Active("Note 1"));
        Assert.False(game.Active("Note 2"));
        Assert.Equal("Studio, the whiteboard", game.Find("Note 1 Place").GetComponent<Text>()!.Value);
        Assert.False(game.Active("Notebook Next"));
        Assert.True(game.Active("Notebook Previous"));
    }
}
