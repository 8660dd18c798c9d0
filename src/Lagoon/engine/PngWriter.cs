using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Lagoon.Engine;

/// <summary>
/// Writes 8-bit RGBA pictures as PNG: the window's screenshots and the tour's frames, and the game's icons.
/// Raylib's own writer tries five row filters and packs hard, about 70 ms for a 1280×720 frame in software;
/// every row here takes the "up" filter (a rendered frame changes little from one row to the next), and a
/// frame takes the fastest deflate, about 10 ms, for files about one and a half times the size.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];
    private static readonly uint[] CrcTable = MakeCrcTable();

    private const byte UpFilter = 2;

    /// <summary>
    /// Writes <paramref name="rgba"/> (rows of 8-bit RGBA) to <paramref name="output"/>, top row first.
    /// <paramref name="bottomRowFirst"/> is how OpenGL reads a picture back; <paramref name="opaque"/> drops
    /// the alpha a rendered frame carries from its blending.
    /// </summary>
    public static void Write(Stream output, ReadOnlySpan<byte> rgba, int width, int height, bool bottomRowFirst, bool opaque, CompressionLevel level)
    {
        var stride = width * 4;
        var raw = new byte[height * (1 + stride)];
        Span<byte> previous = new byte[stride];
        Span<byte> row = new byte[stride];
        var alphaMask = opaque ? OpaqueMask() : Vector<byte>.Zero;
        var lanes = Vector<byte>.Count;
        for (var y = 0; y < height; y++)
        {
            var source = rgba.Slice((bottomRowFirst ? height - 1 - y : y) * stride, stride);
            var line = y * (1 + stride);
            raw[line] = UpFilter;
            var filtered = raw.AsSpan(line + 1, stride);
            var i = 0;
            // Whole vectors start on a pixel, since a vector holds a whole number of pixels.
            for (; i <= stride - lanes; i += lanes)
            {
                var current = new Vector<byte>(source.Slice(i)) | alphaMask;
                current.CopyTo(row.Slice(i));
                (current - new Vector<byte>(previous.Slice(i))).CopyTo(filtered.Slice(i));
            }
            for (; i < stride; i++)
            {
                row[i] = opaque && (i & 3) == 3 ? (byte)255 : source[i];
                filtered[i] = (byte)(row[i] - previous[i]);
            }
            var done = previous;
            previous = row;
            row = done;
        }

        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, level, leaveOpen: true)) zlib.Write(raw);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        output.Write(Signature);
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", packed.GetBuffer().AsSpan(0, (int)packed.Length));
        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
    }

    /// <summary>Every fourth byte (a pixel's alpha) set, for making a row opaque a vector at a time.</summary>
    private static Vector<byte> OpaqueMask()
    {
        Span<byte> mask = stackalloc byte[Vector<byte>.Count];
        for (var i = 0; i < mask.Length; i++) mask[i] = (i & 3) == 3 ? (byte)255 : (byte)0;
        return new Vector<byte>(mask);
    }

    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        Span<byte> name = stackalloc byte[4];
        for (var i = 0; i < 4; i++) name[i] = (byte)type[i];
        file.Write(name);
        file.Write(data);
        var crc = Crc(Crc(0xffffffffu, name), data) ^ 0xffffffffu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xedb88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
