using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Packs a size's glyphs into an atlas just big enough for them, in rows, as Raylib lays out its own
/// (each glyph with <see cref="FontRasters.GlyphPadding"/> clear pixels round it), holding only each
/// pixel's coverage: <see cref="GlCoverageTexture"/> shows it as white with that alpha. Raylib's own
/// packer guesses a square half as large again as the glyphs need and rounds it up to a power of two,
/// two bytes a pixel, which left the text's atlases at 10 MB in the main scene; and sized for a couple of
/// hundred glyphs by their mean area, it leaves no room for the row ends of a handful of large ones, and
/// drops those it cannot place. Any thread; plain memory.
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
        var data = (byte*)Raylib.MemAlloc((uint)(width * height));
        new Span<byte>(data, width * height).Clear();
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) continue;
            var from = (byte*)image.Data;
            int left = (int)recs[i].X, top = (int)recs[i].Y;
            for (var row = 0; row < image.Height; row++)
            {
                new ReadOnlySpan<byte>(from + row * image.Width, image.Width).CopyTo(new Span<byte>(data + (top + row) * width + left, image.Width));
            }
        }
        return new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }
}
