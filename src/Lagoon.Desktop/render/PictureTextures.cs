using System.Runtime.InteropServices;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Pictures shown on 3D quads, each painted once into a texture of its own and kept for the session
/// (the game has a fixed, small set of them). Pictures drawn alike (the same letter on several keys)
/// share one texture. The pictures a frame needs are painted side by side on a canvas, four at a time, and read
/// back together, then given mipmaps on the CPU in parallel, so a picture seen from afar does not
/// shimmer; painting, reading back and making mipmaps one picture at a time on a software renderer
/// stalls on every read, and the main scene's first frame paid that some fifty times.
/// </summary>
internal sealed unsafe class PictureTextures : IDisposable
{
    /// <summary>A picture's side in pixels.</summary>
    public const int Size = 256;

    /// <summary>
    /// Pictures to a side of the canvas: four at once on 512 by 512 pixels. Sixteen on 1024 pixels took a
    /// read back less for every sixteen, but the canvas, its read-back and the pictures' mipmaps made
    /// together came to 14 MB at the moment the game's memory peaked; four of them come to 3.5 MB.
    /// </summary>
    private const int Slots = 2;

    private readonly Dictionary<Picture, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PictureContent, Texture2D> byContent = new();
    private readonly Dictionary<PictureContent, int> waiting = new();
    private readonly List<(Picture Picture, int Slot)> unpainted = new();
    private readonly List<Picture> toPaint = new();
    private readonly Queue<Picture> ahead = new();
    private readonly HashSet<Picture> deferred = new(ReferenceEqualityComparer.Instance);
    private readonly PicturePainter painter;
    private RenderTexture2D canvas;
    private bool hasCanvas;

    public PictureTextures(PicturePainter painter) => this.painter = painter;

    public bool TryGet(Picture picture, out Texture2D texture) => textures.TryGetValue(picture, out texture);

    /// <summary>The texture of a picture drawn alike, if one is painted (for a coming scene's pictures).</summary>
    public bool TryGetAlike(Picture picture, out Texture2D texture) => byContent.TryGetValue(new PictureContent(picture), out texture);

    /// <summary>A frame paints at most this many pictures of a coming scene.</summary>
    private const int AheadPerFrame = 16;

    /// <summary>Queues the pictures on the quads of <paramref name="coming"/>, a scene the game is heading to, to be painted a few a frame.</summary>
    public void PaintAhead(World coming)
    {
        foreach (var r in coming.Registry.Renderers)
        {
            if (r.Model == null) continue;
            foreach (var part in r.Model.Parts)
            {
                if (part.Shape == Shape.Quad && part.Picture != null) ahead.Enqueue(part.Picture);
            }
        }
    }

    /// <summary>Paints a canvas-full of the queued pictures; false once none is queued. Call outside any other target.</summary>
    public bool PaintQueued()
    {
        if (ahead.Count > 0) PaintSomeAhead();
        return ahead.Count > 0;
    }

