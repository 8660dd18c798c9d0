using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Sequences;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    private const float PressSize = 0.08f;
    private const float MarkSize = 0.03f;
    private const float KeyWidth = 0.06f;
    private const float KeyHeight = 0.22f;
    private const string KeyLetters = "CDEFGAB";

    /// <summary>
    /// Picture buttons on a housing of <paramref name="face"/>, button n at <paramref name="layout"/>[n] showing
    /// picture n of the entry's art and passing n to the lock.
    /// </summary>
    public static LockBuilder Sequence<TLock>(Vector2 face, Vector2[] layout) where TLock : SequenceLock, new() =>
        (world, parent, entry, hint, guarded) =>
        {
            var (shell, panel) = Begin<TLock>(world, parent, entry, hint, guarded);
            panel.SetAnswer(entry.Answer);
            panel.pushButton = LockSounds.SequenceButton;
            var buttons = Art(entry);
            shell.Housing(face, entry.Housing);
            var pads = new BoxCollider[buttons.Length];
            for (var n = 0; n < buttons.Length; n++)
            {
                var (button, _) = shell.PictureButton($"{entry.Name} Button{n}", layout[n], PressSize, buttons[n], entry.Housing.Scaled(0.8f));
                var number = n;
                pads[n] = shell.Pad(button, new Vector3(PressSize, PressSize, LockShell.Relief), button.GetComponent<KeyPress>()!.Press,
                    () => panel.OnContinuosInputButton(number));
            }
            // The presses so far fill a row of sockets in the band under the lowest button.
            var band = layout.Min(at => at.Y) - PressSize / 2f + face.Y / 2f;
            var markSize = MathF.Min(MarkSize, band * 0.6f);
            shell.PressRow(panel, entry.Answer.Count, -face.Y / 2f + band / 2f, markSize, markFace =>
            {
                var picture = markFace.AddComponent<SpriteRenderer>();
                picture.Size = new Vector2(markSize * 0.9f);
                return press => picture.Sprite = buttons[press];
            });
            shell.AnswerWrongTries(panel);
            return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, null);
        };

    /// <summary>The electric piano: seven keys C to B, each sounding its own note, marked with its letter.</summary>
    public static LockBuild Piano(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
    {
        var (shell, panel) = Begin<RhodesPanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(entry.Answer);
        shell.Housing(new Vector2(KeyLetters.Length * KeyWidth + 0.06f, KeyHeight + 0.06f), entry.Housing);
        var pads = new BoxCollider[KeyLetters.Length];
        for (var n = 0; n < KeyLetters.Length; n++)
        {
            var name = $"{entry.Name} Key{KeyLetters[n]}";
            var at = new Vector2((n - (KeyLetters.Length - 1) / 2f) * KeyWidth, 0f);
            var model = new Model(name).Cube(new Vector3(0f, 0f, LockShell.Relief / 2f), new Vector3(KeyWidth - 0.006f, KeyHeight, LockShell.Relief), Rgba.Hex(0xf7f5ee));
            var keyObject = shell.Control(name, at, model);
            // Black and nearly as wide as the key: the letters must read from the piano's close-up, not only from the keys'.
            var label = SceneKit.Object(world, name + " Letter", keyObject, new Vector3(0f, -KeyHeight / 2f + 0.036f, LockShell.Relief + 0.001f));
            var letter = label.AddComponent<TextMesh>();
            letter.Size = new Vector2(KeyWidth - 0.008f);
            letter.LetterHeight = 0.85f;
            letter.Background = Rgba.Hex(0xf7f5ee);
            letter.Text = KeyLetters[n].ToString();
            var press = keyObject.AddComponent<KeyPress>();
            SceneKit.Sound(keyObject);
            var key = keyObject.AddComponent<RhodesKeyboard>();
            key.pushButton = LockSounds.PianoNotes[n];
            var number = n;
            pads[n] = shell.Pad(keyObject, new Vector3(KeyWidth - 0.006f, KeyHeight, LockShell.Relief), press.Press, key.PushKeyboard,
                () => panel.OnContinuosInputButton(number));
        }
        // The notes played so far, by letter, low in the strip under the keys, where the keys standing out of
        // the face do not hide them; the instrument's black keys cover the strip above.
        shell.PressRow(panel, entry.Answer.Count, -(KeyHeight + 0.06f) / 2f + 0.012f, 0.02f, markFace =>
        {
            var letter = markFace.AddComponent<TextMesh>();
            letter.Size = new Vector2(0.018f);
            letter.LetterHeight = 0.8f;
            letter.Background = Rgba.Hex(0xf7f5ee);
            return press => letter.Text = KeyLetters[press].ToString();
        });
        shell.AnswerWrongTries(panel);
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, null);
    }
}
