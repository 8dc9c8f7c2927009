/*
 * Holds what a drama stage is built from as plain data that travels to and from UTF-8 JSON.
 * Serialization goes through the settable m_ properties, whose JSON names are fixed by attributes,
 * while the short read-only properties give other code the same values and stay out of the JSON.
 * Positions are stored as float arrays and become vectors only when read, through one shared
 * conversion that replaces unusable input with the origin. FromJson reports unreadable data as a
 * single exception type and restores the two top-level lists when the JSON sets them to null.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>A drama stage: the template of its scene object, its named routes and anchors. Stored as JSON.</summary>
public sealed class DStoryStageData
{
    [JsonPropertyName("m_StagePrefab")]
    public string m_StagePrefab { get; set; } = "";

    [JsonPropertyName("m_RouteList")]
    public List<DStoryStageRouteData> m_RouteList { get; set; } = [];

    [JsonPropertyName("m_AnchorList")]
    public List<DStoryStageAnchorData> m_AnchorList { get; set; } = [];

    /// <summary>The path of the stage's scene-object template.</summary>
    [JsonIgnore]
    public string stagePrefab => m_StagePrefab;

    /// <summary>
    /// Returns the same list instance as m_RouteList, so adding a route here also changes what
    /// ToJson writes.
    /// </summary>
    [JsonIgnore]
    public List<DStoryStageRouteData> routeList => m_RouteList;

    [JsonIgnore]
    public List<DStoryStageAnchorData> anchorList => m_AnchorList;

    public static DStoryStageData CreateInstance() => new();

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this);

    /// <summary>Reads stage data; broken JSON is an <see cref="InvalidDataException"/>.</summary>
    public static DStoryStageData FromJson(ReadOnlySpan<byte> utf8)
    {
        try
        {
            // The JSON literal null deserializes to a null object; the exception thrown for it is
            // not a JsonException, so it passes the catch below unchanged.
            var data = JsonSerializer.Deserialize<DStoryStageData>(utf8) ?? throw new InvalidDataException("The drama stage data is empty.");
            // A missing key keeps the initializer's empty list, but an explicit null overwrites
            // it, hence the two assignments.
            data.m_RouteList ??= [];
            data.m_AnchorList ??= [];
            return data;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The drama stage data is not valid JSON.", e);
        }
    }
}

/// <summary>A named route of the drama stage.</summary>
public sealed class DStoryStageRouteData
{
    [JsonPropertyName("m_RouteName")]
    public string m_RouteName { get; set; } = "";

    [JsonPropertyName("m_RoutePoints")]
    public List<DStoryStagePointData> m_RoutePoints { get; set; } = [];

    [JsonIgnore]
    public string routeName => m_RouteName;

    [JsonIgnore]
    public List<DStoryStagePointData> routePoints => m_RoutePoints;
}

/// <summary>One point of a route with an authoring note.</summary>
public sealed class DStoryStagePointData
{
    [JsonPropertyName("m_Memo")]
    public string m_Memo { get; set; } = "";

    [JsonPropertyName("m_RoutePoint")]
    public float[] m_RoutePoint { get; set; } = [0f, 0f, 0f];

    [JsonIgnore]
    public string memo => m_Memo;

    /// <summary>
    /// Converted again on every read, so edits to m_RoutePoint show at once.
    /// </summary>
    [JsonIgnore]
    public Vector3 routePoint => StageVector.Of(m_RoutePoint);
}

/// <summary>A named anchor of the drama stage.</summary>
public sealed class DStoryStageAnchorData
{
    [JsonPropertyName("m_AnchorName")]
    public string m_AnchorName { get; set; } = "";

    [JsonPropertyName("position")]
    public float[] m_Position { get; set; } = [0f, 0f, 0f];

    [JsonPropertyName("size")]
    public float[] m_Size { get; set; } = [0f, 0f];

    [JsonIgnore]
    public string anchorName => m_AnchorName;

    [JsonIgnore]
    public Vector3 position => StageVector.Of(m_Position);
}

internal static class StageVector
{
    /// <summary>
    /// Uses the first three numbers and ignores the rest: [1, 2, 3, 4] gives (1, 2, 3), while null,
    /// [1, 2] or a NaN among the three gives (0, 0, 0).
    /// </summary>
    public static Vector3 Of(float[]? v) => v is { Length: >= 3 } && v.Take(3).All(float.IsFinite) ? new Vector3(v[0], v[1], v[2]) : Vector3.Zero;
}
