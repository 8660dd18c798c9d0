using Lagoon.Engine;
using Lagoon.View;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>
/// A lock of symbol buttons. Each tap steps one button's symbol on through the lock's cycle, and after every
/// tap the whole row is compared with the answer; the tap that completes it opens the lock. The twelve
/// symbol locks of the resort are this design with their own symbols, answer, open state and records.
/// </summary>
public abstract class SymbolPanel<TMark> : RecordedLock where TMark : struct, Enum
{
    /// <summary>The face of each position; entry i shows the symbol of position i.</summary>
    public SpriteRenderer[] buttons = Array.Empty<SpriteRenderer>();

    /// <summary>The picture of each symbol, by symbol value.</summary>
    public Picture[] markSources = Array.Empty<Picture>();

    internal AudioClip? pushButton;
    private readonly TMark[] currentMarks;
    private readonly TMark[] clearMarks;

    protected SymbolPanel(TMark[] answer)
    {
        clearMarks = answer;
        currentMarks = new TMark[answer.Length];
    }

    /// <summary>How many symbol buttons the lock has.</summary>
    internal int PositionCount => currentMarks.Length;

    public void OnClickButton(int position)
    {
        ChangeMark(position);
        ShowMarkImage(position);
        PlayOneShot(pushButton);
        if (!IsClear()) return;
        Cleared();
        PlayOpenBox();
    }

    private void ChangeMark(int position)
    {
        var v = Marks<TMark>.ToInt(currentMarks[position]);
        currentMarks[position] = v + 1 > Marks<TMark>.Max - 1 ? default : Marks<TMark>.FromInt(v + 1);
    }

    private void ShowMarkImage(int position) => buttons[position].Sprite = GetSource(currentMarks[position]);

    private Picture GetSource(TMark mark) => markSources[Marks<TMark>.ToInt(mark)];

    private bool IsClear()
    {
        for (var i = 0; i < currentMarks.Length; i++)
        {
            if (!EqualityComparer<TMark>.Default.Equals(currentMarks[i], clearMarks[i])) return false;
        }
        return true;
    }

    private void Cleared()
    {
        SetItemTappable(true);
        Log("クリアしたよ");
        ClearedAction.Invoke();
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        RecordOpening();
    }
}
