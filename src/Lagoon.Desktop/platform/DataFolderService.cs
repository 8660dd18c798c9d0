using Lagoon.Engine;

namespace Lagoon.Desktop.Platform;

/// <summary>The data folder this run uses, for the game's own files such as screenshots.</summary>
public sealed record DataFolderService(string Path) : IDataFolder;
