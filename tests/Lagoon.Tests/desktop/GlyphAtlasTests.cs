using Lagoon.Desktop.Render;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// A large text size holds only its texts' letters, packed into an atlas of their own: every letter must
/// get a place there (Raylib's packer, sized for a full set, drops those a handful of large ones leave no
/// room for), with the padding the text drawing reads round it clear of its neighbours.
/// </summary>
public sealed unsafe class GlyphAtlasTests
{
    [SkippableTheory]
    [InlineData(65, "X")]
    [InlineData(159, "AB")]
    [InlineData(218, "XYAB")]
    [InlineData(320, "Hello, world!")]
    [InlineData(184, "ÀÉÎõü€")]
    public void Every_letter_of_a_large_size_has_a_place_of_its_own_in_a_small_atlas(int pixels, string text)
    {
        Skip.If(FontRasters.FaceFile.Data == null, "no TrueType face on this machine");
        var points = new HashSet<int>();
        FontRasters.AddPoints(points, text);
        var subset = FontRasters.Subset(points);
        var raster = FontRasters.Rasterise(pixels, subset);
        var full = FontRasters.Rasterise(pixels);
        try
        {
            Assert.True(raster.Glyphs != null);
            Assert.Equal(subset, raster.Points);
            var atlas = raster.Atlas;
            var pad = FontRasters.GlyphPadding;
            var rects = Enumerable.Range(0, subset.Length).Select(i => raster.Recs[i]).ToArray();
            for (var i = 0; i < rects.Length; i++)
            {
                var r = rects[i];
                Assert.True(r.X >= pad && r.Y >= pad && r.X + r.Width + pad <= atlas.Width && r.Y + r.Height + pad <= atlas.Height,
                    $"'{char.ConvertFromUtf32(subset[i])}' at {r.X},{r.Y} {r.Width}x{r.Height} with its padding is not inside the {atlas.Width}x{atlas.Height} atlas");
                for (var j = 0; j < i; j++)
                {
                    var o = rects[j];
                    var apart = r.X >= o.X + o.Width + pad || o.X >= r.X + r.Width + pad || r.Y >= o.Y + o.Height + pad || o.Y >= r.Y + r.Height + pad;
                    Assert.True(apart, $"'{char.ConvertFromUtf32(subset[i])}' and '{char.ConvertFromUtf32(subset[j])}' overlap or touch within the padding");
                }
                if (subset[i] != ' ') Assert.True(Covered(atlas, r), $"'{char.ConvertFromUtf32(subset[i])}' has no coverage in its place");
            }
            Assert.True(atlas.Width * atlas.Height * 8 < full.Atlas.Width * full.Atlas.Height,
                $"the atlas of {subset.Length} letters is {atlas.Width}x{atlas.Height}; the full set's is {full.Atlas.Width}x{full.Atlas.Height}");
        }
        finally
        {
            Free(raster);
            Free(full);
        }
    }

    /// <summary>Whether any pixel of the rectangle has alpha (the atlas is white with the glyphs' coverage as alpha).</summary>
    private static bool Covered(Raylib_cs.Image atlas, Rectangle r)
    {
        var data = (byte*)atlas.Data;
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
        {
            for (var x = (int)r.X; x < (int)(r.X + r.Width); x++)
            {
                if (data[(y * atlas.Width + x) * 2 + 1] > 0) return true;
            }
        }
        return false;
    }

    private static void Free(FontRasters.Raster raster)
    {
        if (raster.Glyphs == null) return;
        Raylib.UnloadFontData(raster.Glyphs, raster.Points.Length);
        Raylib.UnloadImage(raster.Atlas);
        Raylib.MemFree(raster.Recs);
    }
}
