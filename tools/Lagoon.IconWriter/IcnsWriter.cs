using System.Buffers.Binary;
using System.Text;

namespace Lagoon.IconWriter;

/// <summary>
/// Writes a macOS icon file: the 'icns' header, then one entry per size holding that size's PNG as it is
/// (the ic07, ic08 and ic09 entry types are 128, 256 and 512 pixels).
/// </summary>
public static class IcnsWriter
{
    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        var total = 8 + images.Sum(i => 8 + i.Png.Length);
        Write(file, "icns", total);
        foreach (var (size, png) in images)
        {
            Write(file, EntryType(size), 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    private static string EntryType(int size) => size switch
    {
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "an icns entry is 128, 256 or 512 pixels here"),
    };

    private static void Write(Stream file, string type, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, length);
        file.Write(number);
    }
}
