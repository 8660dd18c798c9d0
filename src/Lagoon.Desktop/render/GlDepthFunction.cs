namespace Lagoon.Desktop.Render;

/// <summary>
/// Sets which depth test OpenGL applies. Raylib keeps "less or equal" and does not expose the setting, so
/// the one OpenGL call is taken from the system's OpenGL library (<see cref="OpenGlExports"/>).
/// </summary>
internal static unsafe class GlDepthFunction
{
    public const uint LessOrEqual = 0x0203;
    public const uint Greater = 0x0204;
    public const uint Always = 0x0207;

    private static readonly delegate* unmanaged<uint, void> depthFunc = (delegate* unmanaged<uint, void>)OpenGlExports.Find("glDepthFunc");

    /// <summary>Whether the call can be made here; without it the caller keeps to Raylib's own test.</summary>
    public static bool Available => depthFunc != null;

    public static void Set(uint function)
    {
        if (depthFunc != null) depthFunc(function);
    }
}
