using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Clears the depth buffer together with its stencil. Raylib clears depth alone, and a window's depth
/// buffer shares each pixel's four bytes with its stencil: a software renderer then reads and rewrites
/// every pixel to keep the stencil bits, several times slower than the plain fill it makes of a clear of
/// both. Nothing here draws with stencil. Raylib does not expose the call, so it is taken from the
/// system's OpenGL library (<see cref="OpenGlExports"/>).
/// </summary>
internal static unsafe class GlDepthClear
{
    private const uint DepthBufferBit = 0x0100;
    private const uint StencilBufferBit = 0x0400;

    private static readonly delegate* unmanaged<uint, void> clear = (delegate* unmanaged<uint, void>)OpenGlExports.Find("glClear");

    /// <summary>Clears the current target's depth (and stencil), leaving its colour as it is.</summary>
    public static void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        if (clear != null)
        {
            clear(DepthBufferBit | StencilBufferBit);
            return;
        }
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
