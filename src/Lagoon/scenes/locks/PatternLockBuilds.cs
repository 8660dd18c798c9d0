/*
 * Builds a lock with a row of picture buttons and a separate try button. The panel comes first
 * because its button count sets the housing's width, and the housing must stand before the pads,
 * which hang under the zoom camera it creates. Each button has a component of its own; the panel
 * gets them together as one array, and only the try button's tap calls the panel.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Patterns;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    /// <summary>A row of picture buttons, each its own component with one position, and the try button under them.</summary>
    public static LockBuild Patterns<TPanel, TButton, TMark>(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
        where TPanel : PatternPanel<TButton, TMark>, new()
        where TButton : PatternButton<TMark>, new()
        where TMark : struct, Enum
    {
        var (shell, panel) = Begin<TPanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(entry.Answer);
        var marks = Art(entry);
        var count = panel.ButtonCount;
        shell.Housing(new Vector2(count * SymbolPitch + 0.04f, 0.28f), entry.Housing);
        var buttons = new TButton[count];
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row: four buttons stand at -1.5, -0.5, 0.5 and 1.5 pitches, above the
            // middle so that the try button fits below.
            var at = new Vector2((i - (count - 1) / 2f) * SymbolPitch, 0.05f);
            var (control, face) = shell.PictureButton($"{entry.Name} Button{i}", at, SymbolSize, marks[0], entry.Housing.Scaled(1.4f));
            SceneKit.Sound(control);
            var button = control.AddComponent<TButton>();
            button.buttons = [face];
            button.markSources = marks;
            button.pushButton = LockSounds.PatternButton;
            buttons[i] = button;
            // The index is 0 for each button because its face list holds a single entry; the press
            // animation runs before the button's own handler.
            pads[i] = shell.Pad(control, new Vector3(SymbolSize, SymbolSize, LockShell.Relief), control.GetComponent<KeyPress>()!.Press, () => button.OnClickButton(0));
        }
        panel.washingButton = buttons;
        var tryPad = shell.TryButton(new Vector2(0f, -0.08f), 0.07f, panel.OnClickButton);
        shell.AnswerWrongTries(panel);
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, tryPad);
    }
}
