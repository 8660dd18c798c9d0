namespace Lagoon.IconWriter;

/// <summary>
/// Writes the game's icon for the packages: lagoon.png (256 pixels, for the Linux desktop entry) and
/// lagoon.icns (128, 256 and 512 pixels, for the macOS bundle) into the folder given.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: Lagoon.IconWriter FOLDER");
            return 2;
        }
        var folder = Directory.CreateDirectory(args[0]).FullName;
        var picture = LagoonIcon.Create();
        File.WriteAllBytes(Path.Combine(folder, "lagoon.png"), PngWriter.Encode(PictureRasterizer.Render(picture, 256), 256));
        var sizes = new[] { 128, 256, 512 };
        var pngs = sizes.Select(size => PngWriter.Encode(PictureRasterizer.Render(picture, size), size)).ToArray();
        File.WriteAllBytes(Path.Combine(folder, "lagoon.icns"), IcnsWriter.Encode(sizes.Zip(pngs).ToArray()));
        Console.WriteLine($"icon written to {folder}");
        return 0;
    }
}
