namespace Lagoon.Engine.Storage;

/// <summary>The operating systems whose conventions decide where the data folder lives.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>
/// Where the game keeps its files. An explicit path (the desktop program's --data-dir) wins, then the
/// LAGOON_DATA_DIR environment variable, then the platform's usual place for a user's application data.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "LAGOON_DATA_DIR";
    public const string AppFolderName = "Lagoon";

    /// <summary>The data folder for this machine and user, as an absolute path.</summary>
    public static string Resolve(string? overridePath = null) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable, Current,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The rules themselves, free of the real environment so every platform can be checked anywhere.</summary>
    public static string Resolve(string? overridePath, Func<string, string?> environment, HostSystem system, string home)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        return system switch
        {
            HostSystem.Windows => Path.Combine(WindowsAppData(environment, home), AppFolderName),
            HostSystem.MacOS => Path.Combine(home, "Library", "Application Support", AppFolderName),
            _ => Path.Combine(XdgDataHome(environment, home), AppFolderName),
        };
    }

    public static HostSystem Current =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;

    // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
    private static string XdgDataHome(Func<string, string?> environment, string home)
    {
        var xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathFullyQualified(xdg)
            ? xdg
            : Path.Combine(home, ".local", "share");
    }

    private static string WindowsAppData(Func<string, string?> environment, string home)
    {
        var appData = environment("APPDATA");
        return !string.IsNullOrWhiteSpace(appData) ? appData : Path.Combine(home, "AppData", "Roaming");
    }
}
