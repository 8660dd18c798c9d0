/*
 * Checks which source wins when DataFolderResolver.Resolve picks the data folder. Each row gives a
 * system, a list of variables and a command-line value; the test hands the list over as a lookup
 * function, along with a fixed home folder.
 */
using Lagoon.Desktop.Platform;
using Xunit;
using HostOs = Lagoon.Desktop.Platform.DataFolderResolver.HostOs;

namespace Lagoon.Tests.Desktop;

public sealed class DataFolderResolverTests
{
    [Theory]
    [InlineData(HostOs.Linux, "", "", "/home/p/.local/share/Lagoon")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/data/xdg", "", "/data/xdg/Lagoon")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=relative/xdg", "", "/home/p/.local/share/Lagoon")]
    [InlineData(HostOs.MacOs, "", "", "/home/p/Library/Application Support/Lagoon")]
    [InlineData(HostOs.Windows, "APPDATA=/roaming", "", "/roaming/Lagoon")]
    [InlineData(HostOs.Linux, "LAGOON_DATA_DIR=/env/dir;XDG_DATA_HOME=/data/xdg", "", "/env/dir")]
    [InlineData(HostOs.Windows, "LAGOON_DATA_DIR=/env/dir", "/cli/dir", "/cli/dir")]
    public void The_command_line_wins_then_the_environment_then_the_system_folder(HostOs os, string environment, string commandLine, string expected)
    {
        // Pairs are parted by ';' and split at '='. Dropping empty pieces makes "" an empty
        // dictionary; a blank piece would have no kv[1] to read.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(kv => kv[0], kv => kv[1]);

        var folder = DataFolderResolver.Resolve(commandLine, name => variables.GetValueOrDefault(name), os, "/home/p");

        Assert.Equal(expected, folder);
    }
}
