using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// One unit mesh per primitive, each spanning -0.5..0.5 on every axis so a part's size scales it directly
/// and its offset is its centre. They are the templates models are baked from. Round shapes are made here
/// with as few vertices as still read as round in a low-poly scene: Raylib's own cylinder and cone are cut
/// into eight storeys and its sphere into 16 by 24, which on a software renderer costs more than the
/// drawing itself. The templates live on the CPU only (nothing draws them), so models can be baked from
/// them on any thread.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    private const int RoundSlices = 16;
    private const int SphereRings = 8;

    private readonly Mesh[] meshes = new Mesh[5];

    public PrimitiveMeshes()
    {
        meshes[(int)Shape.Cube] = Cube();
        meshes[(int)Shape.Sphere] = Sphere();
        meshes[(int)Shape.Cylinder] = Cylinder();
        meshes[(int)Shape.Cone] = Cone();
        meshes[(int)Shape.Quad] = Quad();
    }

    public Mesh this[Shape shape] => meshes[(int)shape];

    /// <summary>The matrix that turns the unit mesh into the part (row-vector convention of System.Numerics).</summary>
    public static Matrix4x4 PartMatrix(ModelPart part) =>
        Matrix4x4.CreateScale(part.Size) * Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Offset);

    /// <summary>A point on the unit circle of radius 0.5 in the XZ plane; angle 0 faces +Z, a quarter turn faces +X.</summary>
    private static Vector3 Rim(int slice, float y) => Rim(slice * MathF.Tau / RoundSlices, y);

    private static Vector3 Rim(float angle, float y)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(0.5f * sin, y, 0.5f * cos);
    }

    private static Vector3 Outward(int slice) => Outward(slice * MathF.Tau / RoundSlices);

    private static Vector3 Outward(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>
    /// Six faces with flat normals, corner for corner and split along the same diagonals as Raylib's own
    /// cube (the scenes were laid out with it: thin slabs lying on larger ones show no seams).
    /// </summary>
    private static Mesh Cube()
    {
        var t = new Triangles();
        // Each face's four corners, counter-clockwise seen from outside, as Raylib lists them.
        Face(t, Vector3.UnitZ, new(-1, -1, 1), new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1), new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        Face(t, -Vector3.UnitZ, new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1), new(1, 0), new(1, 1), new(0, 1), new(0, 0));
        Face(t, Vector3.UnitY, new(-1, 1, -1), new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1), new(0, 1), new(0, 0), new(1, 0), new(1, 1));
        Face(t, -Vector3.UnitY, new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1), new(1, 1), new(0, 1), new(0, 0), new(1, 0));
        Face(t, Vector3.UnitX, new(1, -1, -1), new(1, 1, -1), new(1, 1, 1), new(1, -1, 1), new(1, 0), new(1, 1), new(0, 1), new(0, 0));
        Face(t, -Vector3.UnitX, new(-1, -1, -1), new(-1, -1, 1), new(-1, 1, 1), new(-1, 1, -1), new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        return t.ToMesh();
    }

    /// <summary>A face from corners given in units of half the side, split along its first and third corner.</summary>
    private static void Face(Triangles t, Vector3 n, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ta, Vector2 tb, Vector2 tc, Vector2 td)
    {
        t.Add(a * 0.5f, n, ta, b * 0.5f, n, tb, c * 0.5f, n, tc);
        t.Add(a * 0.5f, n, ta, c * 0.5f, n, tc, d * 0.5f, n, td);
    }

    /// <summary>Sides in one storey with smooth normals, flat caps.</summary>
    private static Mesh Cylinder()
    {
        var t = new Triangles();
        for (var i = 0; i < RoundSlices; i++)
        {
            Vector3 b0 = Rim(i, -0.5f), b1 = Rim(i + 1, -0.5f), t0 = Rim(i, 0.5f), t1 = Rim(i + 1, 0.5f);
            Vector3 n0 = Outward(i), n1 = Outward(i + 1);
            t.Add(b0, n0, b1, n1, t1, n1);
            t.Add(b0, n0, t1, n1, t0, n0);
            t.Add(new Vector3(0, 0.5f, 0), Vector3.UnitY, t0, Vector3.UnitY, t1, Vector3.UnitY);
            t.Add(new Vector3(0, -0.5f, 0), -Vector3.UnitY, b1, -Vector3.UnitY, b0, -Vector3.UnitY);
        }
        return t.ToMesh();
    }

    /// <summary>Apex at +Y; the side's normals lean up by the slope (radius 0.5 over height 1).</summary>
    private static Mesh Cone()
    {
        var t = new Triangles();
        var apex = new Vector3(0, 0.5f, 0);
        for (var i = 0; i < RoundSlices; i++)
        {
            Vector3 b0 = Rim(i, -0.5f), b1 = Rim(i + 1, -0.5f);
            var n0 = Vector3.Normalize(Outward(i) + new Vector3(0, 0.5f, 0));
            var n1 = Vector3.Normalize(Outward(i + 1) + new Vector3(0, 0.5f, 0));
            var nApex = Vector3.Normalize(Outward((i + 0.5f) * MathF.Tau / RoundSlices) + new Vector3(0, 0.5f, 0));
            t.Add(b0, n0, b1, n1, apex, nApex);
            t.Add(new Vector3(0, -0.5f, 0), -Vector3.UnitY, b1, -Vector3.UnitY, b0, -Vector3.UnitY);
        }
        return t.ToMesh();
    }

    private static Mesh Sphere()
    {
        var t = new Triangles();
        for (var ring = 0; ring < SphereRings; ring++)
        {
            float top = ring * MathF.PI / SphereRings, bottom = (ring + 1) * MathF.PI / SphereRings;
            for (var i = 0; i < RoundSlices; i++)
            {
                float a0 = i * MathF.Tau / RoundSlices, a1 = (i + 1) * MathF.Tau / RoundSlices;
                Vector3 tl = OnSphere(top, a0), tr = OnSphere(top, a1), bl = OnSphere(bottom, a0), br = OnSphere(bottom, a1);
                if (ring < SphereRings - 1) t.Add(bl, 2f * bl, br, 2f * br, tr, 2f * tr);
                if (ring > 0) t.Add(bl, 2f * bl, tr, 2f * tr, tl, 2f * tl);
            }
        }
        return t.ToMesh();
    }

    /// <summary>A point on the sphere of radius 0.5 at <paramref name="down"/> radians from the top.</summary>
    private static Vector3 OnSphere(float down, float around)
    {
        var (sinDown, cosDown) = MathF.SinCos(down);
        var (sin, cos) = MathF.SinCos(around);
        return 0.5f * new Vector3(sinDown * sin, cosDown, sinDown * cos);
    }

    /// <summary>
    /// A square in the XY plane facing +Z. Its texture coordinates put v = 1 at the top, the way a
    /// picture's texture holds it (drawn with y down).
    /// </summary>
    private static Mesh Quad()
    {
        var t = new Triangles();
        var n = Vector3.UnitZ;
        t.Add(new Vector3(-0.5f, -0.5f, 0f), n, new Vector2(0f, 0f), new Vector3(0.5f, -0.5f, 0f), n, new Vector2(1f, 0f), new Vector3(0.5f, 0.5f, 0f), n, new Vector2(1f, 1f));
        t.Add(new Vector3(-0.5f, -0.5f, 0f), n, new Vector2(0f, 0f), new Vector3(0.5f, 0.5f, 0f), n, new Vector2(1f, 1f), new Vector3(-0.5f, 0.5f, 0f), n, new Vector2(0f, 1f));
        return t.ToMesh();
    }

    public void Dispose()
    {
        // Never uploaded: only their arrays are freed.
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
    }

    /// <summary>Counter-clockwise triangles seen from outside, as plain vertex lists.</summary>
    private sealed class Triangles
    {
        private readonly List<(Vector3 Position, Vector3 Normal, Vector2 TexCoord)> vertices = new();

        public void Add(Vector3 a, Vector3 na, Vector3 b, Vector3 nb, Vector3 c, Vector3 nc) =>
            Add(a, na, default, b, nb, default, c, nc, default);

        public void Add(Vector3 a, Vector3 na, Vector2 ta, Vector3 b, Vector3 nb, Vector2 tb, Vector3 c, Vector3 nc, Vector2 tc)
        {
            vertices.Add((a, na, ta));
            vertices.Add((b, nb, tb));
            vertices.Add((c, nc, tc));
        }

        public Mesh ToMesh()
        {
            var count = vertices.Count;
            var mesh = new Mesh { VertexCount = count, TriangleCount = count / 3 };
            mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
            mesh.Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
            mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float)));
            for (var i = 0; i < count; i++) MeshBuilder.WriteVertex(mesh, i, vertices[i].Position, vertices[i].Normal, vertices[i].TexCoord);
            return mesh;
        }
    }
}
