using System.Text;

namespace Lagoon.Desktop.Tour;

/// <summary>File names a person can browse: lower case words joined by hyphens.</summary>
internal static class TourNames
{
    /// <summary>"ChestTarget" and "Chest target" both become "chest-target"; anything but letters and digits separates words.</summary>
    public static string Words(string name)
    {
        var b = new StringBuilder(name.Length + 8);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (char.IsAsciiLetterOrDigit(c))
            {
                var wordStarts = char.IsUpper(c) && i > 0 && (char.IsLower(name[i - 1]) || (i + 1 < name.Length && char.IsLower(name[i + 1]) && char.IsUpper(name[i - 1])));
                if (wordStarts && b.Length > 0 && b[^1] != '-') b.Append('-');
                b.Append(char.ToLowerInvariant(c));
            }
            else if (b.Length > 0 && b[^1] != '-') b.Append('-');
        }
        while (b.Length > 0 && b[^1] == '-') b.Length--;
        return b.Length == 0 ? "unnamed" : b.ToString();
    }
}
