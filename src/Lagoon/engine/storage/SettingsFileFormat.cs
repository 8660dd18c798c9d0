using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lagoon.Engine.Storage;

/// <summary>
/// The settings file: a JSON object naming its format and version, holding every setting as a string.
/// <code>{"format": "Lagoon settings", "version": 1, "values": {"SAVE_DATA": "..."}}</code>
/// A later layout raises the version, so an older game recognises a file it must not overwrite blindly.
/// </summary>
internal sealed class SettingsFileFormat
{
    public const string FormatName = "Lagoon settings";
    public const int Version = 1;

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter writer;

    public SettingsFileFormat()
    {
        // Relaxed escaping keeps the file readable by a person; it is never embedded in a web page.
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>The file's bytes for these values; valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, string> values)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteString("format", FormatName);
        writer.WriteNumber("version", Version);
        writer.WriteStartObject("values");
        foreach (var pair in values) writer.WriteString(pair.Key, pair.Value);
        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Reads a whole file into <paramref name="values"/>; null when it was read, otherwise what is wrong with it.
    /// Nothing is added unless the whole file reads, and no damage to it throws.
    /// </summary>
    public static string? Read(byte[] bytes, Dictionary<string, string> values)
    {
        try
        {
            // An editor may put a byte-order mark before the text; the file is still the one the game wrote.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "it is not a JSON object";
            if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName)
                return $"it is not marked as \"{FormatName}\"";
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number))
                return "it has no format version";
            if (number != Version) return $"it has format version {number}, and this build of the game reads version {Version}";
            if (!root.TryGetProperty("values", out var stored) || stored.ValueKind != JsonValueKind.Object)
                return "it has no values";
            foreach (var member in stored.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.String) return $"the value of \"{member.Name}\" is not a string";
            }
            // Strings are decoded only here, so bad UTF-8 or an unpaired surrogate escape shows up now, before any value is taken.
            var read = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in stored.EnumerateObject()) read[member.Name] = member.Value.GetString()!;
            foreach (var pair in read) values[pair.Key] = pair.Value;
            return null;
        }
        catch (JsonException e)
        {
            return "it is not valid JSON (" + e.Message + ")";
        }
        catch (InvalidOperationException e)
        {
            return "it holds text that is not valid UTF-8 or UTF-16 (" + e.Message + ")";
        }
    }
}
