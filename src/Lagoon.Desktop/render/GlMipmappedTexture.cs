using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Makes a square RGBA texture from a chain of mipmaps in storage sized once for the whole chain. Raylib
/// hands each level to OpenGL one after another, and Mesa then holds a 256-pixel picture in about 650 KB
/// instead of the 440 KB its chain takes when the storage is made whole first; with fifty to a hundred
/// pictures in a scene that is 10 to 20 MB. Raylib has no call for it, so the two OpenGL calls are taken
/// from the system's OpenGL library (<see cref="OpenGlExports"/>); where they cannot be reached, Raylib's
/// own upload does the work.
/// </summary>
internal static unsafe class GlMipmappedTexture
{
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<uint, int, uint, int, int, void> texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)OpenGlExports.Find("glTexStorage2D");
    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)OpenGlExports.Find("glTexSubImage2D");

    /// <summary>
    /// A texture of <paramref name="size"/>² pixels from <paramref name="chain"/>: RGBA bytes, the largest
    /// level first and each half the side of the one before, <paramref name="levels"/> of them.
    /// </summary>
    public static Texture2D Load(byte* chain, int size, int levels)
    {
        if (OpenGlExports.GenTextures == null || texStorage2D == null || texSubImage2D == null)
            return Raylib.LoadTextureFromImage(new Image { Data = chain, Width = size, Height = size, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 });
        uint id;
        OpenGlExports.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        texStorage2D(OpenGlExports.Texture2D, levels, Rgba8, size, size);
        var level = chain;
        for (var i = 0; i < levels; i++)
        {
            var side = Math.Max(1, size >> i);
            texSubImage2D(OpenGlExports.Texture2D, i, 0, 0, side, side, Rgba, UnsignedByte, level);
            level += side * side * 4;
        }
        Rlgl.DisableTexture();
        return new Texture2D { Id = id, Width = size, Height = size, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
