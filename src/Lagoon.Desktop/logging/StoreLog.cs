using Lagoon.Engine;

namespace Lagoon.Desktop.Logging;

/// <summary>
/// The settings store's log. The store opens before the world exists, so its first lines are held and
/// handed over when the world's log is named; every later line (a save that fails on a full disk) goes
/// straight there.
/// </summary>
internal sealed class StoreLog
{
    private readonly List<string> held = new();
    private World? world;
    private int mainThread;

    public void Write(string line)
    {
        World? target;
        lock (held)
        {
            target = world;
            if (target == null)
            {
                held.Add(line);
                return;
            }
        }
        // The debug log belongs to the main thread; a write from elsewhere reaches it with the next frame.
        if (Environment.CurrentManagedThreadId == mainThread) target.Log.Error(line);
        else target.Post(() => target.Log.Error(line));
    }

    /// <summary>Writes the held lines into <paramref name="target"/>'s log and sends every later one there. Main thread only.</summary>
    public void Attach(World target)
    {
        lock (held)
        {
            mainThread = Environment.CurrentManagedThreadId;
            world = target;
            foreach (var line in held) target.Log.Error(line);
            held.Clear();
        }
    }
}
