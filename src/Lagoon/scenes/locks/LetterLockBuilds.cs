using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Letters;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    /// <summary>
    /// The balcony door: one letter dial per letter of the answer over a try button. The entry's answer gives
    /// each letter as its place in the dials' alphabet. Dial i steps counter i of its own counters, and each
    /// dial starts at the first letter of its alphabet, label and read-back alike.
    /// </summary>
    public static LockBuild LetterDials(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
    {
        var (shell, panel) = Begin<DoorBalconyPanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(string.Concat(entry.Answer.Select(i => DoorBalconyStrings.Alphabet[i])));
        var dials = new DoorBalconyStrings[entry.Answer.Count];
        var pads = WheelRow(shell, entry.Name + " Dial", dials.Length, entry.Housing, Rgba.Hex(0x8a6a3a), (i, control, face) =>
        {
            var dial = control.AddComponent<DoorBalconyStrings>();
            dial.alphabetText = face;
            dial.pushButton = LockSounds.LetterDial;
            face.Text = dial.chars[dial.nows[i]].ToString();
            dial.textanswer = face.Text;
            dials[i] = dial;
            return () => dial.ChangeText(i);
        });
        panel.texts = dials;
        var tryPad = shell.TryButton(new Vector2(0f, -0.09f), 0.07f, panel.OnClickButton);
        shell.AnswerWrongTries(panel);
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, tryPad);
    }
}
