using Lagoon.Engine;

namespace Lagoon.Gimmicks.Dials;

/// <summary>
/// A combination lock of number wheels. Its check, bound to the lock's button, opens it when every wheel
/// shows the digit of the answer at its place; with any wheel wrong it does nothing at all.
/// </summary>
public abstract class DialPanel<TWheel> : RecordedLock where TWheel : DialWheel
{
    private readonly int[] correctAnswer;

    /// <summary>The object behind the lock; only its collider is switched.</summary>
    internal SceneObject? item;

    protected DialPanel(int[] correctAnswer) => this.correctAnswer = correctAnswer;

    /// <summary>How many wheels the lock takes: one per digit of the answer.</summary>
    internal int DigitCount => correctAnswer.Length;

    /// <summary>The wheels, in answer order; one per digit.</summary>
    protected abstract TWheel[] Wheels { get; }

    protected sealed override SceneObject? GuardedItem => item;

    public void OnClickButton()
    {
        if (CheckClear()) OpenOnTry();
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
