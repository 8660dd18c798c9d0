using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Makes a 16-bit depth texture. Raylib's own depth textures take the deepest format the driver offers
/// (four bytes a texel on llvmpipe); a shadow map's light box is at most some hundred and forty metres
/// deep, so sixteen bits still tell depths two millimetres apart, far finer than the shadow bias, in half
/// the memory. Raylib does not expose the format, so the two OpenGL calls are taken from the system's
/// OpenGL library (<see cref="OpenGlExports"/>).
/// </summary>
internal static unsafe class GlDepthTexture
{
    private const int DepthComponent16 = 0x81A5;
    private const uint DepthComponent = 0x1902;
    private const uint UnsignedShort = 0x1403;

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)OpenGlExports.Find("glTexImage2D");

    /// <summary>
    /// A <paramref name="size"/>-square 16-bit depth texture, clamped at its edges, or Raylib's own depth
    /// texture when OpenGL's calls cannot be reached.
    /// </summary>
    public static uint Load(int size)
    {
        if (OpenGlExports.GenTextures == null || texImage2D == null) return Rlgl.LoadTextureDepth(size, size, false);
        uint id;
        OpenGlExports.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        texImage2D(OpenGlExports.Texture2D, 0, DepthComponent16, size, size, 0, DepthComponent, UnsignedShort, null);
        Rlgl.DisableTexture();
        const int clampToEdge = 0x812F;
        Rlgl.TextureParameters(id, 0x2802, clampToEdge);
        Rlgl.TextureParameters(id, 0x2803, clampToEdge);
        return id;
    }
}
