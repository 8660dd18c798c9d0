using System.IO.Compression;
using Lagoon.Engine;
using Lagoon.Tests.Desktop;
using Xunit;

namespace Lagoon.Tests.Engine;

public sealed class PngWriterTests
{
    // 9 pixels a row, so a row is not a whole number of vectors and the tail loop runs too; the top row red and
    // half transparent, the bottom row blue.
    private const int Width = 9;
    private const int Height = 2;

    [Theory]
    [InlineData(false, false, 255, 0, 128)]
    [InlineData(false, true, 255, 0, 255)]
    [InlineData(true, true, 0, 255, 255)]
    [InlineData(true, false, 0, 255, 255)]
    public void A_written_picture_reads_back_the_right_way_up_with_the_alpha_asked_for(bool bottomRowFirst, bool opaque, int red, int blue, int alpha)
    {
        var rgba = new byte[Width * Height * 4];
        for (var x = 0; x < Width; x++)
        {
            new byte[] { 255, 0, 0, 128 }.CopyTo(rgba, x * 4);
            new byte[] { 0, 0, 255, 255 }.CopyTo(rgba, (Width + x) * 4);
        }
        var path = Path.Combine(Path.GetTempPath(), $"lagoon-png-{Guid.NewGuid():N}.png");
        try
        {
            using (var file = File.Create(path)) PngWriter.Write(file, rgba, Width, Height, bottomRowFirst, opaque, CompressionLevel.Fastest);
            var (width, height, samples) = DesktopProcess.ReadPng(path, (0, 0), (Width - 1, 0));
            Assert.Equal((Width, Height), (width, height));
            foreach (var top in samples) Assert.Equal((red, 0, blue, alpha), ((int)top.R, (int)top.G, (int)top.B, (int)top.A));
        }
        finally
        {
            File.Delete(path);
        }
    }
}

