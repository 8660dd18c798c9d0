using System.Numerics;
using Lagoon.Engine;
using static Lagoon.Content.Models.ResortArt;

namespace Lagoon.Content.Models;

/// <summary>
/// Boxes with rounded edges, for things that are moulded, padded or sanded rather than sawn: a suitcase's shell,
/// a cushion, a cooler. A sharp box catches the light on one face and none on the next; a rounded edge shows
/// the shape turning.
/// </summary>
internal static class Bevel
{
    /// <summary>
    /// A box of the given full extents whose twelve edges are rounded to <paramref name="radius"/>: three boxes
    /// cut back by the radius, a rod along every edge and a ball in every corner, all of one surface.
    /// </summary>
    internal static Model RoundBox(this Model m, float x, float y, float z, float w, float h, float d, float radius, Rgba c, Surface surface,
        Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        var centre = new Vector3(x, y, z);
        var r = MathF.Min(radius, MathF.Min(w, MathF.Min(h, d)) / 2f - 0.001f);
        var inner = new Vector3(w, h, d) / 2f - new Vector3(r);
        Vector3 At(Vector3 local) => centre + Vector3.Transform(local, turn);

        m.Cube(centre, new Vector3(w, h - 2f * r, d - 2f * r), c, turn).As(surface)
         .Cube(centre, new Vector3(w - 2f * r, h, d - 2f * r), c, turn).As(surface)
         .Cube(centre, new Vector3(w - 2f * r, h - 2f * r, d), c, turn).As(surface);
        foreach (var a in new[] { -1f, 1f })
        {
            foreach (var b in new[] { -1f, 1f })
            {
                m.Cylinder(At(new Vector3(0f, a * inner.Y, b * inner.Z)), new Vector3(2f * r, 2f * inner.X, 2f * r), c, turn * Roll(90f)).As(surface)
                 .Cylinder(At(new Vector3(a * inner.X, 0f, b * inner.Z)), new Vector3(2f * r, 2f * inner.Y, 2f * r), c, turn).As(surface)
                 .Cylinder(At(new Vector3(a * inner.X, b * inner.Y, 0f)), new Vector3(2f * r, 2f * inner.Z, 2f * r), c, turn * Pitch(90f)).As(surface);
                foreach (var e in new[] { -1f, 1f }) m.Sphere(At(new Vector3(a * inner.X, b * inner.Y, e * inner.Z)), r, c).As(surface);
            }
        }
        return m;
    }
}
