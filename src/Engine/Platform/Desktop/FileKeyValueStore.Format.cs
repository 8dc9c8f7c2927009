using System.Text.Json;

namespace Engine;

public sealed partial class FileKeyValueStore
{
    // {"format":1,"values":{"KEY":{"type":"int","value":5}, ...}}; bytes as Base64, non-finite floats as text.
    private const int FormatVersion = 1;

    private void Load()
    {
        // Read once, now: a value that fails a check of its user's may still be intact there, and the next save
        // writes over it.
        _previousContents = ReadPreviousContents();
        if (Directory.Exists(FilePath))
        {
            var restored = LoadPrevious(report: false);
            Fault = new StoreFault(StoreFaultKind.CannotSave, FilePath, [], []);
            _log.Error($"The local store {Path.GetFileName(FilePath)} is a folder; nothing can be saved until it is moved away. "
                + (restored ? $"Its previous copy {Path.GetFileName(PreviousPath)} is used." : "There is no previous copy to use."));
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
            if (LoadPrevious())
                return;
            // Nothing to go on: moved aside, so that the saves to come cannot replace it.
            var aside = CorruptFile.MoveAside(FilePath, _log, "local store", e.GetType().Name, "an empty one is used");
            Fault = new StoreFault(StoreFaultKind.Unreadable, FilePath, KeepUnreadablePrevious(aside), []);
            return;
        }

        var broken = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(contents);
            if (Format(document.RootElement) is > FormatVersion and var newer)
            {
                // Another version's data: reading part of it or writing over it could lose what that version keeps.
                Fault = new StoreFault(StoreFaultKind.NewerVersion, FilePath, [], []);
                _log.Error($"The local store {Path.GetFileName(FilePath)} is of format {newer}, written by a newer version of the game (this one reads format {FormatVersion}); it is left as it is and nothing is saved.");
                return;
            }
            Parse(document.RootElement, _values, broken);
            if (broken.Count == 0)
            {
                _onDisk = contents;
                return;
            }
            var aside = SetAsideEntries(broken);
            var lost = RestoreFromPrevious(broken.Keys);
            if (lost.Count > 0)
                Fault = new StoreFault(StoreFaultKind.EntriesLost, FilePath, aside == null ? [] : [aside], lost);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            _values.Clear();
            var restored = LoadPrevious(report: false);
            var aside = CorruptFile.MoveAside(FilePath, _log, "local store", e is InvalidDataException ? e.Message : "not valid JSON",
                restored ? $"its previous copy {Path.GetFileName(PreviousPath)} is used" : "an empty one is used");
            if (!restored)
                Fault = new StoreFault(StoreFaultKind.Unreadable, FilePath, KeepUnreadablePrevious(aside), []);
        }
        // What is on disk is not what is held now: the next save writes it out whole.
        _changes++;
    }

    // Neither copy reads: the previous one is moved aside too, before the saves to come write over it.
    private List<string> KeepUnreadablePrevious(string? mainAside)
    {
        var kept = new List<string>();
        if (mainAside != null)
            kept.Add(mainAside);
        if (File.Exists(PreviousPath) && CorruptFile.MoveAside(PreviousPath, _log, "local store's previous", "it cannot be read either", "the store starts empty") is { } previousAside)
            kept.Add(previousAside);
        return kept;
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

    /// <summary>
    /// Takes the keys whose entries could not be read from the previous copy, where it holds them intact; the keys it
    /// does not hold are given back.
    /// </summary>
    private List<string> RestoreFromPrevious(IEnumerable<string> keys)
    {
        var previous = ReadPrevious();
        var restored = previous == null ? [] : keys.Where(previous.ContainsKey).Order(StringComparer.Ordinal).ToList();
        foreach (var key in restored)
            _values[key] = previous![key];
        if (restored.Count > 0)
            _log.Warning($"The local store took {string.Join(", ", restored.Select(k => $"\"{k}\""))} from its previous copy {Path.GetFileName(PreviousPath)}.");
        return [.. keys.Except(restored).Order(StringComparer.Ordinal)];
    }

    /// <summary>The bytes of the previous copy as it is now; none when there is no such copy or it cannot be read.</summary>
    private byte[]? ReadPreviousContents()
    {
        try
        {
            return File.Exists(PreviousPath) ? File.ReadAllBytes(PreviousPath) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The previous copy {Path.GetFileName(PreviousPath)} of the local store cannot be read ({e.GetType().Name}).");
            return null;
        }
    }

    /// <summary>The intact entries of the previous copy as it was when the store opened; none when there was no such copy or it cannot be read.</summary>
    private Dictionary<string, object>? ReadPrevious()
    {
        if (_previousContents == null)
            return null;
        var previous = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(_previousContents);
            Parse(document.RootElement, previous, new Dictionary<string, JsonElement>(StringComparer.Ordinal));
            return previous;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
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
        if (Format(root) != FormatVersion || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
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
    private string? SetAsideEntries(Dictionary<string, JsonElement> broken)
    {
        var keys = string.Join(", ", broken.Keys.Order(StringComparer.Ordinal).Select(k => $"\"{k}\""));
        var aside = CorruptFile.AsidePath(FilePath);
        try
        {
            _writer.Write(aside, WriteLayout(broken, static (json, entry) => entry.WriteTo(json)));
            _log.Warning($"The local store {Path.GetFileName(FilePath)} has entries that cannot be read ({keys}); they were set aside in {Path.GetFileName(aside)} and every other entry is kept.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The local store {Path.GetFileName(FilePath)} has entries that cannot be read ({keys}) and they could not be set aside ({e.GetType().Name}); every other entry is kept.");
            return null;
        }
    }

    /// <summary>The file's format number; none when the file has no such number.</summary>
    private static int? Format(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty("format", out var format) && format.TryGetInt32(out var version) ? version : null;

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
