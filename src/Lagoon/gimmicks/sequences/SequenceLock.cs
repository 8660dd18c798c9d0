using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.Gimmicks.Sequences;

/// <summary>
/// A lock opened by pressing its buttons in one fixed order. Every press is compared at once with the next
/// element of the answer. A wrong press starts the attempt over: as its first press when it equals the
/// answer's first element, otherwise empty. It never falls back to a longer partial match. The press that
/// completes the answer opens the lock, and from then on every press is ignored. A lock restored from the
/// record stays open to presses; its disabled tap target keeps the player out.
/// </summary>
public abstract class SequenceLock : LockPanel
{
    /// <summary>The lock's own press sound; none where each button sounds by itself.</summary>
    internal AudioClip? pushButton;

    private int[] continuousInput = Array.Empty<int>();
    private int currentInputPosition;

    /// <summary>How many presses of the current attempt matched the answer so far.</summary>
    private int m;

    private int[] correctAnswer = Array.Empty<int>();

    /// <summary>True once solved; every press is ignored then.</summary>
    private bool doesContinuousInput;

    protected SequenceLock(LockRecord record, OpeningOrder opening, OpeningOrder restore, GuardedRole role = GuardedRole.Behind)
        : base(record, opening, restore, role)
    {
    }

    /// <summary>Raised after every press the lock takes (not those it ignores), with the press's button number.</summary>
    public event Action<int>? Pressed;

    /// <summary>How many presses the current attempt holds: after a wrong press none, or one where it counts as a new first press.</summary>
    public int Entered => currentInputPosition;

    protected sealed override int AnswerLength => correctAnswer.Length;

    /// <summary>Gives the lock its answer, one button number per press, when it is built.</summary>
    internal void SetAnswer(IReadOnlyList<int> answer)
    {
        correctAnswer = [.. answer];
        continuousInput = new int[correctAnswer.Length];
    }

    public void OnContinuosInputButton(int inputType)
    {
        if (doesContinuousInput || correctAnswer.Length == 0) return;
        Log(inputType.ToString(CultureInfo.InvariantCulture));
        continuousInput[currentInputPosition] = inputType;
        currentInputPosition++;
        PlayOneShot(pushButton);
        if (continuousInput[m] != correctAnswer[m])
        {
            var restart = inputType == correctAnswer[0] ? 1 : 0;
            currentInputPosition = restart;
            m = restart;
            Pressed?.Invoke(inputType);
            ReportWrongTry();
            return;
        }
        m++;
        if (m == correctAnswer.Length) Open();
        Pressed?.Invoke(inputType);
    }

    protected sealed override void StopControls() => doesContinuousInput = true;
}
