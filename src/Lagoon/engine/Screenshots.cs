namespace Lagoon.Engine;

/// <summary>
/// Screen captures by file name. A name without a folder lands in the game's data folder when the
/// platform has one (next to the settings, where players find it), otherwise in the working folder.
/// </summary>
public static class Screenshots
{
    public static bool Capture(World world, string filePath)
    {
        var service = world.Services.TryGet<IScreenshotService>();
        if (service == null)
        {
            world.Log.Error($"Could not save {filePath}: no screenshot service is installed.");
            return false;
        }
        return service.Capture(Resolve(world, filePath));
    }

    public static string Resolve(World world, string filePath)
    {
        if (Path.IsPathRooted(filePath)) return filePath;
        var folder = world.Services.TryGet<IDataFolder>()?.Path;
        return string.IsNullOrEmpty(folder) ? filePath : Path.Combine(folder, filePath);
    }
}