    /// <summary>
    /// Paints every picture of a quad in the camera's view that has no texture yet; the others are queued
    /// for the frames after, before the player can turn to them. Then, if none was missing, it paints some
    /// of the queue. Call outside any other target.
    /// </summary>
    public void Prepare(World world)
    {
        var camera = world.Registry.ActiveCamera;
        var renderers = world.Registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var model = renderers[i].Model;
            if (model == null) continue;
            var parts = model.Parts;
            for (var p = 0; p < parts.Count; p++)
            {
                var picture = parts[p].Picture;
                if (parts[p].Shape != Shape.Quad || picture == null || textures.ContainsKey(picture)) continue;
                if (camera == null || InView(camera, renderers[i].Transform.WorldMatrix, parts[p])) Want(picture);
                else if (byContent.TryGetValue(new PictureContent(picture), out var shared)) textures[picture] = shared;
                else if (deferred.Add(picture)) ahead.Enqueue(picture);
            }
        }
        if (unpainted.Count == 0)
        {
            if (ahead.Count > 0) PaintSomeAhead();
            return;
        }
        for (var first = 0; first < toPaint.Count; first += Slots * Slots) PaintOnCanvas(first, Math.Min(Slots * Slots, toPaint.Count - first));
        foreach (var (picture, slot) in unpainted) textures[picture] = byContent[new PictureContent(toPaint[slot])];
        unpainted.Clear();
        toPaint.Clear();
        waiting.Clear();
        if (ahead.Count == 0) FreeCanvas();
    }

    /// <summary>The canvas is only needed while pictures are being painted: a scene's are all painted in its first frames.</summary>
    private void FreeCanvas()
    {
        if (hasCanvas) Raylib.UnloadRenderTexture(canvas);
        hasCanvas = false;
    }

    private void PaintSomeAhead()
    {
        while (ahead.Count > 0 && toPaint.Count < AheadPerFrame)
        {
            var picture = ahead.Dequeue();
            deferred.Remove(picture);
            var content = new PictureContent(picture);
            if (byContent.ContainsKey(content) || waiting.ContainsKey(content)) continue;
            waiting[content] = toPaint.Count;
            toPaint.Add(picture);
        }
        for (var first = 0; first < toPaint.Count; first += Slots * Slots) PaintOnCanvas(first, Math.Min(Slots * Slots, toPaint.Count - first));
        toPaint.Clear();
        waiting.Clear();
        if (ahead.Count == 0) FreeCanvas();
    }

    /// <summary>Whether the quad's bounding sphere reaches into the camera's view (a generous test: it only decides what waits a frame).</summary>
    private static bool InView(Lagoon.Engine.Camera camera, in System.Numerics.Matrix4x4 world, ModelPart part)
    {
        var centre = System.Numerics.Vector3.Transform(part.Offset, world);
        var scale = MathF.Max(world.M11 * world.M11 + world.M12 * world.M12 + world.M13 * world.M13, world.M21 * world.M21 + world.M22 * world.M22 + world.M23 * world.M23);
        var radius = part.Size.Length() * MathF.Sqrt(scale);
        var t = camera.Transform;
        var d = centre - t.Position;
        var ahead = System.Numerics.Vector3.Dot(d, t.Forward);
        if (ahead < -radius) return false;
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var reach = MathF.Max(ahead, 0f) * tan + radius * 1.5f;
        return MathF.Abs(System.Numerics.Vector3.Dot(d, t.Up)) <= reach && MathF.Abs(System.Numerics.Vector3.Dot(d, t.Right)) <= reach * Lagoon.Engine.Screen.Aspect + radius;
    }

    /// <summary>Shares a texture already painted alike, or queues the picture for the canvas (once per look).</summary>
    private void Want(Picture picture)
    {
        var content = new PictureContent(picture);
        if (byContent.TryGetValue(content, out var shared))
        {
            textures[picture] = shared;
            return;
        }
        if (!waiting.TryGetValue(content, out var slot))
        {
            slot = toPaint.Count;
            toPaint.Add(picture);
            waiting[content] = slot;
        }
        unpainted.Add((picture, slot));
    }

    /// <summary>Paints <paramref name="count"/> queued pictures from <paramref name="first"/> on the canvas, reads them back at once and uploads each with its mipmaps.</summary>
    private void PaintOnCanvas(int first, int count)
    {
        // As few slots to a side as the pictures need: one picture, as on the title, reads back a 256-pixel square.
        var slots = 1;
        while (slots * slots < count) slots *= 2;
        if (hasCanvas && canvas.Texture.Width < Size * slots) FreeCanvas();
        if (!hasCanvas)
        {
            canvas = ColourOnly(Size * slots);
            hasCanvas = true;
        }
        slots = canvas.Texture.Width / Size;
        var side = Size * slots;
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        Rlgl.DisableBackfaceCulling();
        for (var k = 0; k < count; k++)
        {
            // Slot k's rows come back from the canvas as rows k / slots * Size and on, bottom first, the
            // order the quad's texture coordinates expect; a picture's strokes stay inside its own slot.
            var x = k % slots * Size;
            var y = side - (k / slots + 1) * Size;
            Raylib.BeginScissorMode(x, y, Size, Size);
            painter.Draw(toPaint[first + k], new Rectangle(x, y, Size, Size), Rgba.White, 1f);
            Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            // One block for the chains, taken here: a block taken on each pool thread would stay in that
            // thread's own arena of the C heap once freed.
            var chains = (byte*)NativeMemory.Alloc((nuint)(count * ChainBytes));
            var pixels = (byte*)image.Data;
            try
            {
                Parallel.For(0, count, k => MipChain(pixels + (k / slots * Size * side + k % slots * Size) * 4, side * 4, chains + k * ChainBytes));
                for (var k = 0; k < count; k++)
                {
                    var texture = GlMipmappedTexture.Load(chains + k * ChainBytes, Size, Levels);
                    Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                    byContent[new PictureContent(toPaint[first + k])] = texture;
                }
            }
            finally
            {
                NativeMemory.Free(chains);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// A square target with a colour texture and no depth buffer: pictures are flat strokes painted in
    /// order, and Raylib's render texture would add a depth buffer as large as the colour (4 MB).
    /// </summary>
    private static RenderTexture2D ColourOnly(int side)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var colour = Rlgl.LoadTexture(null, side, side, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(side, side);
    }

    private static readonly int Levels = (int)Math.Log2(Size) + 1;

    /// <summary>The bytes of a picture with all its mipmaps, the levels one after another.</summary>
    private static readonly int ChainBytes = Enumerable.Range(0, Levels).Sum(level => (Size >> level) * (Size >> level) * 4);

    /// <summary>
    /// A picture of <see cref="Size"/>² pixels read from <paramref name="from"/> (rows <paramref name="stride"/>
    /// bytes apart) and halved down to one pixel into <paramref name="data"/> (<see cref="ChainBytes"/>), each
    /// pixel the mean of the four above it, the levels one after another as Raylib stores them. Any thread.
    /// </summary>
    private static void MipChain(byte* from, int stride, byte* data)
    {
        for (var y = 0; y < Size; y++) Buffer.MemoryCopy(from + y * stride, data + y * Size * 4, Size * 4, Size * 4);
        var above = data;
        for (var side = Size / 2; side >= 1; side /= 2)
        {
            var to = above + side * 2 * side * 2 * 4;
            var width = side * 2;
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    var a = above + ((y * 2) * width + x * 2) * 4;
                    var b = a + width * 4;
                    var o = to + (y * side + x) * 4;
                    for (var c = 0; c < 4; c++) o[c] = (byte)((a[c] + a[c + 4] + b[c] + b[c + 4] + 2) / 4);
                }
            }
            above = to;
        }
    }

    public void Dispose()
    {
        ahead.Clear();
        deferred.Clear();
        foreach (var t in byContent.Values) Raylib.UnloadTexture(t);
        byContent.Clear();
        textures.Clear();
        FreeCanvas();
    }
}
