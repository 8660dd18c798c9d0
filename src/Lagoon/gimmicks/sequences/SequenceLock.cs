using System.Globalization;
using Lagoon.Engine;
using Lagoon.View;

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
    /// <summary>The object inside the lock.</summary>
    internal SceneObject? item;

    private readonly int[] continuousInput;
    private int currentInputPosition;

    /// <summary>How many presses of the current attempt matched the answer so far.</summary>
    private int m;

    private readonly int[] correctAnswer;

    /// <summary>True once solved; every press is ignored then.</summary>
    private bool doesContinuousInput;

    protected SequenceLock(int[] correctAnswer)
    {
        this.correctAnswer = correctAnswer;
        continuousInput = new int[correctAnswer.Length];
    }

    public EventList ClearedAction { get; } = new();

    /// <summary>The lock's own press sound; none where each button sounds by itself.</summary>
    protected virtual AudioClip? PressSound => null;

    protected sealed override SceneObject? GuardedItem => item;

    public void OnContinuosInputButton(int inputType)
    {
        if (doesContinuousInput) return;
        Log(inputType.ToString(CultureInfo.InvariantCulture));
        continuousInput[currentInputPosition] = inputType;
        currentInputPosition++;
        PlayOneShot(PressSound);
        if (continuousInput[m] != correctAnswer[m])
        {
            var restart = inputType == correctAnswer[0] ? 1 : 0;
            currentInputPosition = restart;
            m = restart;
            return;
        }
        m++;
        if (m == correctAnswer.Length) Solve();
    }

    /// <summary>
    /// Opens the lock. The event list runs before the view steps back and again once the item can be tapped,
    /// so what hangs on it must give the same result when repeated.
    /// </summary>
    protected virtual void Solve()
    {
        ClearedAction.Invoke();
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        Log("クリア");
        CloseToInput();
        PlayOpenBox();
        SetItemTappable(true);
        ClearedAction.Invoke();
        RecordOpening();
    }

    /// <summary>What opening the lock writes to the record, after everything else.</summary>
    protected virtual void RecordOpening()
    {
    }

    protected void CloseToInput() => doesContinuousInput = true;
}
