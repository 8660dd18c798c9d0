using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks;

/// <summary>
/// What every lock of the resort has: the object it guards, its opening sound played through the lock's own
/// audio source, its own tap target, the record that keeps it open, and the one routine that opens it. At
/// scene start the guarded object is put in its locked state, and a lock the record says is open is restored
/// in its restore order; a right try runs the steps of its opening order. Which steps and in what order is
/// named in <see cref="OpeningOrders"/>, once for all locks.
/// </summary>
public abstract class LockPanel : Component
{
    internal AudioClip? openBox;
    private AudioSource? audioSource;

    /// <summary>The object behind the lock; null on a lock that guards none.</summary>
    internal SceneObject? item;

    /// <summary>The hint component; a lock whose record is a flag reports its checkpoint there.</summary>
    public Hint? hint;

    private readonly LockRecord record;
    private readonly OpeningOrder opening;
    private readonly OpeningOrder restore;
    private readonly GuardedRole role;

    protected LockPanel(LockRecord record, OpeningOrder opening, OpeningOrder restore, GuardedRole role = GuardedRole.Behind)
    {
        this.record = record;
        this.opening = opening;
        this.restore = restore;
        this.role = role;
        if (opening.Fires || restore.Fires) ClearedAction = new EventList();
    }

    /// <summary>Fired by the opening and, where the restore order says so, at every scene start once open; null on a lock that fires none.</summary>
    public EventList? ClearedAction { get; }

    /// <summary>
    /// Raised when a try does not open the lock: a check that finds the controls off the answer, or a press
    /// that starts an ordered attempt over. It only tells; the lock's own steps are done by then.
    /// </summary>
    public event Action? TriedWrong;

    /// <summary>How many values the lock's answer has; none until its builder gives it one.</summary>
    protected abstract int AnswerLength { get; }

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        if (AnswerLength == 0) LogError($"{GetType().Name} on '{SceneObject.Name}' was built without an answer; it stays shut.");
        SetItemOpen(false);
        if (record.IsOpen(SaveManager.instance!)) Run(restore);
    }

    /// <summary>Opens the lock on a right try; a lock without an answer never opens, as an empty answer would match anything.</summary>
    protected void Open()
    {
        if (AnswerLength > 0) Run(opening);
    }

    protected void ReportWrongTry() => TriedWrong?.Invoke();

    /// <summary>Stops the lock's controls from answering; only orders with <see cref="OpeningStep.ControlsStop"/> call it.</summary>
    protected virtual void StopControls()
    {
    }

    protected void PlayOneShot(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    private void Run(OpeningOrder order)
    {
        foreach (var step in order.Steps)
        {
            switch (step)
            {
                case OpeningStep.ItemOpens: SetItemOpen(true); break;
                case OpeningStep.SayCleared: Log(order.Said!); break;
                case OpeningStep.FireCleared: ClearedAction!.Invoke(); break;
                case OpeningStep.Sound: PlayOneShot(openBox); break;
                case OpeningStep.StepBack: CameraManager.instance!.OnBack(); break;
                case OpeningStep.OwnTapOff: Tappable.Set(SceneObject, false); break;
                case OpeningStep.ControlsStop: StopControls(); break;
                case OpeningStep.Record: record.Write(hint); break;
            }
        }
    }

    private void SetItemOpen(bool open)
    {
        switch (role)
        {
            case GuardedRole.Behind: Tappable.Set(item, open); break;
            case GuardedRole.Revealed: item?.SetActive(open); break;
            case GuardedRole.Cover: item?.SetActive(!open); break;
        }
    }
}
