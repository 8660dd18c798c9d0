using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// One unit mesh per primitive, made once on the GPU: each spans -0.5..0.5 on every axis so a part's
/// size scales it directly and its offset is its centre.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[5];

    /// <summary>Raylib builds cylinders and cones upwards from y = 0; this recentres them.</summary>
    private static readonly Matrix4x4 Recentre = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    public PrimitiveMeshes()
    {
        meshes[(int)Shape.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)Shape.Sphere] = Raylib.GenMeshSphere(0.5f, 16, 24);
        meshes[(int)Shape.Cylinder] = Raylib.GenMeshCylinder(0.5f, 1f, 24);
        meshes[(int)Shape.Cone] = Raylib.GenMeshCone(0.5f, 1f, 24);
        meshes[(int)Shape.Quad] = MakeQuad();
    }

    public Mesh this[Shape shape] => meshes[(int)shape];

    /// <summary>The matrix that turns the unit mesh into the part (row-vector convention of System.Numerics).</summary>
    public static Matrix4x4 PartMatrix(ModelPart part)
    {
        var m = Matrix4x4.CreateScale(part.Size) * Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Offset);
        return part.Shape is Shape.Cylinder or Shape.Cone ? Recentre * m : m;
    }

    /// <summary>
    /// A square in the XY plane facing +Z. Its texture coordinates put v = 1 at the top, the way a
    /// render texture holds a picture drawn with y down.
    /// </summary>
    private static Mesh MakeQuad()
    {
        var mesh = new Mesh { VertexCount = 4, TriangleCount = 2 };
        mesh.Vertices = (float*)Raylib.MemAlloc(4 * 3 * sizeof(float));
        mesh.TexCoords = (float*)Raylib.MemAlloc(4 * 2 * sizeof(float));
        mesh.Normals = (float*)Raylib.MemAlloc(4 * 3 * sizeof(float));
        mesh.Indices = (ushort*)Raylib.MemAlloc(6 * sizeof(ushort));
        ReadOnlySpan<float> positions = [-0.5f, -0.5f, 0f, 0.5f, -0.5f, 0f, 0.5f, 0.5f, 0f, -0.5f, 0.5f, 0f];
        ReadOnlySpan<float> uvs = [0f, 0f, 1f, 0f, 1f, 1f, 0f, 1f];
        ReadOnlySpan<ushort> indices = [0, 1, 2, 0, 2, 3];
        positions.CopyTo(new Span<float>(mesh.Vertices, 12));
        uvs.CopyTo(new Span<float>(mesh.TexCoords, 8));
        indices.CopyTo(new Span<ushort>(mesh.Indices, 6));
        for (var i = 0; i < 4; i++)
        {
            mesh.Normals[i * 3] = 0f;
            mesh.Normals[i * 3 + 1] = 0f;
            mesh.Normals[i * 3 + 2] = 1f;
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
    }
}
