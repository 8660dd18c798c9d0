using Lagoon.Engine;
using Lagoon.Gimmicks.Sequences;

namespace Lagoon.Scenes.Feedback;

/// <summary>
/// A row of small sockets on an ordered-press lock, one per press of its answer, showing the presses of the
/// attempt the lock now holds: each press fills the next socket with what was pressed (the button's picture
/// or the key's letter), and when the lock starts its attempt over the row shows only what that attempt
/// kept. The press that completes the answer opens the lock and empties the row, as a lock restored open
/// shows it. It tells what was pressed, never whether it was right, and reads the lock without changing it.
/// </summary>
public sealed class PressMarks : Component
{
    private Renderer[] faces = Array.Empty<Renderer>();
    private Action<int, int>? show;
    private SequenceLock? lockPanel;

    /// <summary>How many sockets are filled now.</summary>
    public int Filled { get; private set; }

    /// <summary>
    /// Listens to <paramref name="observed"/>; socket i draws through <paramref name="sockets"/>[i], and
    /// <paramref name="showPress"/>(i, press) dresses it with what a press shows.
    /// </summary>
    public void Watch(SequenceLock observed, Renderer[] sockets, Action<int, int> showPress)
    {
        lockPanel = observed;
        faces = sockets;
        show = showPress;
        foreach (var face in faces) face.Enabled = false;
        observed.Pressed += OnPressed;
    }

    private void OnPressed(int press)
    {
        var entered = lockPanel!.Entered;
        if (entered >= faces.Length) entered = 0;
        if (entered > 0)
        {
            show!(entered - 1, press);
            faces[entered - 1].Enabled = true;
        }
        for (var i = entered; i < faces.Length; i++) faces[i].Enabled = false;
        Filled = entered;
    }
}
