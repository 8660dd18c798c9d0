using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Turns on depth comparison for a depth texture, so the shader's shadow lookups are filtered by the GPU
/// (four comparisons blended in one lookup). Raylib does not expose the setting, so the one OpenGL call
/// is taken from the system's OpenGL library (<see cref="OpenGlExports"/>).
/// </summary>
internal static unsafe class GlTextureCompare
{
    private const uint CompareMode = 0x884C;
    private const uint CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;

    /// <summary>Makes <paramref name="texture"/> a filtered depth-compare texture; false when OpenGL's call cannot be reached.</summary>
    public static bool Enable(uint texture)
    {
        if (OpenGlExports.TexParameteri == null) return false;
        const int linear = 0x2601;
        Rlgl.TextureParameters(texture, 0x2800, linear);
        Rlgl.TextureParameters(texture, 0x2801, linear);
        Rlgl.EnableTexture(texture);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, CompareMode, CompareRefToTexture);
        OpenGlExports.TexParameteri(OpenGlExports.Texture2D, CompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
        return true;
    }
}
