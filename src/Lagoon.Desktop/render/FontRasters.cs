using System.Collections.Concurrent;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The text face rasterised at given pixel sizes ahead of drawing, on any thread: the glyphs and their
/// packed atlas are plain images, so the sizes a scene's first frame will ask for are made in parallel
/// while the window opens, and the text painter only turns each atlas into a texture. A size rasterised
/// here costs the first frame nothing but that upload; the large labels on the resort's signs and keys
/// took twenty milliseconds each. A large size holds only the letters its texts use (<see cref="FullSetPixels"/>):
/// the whole set at the signs' and keys' sizes filled atlases of 4 to 16 MB each, for a letter or two.
/// </summary>
internal static unsafe class FontRasters
{
    /// <summary>The padding Raylib puts round each glyph in its atlas.</summary>
    public const int GlyphPadding = 4;

    /// <summary>Sizes up to this many pixels hold every codepoint; larger ones only those their texts need (an atlas grows with the square of the size).</summary>
    public const int FullSetPixels = 64;

    /// <summary>The face's file, found and read once for the whole run (its path, or null, and its bytes).</summary>
    private static readonly Lazy<(string? Path, byte[]? Data)> Face = new(ReadFace);

    /// <summary>Sizes made ahead, or still being made: whoever asks first for one makes it, the others wait for that.</summary>
    private static readonly ConcurrentDictionary<int, Lazy<Raster>> Ready = new();

    /// <summary>A size's glyphs with their images, their places in the atlas, and the atlas, not uploaded.</summary>
    public sealed class Raster
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Raylib_cs.Image Atlas;

