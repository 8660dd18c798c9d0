namespace Lagoon.Gimmicks;

/// <summary>The steps a lock's opening and its restore are made of; <see cref="OpeningOrders"/> puts them in order.</summary>
public enum OpeningStep
{
    /// <summary>The guarded object opens as its <see cref="GuardedRole"/> says: it takes taps, appears, or goes.</summary>
    ItemOpens,

    /// <summary>The order's log line goes to the engine log.</summary>
    SayCleared,

    /// <summary>The lock's cleared event list runs.</summary>
    FireCleared,

    /// <summary>The lock's opening sound plays.</summary>
    Sound,

    /// <summary>The view steps back out of the lock's zoom view (with the camera's own click).</summary>
    StepBack,

    /// <summary>The lock's own tap target stops taking taps.</summary>
    OwnTapOff,

    /// <summary>The lock's controls stop answering: a sequence lock ignores presses, the console's faders take no taps.</summary>
    ControlsStop,

    /// <summary>The lock's record is written: its hint checkpoint, then its flag (nothing for a lock kept open by its item).</summary>
    Record,
}
