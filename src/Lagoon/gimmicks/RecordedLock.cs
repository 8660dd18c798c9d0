using Lagoon.Engine;
using Lagoon.Save;
using Lagoon.View;

namespace Lagoon.Gimmicks;

/// <summary>
/// A lock whose open state is read from the save record as one answer. At scene start the object it guards
/// takes no taps, and a lock the record says was opened in an earlier run is put back as it was left.
/// </summary>
public abstract class RecordedLock : LockPanel
{
    public EventList ClearedAction { get; } = new();

    /// <summary>Whether the save record says the lock was opened in an earlier run.</summary>
    protected abstract bool IsOpenOnRecord(SaveManager save);

    /// <summary>Puts an opened lock back as it was left, at scene start.</summary>
    protected abstract void Restore();

    /// <summary>What opening the lock writes to the record, after everything else.</summary>
    protected virtual void RecordOpening()
    {
    }

    protected sealed override void Rebuild(SaveManager save)
    {
        SetItemTappable(false);
        if (IsOpenOnRecord(save)) Restore();
    }

    protected void FireCleared() => ClearedAction.Invoke();

    /// <summary>
    /// Opens the lock on a right try: the guarded object takes taps before the event list runs, then the lock
    /// sounds, the view steps back, the lock takes no more taps, and the record is written last.
    /// </summary>
    protected void OpenOnTry()
    {
        SetItemTappable(true);
        ClearedAction.Invoke();
        PlayOpenBox();
        CameraManager.instance!.OnBack();
        SetOwnTappable(false);
        RecordOpening();
    }
}