        /// <summary>The codepoints rasterised, in the glyphs' order: all of <see cref="Codepoints"/>, or a large size's few.</summary>
        public int[] Points = Codepoints;
    }

    /// <summary>Printable ASCII, Latin-1 and the few typographic marks the game's texts use.</summary>
    public static readonly int[] Codepoints = MakeCodepoints();

    public static (string? Path, byte[]? Data) FaceFile => Face.Value;

    /// <summary>
    /// Rasterises, in parallel, the sizes of the labels on the pictures of <paramref name="world"/>'s
    /// quads (painted <paramref name="pictureSide"/> pixels square) and of its interface at
    /// <paramref name="pixelsPerUnit"/>. Any thread. With <paramref name="picturesLater"/> only the
    /// interface's sizes are made before it returns and the quads' go on being made on the thread pool:
    /// a first frame drawn over the scene's sky shows the interface alone, and the quads' pictures are
    /// painted frames later (their large labels are most of the work).
    /// </summary>
    public static void PrepareFor(World world, int pictureSide, float pixelsPerUnit, int minPixels, int maxPixels, bool picturesLater = false)
    {
        if (Face.Value.Data == null) return;
        // Each size with the letters its texts use (kept for a large size only); the size the text painter
        // tries the face at when it loads it is among the interface's.
        var shown = new Dictionary<int, HashSet<int>> { [TextPainter.FaceCheckPixels] = new() };
        var pictured = new Dictionary<int, HashSet<int>>();
        void Add(Dictionary<int, HashSet<int>> wanted, float size, string text)
        {
            if (size < 1f) return;
            var pixels = Math.Clamp((int)MathF.Round(size), minPixels, maxPixels);
            if (!wanted.TryGetValue(pixels, out var points)) wanted[pixels] = points = new();
            if (pixels > FullSetPixels) AddPoints(points, text);
        }
        void AddPicture(Dictionary<int, HashSet<int>> wanted, Picture picture, float height)
        {
            foreach (var s in picture.Strokes)
            {
                if (s.Kind == StrokeKind.Label) Add(wanted, s.Size.X * height, s.Text);
            }
        }
        foreach (var r in world.Registry.Renderers)
        {
            if (r.Model == null) continue;
            foreach (var part in r.Model.Parts)
            {
                if (part.Shape == Shape.Quad && part.Picture != null) AddPicture(pictured, part.Picture, pictureSide);
            }
        }
        void AddTree(SceneObject o)
        {
            foreach (var component in o.Components)
            {
                if (component is Text label) Add(shown, label.FontSize * pixelsPerUnit, label.Value);
                else if (component is Lagoon.Engine.Image { Sprite: { } sprite } image) AddPicture(shown, sprite, image.Rect.Height * pixelsPerUnit);
            }
            foreach (var child in o.Children) AddTree(child);
        }
        foreach (var canvas in world.Registry.Canvases) AddTree(canvas.SceneObject);
        // A size both use is made once, with the letters of both, with the interface's.
        foreach (var (pixels, points) in pictured)
        {
            if (shown.TryGetValue(pixels, out var alsoShown)) alsoShown.UnionWith(points);
        }
        foreach (var pixels in shown.Keys) pictured.Remove(pixels);
        var now = Queue(shown);
        var later = Queue(pictured);
        if (!picturesLater) now.AddRange(later);
        Parallel.ForEach(now, size => _ = size.Value);
        if (picturesLater && later.Count > 0) AfterFirstFrame.Then(() => Parallel.ForEach(later, size => _ = size.Value));
    }

    /// <summary>The sizes not made or being made yet, each entered as to be made.</summary>
    private static List<Lazy<Raster>> Queue(Dictionary<int, HashSet<int>> wanted)
    {
        var queued = new List<Lazy<Raster>>();
        foreach (var (pixels, points) in wanted)
        {
            var size = new Lazy<Raster>(() => Rasterise(pixels, pixels > FullSetPixels ? Subset(points) : null));
            if (Ready.TryAdd(pixels, size)) queued.Add(size);
        }
        return queued;
    }

    /// <summary>Adds the codepoints of <paramref name="text"/> that the face is rasterised with.</summary>
    public static void AddPoints(HashSet<int> points, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Array.BinarySearch(Codepoints, rune.Value) >= 0) points.Add(rune.Value);
        }
    }

    /// <summary>
    /// The codepoints of a large size, in order: the given ones with the space and the question mark,
    /// which Raylib draws in place of a letter a font lacks.
    /// </summary>
    public static int[] Subset(HashSet<int> points)
    {
        var all = new SortedSet<int>(points) { ' ', '?' };
        return all.ToArray();
    }

    /// <summary>The size made ahead (waiting for it if it is being made), if it was asked for; it is the caller's from then on.</summary>
    public static bool TryTake(int pixels, out Raster raster)
    {
        raster = null!;
        if (!Ready.TryRemove(pixels, out var size)) return false;
        raster = size.Value;
        return true;
    }

    /// <summary>Frees the sizes made ahead that were never asked for (one still being made is left to the process's end). Main thread, after the last frame.</summary>
    public static void Clear()
    {
        foreach (var pixels in Ready.Keys)
        {
            if (!Ready.TryRemove(pixels, out var size) || !size.IsValueCreated) continue;
            var raster = size.Value;
            if (raster.Glyphs == null) continue;
            Raylib.UnloadFontData(raster.Glyphs, raster.Points.Length);
            Raylib.UnloadImage(raster.Atlas);
            Raylib.MemFree(raster.Recs);
        }
    }

    /// <summary>
    /// The glyphs of the given codepoints (in order) or all of <see cref="Codepoints"/>, rasterised as
    /// <see cref="Raylib.LoadFontFromMemory(sbyte*, byte*, int, int, int*, int)"/> does, packed into an
    /// atlas of their coverage (<see cref="GlyphAtlas"/>), not uploaded. Any thread.
    /// </summary>
    public static Raster Rasterise(int pixels, int[]? subset = null)
    {
        var data = Face.Value.Data!;
        var raster = new Raster { Points = subset ?? Codepoints };
        var count = raster.Points.Length;
        fixed (byte* file = data)
        fixed (int* points = raster.Points)
        {
            raster.Glyphs = Raylib.LoadFontData(file, data.Length, pixels, points, count, FontType.Default);
        }
        if (raster.Glyphs == null) return raster;
        raster.Atlas = GlyphAtlas.Pack(raster.Glyphs, count, pixels, out var recs);
        raster.Recs = recs;
        DropGlyphImages(raster.Glyphs, count);
        return raster;
    }

    /// <summary>
    /// Frees each glyph's own picture: text is drawn and measured from the atlas and the glyphs' metrics
    /// alone, and the pictures of a large size's 205 glyphs come to megabytes.
    /// </summary>
    public static void DropGlyphImages(GlyphInfo* glyphs, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
    }

    private static (string? Path, byte[]? Data) ReadFace()
    {
        var path = FontLocator.Find();
        if (path == null) return (null, null);
        try
        {
            return (path, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, null);
        }
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713 });
        return list.ToArray();
    }
}
