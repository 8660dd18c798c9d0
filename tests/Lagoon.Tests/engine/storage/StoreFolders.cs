using System.Runtime.InteropServices;
using Lagoon.Engine.Storage;
using Xunit;

namespace Lagoon.Tests.Engine.Storage;

/// <summary>A fresh folder for one test, removed afterwards even if the test made parts of it read-only.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Root = Directory.CreateTempSubdirectory("lagoon-store-").FullName;

    public string Root { get; }

    public string Sub(params string[] parts) => Path.Combine([Root, .. parts]);

    public void Dispose()
    {
        foreach (var dir in Directory.EnumerateDirectories(Root, "*", SearchOption.AllDirectories).Prepend(Root))
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(Root, recursive: true);
    }
}

/// <summary>Opens stores and collects their log lines.</summary>
internal static class Stores
{
    public static FileSettingsStore Open(string folder, List<string> log)
    {
        Assert.True(FileSettingsStore.TryOpen(folder, log.Add, out var store, out var error), error);
        return store;
    }
}

/// <summary>A test of Unix file permissions: skipped on Windows, and as root, to whom permissions do not apply.</summary>
public sealed class UnixPermissionsFactAttribute : FactAttribute
{
    public UnixPermissionsFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "Unix file permissions only";
        else if (geteuid() == 0) Skip = "file permissions do not apply to root";
    }

    [DllImport("libc")]
    private static extern uint geteuid();
}
