using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The stored form of a material (kind "material"), JSON: the format version, the name of one of the
/// engine's shaders, optionally its main texture (by reference) and named parameter values: floats,
/// ints and colours [r, g, b, a]. Parameters are written sorted by name, so equal materials give equal bytes.
/// </summary>
public sealed class MaterialDocument : IVersionedDocument
{
    /// <summary>The version this build writes and reads.</summary>
    public const int FormatVersion = 1;

    [JsonRequired]
    public int Version { get; init; } = FormatVersion;

    public required string Shader { get; init; }

    public AssetReference? Texture { get; init; }

    public IReadOnlyDictionary<string, float>? Floats { get; init; }

    public IReadOnlyDictionary<string, int>? Ints { get; init; }

    public IReadOnlyDictionary<string, IReadOnlyList<float>>? Colors { get; init; }

    /// <summary>The document of a material's current shader, main texture reference and float, int and colour values.</summary>
    public static MaterialDocument Of(string shader, AssetReference? texture, IEnumerable<KeyValuePair<string, float>>? floats = null,
        IEnumerable<KeyValuePair<string, int>>? ints = null, IEnumerable<KeyValuePair<string, Color>>? colors = null) => new()
    {
        Shader = shader,
        Texture = texture,
        Floats = Sorted(floats),
        Ints = Sorted(ints),
        Colors = Sorted(colors?.Select(c => new KeyValuePair<string, IReadOnlyList<float>>(c.Key, [c.Value.R, c.Value.G, c.Value.B, c.Value.A]))),
    };

    public static MaterialDocument FromJson(ReadOnlySpan<byte> utf8) => DocumentJson.Read<MaterialDocument>(utf8, "material", FormatVersion);

    public byte[] ToJson() => DocumentJson.Write(new MaterialDocument
    {
        Version = Version,
        Shader = Shader,
        Texture = Texture,
        Floats = Sorted(Floats),
        Ints = Sorted(Ints),
        Colors = Sorted(Colors),
    });

    /// <summary>The material, its texture found through the resolver.</summary>
    internal Material Build(IAssetResolver resolver)
    {
        var shader = Engine.Shader.Find(Shader)
            ?? throw new InvalidDataException($"The material names the shader '{Shader}'; the engine has {string.Join(", ", Engine.Shader.Names)}.");
        var material = new Material(shader);
        foreach (var (name, value) in Floats ?? Empty<float>())
            material.SetFloat(CheckName(name), value);
        foreach (var (name, value) in Ints ?? Empty<int>())
            material.SetInt(CheckName(name), value);
        foreach (var (name, value) in Colors ?? Empty<IReadOnlyList<float>>())
        {
            if (value is not { Count: 4 })
                throw new InvalidDataException($"The material's colour '{name}' needs 4 numbers (r, g, b, a).");
            material.SetColor(CheckName(name), new Color(value[0], value[1], value[2], value[3]));
        }
        if (Texture != null)
            material.MainTexture = resolver.ResolveTexture(Texture);
        return material;
    }

    private static string CheckName(string name) =>
        name.Length > 0 ? name : throw new InvalidDataException("The material has a parameter without a name.");

    private static Dictionary<string, T> Empty<T>() => [];

    private static SortedDictionary<string, T>? Sorted<T>(IEnumerable<KeyValuePair<string, T>>? values)
    {
        if (values == null)
            return null;
        var sorted = new SortedDictionary<string, T>(StringComparer.Ordinal);
        foreach (var (k, v) in values)
        {
            if (!sorted.TryAdd(k, v))
                throw new ArgumentException($"The material parameter '{k}' is given twice.", nameof(values));
        }
        return sorted.Count > 0 ? sorted : null;
    }
}
