using System.Text.Json;

namespace Game;

/// <summary>A data asset listing scene types; stored as a JSON array of scene type names.</summary>
public sealed class SceneTypeListData
{
    private readonly List<SceneType> m_SceneTypeList;

    public SceneTypeListData(IEnumerable<SceneType> types) => m_SceneTypeList = [.. types];

    public IReadOnlyList<SceneType> sceneTypeList => m_SceneTypeList;

    public bool ContainsSceneType(SceneType type) => m_SceneTypeList.Contains(type);

    // Written and read by hand: the JSON serializer's first use costs the game's start tens of milliseconds.
    public byte[] ToJson()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            foreach (var type in m_SceneTypeList)
                writer.WriteStringValue(SceneTypeExtention.GetName(type));
            writer.WriteEndArray();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the list; a name that is not a scene type is an error naming it.</summary>
    public static SceneTypeListData FromJson(ReadOnlySpan<byte> utf8)
    {
        var names = Names(utf8);
        foreach (var n in names)
        {
            if (!SceneTypeExtention.IsDefined(n))
                throw new InvalidDataException($"'{n}' in a scene type list is not a scene type.");
        }
        return new SceneTypeListData(names.Select(SceneTypeExtention.GetEnumByName));
    }

    // The names of a JSON array of texts (null: none); a null in it stands as a name no scene has.
    private static List<string> Names(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null)
            return reader.TokenType == JsonTokenType.Null ? [] : throw new JsonException("A scene type list is empty JSON.");
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A scene type list is not a JSON array.");
        var names = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            names.Add(reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Null => "",
                _ => throw new JsonException($"A scene type list holds a {reader.TokenType}, not a scene type name."),
            });
        }
        if (reader.TokenType != JsonTokenType.EndArray || reader.Read())
            throw new JsonException("A scene type list is not one JSON array.");
        return names;
    }

    /// <summary>The list from the built-in resources, or none when the resource is absent.</summary>
    public static SceneTypeListData? Load(World world, string path) =>
        world.Resources.Exists(path) ? FromJson(world.Resources.Load<TextAsset>(path).Bytes) : null;
}
