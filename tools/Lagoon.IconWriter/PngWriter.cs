/*
 * Builds the file in memory as the signature, then the IHDR, IDAT and IEND chunks in that order,
 * each framed by Chunk with length, type and checksum. Pixel rows are compressed into a separate
 * buffer first, because a chunk's length comes before its data. The checksum uses a table computed
 * once.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lagoon.IconWriter;

/// <summary>Encodes a square RGBA image (8 bits a channel, rows top down) as a PNG file.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(byte[] rgba, int size)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        Chunk(file, "IHDR", header);
        using (var pixels = new MemoryStream())
        {
            // Disposal writes the last compressed block and zlib's own checksum, so it must come
            // before the buffer is copied into IDAT.
            using (var zlib = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                for (var row = 0; row < size; row++)
                {
                    // Each row starts with its filter byte: size 16 gives 16 × (1 + 64) = 1040
                    // bytes before compression.
                    zlib.WriteByte(0); // no filter
                    zlib.Write(rgba, row * size * 4, size * 4);
                }
            }
            Chunk(file, "IDAT", pixels.ToArray());
        }
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        // Counts the data alone, without type or checksum: 13 for IHDR, 0 for IEND.
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // Chaining the calls equals one pass over type and data joined; the inversion comes only
        // at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(0xFFFFFFFFu, typeBytes), data));
        file.Write(number);
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        // One step per bit, lowest first: 128 shifts down to 1, then becomes 0xEDB88320.
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    /// <summary>The chunk check of the PNG format (CRC-32 over type and data), carried on from <paramref name="crc"/>.</summary>
    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
