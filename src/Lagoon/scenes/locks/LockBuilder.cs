using Lagoon.Engine;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

/// <summary>Builds the lock of <paramref name="entry"/> under <paramref name="parent"/>, guarding <paramref name="guarded"/>.</summary>
public delegate LockBuild LockBuilder(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded);
