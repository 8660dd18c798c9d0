/*
 * Builds the notebook's whole widget tree once and wires it into a ClueNotebook component, which
 * is returned for the scene to use. The component is created before the widgets because the page
 * and back buttons bind their handlers to that instance. Its panel, empty message, note slots,
 * page buttons and page label are then handed over through its fields.
 */
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.UI;

namespace Lagoon.Scenes.Shared.Menus;

/// <summary>The menu's notebook panel: six places for notes on a page, page buttons and the way back. The scene supplies its clues.</summary>
public static class NotebookRig
{
    /// <summary>The most pictures one note shows (a clue of eight marks).</summary>
    private const int MostPictures = 8;

    public static ClueNotebook Build(World world, SceneObject parent)
    {
        var card = MenuStyle.Card(world, "NotebookPanel", parent, new RectF(230, 50, 820, 620));
        // The notebook watches the screens while its panel is closed, so it lives on an object of its own.
        var keeper = SceneKit.Object(world, "ClueNotebook");
        SceneKit.Sound(keeper);
        var notebook = keeper.AddComponent<ClueNotebook>();
        notebook.pushButton = Sounds.Click;
        notebook.panel = card;
        MenuStyle.Title(world, "Notebook Title", card, new RectF(230, 60, 820, 60), "Notebook");
        // This message covers the same area as the note slots, so the two are not meant to be seen
        // together.
        var empty = MenuStyle.Body(world, "Notebook Empty", card, new RectF(300, 250, 680, 120),
            "Nothing noted yet. Look closely at things: every clue you find is kept here.", 30);
        notebook.emptyLabel = empty.SceneObject;
        var slots = new ClueNotebook.NoteSlot[ClueNotebook.NotesPerPage];
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots fill two columns row by row. Slot 3 has column 1 and row 1, giving x = 660 and
            // y = 270. The last of six ends at 405 + 82 + 48 = 535, just above the page buttons at
            // 545.
            var x = 260f + i % 2 * 400f;
            var y = 135f + i / 2 * 135f;
            var root = SceneKit.Object(world, $"Note {i + 1}", card);
            var row = new RectF(x, y, 370, 52);
            var pictures = new Image[MostPictures];
            for (var p = 0; p < pictures.Length; p++)
            {
                // All the pictures start on the same full-row rectangle; the slot is given that
                // rectangle together with them, as the space they share.
                pictures[p] = SceneKit.Panel(world, $"Note {i + 1} Picture {p + 1}", root, row, Rgba.White);
                pictures[p].RaycastTarget = false;
            }
            var place = SceneKit.Label(world, $"Note {i + 1} Place", root, new RectF(x, y + 56, 380, 24), "", 18, MenuStyle.Accent, TextAlign.Left);
            var line = SceneKit.Label(world, $"Note {i + 1} Line", root, new RectF(x, y + 82, 380, 48), "", 18, MenuStyle.Ink, TextAlign.Left);
            line.Wrap = true;
            slots[i] = new ClueNotebook.NoteSlot(root, row, pictures, place, line);
        }
        notebook.slots = slots;
        // The notebook keeps the button's scene object rather than the Button; the click handler
        // is already bound here.
        notebook.previousButton = MenuStyle.Secondary(world, "Notebook Previous", card, new RectF(260, 545, 160, 52), notebook.OnClickPreviousPage, "Back a page", 24).SceneObject;
        notebook.pageLabel = SceneKit.Label(world, "Notebook Page", card, new RectF(440, 545, 400, 52), "", 26, MenuStyle.Ink);
        notebook.nextButton = MenuStyle.Secondary(world, "Notebook Next", card, new RectF(860, 545, 160, 52), notebook.OnClickNextPage, "Next page", 24).SceneObject;
        MenuStyle.Primary(world, "Notebook Back", card, new RectF(540, 605, 200, 56), notebook.OnBackNotebook, "Back");
        return notebook;
    }
}
