namespace Lagoon.Gimmicks.Dials;

/// <summary>
/// A combination lock of number wheels. Its check, bound to the lock's button, opens it when every wheel
/// shows the digit of the answer at its place; with any wheel wrong it does nothing at all.
/// </summary>
public abstract class DialPanel<TWheel> : LockPanel where TWheel : DialWheel
{
    private int[] correctAnswer = Array.Empty<int>();

    protected DialPanel(LockRecord record, OpeningOrder restore) : base(record, OpeningOrders.TryButton, restore)
    {
    }

    /// <summary>How many wheels the lock takes: one per digit of the answer.</summary>
    internal int DigitCount => correctAnswer.Length;

    protected sealed override int AnswerLength => correctAnswer.Length;

    /// <summary>The wheels, in answer order; one per digit.</summary>
    internal abstract TWheel[] Wheels { get; set; }

    /// <summary>Gives the lock its answer, one digit per wheel, when it is built.</summary>
    internal void SetAnswer(IReadOnlyList<int> answer) => correctAnswer = [.. answer];

    public void OnClickButton()
    {
        if (CheckClear()) Open();
        else ReportWrongTry();
    }

    private bool CheckClear()
    {
        var wheels = Wheels;
        for (var i = 0; i < wheels.Length; i++)
        {
            if (wheels[i].number != correctAnswer[i]) return false;
        }
        return true;
    }
}
