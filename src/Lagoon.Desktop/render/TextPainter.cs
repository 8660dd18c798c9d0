using System.Numerics;
using System.Text;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Text in a TrueType face rasterised at the exact pixel size it is drawn at, so letters are as crisp
/// at 4K as at 720p; each size is made once, when first asked for. Strings are turned into the bytes
/// Raylib wants once and kept, and a label's layout is redone only when its text, size or box changes,
/// so a steady frame draws text without allocating. A label that would not fit its box (too wide, or too
/// many wrapped lines) is drawn smaller until it does. A large size holds only the letters drawn at it
/// so far and is made again with more when a text needs them (see <see cref="FontRasters.FullSetPixels"/>).
/// Without any face on the machine, Raylib's built-in bitmap font is scaled instead.
/// </summary>
internal sealed unsafe class TextPainter : IDisposable
{
    private const int MaxCachedStrings = 2048;
    private const float LineHeight = 1.25f;
    public const int MinPixels = 6;
    public const int MaxPixels = 320;

    /// <summary>The size a face is first tried at, to see that the rasteriser can read it.</summary>
    public const int FaceCheckPixels = 16;

    /// <summary>Sizes kept at once; beyond them the nearest made size is scaled.</summary>
    private const int MaxSizes = 40;

    /// <summary>Labels never shrink below this share of their size to fit their box.</summary>
    private const float SmallestFit = 0.55f;

    private sealed class Layout
    {
        public string Value = "";
        public float Size;
        public float Width;
        public float Height;
        public bool Wrap;
        public float DrawnSize;
        public readonly List<byte[]> Lines = new();
        public readonly List<float> Widths = new();
    }

    private readonly Dictionary<string, byte[]> bytes = new(StringComparer.Ordinal);
    private readonly Dictionary<Text, Layout> layouts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Font> sizes = new();

    /// <summary>The codepoints of the sizes that hold only some (the large ones).</summary>
    private readonly Dictionary<int, HashSet<int>> partial = new();
    private readonly List<Text> gone = new();
    private readonly StringBuilder line = new();
    private Font builtIn;

    /// <summary>The face text is drawn with: a TrueType file's path, or null for Raylib's built-in font.</summary>
    public string? FacePath { get; private set; }

    /// <summary>One line for the log saying which face was loaded.</summary>
    public string Report => FacePath != null
        ? $"Text font: TrueType face {Path.GetFileNameWithoutExtension(FacePath)} from {FacePath}."
        : "Text font: no TrueType face found on this machine; using Raylib's built-in bitmap font.";

    public void Load()
    {
        builtIn = Raylib.GetFontDefault();
        var (path, data) = FontRasters.FaceFile;
        if (path == null || data == null) return;
        FacePath = path;
        // A file that is not a face the rasteriser can read leaves the built-in font in use.
        if (FontAt(FaceCheckPixels, []).Texture.Id == builtIn.Texture.Id) FacePath = null;
    }

    /// <summary>One line of text centred on <paramref name="centre"/>.</summary>
    public void DrawCentred(string text, Vector2 centre, float size, Color color)
    {
        if (text.Length == 0 || color.A == 0 || size < 1f) return;
        var b = BytesOf(text);
        var measured = Measure(b, size);
        Draw(b, new Vector2(centre.X - measured / 2f, centre.Y - size / 2f), size, color);
    }

