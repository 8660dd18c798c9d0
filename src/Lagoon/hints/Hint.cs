using Lagoon.Engine;
using Lagoon.Save;

namespace Lagoon.Hints;

/// <summary>
/// The checkpoints of the path through the resort and the choice of the hint to show: the hint of the
/// lowest checkpoint not yet reached.
/// </summary>
public sealed class Hint : Component
{
    public enum HintFlag
    {
        HintSmallBox = 0,
        HintSideTable = 1,
        HintScissor = 2,
        HintBag = 3,
        HintTV = 4,
        HintGameConsole = 5,
        HintDoorBalcony = 6,
        HintChest = 7,
        HintCloset = 8,
        HintToolBox = 9,
        HintDriverBit = 10,
        HintCupboardRight = 11,
        HintDoorPool = 12,
        HintSuitscase = 13,
        HintDuraluminCase = 14,
        HintShell = 15,
        HintGuitarCase = 16,
        HintDoorStudio = 17,
        HintCommode = 18,
        HintDoorBeach = 19,
        HintRecordPlayer = 20,
        HintConsole = 21,
        HintRhodes = 22,
        HintCoolerBox = 23,
        HintSickle = 24,
        HintGrass = 25,
        HintDesk = 26,
        HintCottage = 27,
        HintRack = 28,
        HintDoorJetty = 29,
        HintCupboardLeft = 30,
        HintKeyCessna = 31,
        HintTVBoard = 32,
        HintJetty = 33,
        HintCessna = 34,
        Max = 35,
    }

    /// <summary>The Hint the current world registered.</summary>
    public static Hint? instance => World.Current?.AccessPoints.Get<Hint>();

    /// <summary>The hint object of each checkpoint, by checkpoint number.</summary>
    internal SceneObject[] hints = Array.Empty<SceneObject>();

    public HintFlag hintflag;
    public HintFlag[] result = Enum.GetValues<HintFlag>();

    /// <summary>Which checkpoints this run of the scene has reached; the scene supplies one entry per checkpoint.</summary>
    public bool[] Clearhint = new bool[20];

    private int m;

    /// <summary>Fired each time a hint is put on show, after it is; the hint screen's helps and the play summary listen.</summary>
    public readonly EventList Shown = new();

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    public void Checkpoint(int hintnumber)
    {
        Clearhint[hintnumber] = true;
        SaveManager.instance!.SetHintFlag(hintnumber, true);
    }

    public void Hintshow()
    {
        m = 0;
        // The last checkpoint is never reached in play; the bound only keeps a hand-edited record from running off the end.
        while (m < hints.Length - 1 && Clearhint[m])
        {
            hints[m].SetActive(false);
            m++;
        }
        hints[m].SetActive(true);
        Shown.Invoke();
    }

    /// <summary>The checkpoint whose hint was shown last.</summary>
    internal int ShownCheckpoint => m;
}
