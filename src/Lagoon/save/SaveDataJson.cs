using System.Text;
using System.Text.Json;

namespace Lagoon.Save;

/// <summary>
/// The stored form of <see cref="SaveData"/>: compact JSON, the five arrays in declaration order.
/// Writing is pinned by hand because the serializer promises no member order. Reading forgives: what is
/// missing, mistyped or the wrong length keeps its default, and the problems come back as one message.
/// </summary>
public static class SaveDataJson
{
    private static readonly string[] Members = { "getItemFlag", "useItemFlag", "openflags", "hintflags", "flags" };

    public static string Write(SaveData data)
    {
        var buffer = new MemoryStream(1024);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            for (var m = 0; m < Members.Length; m++)
            {
                writer.WriteStartArray(Members[m]);
                foreach (var value in ArrayOf(data, m)) writer.WriteBooleanValue(value);
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>Reads a record; <paramref name="problem"/> is null when the text was a complete, well-formed record.</summary>
    public static SaveData Read(string text, out string? problem)
    {
        var data = new SaveData();
        var problems = new List<string>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the stored progress is not a JSON object";
                return data;
            }
            for (var m = 0; m < Members.Length; m++)
            {
                if (!doc.RootElement.TryGetProperty(Members[m], out var element))
                {
                    problems.Add($"{Members[m]} is missing");
                    continue;
                }
                ReadArray(element, ArrayOf(data, m), Members[m], problems);
            }
        }
        catch (JsonException e)
        {
            problem = "the stored progress is not valid JSON (" + e.Message + ")";
            return new SaveData();
        }
        problem = problems.Count == 0 ? null : string.Join("; ", problems);
        return data;
    }

    private static void ReadArray(JsonElement element, bool[] target, string name, List<string> problems)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            problems.Add($"{name} is not an array");
            return;
        }
        var length = element.GetArrayLength();
        if (length != target.Length) problems.Add($"{name} has {length} entries instead of {target.Length}");
        var i = 0;
        var wrongType = false;
        foreach (var entry in element.EnumerateArray())
        {
            if (i >= target.Length) break;
            if (entry.ValueKind == JsonValueKind.True) target[i] = true;
            else if (entry.ValueKind != JsonValueKind.False) wrongType = true;
            i++;
        }
        if (wrongType) problems.Add($"{name} holds entries that are not true or false");
    }

    private static bool[] ArrayOf(SaveData data, int member) => member switch
    {
        0 => data.getItemFlag,
        1 => data.useItemFlag,
        2 => data.openflags,
        3 => data.hintflags,
        _ => data.flags,
    };
}
