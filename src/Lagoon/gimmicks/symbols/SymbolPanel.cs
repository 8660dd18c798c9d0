using Lagoon.Engine;

namespace Lagoon.Gimmicks.Symbols;

/// <summary>
/// A lock of symbol buttons. Each tap steps one button's symbol on through the lock's cycle, and after every
/// tap the whole row is compared with the answer; the tap that completes it opens the lock. The twelve
/// symbol locks of the resort are this design with their own symbols, answer, record and restore order.
/// </summary>
public abstract class SymbolPanel<TMark> : LockPanel where TMark : struct, Enum
{
    /// <summary>The face of each position; entry i shows the symbol of position i.</summary>
    public SpriteRenderer[] buttons = Array.Empty<SpriteRenderer>();

    /// <summary>The picture of each symbol, by symbol value.</summary>
    public Picture[] markSources = Array.Empty<Picture>();

    internal AudioClip? pushButton;
    private TMark[] currentMarks = Array.Empty<TMark>();
    private TMark[] clearMarks = Array.Empty<TMark>();

    protected SymbolPanel(LockRecord record, OpeningOrder restore) : base(record, OpeningOrders.SymbolRow, restore)
    {
    }

    /// <summary>How many symbol buttons the lock has.</summary>
    internal int PositionCount => currentMarks.Length;

    protected sealed override int AnswerLength => clearMarks.Length;

    /// <summary>Gives the lock its answer, one symbol value per position, when it is built; every position starts at symbol 0.</summary>
    internal void SetAnswer(IReadOnlyList<int> answer)
    {
        clearMarks = new TMark[answer.Count];
        for (var i = 0; i < answer.Count; i++)
        {
            if (answer[i] < 0 || answer[i] >= Marks<TMark>.Max) throw new ArgumentException($"{GetType().Name}: answer value {answer[i]} at position {i} is no symbol of {typeof(TMark).Name}");
            clearMarks[i] = Marks<TMark>.FromInt(answer[i]);
        }
        currentMarks = new TMark[answer.Count];
    }

    public void OnClickButton(int position)
    {
        ChangeMark(position);
        ShowMarkImage(position);
        PlayOneShot(pushButton);
        if (IsClear()) Open();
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
}
