using System.Globalization;

namespace Lagoon.StoreWriter;

/// <summary>
/// The records the writer stores: a sequence number, a body whose length grows with it, and the number
/// again at the end, so a reader can tell a complete record from a torn one and knows which write it was.
/// </summary>
public static class WriterRecord
{
    public const string Key = "SAVE_DATA";

    // Lengths climb to about 64 KB and start again, so some writes take long enough to be cut short.
    public static int BodyLength(long n) => 32 + (int)(n % 2048) * 32;

    public static string Make(long n)
    {
        var number = n.ToString(CultureInfo.InvariantCulture);
        return number + "|" + new string((char)('a' + n % 26), BodyLength(n)) + "|" + number;
    }

    /// <summary>The sequence number of a complete record; false for anything torn or foreign.</summary>
    public static bool TryRead(string value, out long n)
    {
        n = -1;
        var first = value.IndexOf('|');
        var last = value.LastIndexOf('|');
        if (first <= 0 || last <= first) return false;
        if (!long.TryParse(value.AsSpan(0, first), NumberStyles.None, CultureInfo.InvariantCulture, out var head)) return false;
        if (!long.TryParse(value.AsSpan(last + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var tail)) return false;
        if (head != tail || value != Make(head)) return false;
        n = head;
        return true;
    }
}
