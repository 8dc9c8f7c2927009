namespace Engine;

/// <summary>The JSON tag of each value kind: a value is written as a one-property object such as {"float":1.5}.</summary>
internal static class TemplateJsonTags
{
    private static readonly string[] Tags =
    [
        "null", "int", "long", "float", "double", "bool", "text", "color", "vector2", "vector3", "vector4",
        "quaternion", "rect", "enum", "object", "component", "asset", "list", "record", "assetref",
    ];

    private static readonly Dictionary<string, TemplateValueKind> ByTag = BuildByTag();

    public static string Of(TemplateValueKind kind) => Tags[(int)kind];

    public static bool TryParse(string tag, out TemplateValueKind kind) => ByTag.TryGetValue(tag, out kind);

    /// <summary>How many floats a vector-like kind holds.</summary>
    public static int Width(TemplateValueKind kind) => kind switch
    {
        TemplateValueKind.Vector2 => 2,
        TemplateValueKind.Vector3 => 3,
        _ => 4,
    };

    private static Dictionary<string, TemplateValueKind> BuildByTag()
    {
        var map = new Dictionary<string, TemplateValueKind>(StringComparer.Ordinal);
        for (var i = 0; i < Tags.Length; i++)
            map.Add(Tags[i], (TemplateValueKind)i);
        return map;
    }
}
