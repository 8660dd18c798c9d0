using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks;

/// <summary>
/// A combination lock of number wheels. Its check, bound to the lock's button, opens it when every wheel
/// shows the digit of the answer at its place; with any wheel wrong it does nothing at all.
/// </summary>
public abstract class DialPanel<TWheel> : Component where TWheel : DialWheel
{
    private readonly int[] correctAnswer;

    /// <summary>The object behind the lock; only its collider is switched.</summary>
    internal SceneObject? item;

    internal AudioClip? openBox;
    private AudioSource? audioSource;

    protected DialPanel(int[] correctAnswer) => this.correctAnswer = correctAnswer;

    public EventList ClearedAction { get; } = new();

    /// <summary>How many wheels the lock takes: one per digit of the answer.</summary>
    internal int DigitCount => correctAnswer.Length;

    /// <summary>The wheels, in answer order; one per digit.</summary>
    protected abstract TWheel[] Wheels { get; }

    /// <summary>Whether the save record says the lock was opened in an earlier run.</summary>
    protected abstract bool IsOpenOnRecord(SaveManager save);

    /// <summary>Puts an opened lock back as it was left, at scene start.</summary>
    protected abstract void Restore();

    /// <summary>What opening the lock writes to the record, after everything else.</summary>
    protected virtual void RecordOpening()
    {
    }

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        SetItemTappable(false);
        if (IsOpenOnRecord(SaveManager.instance!)) Restore();
    }

    public void OnClickButton()
    {
        if (!CheckClear()) return;
        SetItemTappable(true);
        ClearedAction.Invoke();
        audioSource?.PlayOneShot(openBox);
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        RecordOpening();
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

    protected void FireCleared() => ClearedAction.Invoke();

    protected void SetOwnTappable(bool on)
    {
        var own = GetComponent<BoxCollider>();
        if (own != null) own.Enabled = on;
    }

    protected void SetItemTappable(bool on)
    {
        var collider = item?.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = on;
    }
}
