namespace Game;

/// <summary>Reads the game's shipped tables, which are top-level JSON arrays of records.</summary>
public static class JsonHelper
{
    /// <summary>The shape the record reader fills: an object whose one member holds the array.</summary>
    public class Wrapper<T>
    {
        public T[]? array;
    }

    /// <summary>The records of a JSON array, read by wrapping it in an object.</summary>
    public static T[] GetJsonArray<T>(string _json)
    {
        var wrapper = JsonRecordReader.Read<Wrapper<T>>("{\"array\" : " + _json + "}");
        return wrapper.array ?? throw new System.Text.Json.JsonException($"The JSON text is no array of {typeof(T).Name}.");
    }

    public static List<T> GetJsonList<T>(string _json) => [.. GetJsonArray<T>(_json)];

    /// <summary>Every record under its key, in array order; a key that comes twice is an argument error.</summary>
    public static Dictionary<int, T> GetJsonDictionary<T>(string _json) where T : IKey
    {
        var dictionary = new Dictionary<int, T>();
        foreach (var row in GetJsonArray<T>(_json))
        {
            if (row == null)
                throw new ArgumentException($"An element of the {typeof(T).Name} array is null.");
            if (!dictionary.TryAdd(row.key, row))
                throw new ArgumentException($"The {typeof(T).Name} array holds the key {row.key} twice.");
        }
        return dictionary;
    }

    /// <summary>The dictionary of the text asset "_dir/_path" of the current game's built-in resources.</summary>
    public static Dictionary<int, T> GetJsonDictionaryFromResource<T>(string _path, string _dir) where T : IKey =>
        GetJsonDictionaryFromResource<T>(Core.main.World.Resources, _path, _dir);

    /// <summary>The dictionary of the text asset "_dir/_path" of the given resources; a missing asset is an error.</summary>
    public static Dictionary<int, T> GetJsonDictionaryFromResource<T>(ResourceService resources, string _path, string _dir) where T : IKey =>
        GetJsonDictionary<T>(resources.Load<TextAsset>(_dir + "/" + _path).Text);

    /// <summary>Reads one JSON object into a new record on a worker; a reader error ends the task with it.</summary>
    public static Task<T> FromJsonAsync<T>(string json) => Task.Run(() => JsonRecordReader.Read<T>(json));
}
