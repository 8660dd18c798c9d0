using Lagoon.Desktop.Render;
using Raylib_cs;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// A text size's letters are packed into an atlas of their coverage, a large size's (only its texts'
/// letters) into a small one: every letter must get a place there (Raylib's packer, sized for a full set,
/// drops those a handful of large ones leave no room for), with the padding the text drawing reads round
/// it clear of its neighbours, and a full set's atlas no larger than its letters need.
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
            Assert.Equal(subset, raster.Points);
            AssertEveryGlyphPlaced(raster);
            var atlas = raster.Atlas;
            Assert.True(atlas.Width * atlas.Height * 8 < full.Atlas.Width * full.Atlas.Height,
                $"the atlas of {subset.Length} letters is {atlas.Width}x{atlas.Height}; the full set's is {full.Atlas.Width}x{full.Atlas.Height}");
        }
        finally
        {
            Free(raster);
            Free(full);
        }
    }

    [SkippableTheory]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(64)]
    public void A_full_set_is_packed_tightly_with_every_letter_in_place(int pixels)
    {
        Skip.If(FontRasters.FaceFile.Data == null, "no TrueType face on this machine");
        var raster = FontRasters.Rasterise(pixels);
        try
        {
            AssertEveryGlyphPlaced(raster);
            // Rows of glyphs as tall as the size, each with its padding: about that much area, not a power of two round it.
            var pad = FontRasters.GlyphPadding;
            var needed = Enumerable.Range(0, raster.Points.Length).Sum(i => (raster.Recs[i].Width + 2 * pad) * (pixels + 2 * pad));
            Assert.True(raster.Atlas.Width * raster.Atlas.Height < needed * 1.3f,
                $"{raster.Points.Length} letters at {pixels} px need about {needed} pixels; the atlas is {raster.Atlas.Width}x{raster.Atlas.Height}");
        }
        finally
        {
            Free(raster);
        }
    }

    /// <summary>Each glyph inside the atlas with its padding, apart from the others by the padding, and with coverage where it has ink.</summary>
    private static void AssertEveryGlyphPlaced(FontRasters.Raster raster)
    {
        Assert.True(raster.Glyphs != null);
        var atlas = raster.Atlas;
        Assert.Equal(PixelFormat.UncompressedGrayscale, atlas.Format);
        var pad = FontRasters.GlyphPadding;
        var points = raster.Points;
        var rects = Enumerable.Range(0, points.Length).Select(i => raster.Recs[i]).ToArray();
        for (var i = 0; i < rects.Length; i++)
        {
            var r = rects[i];
            Assert.True(r.X >= pad && r.Y >= pad && r.X + r.Width + pad <= atlas.Width && r.Y + r.Height + pad <= atlas.Height,
                $"'{char.ConvertFromUtf32(points[i])}' at {r.X},{r.Y} {r.Width}x{r.Height} with its padding is not inside the {atlas.Width}x{atlas.Height} atlas");
            for (var j = 0; j < i; j++)
            {
                var o = rects[j];
                var apart = r.X >= o.X + o.Width + pad || o.X >= r.X + r.Width + pad || r.Y >= o.Y + o.Height + pad || o.Y >= r.Y + r.Height + pad;
                Assert.True(apart, $"'{char.ConvertFromUtf32(points[i])}' and '{char.ConvertFromUtf32(points[j])}' overlap or touch within the padding");
            }
            if (char.IsLetterOrDigit(char.ConvertFromUtf32(points[i]), 0)) Assert.True(Covered(atlas, r), $"'{char.ConvertFromUtf32(points[i])}' has no coverage in its place");
        }
    }

    /// <summary>Whether any pixel of the rectangle is covered (the atlas holds the glyphs' coverage alone).</summary>
    private static bool Covered(Raylib_cs.Image atlas, Rectangle r)
    {
        var data = (byte*)atlas.Data;
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
        {
            for (var x = (int)r.X; x < (int)(r.X + r.Width); x++)
            {
                if (data[y * atlas.Width + x] > 0) return true;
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
