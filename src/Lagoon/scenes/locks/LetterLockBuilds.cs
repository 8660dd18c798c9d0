using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Letters;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    private const int LetterDials = 5;

    /// <summary>
    /// The balcony door: five letter dials over a try button. Dial i steps counter i of its own counters, and
    /// each dial starts at the first letter of its alphabet, label and read-back alike.
    /// </summary>
    public static LockBuild<DoorBalconyPanel> DoorBalcony(World world, SceneObject? parent, Vector3 position, Quaternion rotation, Hint hint, SceneObject item)
    {
        var shell = LockShell.Begin(world, "DoorBalconyLock", parent, position, rotation);
        var panel = shell.Root.AddComponent<DoorBalconyPanel>();
        panel.item = item;
        panel.hint = hint;
        panel.openBox = Sounds.OpenDoor;
        var dials = new DoorBalconyStrings[LetterDials];
        var pads = WheelRow(shell, "DoorBalconyLock Dial", LetterDials, Rgba.Hex(0xe0d6c0), Rgba.Hex(0x8a6a3a), (i, control, face) =>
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
        return new LockBuild<DoorBalconyPanel>(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, panel.ClearedAction, pads, tryPad);
    }
}
