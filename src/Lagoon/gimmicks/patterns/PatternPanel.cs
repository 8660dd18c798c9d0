namespace Lagoon.Gimmicks.Patterns;

/// <summary>
/// A lock opened by setting its row of picture buttons to a pattern. Its check, bound to the lock's button,
/// compares each button's last step value with the answer; with any button off it does nothing at all.
/// </summary>
public abstract class PatternPanel<TButton, TMark> : LockPanel where TButton : PatternButton<TMark> where TMark : struct, Enum
{
    private int[] correctAnswer = Array.Empty<int>();
    internal TButton[] washingButton = Array.Empty<TButton>();

    protected PatternPanel(LockRecord record, OpeningOrder opening, OpeningOrder restore, GuardedRole role) : base(record, opening, restore, role)
    {
    }

    /// <summary>How many buttons the lock takes: one per entry of the answer.</summary>
    internal int ButtonCount => correctAnswer.Length;

    protected sealed override int AnswerLength => correctAnswer.Length;

    /// <summary>Gives the lock its answer, one step value per button, when it is built.</summary>
    internal void SetAnswer(IReadOnlyList<int> answer) => correctAnswer = [.. answer];

    public void OnClickButton()
    {
        if (CheckClear()) Open();
        else ReportWrongTry();
    }

    private bool CheckClear()
    {
        for (var i = 0; i < washingButton.Length; i++)
        {
            if (washingButton[i].washingStripes != correctAnswer[i]) return false;
        }
        return true;
    }
}
