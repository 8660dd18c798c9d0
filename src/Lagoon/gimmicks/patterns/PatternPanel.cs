using Lagoon.Engine;
using Lagoon.Hints;

namespace Lagoon.Gimmicks.Patterns;

/// <summary>
/// A lock opened by setting its row of picture buttons to a pattern. Its check, bound to the lock's button,
/// compares each button's last step value with the answer; with any button off it does nothing at all.
/// </summary>
public abstract class PatternPanel<TButton, TMark> : LockPanel where TButton : PatternButton<TMark> where TMark : struct, Enum
{
    private readonly int[] correctAnswer;
    internal TButton[] washingButton = Array.Empty<TButton>();
    internal SceneObject? item;
    public Hint? hint;

    protected PatternPanel(int[] correctAnswer) => this.correctAnswer = correctAnswer;

    /// <summary>How many buttons the lock takes: one per entry of the answer.</summary>
    internal int ButtonCount => correctAnswer.Length;

    protected sealed override SceneObject? GuardedItem => item;

    protected bool CheckClear()
    {
        for (var i = 0; i < washingButton.Length; i++)
        {
            if (washingButton[i].washingStripes != correctAnswer[i]) return false;
        }
        return true;
    }
}
