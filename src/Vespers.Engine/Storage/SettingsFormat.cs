/*
 * Turns the setting values into indented UTF-8 JSON and back. Writing goes through one buffer and
 * writer that the instance reuses, while reading is static and keeps no state. A read passes from
 * the raw bytes to the root object, then to each entry and its single typed field. It is all or
 * nothing: the first bad entry rejects the whole file with a short reason, and the file code then
 * sets it aside and tries the backup.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Vespers.Engine.Storage;

/// <summary>
/// Reads and writes the settings file:
/// <c>{ "version": 1, "values": { "volume": { "float": 0.8 }, "name": { "string": "Ada" } } }</c>.
/// Keys are written in ordinal order. Fields this version does not know are ignored when reading,
/// so a later version can add some and migrate on <c>version</c>.
/// </summary>
internal sealed class SettingsFormat
{
    public const int Version = 1;

    /// <summary>
    /// Comments and trailing commas, as left by hand editing, are accepted; the next save writes
    /// the file without them.
    /// </summary>
    static readonly JsonDocumentOptions readOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    readonly ArrayBufferWriter<byte> buffer = new();
    readonly Utf8JsonWriter writer;

    public SettingsFormat() => writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>An empty set of values in the order the file keeps them.</summary>
    public static SortedDictionary<string, SettingValue> NewValues() => new(StringComparer.Ordinal);

    /// <summary>Serialises the values. The bytes stay valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(SortedDictionary<string, SettingValue> values)
    {
        // Both must be reset: the buffer still holds the last document, and the writer still
        // counts its root value as finished.
        buffer.ResetWrittenCount();
        writer.Reset();
        writer.WriteStartObject();
        writer.WriteNumber("version"u8, Version);
        writer.WriteStartObject("values"u8);
        foreach (var (key, value) in values)
        {
            writer.WriteStartObject(key);
            WriteValue(value);
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        // The writer commits its last bytes to the buffer only on flush, so the newline has to be
        // added after it.
        writer.Flush();
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    /// <summary>Parses a settings file, or says in a few words why it cannot be used.</summary>
    public static SortedDictionary<string, SettingValue>? TryRead(ReadOnlyMemory<byte> bytes, out string problem)
    {
        // The JSON parser rejects a byte order mark, which some editors put in front, so it is cut
        // off first. A file holding nothing else then counts as empty.
        if (bytes.Span.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }
        if (bytes.IsEmpty)
        {
            problem = "it is empty";
            return null;
        }
        try
        {
            // The document is disposed on return; that works because ReadRoot copies names and
            // values out of it.
            using var document = JsonDocument.Parse(bytes, readOptions);
            return ReadRoot(document.RootElement, out problem);
        }
        catch (JsonException e)
        {
            problem = $"it is not valid JSON, cut short or damaged at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}";
            return null;
        }
    }

    void WriteValue(SettingValue value)
    {
        switch (value.Kind)
        {
            case SettingKind.Int:
                writer.WriteNumber("int"u8, value.Int);
                break;
            // JSON has no number for NaN or the infinities and the writer throws on them, so only
            // finite floats match here; the rest fall to the next case as strings such as "NaN".
            case SettingKind.Float when float.IsFinite(value.Float):
                writer.WriteNumber("float"u8, value.Float);
                break;
            case SettingKind.Float:
                writer.WriteString("float"u8, value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString("string"u8, value.Text);
                break;
        }
    }

    static SortedDictionary<string, SettingValue>? ReadRoot(JsonElement root, out string problem)
    {
        problem = "";
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"its top level is a JSON {root.ValueKind}, not an object";
            return null;
        }
        // The kind is tested first because TryGetInt32 throws on anything but a number. Versions
        // above the current one pass, while 0, 1.5 and "1" in quotes fail.
        if (!root.TryGetProperty("version"u8, out var version) || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number) || number < 1)
        {
            problem = "it has no valid \"version\"";
            return null;
        }
        if (!root.TryGetProperty("values"u8, out var entries) || entries.ValueKind != JsonValueKind.Object)
        {
            problem = "it has no \"values\" object";
            return null;
        }
        var values = NewValues();
        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryReadValue(entry.Value, out var value))
            {
                problem = $"\"{entry.Name}\" does not hold exactly one int, float or string";
                return null;
            }
            // When a key occurs twice, the later entry wins; Add would throw here.
            values[entry.Name] = value;
        }
        return values;
    }

    static bool TryReadValue(JsonElement entry, out SettingValue value)
    {
        value = default;
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        var kinds = 0;
        foreach (var field in entry.EnumerateObject())
        {
            if (field.Name is not ("int" or "float" or "string"))
            {
                continue;
            }
            // Known fields are counted and unknown ones skipped: an int beside an unknown "note"
            // gives 1 and is accepted, an int beside a float stops at 2, and an empty object ends
            // at 0 and fails below. After a failure the value may already be set, so callers must
            // go by the result.
            if (++kinds > 1 || !TryReadKind(field, out value))
            {
                return false;
            }
        }
        return kinds == 1;
    }

    static bool TryReadKind(JsonProperty field, out SettingValue value)
    {
        var json = field.Value;
        switch (field.Name)
        {
            // A fraction such as 3.5 or a number beyond 32 bits fails the guard and ends in the
            // default case, which rejects the entry.
            case "int" when json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var integer):
                value = SettingValue.FromInt(integer);
                return true;
            case "float" when json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number):
                value = SettingValue.FromFloat(number);
                return true;
            // Reads back what WriteValue stores for non-finite floats. The invariant culture on
            // both sides keeps the names the same whatever the system language; a quoted "0.5" is
            // accepted as well.
            case "float" when json.ValueKind == JsonValueKind.String
                && float.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var named):
                value = SettingValue.FromFloat(named);
                return true;
            case "string" when json.ValueKind == JsonValueKind.String:
                value = SettingValue.FromString(json.GetString()!);
                return true;
            default:
                value = default;
                return false;
        }
    }
}
