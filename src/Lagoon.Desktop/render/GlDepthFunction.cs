using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Sets which depth test OpenGL applies. Raylib keeps "less or equal" and does not expose the setting, so
/// the one OpenGL call is taken from the system's OpenGL library that Raylib's context already runs on.
/// </summary>
internal static unsafe class GlDepthFunction
{
    public const uint LessOrEqual = 0x0203;
    public const uint Greater = 0x0204;
    public const uint Always = 0x0207;

    private static readonly delegate* unmanaged<uint, void> depthFunc = Find();

    /// <summary>Whether the call can be made here; without it the caller keeps to Raylib's own test.</summary>
    public static bool Available => depthFunc != null;

    public static void Set(uint function)
    {
        if (depthFunc != null) depthFunc(function);
    }

    private static delegate* unmanaged<uint, void> Find()
    {
        var names = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so", "libOpenGL.so.0" };
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glDepthFunc", out var address))
                return (delegate* unmanaged<uint, void>)address;
        }
        return null;
    }
}
