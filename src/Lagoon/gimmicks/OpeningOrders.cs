using Lagoon.Engine;
using static Lagoon.Gimmicks.OpeningStep;

namespace Lagoon.Gimmicks;

/// <summary>
/// Every order in which a lock of the resort opens, and restores itself at scene start, with the reason for
/// each. What all share: the record is written after everything the player sees, so a stored "open" always
/// belongs to a lock that finished opening, and only the symbol row's sound comes later still.
/// </summary>
public static class OpeningOrders
{
    /// <summary>
    /// A symbol row opens on the tap that completes it: the guarded object takes taps before the event list
    /// runs, so what hangs on the list finds the way open, and the opening sound follows everything the row
    /// changes: the tap's own click sounds first, then the camera's way back, then the lock.
    /// </summary>
    public static readonly OpeningOrder SymbolRow = new(nameof(SymbolRow),
        [ItemOpens, SayCleared, FireCleared, StepBack, OwnTapOff, Record, Sound], LogTexts.SymbolRowCleared);

    /// <summary>
    /// A lock with a try button (the number wheels, the letter dials): the guarded object takes taps before
    /// the event list runs, and the lock sounds while its zoom view is still on; then the view steps back.
    /// </summary>
    public static readonly OpeningOrder TryButton = new(nameof(TryButton),
        [ItemOpens, FireCleared, Sound, StepBack, OwnTapOff, Record]);

    /// <summary>
    /// A sequence lock opens on its completing press. Its event list runs while the guarded object takes no
    /// taps yet and again once it does, so what hangs on the list must give the same result when repeated.
    /// The controls close before the sound, so a press while it plays does nothing.
    /// </summary>
    public static readonly OpeningOrder Sequence = new(nameof(Sequence),
        [FireCleared, StepBack, OwnTapOff, SayCleared, ControlsStop, Sound, ItemOpens, FireCleared, Record], LogTexts.SequenceCleared);

    /// <summary>
    /// The game console opens no way: it shows its winning screen, which is the clue of the next lock, so its
    /// event list runs once, before the screen appears.
    /// </summary>
    public static readonly OpeningOrder GameConsole = new(nameof(GameConsole),
        [FireCleared, ItemOpens, StepBack, OwnTapOff, SayCleared, ControlsStop, Sound, Record], LogTexts.SequenceCleared);

    /// <summary>
    /// The fader console has no event list: it sounds first and shows its sheet of music and shuts its faders
    /// while its zoom view is still on, so the player sees what opening it gave.
    /// </summary>
    public static readonly OpeningOrder FaderCheck = new(nameof(FaderCheck),
        [Sound, ItemOpens, ControlsStop, StepBack, OwnTapOff, Record]);

    /// <summary>The studio door runs its event list before it sounds, and its doorway takes taps only once the view has stepped back.</summary>
    public static readonly OpeningOrder StudioDoor = new(nameof(StudioDoor),
        [FireCleared, Sound, StepBack, ItemOpens, OwnTapOff, Record]);

    /// <summary>The rack case has no event list; its cover goes once the view has stepped back, so the player sees it go.</summary>
    public static readonly OpeningOrder RackCase = new(nameof(RackCase),
        [Sound, StepBack, ItemOpens, OwnTapOff, Record]);

    /// <summary>
    /// A lock kept open by the taking of its item only stops taking taps at scene start: its event list does
    /// not run again, so the container's own gate reopens it instead.
    /// </summary>
    public static readonly OpeningOrder RestoreTaken = new(nameof(RestoreTaken), [OwnTapOff]);

    /// <summary>
    /// A lock with a flag of its own: it stops taking taps, its event list puts back what the opening changed,
    /// and then the guarded object takes taps.
    /// </summary>
    public static readonly OpeningOrder RestoreFlagged = new(nameof(RestoreFlagged), [OwnTapOff, FireCleared, ItemOpens]);

    /// <summary>The closet puts back what its event list shows before it shuts its own tap target.</summary>
    public static readonly OpeningOrder RestoreEventListFirst = new(nameof(RestoreEventListFirst), [FireCleared, OwnTapOff, ItemOpens]);

    /// <summary>The pool door's doorway takes taps before its event list runs, as at the end of its opening.</summary>
    public static readonly OpeningOrder RestoreEventListLast = new(nameof(RestoreEventListLast), [OwnTapOff, ItemOpens, FireCleared]);

    /// <summary>A lock whose guarded object itself shows it open (a screen shown, a cover gone) runs no event list at start.</summary>
    public static readonly OpeningOrder RestoreShown = new(nameof(RestoreShown), [OwnTapOff, ItemOpens]);

    /// <summary>The fader console's faders stop taking taps too, before the console itself.</summary>
    public static readonly OpeningOrder RestoreFadersShut = new(nameof(RestoreFadersShut), [ControlsStop, OwnTapOff, ItemOpens]);
}
