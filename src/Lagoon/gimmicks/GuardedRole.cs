namespace Lagoon.Gimmicks;

/// <summary>What opening a lock does to the object it guards.</summary>
public enum GuardedRole
{
    /// <summary>The object stays in view and takes taps only once the lock is open (a pickup, a way through a door).</summary>
    Behind,

    /// <summary>The object is hidden until the lock opens (the game console's winning screen, the console's sheet of music).</summary>
    Revealed,

    /// <summary>The object covers what the lock guards and goes when it opens (the rack case's cover).</summary>
    Cover,
}
