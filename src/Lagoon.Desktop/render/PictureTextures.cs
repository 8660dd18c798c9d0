using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Pictures shown on 3D quads, each painted once into a texture of its own and kept for the session
/// (the game has a fixed, small set of them). Pictures drawn alike (the same letter on several keys)
/// share one texture. Each is painted on one reusable canvas, read back, and given mipmaps on the CPU,
/// so a picture seen from afar does not shimmer; making them on the GPU costs far more per picture on a
/// software renderer and stalls the first frame.
/// </summary>
internal sealed unsafe class PictureTextures : IDisposable
{
    private const int Size = 256;

    private readonly Dictionary<Picture, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PictureContent, Texture2D> byContent = new();
    private readonly PicturePainter painter;
    private RenderTexture2D canvas;
    private bool hasCanvas;

    public PictureTextures(PicturePainter painter) => this.painter = painter;

    public Texture2D this[Picture picture] => textures[picture];

    /// <summary>Paints any picture of a visible quad that has no texture yet. Call outside any other target.</summary>
    public void Prepare(World world)
    {
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var model = renderers[i].Model;
            if (model == null) continue;
            var parts = model.Parts;
            for (var p = 0; p < parts.Count; p++)
            {
                var picture = parts[p].Picture;
                if (parts[p].Shape == Shape.Quad && picture != null && !textures.ContainsKey(picture)) textures[picture] = TextureOf(picture);
            }
        }
    }

    private Texture2D TextureOf(Picture picture)
    {
        var content = new PictureContent(picture);
        if (byContent.TryGetValue(content, out var shared)) return shared;
        var texture = Paint(picture);
        byContent[content] = texture;
        return texture;
    }

    private Texture2D Paint(Picture picture)
    {
        if (!hasCanvas)
        {
            canvas = Raylib.LoadRenderTexture(Size, Size);
            hasCanvas = true;
        }
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        Rlgl.DisableBackfaceCulling();
        painter.Draw(picture, new Rectangle(0, 0, Size, Size), Rgba.White, 1f);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        // The rows stay in the canvas's order, which the quad's texture coordinates expect.
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        try
        {
            AddMipmaps(ref image);
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Halves the picture down to one pixel, each pixel the mean of the four above it, and keeps the levels
    /// one after another as Raylib stores them. Raylib's own resampling filter is several times slower.
    /// </summary>
    private static void AddMipmaps(ref Raylib_cs.Image image)
    {
        var levels = 1;
        var bytes = Size * Size * 4;
        for (var side = Size / 2; side >= 1; side /= 2)
        {
            levels++;
            bytes += side * side * 4;
        }
        var data = (byte*)Raylib.MemAlloc((uint)bytes);
        Buffer.MemoryCopy(image.Data, data, bytes, Size * Size * 4);
        var from = data;
        for (var side = Size / 2; side >= 1; side /= 2)
        {
            var to = from + side * 2 * side * 2 * 4;
            var above = side * 2;
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    var a = from + ((y * 2) * above + x * 2) * 4;
                    var b = a + above * 4;
                    var o = to + (y * side + x) * 4;
                    for (var c = 0; c < 4; c++) o[c] = (byte)((a[c] + a[c + 4] + b[c] + b[c + 4] + 2) / 4);
                }
            }
            from = to;
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    public void Dispose()
    {
        foreach (var t in byContent.Values) Raylib.UnloadTexture(t);
        byContent.Clear();
        textures.Clear();
        if (hasCanvas) Raylib.UnloadRenderTexture(canvas);
        hasCanvas = false;
    }

    /// <summary>A picture compared by what it draws, not by which object it is.</summary>
    private readonly struct PictureContent : IEquatable<PictureContent>
    {
        private readonly Picture picture;

        public PictureContent(Picture picture) => this.picture = picture;

        public bool Equals(PictureContent other) => picture.Strokes.SequenceEqual(other.picture.Strokes);

        public override bool Equals(object? obj) => obj is PictureContent other && Equals(other);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            foreach (var s in picture.Strokes) hash.Add(s);
            return hash.ToHashCode();
        }
    }
}
