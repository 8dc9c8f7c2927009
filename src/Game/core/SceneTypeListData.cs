using System.Text.Json;

namespace Game;

/// <summary>A data asset listing scene types; stored as a JSON array of scene type names.</summary>
public sealed class SceneTypeListData
{
    private readonly List<SceneType> m_SceneTypeList;

    public SceneTypeListData(IEnumerable<SceneType> types) => m_SceneTypeList = [.. types];

    public IReadOnlyList<SceneType> sceneTypeList => m_SceneTypeList;

    public bool ContainsSceneType(SceneType type) => m_SceneTypeList.Contains(type);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(m_SceneTypeList.Select(SceneTypeExtention.GetName).ToArray());

    /// <summary>Reads the list; a name that is not a scene type is an error naming it.</summary>
    public static SceneTypeListData FromJson(ReadOnlySpan<byte> utf8)
    {
        var names = JsonSerializer.Deserialize<string[]>(utf8) ?? [];
        foreach (var n in names)
        {
            if (!SceneTypeExtention.IsDefined(n))
                throw new InvalidDataException($"'{n}' in a scene type list is not a scene type.");
        }
        return new SceneTypeListData(names.Select(SceneTypeExtention.GetEnumByName));
    }

    /// <summary>The list from the built-in resources, or none when the resource is absent.</summary>
    public static SceneTypeListData? Load(World world, string path) =>
        world.Resources.Exists(path) ? FromJson(world.Resources.Load<TextAsset>(path).Bytes) : null;
}
