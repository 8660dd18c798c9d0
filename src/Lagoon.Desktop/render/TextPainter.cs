using System.Numerics;
using System.Text;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Text with Raylib's built-in font, scaled to the size asked for. Strings are turned into the bytes
/// Raylib wants once and kept, and a label's line breaking is redone only when its text, size or
/// width changes, so a steady frame draws text without allocating.
/// </summary>
internal sealed unsafe class TextPainter
{
    private const int MaxCachedStrings = 2048;
    private const float LineHeight = 1.25f;

    private sealed class Layout
    {
        public string Value = "";
        public float Size;
        public float Width;
        public bool Wrap;
        public readonly List<byte[]> Lines = new();
        public readonly List<float> Widths = new();
    }

    private readonly Dictionary<string, byte[]> bytes = new(StringComparer.Ordinal);
    private readonly Dictionary<Text, Layout> layouts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> gone = new();
    private readonly StringBuilder line = new();
    private Font font;

    public void Load() => font = Raylib.GetFontDefault();

    private float Spacing(float size) => size / font.BaseSize;

    /// <summary>One line of text centred on <paramref name="centre"/>.</summary>
    public void DrawCentred(string text, Vector2 centre, float size, Color color)
    {
        if (text.Length == 0 || color.A == 0) return;
        var b = BytesOf(text);
        var measured = Measure(b, size);
        Draw(b, new Vector2(centre.X - measured / 2f, centre.Y - size / 2f), size, color);
    }

    /// <summary>A text label in its rectangle (in target pixels): aligned, wrapped if asked, centred vertically.</summary>
    public void DrawLabel(Text label, Rectangle rect, float size, Color color)
    {
        if (label.Value.Length == 0 || color.A == 0 || size < 1f) return;
        var layout = LayoutOf(label, size, rect.Width);
        var lineHeight = size * LineHeight;
        var y = rect.Y + (rect.Height - (layout.Lines.Count * lineHeight - (lineHeight - size))) / 2f;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var w = layout.Widths[i];
            var x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.Width - w,
                _ => rect.X + (rect.Width - w) / 2f,
            };
            Draw(layout.Lines[i], new Vector2(x, y), size, color);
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
        fixed (byte* p = text)
        {
            // Whole pixels keep the bitmap font's edges crisp.
            Raylib.DrawTextEx(font, (sbyte*)p, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), size, Spacing(size), color);
        }
    }

    private float Measure(byte[] text, float size)
    {
        fixed (byte* p = text) return Raylib.MeasureTextEx(font, (sbyte*)p, size, Spacing(size)).X;
    }

    private byte[] BytesOf(string text)
    {
        if (bytes.TryGetValue(text, out var b)) return b;
        // Text that changes every frame (a counter) must not grow the cache without end.
        if (bytes.Count >= MaxCachedStrings) bytes.Clear();
        var count = Encoding.UTF8.GetByteCount(text);
        b = new byte[count + 1];
        Encoding.UTF8.GetBytes(text, 0, text.Length, b, 0);
        bytes[text] = b;
        return b;
    }

    private Layout LayoutOf(Text label, float size, float width)
    {
        if (!layouts.TryGetValue(label, out var layout))
        {
            layout = new Layout();
            layouts[label] = layout;
        }
        else if (layout.Value == label.Value && layout.Size == size && layout.Width == width && layout.Wrap == label.Wrap)
            return layout;
        layout.Value = label.Value;
        layout.Size = size;
        layout.Width = width;
        layout.Wrap = label.Wrap;
        layout.Lines.Clear();
        layout.Widths.Clear();
        foreach (var paragraph in label.Value.Split('\n'))
        {
            if (label.Wrap) BreakIntoLines(layout, paragraph, size, width);
            else AddLine(layout, paragraph, size);
        }
        return layout;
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
            if (before > 0 && MeasureString(line.ToString(), size) > width)
            {
                line.Length = before;
                AddLine(layout, line.ToString(), size);
                line.Clear().Append(word);
            }
        }
        AddLine(layout, line.ToString(), size);
    }

    private float MeasureString(string text, float size) => Measure(Encoding.UTF8.GetBytes(text + "\0"), size);

    private void AddLine(Layout layout, string text, float size)
    {
        var b = Encoding.UTF8.GetBytes(text + "\0");
        layout.Lines.Add(b);
        layout.Widths.Add(Measure(b, size));
    }
}