    /// <summary>A text label in its rectangle (in target pixels): aligned, wrapped if asked, centred vertically, made to fit.</summary>
    public void DrawLabel(Text label, Rectangle rect, float size, Color color)
    {
        if (label.Value.Length == 0 || color.A == 0 || size < 1f) return;
        var layout = LayoutOf(label, size, rect.Width, rect.Height);
        var drawn = layout.DrawnSize;
        var lineHeight = drawn * LineHeight;
        var y = rect.Y + (rect.Height - (layout.Lines.Count * lineHeight - (lineHeight - drawn))) / 2f;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var w = layout.Widths[i];
            var x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.Width - w,
                _ => rect.X + (rect.Width - w) / 2f,
            };
            Draw(layout.Lines[i], new Vector2(x, y), drawn, color);
            y += lineHeight;
        }
    }

    /// <summary>Forgets the layouts of labels whose objects are gone; called after a scene change.</summary>
    public void Prune()
    {
        foreach (var text in layouts.Keys)
        {
            if (text.SceneObject.IsDestroyed) gone.Add(text);
        }
        foreach (var text in gone) layouts.Remove(text);
        gone.Clear();
    }

    private void Draw(byte[] text, Vector2 position, float size, Color color)
    {
        var font = FontAt(size, text);
        var scale = size / font.BaseSize;
        fixed (byte* p = text)
        {
            // Whole pixels keep the glyphs' edges where the rasteriser put them.
            Raylib.DrawTextEx(font, (sbyte*)p, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), font.BaseSize * scale, Spacing(font, scale), color);
        }
    }

    private float Measure(byte[] text, float size)
    {
        var font = FontAt(size, text);
        var scale = size / font.BaseSize;
        fixed (byte* p = text) return Raylib.MeasureTextEx(font, (sbyte*)p, font.BaseSize * scale, Spacing(font, scale)).X;
    }

    /// <summary>The bitmap font needs a pixel between letters at every scale; a TrueType face's advances already hold it.</summary>
    private float Spacing(Font font, float scale) => FacePath == null ? scale : 0f;

    /// <summary>The face rasterised at the whole pixel size nearest <paramref name="size"/>, with the letters of <paramref name="text"/> (UTF-8).</summary>
    private Font FontAt(float size, byte[] text)
    {
        if (FacePath == null) return builtIn;
        var pixels = Math.Clamp((int)MathF.Round(size), MinPixels, MaxPixels);
        if (!sizes.TryGetValue(pixels, out var font))
        {
            if (sizes.Count >= MaxSizes) font = Nearest(pixels);
            else if (FontRasters.TryTake(pixels, out var made)) font = Adopt(pixels, made);
            else font = Adopt(pixels, FontRasters.Rasterise(pixels, pixels > FontRasters.FullSetPixels ? Letters(new HashSet<int>(), text) : null));
        }
        if (partial.TryGetValue(font.BaseSize, out var points) && !Holds(points, text)) font = Grow(font, points, text);
        return font;
    }

    /// <summary>Whether every letter of <paramref name="text"/> the face is rasterised with is among <paramref name="points"/>; allocates nothing.</summary>
    private static bool Holds(HashSet<int> points, byte[] text)
    {
        var rest = text.AsSpan();
        while (rest.Length > 0 && rest[0] != 0)
        {
            Rune.DecodeFromUtf8(rest, out var rune, out var used);
            if (!points.Contains(rune.Value) && Array.BinarySearch(FontRasters.Codepoints, rune.Value) >= 0) return false;
            rest = rest[used..];
        }
        return true;
    }

    /// <summary>The size made again with the letters of <paramref name="text"/> added to those it holds.</summary>
    private Font Grow(Font font, HashSet<int> points, byte[] text)
    {
        // Draws still queued may use the old atlas.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadFont(font);
        sizes.Remove(font.BaseSize);
        return Adopt(font.BaseSize, FontRasters.Rasterise(font.BaseSize, Letters(points, text)));
    }

    /// <summary>The codepoints of a large size: <paramref name="points"/> with the letters of <paramref name="text"/> (UTF-8).</summary>
    private static int[] Letters(HashSet<int> points, byte[] text)
    {
        var length = Array.IndexOf(text, (byte)0);
        FontRasters.AddPoints(points, Encoding.UTF8.GetString(text, 0, length < 0 ? text.Length : length));
        return FontRasters.Subset(points);
    }

    /// <summary>A size rasterised, ahead or just now: only its atlas is uploaded here.</summary>
    private Font Adopt(int pixels, FontRasters.Raster made)
    {
        partial.Remove(pixels);
        if (made.Glyphs == null) return builtIn;
        if (made.Points != FontRasters.Codepoints) partial[pixels] = new HashSet<int>(made.Points);
        var font = new Font
        {
            BaseSize = pixels,
            GlyphCount = made.Points.Length,
            GlyphPadding = FontRasters.GlyphPadding,
            Texture = GlCoverageTexture.Load(made.Atlas),
            Recs = made.Recs,
            Glyphs = made.Glyphs,
        };
        Raylib.UnloadImage(made.Atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        sizes[pixels] = font;
        return font;
    }

    private Font Nearest(int pixels)
    {
        var best = builtIn;
        var bestGap = int.MaxValue;
        foreach (var (made, font) in sizes)
        {
            var gap = Math.Abs(made - pixels);
            if (gap < bestGap) (best, bestGap) = (font, gap);
        }
        return best;
    }

    private byte[] BytesOf(string text)
    {
        if (bytes.TryGetValue(text, out var b)) return b;
        // Text that changes every frame (a counter) must not grow the cache without end.
        if (bytes.Count >= MaxCachedStrings) bytes.Clear();
        b = ToBytes(text);
        bytes[text] = b;
        return b;
    }

    private static byte[] ToBytes(string text)
    {
        var b = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, 0, text.Length, b, 0);
        return b;
    }

    private Layout LayoutOf(Text label, float size, float width, float height)
    {
        if (!layouts.TryGetValue(label, out var layout))
        {
            layout = new Layout();
            layouts[label] = layout;
        }
        else if (layout.Value == label.Value && layout.Size == size && layout.Width == width && layout.Height == height && layout.Wrap == label.Wrap)
            return layout;
        layout.Value = label.Value;
        layout.Size = size;
        layout.Width = width;
        layout.Height = height;
        layout.Wrap = label.Wrap;
        // Smaller steps until the lines fit the box both ways, or the smallest size allowed is reached.
        var drawn = size;
        while (true)
        {
            Break(layout, label, drawn, width);
            if (Fits(layout, drawn, width, height) || drawn <= size * SmallestFit || drawn <= MinPixels) break;
            drawn = MathF.Max(size * SmallestFit, drawn * 0.92f);
        }
        layout.DrawnSize = drawn;
        return layout;
    }

    private static bool Fits(Layout layout, float size, float width, float height)
    {
        var lines = layout.Lines.Count;
        if (size * (1f + (lines - 1) * LineHeight) > height + 0.5f && lines > 1) return false;
        foreach (var w in layout.Widths)
        {
            if (w > width + 0.5f) return false;
        }
        return true;
    }

    private void Break(Layout layout, Text label, float size, float width)
    {
        layout.Lines.Clear();
        layout.Widths.Clear();
        foreach (var paragraph in label.Value.Split('\n'))
        {
            if (label.Wrap) BreakIntoLines(layout, paragraph, size, width);
            else AddLine(layout, paragraph, size);
        }
    }

    /// <summary>Fills lines word by word; a word longer than the width gets a line of its own.</summary>
    private void BreakIntoLines(Layout layout, string paragraph, float size, float width)
    {
        line.Clear();
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var before = line.Length;
            if (before > 0) line.Append(' ');
            line.Append(word);
            if (before > 0 && Measure(ToBytes(line.ToString()), size) > width)
            {
                line.Length = before;
                AddLine(layout, line.ToString(), size);
                line.Clear().Append(word);
            }
        }
        AddLine(layout, line.ToString(), size);
    }

    private void AddLine(Layout layout, string text, float size)
    {
        var b = ToBytes(text);
        layout.Lines.Add(b);
        layout.Widths.Add(Measure(b, size));
    }

    public void Dispose()
    {
        foreach (var font in sizes.Values) Raylib.UnloadFont(font);
        sizes.Clear();
        FontRasters.Clear();
    }
}
