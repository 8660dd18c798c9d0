using System.IO.Compression;
using Lagoon.Engine;

namespace Lagoon.IconWriter;

/// <summary>
/// Writes the game's icon for the packages into the folder given: lagoon.png (256 pixels, for the Linux
/// desktop entry), lagoon.icns (128, 256 and 512 pixels, for the macOS bundle) and lagoon.ico (16, 32, 48
/// and 256 pixels, built into the Windows program).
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
        File.WriteAllBytes(Path.Combine(folder, "lagoon.png"), Png(PictureRasterizer.Render(picture, 256), 256));
        File.WriteAllBytes(Path.Combine(folder, "lagoon.icns"), IcnsWriter.Encode(Sizes(picture, 128, 256, 512)));
        File.WriteAllBytes(Path.Combine(folder, "lagoon.ico"), IcoWriter.Encode(Sizes(picture, 16, 32, 48, 256)));
        Console.WriteLine($"icon written to {folder}");
        return 0;
    }

    private static (int Size, byte[] Png)[] Sizes(Picture picture, params int[] sizes) =>
        sizes.Select(size => (size, Png(PictureRasterizer.Render(picture, size), size))).ToArray();

    /// <summary>An icon is written once per release, so it is packed as small as deflate goes, its alpha kept.</summary>
    private static byte[] Png(byte[] rgba, int size)
    {
        using var file = new MemoryStream();
        PngWriter.Write(file, rgba, size, size, bottomRowFirst: false, opaque: false, CompressionLevel.SmallestSize);
        return file.ToArray();
    }
}
