using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// A texture of coverage alone (one byte a pixel) that samples as white with that coverage as alpha, as
/// a text atlas must for Raylib's text drawing to tint it. OpenGL keeps one channel and is told to read
/// it into alpha and to read the colour as one, half of what white with alpha takes. Where OpenGL's call
/// cannot be reached the coverage is spread into white with alpha and uploaded as Raylib does.
/// </summary>
internal static unsafe class GlCoverageTexture
{
    private const uint SwizzleR = 0x8E42;
    private const uint SwizzleG = 0x8E43;
    private const uint SwizzleB = 0x8E44;
    private const uint SwizzleA = 0x8E45;
    private const int One = 1;
    private const int Red = 0x1903;

    /// <summary>The texture of <paramref name="coverage"/>, a one-channel image; the image stays the caller's.</summary>
    public static Texture2D Load(Raylib_cs.Image coverage)
    {
        if (OpenGlExports.TexParameteri == null) return LoadAsWhiteWithAlpha(coverage);
        var texture = Raylib.LoadTextureFromImage(coverage);
        Rlgl.EnableTexture(texture.Id);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, SwizzleR, One);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, SwizzleG, One);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, SwizzleB, One);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
        return texture;
    }

    private static Texture2D LoadAsWhiteWithAlpha(Raylib_cs.Image coverage)
    {
        var pixels = coverage.Width * coverage.Height;
        var from = (byte*)coverage.Data;
        var data = (byte*)Raylib.MemAlloc((uint)(pixels * 2));
        for (var p = 0; p < pixels; p++)
        {
            data[p * 2] = 255;
            data[p * 2 + 1] = from[p];
        }
        var spread = new Raylib_cs.Image { Data = data, Width = coverage.Width, Height = coverage.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(spread);
        Raylib.UnloadImage(spread);
        return texture;
    }
}
