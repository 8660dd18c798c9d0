using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Turns the system's requests to stop — Ctrl+C in the terminal that started the game, a logout's or a
/// shutdown's SIGTERM, a closed terminal's SIGHUP — into the window closing: the frame loop ends as it does
/// when the player closes the window, so the scene ends and the store closes as they should, instead of the
/// runtime ending the process under them and losing what was not written yet.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile bool requested;

    public StopSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, Stop));
            }
            catch (PlatformNotSupportedException)
            {
                // This system never sends it; the window's own close is all there is.
            }
        }
    }

    /// <summary>Whether a stop was asked for; the frame loop ends at its next turn.</summary>
    public bool Requested => requested;

    private void Stop(PosixSignalContext context)
    {
        // The process stays up: the frame loop ends it in order.
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
