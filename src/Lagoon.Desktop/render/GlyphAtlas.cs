using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Packs a few large glyphs into an atlas just big enough for them, in rows, as Raylib lays out its own
/// (each glyph with <see cref="FontRasters.GlyphPadding"/> clear pixels round it, white with the glyph's
/// coverage as alpha). Raylib sizes an atlas for a couple of hundred glyphs by their mean area, which
/// leaves no room for the row ends of a handful of large ones: those it cannot place are dropped.
/// Any thread; plain memory.
/// </summary>
internal static unsafe class GlyphAtlas
{
    /// <summary>The atlas of <paramref name="count"/> glyphs rasterised at <paramref name="pixels"/>, with each glyph's rectangle in it (freed with the font).</summary>
    public static Raylib_cs.Image Pack(GlyphInfo* glyphs, int count, int pixels, out Rectangle* recs)
    {
        const int pad = FontRasters.GlyphPadding;
        var area = 0L;
        var widest = 1;
        for (var i = 0; i < count; i++)
        {
            var w = glyphs[i].Image.Width + 2 * pad;
            widest = Math.Max(widest, w);
            area += (long)w * (Math.Max(pixels, glyphs[i].Image.Height) + 2 * pad);
        }
        // About square, a multiple of four pixels wide so every row starts aligned.
        var width = (Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area))) + pad + 3) / 4 * 4;
        recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        int x = pad, y = pad, rowHeight = 0;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (x + image.Width + pad > width)
            {
                x = pad;
                y += rowHeight + 2 * pad;
                rowHeight = 0;
            }
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            rowHeight = Math.Max(rowHeight, Math.Max(pixels, image.Height));
            x += image.Width + 2 * pad;
        }
        var height = y + rowHeight + pad;
        var data = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (var p = 0; p < width * height; p++) data[p * 2] = 255;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) continue;
            var from = (byte*)image.Data;
            int left = (int)recs[i].X, top = (int)recs[i].Y;
            for (var row = 0; row < image.Height; row++)
            {
                var to = data + ((top + row) * width + left) * 2 + 1;
                for (var col = 0; col < image.Width; col++) to[col * 2] = from[row * image.Width + col];
            }
        }
        return new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }
}
