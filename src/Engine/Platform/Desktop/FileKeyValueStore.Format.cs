using System.Text.Json;

namespace Engine;

public sealed partial class FileKeyValueStore
{
    // {"format":1,"values":{"KEY":{"type":"int","value":5}, ...}}; bytes as Base64, non-finite floats as text.
    private const int FormatVersion = 1;

    private void Load()
    {
        byte[] contents;
        try
        {
            if (!File.Exists(FilePath))
                return;
            contents = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable but maybe intact: leave it in place and start empty; a later save replaces it.
            _log.Error($"The local store {Path.GetFileName(FilePath)} could not be opened ({e.GetType().Name}); starting empty.");
            return;
        }

        try
        {
            Parse(contents, _values);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidDataException)
        {
            _values.Clear();
            CorruptFile.MoveAside(FilePath, _log, "local store", e is InvalidDataException ? e.Message : "not valid JSON");
        }
    }

    private static void Parse(byte[] contents, Dictionary<string, object> into)
    {
        using var document = JsonDocument.Parse(contents);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version != FormatVersion
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("unknown layout");

        foreach (var entry in values.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object
                || !entry.Value.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
                || !entry.Value.TryGetProperty("value", out var value))
                throw new InvalidDataException("an entry has no type or value");
            into[entry.Name] = ReadValue(type.GetString()!, value);
        }
    }

    private static object ReadValue(string type, JsonElement value) => type switch
    {
        "string" when value.ValueKind == JsonValueKind.String => value.GetString()!,
        "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => i,
        "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) => f,
        "float" when value.ValueKind == JsonValueKind.String => ReadNonFinite(value.GetString()!),
        "bool" when value.ValueKind is JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        "bytes" when value.ValueKind == JsonValueKind.String => value.GetBytesFromBase64(),
        _ => throw new InvalidDataException("an entry has a value that does not match its type"),
    };

    private static float ReadNonFinite(string text) => text switch
    {
        "NaN" => float.NaN,
        "Infinity" => float.PositiveInfinity,
        "-Infinity" => float.NegativeInfinity,
        _ => throw new InvalidDataException("an entry has a value that does not match its type"),
    };

    private static byte[] Serialize(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", FormatVersion);
            json.WriteStartObject("values");
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                WriteValue(json, values[key]);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case string s:
                json.WriteString("type", "string");
                json.WriteString("value", s);
                break;
            case int i:
                json.WriteString("type", "int");
                json.WriteNumber("value", i);
                break;
            case float f:
                json.WriteString("type", "float");
                if (float.IsFinite(f))
                    json.WriteNumber("value", f);
                else
                    json.WriteString("value", float.IsNaN(f) ? "NaN" : f > 0 ? "Infinity" : "-Infinity");
                break;
            case bool b:
                json.WriteString("type", "bool");
                json.WriteBoolean("value", b);
                break;
            case byte[] bytes:
                json.WriteString("type", "bytes");
                json.WriteBase64String("value", bytes);
                break;
            default:
                throw new InvalidOperationException($"The local store cannot keep a {value.GetType().Name}.");
        }
    }
}
