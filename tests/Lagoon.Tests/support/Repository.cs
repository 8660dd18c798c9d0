using System.Xml.Linq;

namespace Lagoon.Tests.Support;

/// <summary>The repository the tests were built from: its root folder and the version its project file names.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The one version number of Directory.Build.props.</summary>
    public static string Version { get; } =
        XDocument.Load(Path.Combine(Root, "Directory.Build.props")).Descendants("Version").Single().Value;

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Directory.Build.props"))) return dir.FullName;
        }
        throw new InvalidOperationException($"no Directory.Build.props above {AppContext.BaseDirectory}");
    }
}
