/*
 * Wraps a picture so it can key a hash table by content: equality and hash both walk the strokes
 * in order.
 */
using Lagoon.Engine;

namespace Lagoon.Desktop.Render;

/// <summary>A picture compared by what it draws, not by which object it is.</summary>
internal readonly struct PictureContent : IEquatable<PictureContent>
{
    private readonly Picture picture;

    public PictureContent(Picture picture) => this.picture = picture;

    public static bool Alike(Picture? a, Picture? b) => ReferenceEquals(a, b) || (a != null && b != null && a.Strokes.SequenceEqual(b.Strokes));

    public bool Equals(PictureContent other) => Alike(picture, other.picture);

    public override bool Equals(object? obj) => obj is PictureContent other && Equals(other);

    public override int GetHashCode()
    {
        // Must draw on nothing that Alike ignores, or pictures that compare equal could hash apart
        // and miss each other's entry.
        var hash = new HashCode();
        foreach (var s in picture.Strokes) hash.Add(s);
        return hash.ToHashCode();
    }
}
