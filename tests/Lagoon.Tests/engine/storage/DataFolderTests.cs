/*
 * Checks how DataFolder.Resolve picks the data folder from a command line value, the environment,
 * the platform and the home folder. All four are passed in, the environment as a lookup function,
 * so one machine can test every platform's rule without changing its own variables.
 */
using Lagoon.Engine.Storage;
using Xunit;

namespace Lagoon.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    private const string Home = "/home/ana";

    /// <summary>
    /// An override is used as it stands, while a platform folder gets "Lagoon" appended. A relative
    /// XDG_DATA_HOME and a blank override are passed over, and macOS does not use XDG_DATA_HOME.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, "", "", "", "/home/ana/.local/share/Lagoon")]
    [InlineData(HostSystem.Linux, "/data/xdg", "", "", "/data/xdg/Lagoon")]
    [InlineData(HostSystem.Linux, "relative/xdg", "", "", "/home/ana/.local/share/Lagoon")]
    [InlineData(HostSystem.MacOS, "/data/xdg", "", "", "/home/ana/Library/Application Support/Lagoon")]
    [InlineData(HostSystem.Linux, "/data/xdg", "/srv/lagoon", "", "/srv/lagoon")]
    [InlineData(HostSystem.Linux, "/data/xdg", "/srv/lagoon", "/mnt/stick/lagoon", "/mnt/stick/lagoon")]
    [InlineData(HostSystem.MacOS, "", "  ", "", "/home/ana/Library/Application Support/Lagoon")]
    public void The_folder_follows_the_command_line_then_the_environment_then_the_platform(
        HostSystem system, string xdg, string lagoonDir, string commandLine, string expected)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, [DataFolder.EnvironmentVariable] = lagoonDir };
        var resolved = DataFolder.Resolve(commandLine, name => environment.GetValueOrDefault(name), system, Home);
        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Fact]
    public void On_windows_the_folder_is_under_the_roaming_application_data()
    {
        // Built from the temporary folder so that the path is absolute on whichever system runs
        // the test.
        var appData = Path.Combine(Path.GetTempPath(), "Users", "ana", "AppData", "Roaming");
        var resolved = DataFolder.Resolve(null, name => name == "APPDATA" ? appData : null, HostSystem.Windows, Home);
        Assert.Equal(Path.Combine(appData, "Lagoon"), resolved);
    }

    [Fact]
    public void A_relative_override_is_taken_from_the_working_folder()
    {
        // Unlike a relative XDG_DATA_HOME, a relative command line value is kept and made
        // absolute.
        var resolved = DataFolder.Resolve("saves", _ => null, HostSystem.Linux, Home);
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), resolved);
    }
}
