using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Finds an OpenGL call in the system's OpenGL library, which Raylib's context already runs on, for the
/// few settings Raylib does not expose.
/// </summary>
internal static unsafe class OpenGlExports
{
    /// <summary>OpenGL's name for the 2D texture target, which every texture call here works on.</summary>
    public const uint Texture2D = 0x0DE1;

    /// <summary>glGenTextures, for textures made in a format Raylib cannot make; null when it cannot be reached.</summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    /// <summary>glTexParameteri, for the texture settings Raylib has no call for; null when it cannot be reached.</summary>
    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    /// <summary>The address of <paramref name="name"/>, or zero when no OpenGL library here has it.</summary>
    public static nint Find(string name)
    {
        var libraries = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so", "libOpenGL.so.0" };
        foreach (var library in libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address))
                return address;
        }
        return 0;
    }
}
