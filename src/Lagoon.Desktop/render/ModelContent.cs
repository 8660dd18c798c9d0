using Lagoon.Engine;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Models compared by their parts, pictures by what they draw: a scene built twice makes new model
/// objects alike to the last ones, so what was baked from one serves the other.
/// </summary>
internal sealed class ModelContent : IEqualityComparer<Lagoon.Engine.Model>
{
    public static readonly ModelContent Comparer = new();

    public bool Equals(Lagoon.Engine.Model? x, Lagoon.Engine.Model? y)
    {
        if (ReferenceEquals(x, y)) return true;
        if (x == null || y == null || x.Parts.Count != y.Parts.Count) return false;
        for (var i = 0; i < x.Parts.Count; i++)
        {
            ModelPart a = x.Parts[i], b = y.Parts[i];
            if (a.Shape != b.Shape || a.Offset != b.Offset || a.Size != b.Size || a.Color != b.Color || a.Rotation != b.Rotation || a.Surface != b.Surface) return false;
            if (!PictureContent.Alike(a.Picture, b.Picture)) return false;
        }
        return true;
    }

    public int GetHashCode(Lagoon.Engine.Model model)
    {
        var hash = new HashCode();
        hash.Add(model.Parts.Count);
        foreach (var part in model.Parts)
        {
            hash.Add(part.Shape);
            hash.Add(part.Offset);
            hash.Add(part.Size);
            hash.Add(part.Color);
        }
        return hash.ToHashCode();
    }
}
