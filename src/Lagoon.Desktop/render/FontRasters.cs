using System.Collections.Concurrent;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// The text face rasterised at given pixel sizes ahead of drawing, on any thread: the glyphs and their
/// packed atlas are plain images, so the sizes a scene's first frame will ask for are made in parallel
/// while the window opens, and the text painter only turns each atlas into a texture. A size rasterised
/// here costs the first frame nothing but that upload; the large labels on the resort's signs and keys
/// took twenty milliseconds each.
/// </summary>
internal static unsafe class FontRasters
{
    /// <summary>The padding Raylib puts round each glyph in its atlas.</summary>
    public const int GlyphPadding = 4;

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
        // The size the text painter tries the face at when it loads it.
        var shown = new HashSet<int> { TextPainter.FaceCheckPixels };
        var pictured = new HashSet<int>();
        void Add(HashSet<int> wanted, float size)
        {
            if (size >= 1f) wanted.Add(Math.Clamp((int)MathF.Round(size), minPixels, maxPixels));
        }
        void AddPicture(HashSet<int> wanted, Picture picture, float height)
        {
            foreach (var s in picture.Strokes)
            {
                if (s.Kind == StrokeKind.Label) Add(wanted, s.Size.X * height);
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
                if (component is Text label) Add(shown, label.FontSize * pixelsPerUnit);
                else if (component is Lagoon.Engine.Image { Sprite: { } sprite } image) AddPicture(shown, sprite, image.Rect.Height * pixelsPerUnit);
            }
            foreach (var child in o.Children) AddTree(child);
        }
        foreach (var canvas in world.Registry.Canvases) AddTree(canvas.SceneObject);
        pictured.ExceptWith(shown);
        var now = Queue(shown);
        var later = Queue(pictured);
        if (!picturesLater) now.AddRange(later);
        Parallel.ForEach(now, size => _ = size.Value);
        if (picturesLater && later.Count > 0) AfterFirstFrame.Then(() => Parallel.ForEach(later, size => _ = size.Value));
    }

    /// <summary>The sizes not made or being made yet, each entered as to be made.</summary>
    private static List<Lazy<Raster>> Queue(HashSet<int> wanted)
    {
        var queued = new List<Lazy<Raster>>();
        foreach (var pixels in wanted)
        {
            var size = new Lazy<Raster>(() => Rasterise(pixels));
            if (Ready.TryAdd(pixels, size)) queued.Add(size);
        }
        return queued;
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
            Raylib.UnloadFontData(raster.Glyphs, Codepoints.Length);
            Raylib.UnloadImage(raster.Atlas);
            Raylib.MemFree(raster.Recs);
        }
    }

    /// <summary>What <see cref="Raylib.LoadFontFromMemory(sbyte*, byte*, int, int, int*, int)"/> does before it uploads the atlas. Any thread.</summary>
    public static Raster Rasterise(int pixels)
    {
        var data = Face.Value.Data!;
        var raster = new Raster();
        fixed (byte* file = data)
        fixed (int* points = Codepoints)
        {
            raster.Glyphs = Raylib.LoadFontData(file, data.Length, pixels, points, Codepoints.Length, FontType.Default);
        }
        if (raster.Glyphs == null) return raster;
        Rectangle* recs;
        raster.Atlas = Raylib.GenImageFontAtlas(raster.Glyphs, &recs, Codepoints.Length, pixels, GlyphPadding, 0);
        raster.Recs = recs;
        DropGlyphImages(raster.Glyphs, Codepoints.Length);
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
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x20AC, 0x2713 });
        return list.ToArray();
    }
}
