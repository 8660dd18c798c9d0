/*
 * Builds a lock whose panel handles the whole symbol row itself: the buttons get no lock
 * component, and each pad reports its position to the panel. There is no separate try button, so
 * the build is returned with null in that place. As with other locks, the housing has to be built
 * before the pads, which need its zoom camera.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Symbols;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    /// <summary>A row of symbol buttons, each showing symbol 0 until its first tap, as the lock itself draws a button only when tapped.</summary>
    public static LockBuild Symbols<TPanel, TMark>(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
        where TPanel : SymbolPanel<TMark>, new()
        where TMark : struct, Enum
    {
        var (shell, panel) = Begin<TPanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(entry.Answer);
        var marks = Art(entry);
        panel.markSources = marks;
        panel.pushButton = LockSounds.SymbolButton;
        var count = panel.PositionCount;
        shell.Housing(new Vector2(count * SymbolPitch + 0.04f, 0.16f), entry.Housing);
        var faces = new SpriteRenderer[count];
        var pads = new BoxCollider[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * SymbolPitch, 0f);
            var (button, face) = shell.PictureButton($"{entry.Name} Button{i}", at, SymbolSize, marks[0], entry.Housing.Scaled(1.3f));
            faces[i] = face;
            // The loop's closures share one i, so without this copy each pad would pass count, the
            // value i ends on.
            var place = i;
            pads[i] = shell.Pad(button, new Vector3(SymbolSize, SymbolSize, LockShell.Relief), button.GetComponent<KeyPress>()!.Press, () => panel.OnClickButton(place));
        }
        // In the same order as the pads, so the position a pad passes is also the index of its
        // face.
        panel.buttons = faces;
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, null);
    }
}
