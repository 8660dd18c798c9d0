using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Content.Models;

/// <summary>
/// Builds a model from primitives laid along lines, the way one would sketch a tool: rods from point to
/// point, flat bars, arcs, rings, hex prisms, without working out every part's rotation by hand.
/// </summary>
internal sealed class ModelSketch
{
    public ModelSketch(string name) => Model = new Model(name);

    public Model Model { get; }

    public ModelSketch Box(Vector3 centre, Vector3 size, Rgba color, Quaternion? turn = null)
    {
        Model.Cube(centre, size, color, turn);
        return this;
    }

    public ModelSketch Ball(Vector3 centre, float radius, Rgba color)
    {
        Model.Sphere(centre, radius, color);
        return this;
    }

    /// <summary>A round rod from one point to another.</summary>
    public ModelSketch Rod(Vector3 from, Vector3 to, float diameter, Rgba color, float? depth = null)
    {
        var length = Vector3.Distance(from, to);
        Model.Cylinder((from + to) / 2f, new Vector3(diameter, length, depth ?? diameter), color, AlongY(to - from));
        return this;
    }

    /// <summary>A cone with its base at <paramref name="from"/> and its point at <paramref name="to"/>; a small depth makes it a flat blade tip.</summary>
    public ModelSketch Point(Vector3 from, Vector3 to, float diameter, Rgba color, float? depth = null)
    {
        var length = Vector3.Distance(from, to);
        Model.Cone((from + to) / 2f, new Vector3(diameter, length, depth ?? diameter), color, AlongY(to - from));
        return this;
    }

    /// <summary>A round plate facing the viewer (its axis along Z).</summary>
    public ModelSketch Disc(Vector3 centre, float diameter, float thickness, Rgba color) =>
        Rod(centre - new Vector3(0, 0, thickness / 2f), centre + new Vector3(0, 0, thickness / 2f), diameter, color);

    /// <summary>A flat bar in the XY plane at height <paramref name="z"/>, from one point to another.</summary>
    public ModelSketch Bar(Vector2 from, Vector2 to, float width, float depth, Rgba color, float z = 0f)
    {
        var d = to - from;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
        return Box(new Vector3((from + to) / 2f, z), new Vector3(d.Length(), width, depth), color, turn);
    }

    /// <summary>
    /// An arc of flat bars in the XY plane, from one angle to another (degrees, counter-clockwise from +X),
    /// its width going from <paramref name="startWidth"/> to <paramref name="endWidth"/>. Each bar runs a little
    /// past its ends so the bend shows no gaps.
    /// </summary>
    public ModelSketch Arc(Vector2 centre, float radius, float fromDeg, float toDeg, int segments, float startWidth, float endWidth,
        float depth, Rgba color, float z = 0f)
    {
        var previous = OnCircle(centre, radius, fromDeg);
        for (var i = 1; i <= segments; i++)
        {
            var t = i / (float)segments;
            var next = OnCircle(centre, radius, fromDeg + (toDeg - fromDeg) * t);
            var width = startWidth + (endWidth - startWidth) * (t - 0.5f / segments);
            var overlap = Vector2.Normalize(next - previous) * width * 0.25f;
            Bar(previous - overlap, next + overlap, width, depth, color, z);
            previous = next;
        }
        return this;
    }

    /// <summary>A closed ring in the XY plane.</summary>
    public ModelSketch Ring(Vector2 centre, float radius, float width, float depth, Rgba color, float z = 0f, int segments = 12) =>
        Arc(centre, radius, 0f, 360f, segments, width, width, depth, color, z);

    /// <summary>
    /// A hexagonal prism from one point to another, <paramref name="across"/> between opposite flats: three
    /// boxes turned by 60 degrees about the axis, whose union is exactly the hexagon.
    /// </summary>
    public ModelSketch Hex(Vector3 from, Vector3 to, float across, Rgba color)
    {
        var length = Vector3.Distance(from, to);
        var side = across / MathF.Sqrt(3f);
        var along = AlongY(to - from);
        for (var i = 0; i < 3; i++)
        {
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rad(i * 60f));
            Model.Cube((from + to) / 2f, new Vector3(side, length, across), color, along * spin);
        }
        return this;
    }

    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(MathF.Cos(Rad(degrees)), MathF.Sin(Rad(degrees)));

    private static float Rad(float degrees) => degrees * MathF.PI / 180f;

    /// <summary>The turn that lays a part's +Y along <paramref name="direction"/>.</summary>
    private static Quaternion AlongY(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        var dot = Vector3.Dot(Vector3.UnitY, d);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, d)), MathF.Acos(dot));
    }
}
