using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Collects triangles (position, normal, texture coordinate, colour per vertex) into one mesh. Collecting
/// and <see cref="ToMesh"/> touch only memory, so they may run on any thread; the upload is the main thread's.
/// The vertices go straight into the arrays the mesh will own, not through lists on the managed heap: a
/// scene's meshes come to a million vertices, and growing lists of them left the collector a heap of
/// tens of megabytes to hold on to.
/// </summary>
internal sealed unsafe class MeshBuilder
{
    private float* positions;
    private float* normals;
    private float* texCoords;
    private byte* colors;
    private int count;
    private int capacity;

    private int reserved;

    /// <summary>Counts a mesh that will be appended, so the arrays are taken once at their full size and not grown.</summary>
    public void Reserve(Mesh mesh) => reserved += VertexCount(mesh);

    /// <summary>The vertices a mesh's triangles come to once laid out one after another.</summary>
    public static int VertexCount(Mesh mesh) => mesh.Indices != null ? mesh.TriangleCount * 3 : mesh.VertexCount;

    /// <summary>
    /// Adds a mesh's triangles moved by <paramref name="m"/>, coloured <paramref name="color"/> where the
    /// mesh has no colours of its own.
    /// </summary>
    public void AppendPlaced(Mesh mesh, in Matrix4x4 m, Rgba color = default)
    {
        var added = VertexCount(mesh);
        if (count + added > capacity) Resize(Math.Max(count + added, Math.Max(reserved, capacity * 2)));
        var into = new Mesh { Vertices = positions, Normals = normals, TexCoords = texCoords, Colors = colors };
        count += Place(mesh, m, color, into, count);
    }

    /// <summary>
    /// Writes <paramref name="template"/>'s triangles moved by <paramref name="m"/> into the arrays of
    /// <paramref name="into"/> from vertex <paramref name="at"/> on, coloured <paramref name="color"/> where the
    /// template has no colours of its own; returns how many vertices it wrote. Normals follow the inverse
    /// transpose, so a squashed sphere still shades round. Memory only: any thread.
    /// </summary>
    public static int Place(Mesh template, in Matrix4x4 m, Rgba color, Mesh into, int at)
    {
        var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
        var added = VertexCount(template);
        for (var k = 0; k < added; k++, at++)
        {
            var v = template.Indices != null ? template.Indices[k] : k;
            var p = Vector3.Transform(new Vector3(template.Vertices[v * 3], template.Vertices[v * 3 + 1], template.Vertices[v * 3 + 2]), m);
            var n = Vector3.TransformNormal(new Vector3(template.Normals[v * 3], template.Normals[v * 3 + 1], template.Normals[v * 3 + 2]), normalMatrix);
            n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
            var uv = template.TexCoords != null ? new Vector2(template.TexCoords[v * 2], template.TexCoords[v * 2 + 1]) : Vector2.Zero;
            WriteVertex(into, at, p, n, uv);
            if (template.Colors != null)
            {
                for (var c = 0; c < 4; c++) into.Colors[at * 4 + c] = template.Colors[v * 4 + c];
            }
            else
            {
                into.Colors[at * 4] = color.R;
                into.Colors[at * 4 + 1] = color.G;
                into.Colors[at * 4 + 2] = color.B;
                into.Colors[at * 4 + 3] = color.A;
            }
        }
        return added;
    }

    /// <summary>Writes vertex <paramref name="at"/>'s position, normal and texture coordinates into a mesh's arrays.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void WriteVertex(Mesh into, int at, Vector3 position, Vector3 normal, Vector2 texCoord)
    {
        into.Vertices[at * 3] = position.X;
        into.Vertices[at * 3 + 1] = position.Y;
        into.Vertices[at * 3 + 2] = position.Z;
        into.Normals[at * 3] = normal.X;
        into.Normals[at * 3 + 1] = normal.Y;
        into.Normals[at * 3 + 2] = normal.Z;
        into.TexCoords[at * 2] = texCoord.X;
        into.TexCoords[at * 2 + 1] = texCoord.Y;
    }

    /// <summary>
    /// Lets go of an uploaded mesh's arrays on the CPU: OpenGL keeps its own copy (which on a software renderer is
    /// memory too) and nothing reads them again; the indices stay for Raylib to free with the mesh.
    /// </summary>
    public static void FreeArrays(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    /// <summary>The triangles in a mesh's arrays (trimmed to size, Raylib's to free with the mesh), not uploaded yet; the builder is empty after.</summary>
    public Mesh ToMesh()
    {
        Resize(Math.Max(count, 1));
        var mesh = new Mesh { VertexCount = count, TriangleCount = count / 3, Vertices = positions, Normals = normals, TexCoords = texCoords, Colors = colors };
        positions = normals = texCoords = null;
        colors = null;
        count = capacity = reserved = 0;
        return mesh;
    }

    private void Resize(int vertices)
    {
        if (vertices == capacity) return;
        positions = (float*)Raylib.MemRealloc(positions, (uint)(vertices * 3 * sizeof(float)));
        normals = (float*)Raylib.MemRealloc(normals, (uint)(vertices * 3 * sizeof(float)));
        texCoords = (float*)Raylib.MemRealloc(texCoords, (uint)(vertices * 2 * sizeof(float)));
        colors = (byte*)Raylib.MemRealloc(colors, (uint)(vertices * 4));
        capacity = vertices;
    }
}
