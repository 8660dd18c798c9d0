using System.Numerics;
using Lagoon.Content.Sounds;
using Lagoon.Engine;
using Lagoon.Gimmicks.Use;
using Lagoon.Scenes.Locks;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using P = Lagoon.Scenes.Main.Resort.ResortLayout.Pool;

namespace Lagoon.Scenes.Main;

/// <summary>The pool terrace: the suitcase and the duralumin case in it, the giant clam, the guitar case, the studio door, the beach gate and the straw hat.</summary>
internal static class PoolWiring
{
    private const int BarBottles = 5;

    public static void Wire(MainWiring m)
    {
        var hint = m.Hint;
        m.Lock(LockCatalogue.Suitscase);
        m.Lock(LockCatalogue.Duralumin);

        var clam = m.Use<ShellPanel>(m.Part(ResortParts.ClosedClam), "Clam use", P.ShellView);
        clam.onTV = PropSounds.ShellCrack;
        clam.shell = m.Part(ResortParts.ClosedClam);
        clam.hint = hint;

        m.Lock(LockCatalogue.GuitarCase);
        m.Lock(LockCatalogue.DoorStudio);
        m.Lock(LockCatalogue.DoorBeach);
        StrawHat(m);
    }

    /// <summary>A gag on the bar counter: each tap on the hat makes one bottle on the shelf vanish, the sixth brings them back.</summary>
    private static void StrawHat(MainWiring m)
    {
        var hat = m[P.StrawHat];
        SceneKit.Sound(hat);
        var panel = hat.AddComponent<StrawHatPanel>();
        panel.pushButton = Sounds.Click;
        var bottles = new SceneObject[BarBottles];
        for (var i = 0; i < bottles.Length; i++) bottles[i] = m.Part(ResortParts.BarBottle(i));
        panel.towelNumber = bottles;
        m.OnlyIn(SceneKit.Tappable(hat, new Vector3(0.42f, 0.2f, 0.42f), panel.BottlesDisappear, new Vector3(0f, 0.08f, 0f)), P.BarView);
    }
}
