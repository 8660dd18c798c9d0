using System.Reflection;

namespace Lagoon.Engine;

/// <summary>The game's version as the project file gives it (Directory.Build.props), e.g. "0.1.0".</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "unknown";
}
