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
internal sealed class PictureTextures : IDisposable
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
            Raylib.ImageMipmaps(ref image);
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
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
