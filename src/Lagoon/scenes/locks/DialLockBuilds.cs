using System.Globalization;
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Dials;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    private const float WheelSize = 0.08f;
    private const float WheelPitch = 0.1f;

    /// <summary>A row of number wheels with the try button under them; each label starts with its wheel's number, as the wheel draws only when tapped.</summary>
    public static LockBuild Dials<TPanel, TWheel>(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
        where TPanel : DialPanel<TWheel>, new()
        where TWheel : DialWheel, new()
    {
        var (shell, panel) = Begin<TPanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(entry.Answer);
        var wheels = new TWheel[panel.DigitCount];
        var pads = WheelRow(shell, entry.Name + " Wheel", wheels.Length, entry.Housing, Rgba.Hex(0x30343a), (i, control, face) =>
        {
            var wheel = control.AddComponent<TWheel>();
            wheel.numberText = face;
            wheel.pushButton = Sounds.Dial;
            face.Text = wheel.number.ToString(CultureInfo.InvariantCulture);
            wheels[i] = wheel;
            return wheel.OnClick;
        });
        panel.Wheels = wheels;
        var tryPad = shell.TryButton(new Vector2(0f, -0.09f), 0.07f, panel.OnClickButton);
        shell.AnswerWrongTries(panel);
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, tryPad);
    }

    /// <summary>
    /// The housing and, across its middle, a row of <paramref name="count"/> wheels named after
    /// <paramref name="name"/> and their place, each a labelled control with its own sound.
    /// <paramref name="wheel"/> gives control i its part and returns what a tap on it does.
    /// </summary>
    private static BoxCollider[] WheelRow(LockShell shell, string name, int count, Rgba housing, Rgba face, Func<int, SceneObject, TextMesh, Action> wheel)
    {
        shell.Housing(new Vector2(count * WheelPitch + 0.04f, 0.3f), housing);
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * WheelPitch, 0.05f);
            var (control, label) = shell.TextControl($"{name}{i}", at, WheelSize, "", face);
            SceneKit.Sound(control);
            pads[i] = shell.Pad(control, new Vector3(WheelSize, WheelSize * 1.3f, LockShell.Relief), control.GetComponent<KeyPress>()!.Press, wheel(i, control, label));
        }
        return pads;
    }
}
