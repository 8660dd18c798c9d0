using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Pictures shown on 3D quads, each painted once into a texture of its own and kept for the session
/// (the game has a fixed, small set of them). Mipmaps keep a picture seen from afar from shimmering.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    private const int Size = 512;

    private readonly Dictionary<Picture, RenderTexture2D> textures = new(ReferenceEqualityComparer.Instance);
    private readonly PicturePainter painter;

    public PictureTextures(PicturePainter painter) => this.painter = painter;

    public Texture2D this[Picture picture] => textures[picture].Texture;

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
                if (parts[p].Shape == Shape.Quad && picture != null && !textures.ContainsKey(picture)) textures[picture] = Paint(picture);
            }
        }
    }

    private RenderTexture2D Paint(Picture picture)
    {
        var target = Raylib.LoadRenderTexture(Size, Size);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        Rlgl.DisableBackfaceCulling();
        painter.Draw(picture, new Rectangle(0, 0, Size, Size), Rgba.White, 1f);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        var texture = target.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        target.Texture = texture;
        return target;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadRenderTexture(t);
        textures.Clear();
    }
}
