using System.Text.Json;

namespace Engine;

public sealed partial class FileKeyValueStore
{
    // {"format":1,"values":{"KEY":{"type":"int","value":5}, ...}}; bytes as Base64, non-finite floats as text.
    private const int FormatVersion = 1;

    private void Load()
    {
        if (Directory.Exists(FilePath))
        {
            _log.Error($"The local store {Path.GetFileName(FilePath)} is a folder; nothing can be saved until it is removed.");
            return;
        }
        byte[] contents;
        try
        {
            if (!File.Exists(FilePath))
                return;
            contents = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable but maybe intact: leave it in place; a later save replaces it.
            _log.Error($"The local store {Path.GetFileName(FilePath)} could not be opened ({e.GetType().Name}); its previous copy is used if there is one.");
            LoadPrevious();
            return;
        }

        var broken = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(contents);
            Parse(document.RootElement, _values, broken);
            if (broken.Count == 0)
            {
                _onDisk = contents;
                return;
            }
            SetAsideEntries(broken);
            RestoreFromPrevious(broken.Keys);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            _values.Clear();
            var restored = LoadPrevious(report: false);
            CorruptFile.MoveAside(FilePath, _log, "local store", e is InvalidDataException ? e.Message : "not valid JSON",
                restored ? $"its previous copy {Path.GetFileName(PreviousPath)} is used" : "an empty one is used");
        }
        // What is on disk is not what is held now: the next save writes it out whole.
        _changes++;
    }

    /// <summary>Takes the values of the copy kept before the last write; false when there is none that reads.</summary>
    private bool LoadPrevious(bool report = true)
    {
        var previous = ReadPrevious();
        if (previous == null)
            return false;
        foreach (var (key, value) in previous)
            _values[key] = value;
        if (report)
            _log.Warning($"The local store was taken from its previous copy {Path.GetFileName(PreviousPath)}.");
        return true;
    }

    /// <summary>Takes the keys whose entries could not be read from the previous copy, where it holds them intact.</summary>
    private void RestoreFromPrevious(IEnumerable<string> keys)
    {
        var previous = ReadPrevious();
        if (previous == null)
            return;
        var restored = keys.Where(previous.ContainsKey).Order(StringComparer.Ordinal).ToList();
        foreach (var key in restored)
            _values[key] = previous[key];
        if (restored.Count > 0)
            _log.Warning($"The local store took {string.Join(", ", restored.Select(k => $"\"{k}\""))} from its previous copy {Path.GetFileName(PreviousPath)}.");
    }

    /// <summary>The intact entries of the previous copy; none when there is no such copy or it cannot be read.</summary>
    private Dictionary<string, object>? ReadPrevious()
    {
        var previous = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(PreviousPath))
                return null;
            using var document = JsonDocument.Parse(File.ReadAllBytes(PreviousPath));
            Parse(document.RootElement, previous, new Dictionary<string, JsonElement>(StringComparer.Ordinal));
            return previous;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            _log.Error($"The previous copy {Path.GetFileName(PreviousPath)} of the local store cannot be read either ({e.GetType().Name}).");
            return null;
        }
    }

    /// <summary>
    /// Reads every entry; one that cannot be read goes into <paramref name="broken"/> and the others are kept.
    /// A file that is not the store's layout raises <see cref="InvalidDataException"/>.
    /// </summary>
    private static void Parse(JsonElement root, Dictionary<string, object> into, Dictionary<string, JsonElement> broken)
    {
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version != FormatVersion
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("unknown layout");

        foreach (var entry in values.EnumerateObject())
        {
            try
            {
                if (entry.Value.ValueKind != JsonValueKind.Object
                    || !entry.Value.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
                    || !entry.Value.TryGetProperty("value", out var value))
                    throw new InvalidDataException("an entry has no type or value");
                into[entry.Name] = ReadValue(type.GetString()!, value);
                broken.Remove(entry.Name);
            }
            catch (Exception e) when (e is InvalidDataException or FormatException)
            {
                into.Remove(entry.Name);
                broken[entry.Name] = entry.Value.Clone();
            }
        }
    }

    /// <summary>Writes the entries that cannot be read to a file of their own beside the store, in its layout, and reports them.</summary>
    private void SetAsideEntries(Dictionary<string, JsonElement> broken)
    {
        var keys = string.Join(", ", broken.Keys.Order(StringComparer.Ordinal).Select(k => $"\"{k}\""));
        var aside = CorruptFile.AsidePath(FilePath);
        try
        {
            _writer.Write(aside, WriteLayout(broken, static (json, entry) => entry.WriteTo(json)));
            _log.Warning($"The local store {Path.GetFileName(FilePath)} has entries that cannot be read ({keys}); they were set aside in {Path.GetFileName(aside)} and every other entry is kept.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The local store {Path.GetFileName(FilePath)} has entries that cannot be read ({keys}) and they could not be set aside ({e.GetType().Name}); every other entry is kept.");
        }
    }

    // FormatException: bytes that are not Base64.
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

    private static byte[] Serialize(Dictionary<string, object> values) =>
        WriteLayout(values, static (json, value) =>
        {
            json.WriteStartObject();
            WriteValue(json, value);
            json.WriteEndObject();
        });

    /// <summary>The store's layout around its entries, in key order: {"format":1,"values":{"KEY": entry, ...}}.</summary>
    private static byte[] WriteLayout<T>(Dictionary<string, T> entries, Action<Utf8JsonWriter, T> writeEntry)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", FormatVersion);
            json.WriteStartObject("values");
            foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                writeEntry(json, entries[key]);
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
