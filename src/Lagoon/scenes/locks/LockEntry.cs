using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Items;
using Lagoon.Scenes.Main.Resort;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// One lock of the game as the scenes use it: its name (that of its lock object), its builder, its answer in
/// the lock's own values, taken from the clue that shows it, its housing colour, its opening sound, the
/// pictures of its controls (none on wheels, dials, faders and keys), what it guards and where it stands in
/// the resort.
/// </summary>
public sealed record LockEntry(string Name, LockBuilder Builder, IReadOnlyList<int> Answer, Rgba Housing, AudioClip OpenSound, Picture[]? Art, LockGuards Guards, LockStand Stand)
{
    /// <summary>Builds the lock under <paramref name="parent"/>, guarding <paramref name="guarded"/>.</summary>
    public LockBuild Build(World world, SceneObject? parent, Hint hint, SceneObject? guarded) => Builder(world, parent, this, hint, guarded);

    public override string ToString() => Name;
}

/// <summary>Where a lock stands in the resort: its place, the close-up it is entered from (none: the viewpoint ring), the gate it opens and its scale.</summary>
public sealed record LockStand(Place Place, CloseUp? SeenFrom, string? Gate, float Scale = 1f);

/// <summary>What a lock guards in the resort.</summary>
public abstract record LockGuards
{
    private LockGuards()
    {
    }

    /// <summary>The pickup of <paramref name="Kind"/> on its place, its tap box <paramref name="Size"/> across; the lock counts as open once it is taken.</summary>
    public sealed record Pickup(Place At, Item.Type Kind, float Size = 0.2f, float Scale = 1f) : LockGuards;

    /// <summary>The tap box into a close-up or a room beyond a door.</summary>
    public sealed record Way(CloseUp Into) : LockGuards;

    /// <summary>A part of the resort hidden until the lock opens.</summary>
    public sealed record Shown(string Part) : LockGuards;

    /// <summary>A part of the resort that covers what the lock guards and goes when it opens.</summary>
    public sealed record Cover(string Part) : LockGuards;

    /// <summary>Nothing: the lock's event list alone shows it open.</summary>
    public sealed record Nothing : LockGuards;
}
