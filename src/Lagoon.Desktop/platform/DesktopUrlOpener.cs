using System.ComponentModel;
using System.Diagnostics;
using Lagoon.Engine;
using Lagoon.Engine.Storage;

namespace Lagoon.Desktop.Platform;

/// <summary>
/// Opens web addresses in the player's browser. Only absolute http and https addresses are accepted, and
/// the address reaches the system opener as one argument, never through a shell, so an address cannot
/// smuggle in a command or open a local file.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly DebugLog log;
    private readonly HostSystem os;
    private readonly Func<ProcessStartInfo, bool> start;

    public DesktopUrlOpener(DebugLog log) : this(log, DataFolder.Current, StartProcess) { }

    /// <summary>With a chosen system and process starter, so the checks can be tried without opening a browser.</summary>
    public DesktopUrlOpener(DebugLog log, HostSystem os, Func<ProcessStartInfo, bool> start)
    {
        this.log = log;
        this.os = os;
        this.start = start;
    }

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Error($"Not opening '{address}': only http and https addresses are opened.");
            return false;
        }
        var info = StartInfoFor(uri.AbsoluteUri);
        try
        {
            if (start(info)) return true;
            log.Error($"Could not open '{uri.AbsoluteUri}': {info.FileName} did not start.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open '{uri.AbsoluteUri}': {e.Message}");
        }
        return false;
    }

    /// <summary>The process that hands the address to the desktop.</summary>
    public ProcessStartInfo StartInfoFor(string address)
    {
        if (os == HostSystem.Windows)
        {
            // The shell's own association for http(s); the address has been checked, and no command
            // interpreter is involved.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }
        var info = new ProcessStartInfo(os == HostSystem.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null || info.UseShellExecute;
    }
}
