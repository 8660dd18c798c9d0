using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>How a softened box's edges are finished.</summary>
internal enum Edge
{
    /// <summary>Planed off flat at 45 degrees, as sawn and sanded furniture is: a door, a table top.</summary>
    Chamfered,

    /// <summary>Rounded, as moulded, padded or pressed things are: a suitcase's shell, a cushion, a cooler.</summary>
    Rounded,
}

/// <summary>
/// Boxes with softened edges. A sharp box catches the light on one face and none on the next; a bevelled or
/// rounded edge shows the shape turning.
/// </summary>
internal static class Bevel
{
    /// <summary>
    /// A box of the given full extents whose twelve edges are softened by <paramref name="bevel"/>: three slabs,
    /// each short of the bevel on two sides, and along every edge a piece that closes the gap between them: a
    /// square rod turned by 45 degrees whose faces are the chamfers, or a round rod with a ball in every corner.
    /// Turned as a whole; of <paramref name="surface"/>, or of what its palette colour stands for.
    /// </summary>
    internal static Model Bevelled(this Model m, float x, float y, float z, float w, float h, float d, float bevel, Rgba c, Quaternion? rotation = null,
        Surface? surface = null, Edge edge = Edge.Chamfered)
    {
        var turn = rotation ?? Quaternion.Identity;
        var centre = new Vector3(x, y, z);
        var b = MathF.Min(bevel, MathF.Min(w, MathF.Min(h, d)) * 0.499f);
        var inner = new Vector3(w, h, d) / 2f - new Vector3(b);
        Vector3 At(Vector3 local) => centre + Vector3.Transform(local, turn);
        Model Finish() => surface is { } s ? m.As(s) : m.Made(c);

        m.Cube(centre, new Vector3(w, h - 2f * b, d - 2f * b), c, turn);
        Finish().Cube(centre, new Vector3(w - 2f * b, h, d - 2f * b), c, turn);
        Finish().Cube(centre, new Vector3(w - 2f * b, h - 2f * b, d), c, turn);
        Finish();
        var side = b * MathF.Sqrt(2f);
        foreach (var (p, q) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
        {
            var alongX = At(new Vector3(0f, p * inner.Y, q * inner.Z));
            var alongY = At(new Vector3(p * inner.X, 0f, q * inner.Z));
            var alongZ = At(new Vector3(p * inner.X, q * inner.Y, 0f));
            if (edge == Edge.Chamfered)
            {
                m.Cube(alongX, new Vector3(2f * inner.X, side, side), c, turn * Pitch(45f));
                Finish().Cube(alongY, new Vector3(side, 2f * inner.Y, side), c, turn * Yaw(45f));
                Finish().Cube(alongZ, new Vector3(side, side, 2f * inner.Z), c, turn * Roll(45f));
                Finish();
                continue;
            }
            m.Cylinder(alongX, new Vector3(2f * b, 2f * inner.X, 2f * b), c, turn * Roll(90f));
            Finish().Cylinder(alongY, new Vector3(2f * b, 2f * inner.Y, 2f * b), c, turn);
            Finish().Cylinder(alongZ, new Vector3(2f * b, 2f * inner.Z, 2f * b), c, turn * Pitch(90f));
            Finish();
            foreach (var e in new[] { -1f, 1f })
            {
                m.Sphere(At(new Vector3(p * inner.X, q * inner.Y, e * inner.Z)), b, c);
                Finish();
            }
        }
        return m;
    }
}
