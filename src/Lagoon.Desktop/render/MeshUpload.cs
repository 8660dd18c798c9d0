using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Puts a baked or merged mesh into OpenGL's buffers the way the lit programs read it, in less memory
/// than Raylib's own upload: each normal packed into 10 bits a component (4 bytes instead of 12; a
/// direction off by at most a five-hundredth), and texture coordinates only for a part that shows a
/// picture. Every other part samples the plain white texture, which reads the same at any coordinate, so
/// its coordinate input is left at OpenGL's constant. The main scene's merged groups held 18 MB of
/// vertices in Raylib's layout. The mesh is drawn, updated and unloaded with Raylib's calls as before.
/// </summary>
internal static unsafe class MeshUpload
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int GlPackedSigned = 0x8D9F;

    // Raylib's default input locations, which it binds every program's inputs to by name.
    private const uint Position = 0;
    private const uint TexCoord = 1;
    private const uint Normal = 2;
    private const uint Color = 3;

    /// <summary>Raylib frees as many buffer names as it keeps for a mesh; room for more than it has is harmless.</summary>
    private const int BufferSlots = 16;

    /// <summary>Uploads <paramref name="mesh"/>'s arrays; its normals array is packed over in place, and the arrays are the caller's to free.</summary>
    public static void Upload(ref Mesh mesh, bool textured)
    {
        var count = mesh.VertexCount;
        mesh.VboId = (uint*)Raylib.MemAlloc(BufferSlots * sizeof(uint));
        new Span<uint>(mesh.VboId, BufferSlots).Clear();
        mesh.VaoId = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(mesh.VaoId);
        mesh.VboId[Position] = Attribute(Position, mesh.Vertices, count * 3 * sizeof(float), 3, GlFloat, false);
        if (textured) mesh.VboId[TexCoord] = Attribute(TexCoord, mesh.TexCoords, count * 2 * sizeof(float), 2, GlFloat, false);
        mesh.VboId[Normal] = Attribute(Normal, PackNormals(mesh.Normals, count), count * sizeof(uint), 4, GlPackedSigned, true);
        mesh.VboId[Color] = Attribute(Color, mesh.Colors, count * 4, 4, GlUnsignedByte, true);
        Rlgl.DisableVertexArray();
    }

    private static uint Attribute(uint location, void* data, int bytes, int components, int type, bool normalized)
    {
        var buffer = Rlgl.LoadVertexBuffer(data, bytes, false);
        Rlgl.SetVertexAttribute(location, components, type, normalized, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return buffer;
    }

    /// <summary>
    /// Each normal as three signed 10-bit components in one word, written over the start of the same
    /// array: word i is written after floats 3i to 3i+2 are read, and no later read reaches back that far.
    /// </summary>
    private static uint* PackNormals(float* normals, int count)
    {
        var packed = (uint*)normals;
        for (var i = 0; i < count; i++) packed[i] = Pack(normals[i * 3], normals[i * 3 + 1], normals[i * 3 + 2]);
        return packed;
    }

    /// <summary>A direction as OpenGL's signed 2-10-10-10 word reads it back: x in the lowest ten bits, the unused fourth component zero.</summary>
    public static uint Pack(float x, float y, float z) => Component(x) | (Component(y) << 10) | (Component(z) << 20);

    private static uint Component(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1f, 1f) * 511f) & 0x3FF;
}
