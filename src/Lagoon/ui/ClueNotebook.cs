using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.UI;

/// <summary>
/// The clue notebook: every clue the player has looked at closely (its close-up on screen with the clue
/// showing), kept as a small picture with the place it was seen and a line of text, in the order they were
/// found. It is stored under a key of its own, so it survives a restart, and a new game clears it; a clue
/// never seen is never shown. The menu opens it, six notes to a page.
/// </summary>
public sealed class ClueNotebook : Component
{
    /// <summary>A clue: the close-up it is read in, and a part that must be drawn there (or gone) for it to show.</summary>
    public sealed record Note(string Id, Camera View, SceneObject? Part, bool PartDrawn, string Place, string Line, Picture[] Pictures);

    /// <summary>What one place of a page shows: its pictures, the place and the line.</summary>
    internal sealed record NoteSlot(SceneObject Root, RectF PictureRow, Image[] Pictures, Text Place, Text Line);

    public const int NotesPerPage = 6;

    internal Note[] notes = Array.Empty<Note>();
    internal CameraManager? cameras;
    internal SceneObject? panel;
    internal NoteSlot[] slots = Array.Empty<NoteSlot>();
    internal Text? pageLabel;
    internal SceneObject? emptyLabel;
    internal SceneObject? previousButton;
    internal SceneObject? nextButton;
    internal AudioClip? pushButton;
    private AudioSource? audioSource;
    private readonly List<int> found = new();
    private int page;

    /// <summary>The ids of the clues noted, in the order they were found.</summary>
    public IEnumerable<string> Noted => found.Select(i => notes[i].Id);

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        panel?.SetActive(false);
        var stored = World.Settings.GetString(ProgressExtras.NotebookKey);
        if (string.IsNullOrEmpty(stored)) return;
        foreach (var id in stored.Split(','))
        {
            var i = Array.FindIndex(notes, n => n.Id == id);
            if (i < 0) World.Log.Error($"The notebook holds '{id}', which is no clue of this resort; it is left out.");
            else if (!found.Contains(i)) found.Add(i);
        }
    }

    protected internal override void OnFrame()
    {
        if (cameras == null || cameras.zoomcount == 0 || notes.Length == 0) return;
        var view = cameras.CurrentCamera;
        for (var i = 0; i < notes.Length; i++)
        {
            var note = notes[i];
            if (note.View != view || found.Contains(i) || !Shows(note)) continue;
            found.Add(i);
            World.Settings.SetString(ProgressExtras.NotebookKey, string.Join(",", Noted));
        }
    }

    private static bool Shows(Note note)
    {
        if (note.Part == null) return true;
        var drawn = note.Part.ActiveInHierarchy && note.Part.GetComponent<Renderer>() is not { Enabled: false };
        return drawn == note.PartDrawn;
    }

    public void OnClickNotebook()
    {
        Click();
        page = 0;
        panel?.SetActive(true);
        ShowPage();
    }

    public void OnBackNotebook()
    {
        Click();
        panel?.SetActive(false);
    }

    public void OnClickNextPage() => Turn(1);

    public void OnClickPreviousPage() => Turn(-1);

    private void Turn(int by)
    {
        Click();
        page = Math.Clamp(page + by, 0, Math.Max(0, Pages - 1));
        ShowPage();
    }

    private int Pages => (found.Count + NotesPerPage - 1) / NotesPerPage;

    private void ShowPage()
    {
        for (var s = 0; s < slots.Length; s++)
        {
            var at = page * NotesPerPage + s;
            var slot = slots[s];
            slot.Root.SetActive(at < found.Count);
            if (at >= found.Count) continue;
            var note = notes[found[at]];
            // A picture of its own (a painting, a screen) gets the row's height; a row of marks shares its width.
            var row = slot.PictureRow;
            var count = Math.Min(note.Pictures.Length, slot.Pictures.Length);
            var gap = 4f;
            var side = Math.Min(row.Height, (row.Width - gap * (count - 1)) / Math.Max(1, count));
            var width = count == 1 ? Math.Min(row.Width, row.Height * 1.6f) : side;
            for (var p = 0; p < slot.Pictures.Length; p++)
            {
                var image = slot.Pictures[p];
                image.SceneObject.SetActive(p < count);
                if (p >= count) continue;
                image.Sprite = note.Pictures[p];
                image.Rect = new RectF(row.X + p * (side + gap), row.Y, width, count == 1 ? row.Height : side);
            }
            slot.Place.Value = note.Place;
            slot.Line.Value = note.Line;
        }
        emptyLabel?.SetActive(found.Count == 0);
        if (pageLabel != null) pageLabel.Value = Pages > 1 ? $"Page {page + 1} of {Pages}" : "";
        previousButton?.SetActive(page > 0);
        nextButton?.SetActive(page < Pages - 1);
    }

    private void Click() => audioSource?.PlayOneShot(pushButton);
}
