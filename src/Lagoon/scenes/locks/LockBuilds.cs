using Lagoon.Engine;
using Lagoon.Gimmicks;
using Lagoon.Hints;

namespace Lagoon.Scenes.Locks;

/// <summary>
/// The builders of the lock families, one per family, each a <see cref="LockBuilder"/>: the housing under a
/// parent, its zoom view and its controls, wired to the lock with the answer, art, housing colour and
/// opening sound of its <see cref="LockEntry"/>. The room passes what lies behind the lock and the hint
/// component, places the result and hangs its own effects on the cleared event list.
/// </summary>
public static partial class LockBuilds
{
    private const float SymbolSize = 0.08f;
    private const float SymbolPitch = 0.1f;

    /// <summary>The lock object and its component, with what every lock takes from its entry and its room.</summary>
    private static (LockShell Shell, TPanel Panel) Begin<TPanel>(World world, SceneObject? parent, LockEntry entry, Hint hint, SceneObject? guarded)
        where TPanel : LockPanel, new()
    {
        var shell = LockShell.Begin(world, entry.Name, parent);
        var panel = shell.Root.AddComponent<TPanel>();
        panel.openBox = entry.OpenSound;
        panel.item = guarded;
        panel.hint = hint;
        return (shell, panel);
    }

    private static Picture[] Art(LockEntry entry) => entry.Art ?? throw new InvalidOperationException($"{entry.Name} is drawn with pictures, and its entry has none");
}
