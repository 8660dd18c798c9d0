/*
 * Builds the lock that is opened by setting a row of faders and pressing a try button. Begin
 * supplies the shell and the panel with what every lock shares; the loop then gives each fader a
 * slot, a child knob, a FaderMove and a tap pad. The panel is handed the faders only after the
 * loop, when the arrays are full, and the pads go back to the room in the same left-to-right
 * order.
 */
using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Faders;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;

namespace Lagoon.Scenes.Locks;

public static partial class LockBuilds
{
    /// <summary>
    /// Tied to the six named fader fields set in FaderConsole: a smaller number would make pads[5]
    /// fail, and a larger one would leave the extra faders out of those fields.
    /// </summary>
    private const int Faders = 6;
    private const float FaderPitch = 0.12f;

    /// <summary>The fader's travel from top to bottom: two steps of the knob.</summary>
    private const float FaderTravel = 0.22f;

    /// <summary>The fader console: six faders, knobs at the top, and the try button at the right end.</summary>
    public static LockBuild FaderConsole(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
    {
        var (shell, panel) = Begin<ConsolePanel>(world, parent, entry, hint, guarded);
        panel.SetAnswer(entry.Answer);
        shell.Housing(new Vector2(Faders * FaderPitch + 0.16f, FaderTravel + 0.14f), entry.Housing);
        var faders = new FaderMove[Faders];
        var pads = new BoxCollider[Faders];
        // The faders sit left of centre so the try button fits at the right end.
        var left = -(Faders - 1) / 2f * FaderPitch - 0.05f;
        // With six faders left is -0.3 - 0.05 = -0.35, so the last fader stands at 0.25, and the
        // try button at 0.36 still fits in a housing that reaches 0.44.
        for (var i = 0; i < Faders; i++)
        {
            var name = $"{entry.Name} Fader{i}";
            // The three cross marks lie at 0.11, 0 and -0.11, the knob's top, middle and bottom
            // places. The groove runs 0.02 past the outer marks, so the knob, 0.035 high, stays
            // within it at both ends.
            var slot = new Model(name).Cube(new Vector3(0f, 0f, 0.003f), new Vector3(0.016f, FaderTravel + 0.04f, 0.006f), Rgba.Hex(0x0d0e10))
                .Cube(new Vector3(0f, FaderTravel / 2f, 0.004f), new Vector3(0.05f, 0.006f, 0.008f), Rgba.Hex(0x9aa0a6))
                .Cube(new Vector3(0f, 0f, 0.004f), new Vector3(0.04f, 0.006f, 0.008f), Rgba.Hex(0x9aa0a6))
                .Cube(new Vector3(0f, -FaderTravel / 2f, 0.004f), new Vector3(0.05f, 0.006f, 0.008f), Rgba.Hex(0x9aa0a6));
            var faderObject = shell.Control(name, new Vector2(left + i * FaderPitch, 0f), slot);
            // A child of the fader, so its height is measured from the slot's middle and it starts
            // on the top mark.
            var knob = SceneKit.Prop(world, name + " Knob",
                new Model(name + " Knob").Cube(new Vector3(0f, 0f, 0.02f), new Vector3(0.07f, 0.035f, 0.04f), Rgba.Hex(0xe8e4da))
                    .Cube(new Vector3(0f, 0f, 0.0405f), new Vector3(0.07f, 0.006f, 0.001f), Rgba.Hex(0xd63a3a)),
                faderObject, new Vector3(0f, FaderTravel / 2f, 0f));
            SceneKit.Sound(faderObject);
            var fader = faderObject.AddComponent<FaderMove>();
            fader.shampoos = knob;
            fader.pushButton = Sounds.Fader;
            faders[i] = fader;
            // Pads are 0.09 wide on a pitch of 0.12, which leaves a gap of 0.03 so that neighbours
            // never overlap.
            pads[i] = shell.Pad(faderObject, new Vector3(0.09f, FaderTravel + 0.06f, 0.045f), fader.OnClickThis);
        }
        panel.faders = faders;
        (panel.fader, panel.fader2, panel.fader3, panel.fader4, panel.fader5, panel.fader6) =
            (pads[0].SceneObject, pads[1].SceneObject, pads[2].SceneObject, pads[3].SceneObject, pads[4].SceneObject, pads[5].SceneObject);
        var tryPad = shell.TryButton(new Vector2(0.36f, 0f), 0.07f, panel.OnClickButton);
        shell.AnswerWrongTries(panel);
        return new LockBuild(panel, shell.Root, shell.OwnCollider, shell.ZoomCamera, pads, tryPad);
    }
}
