using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// JSON settings shared by the stored documents (animation, skeleton, material, sprite): camel-case names, enumerations by name,
/// unknown fields rejected, nulls left out, fields written in declaration order (so output is stable).
/// </summary>
internal static class DocumentJson
{
    private static readonly JsonSerializerOptions Options = CreateOptions();

    public static T Read<T>(ReadOnlySpan<byte> utf8, string what) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Options) ?? throw new InvalidDataException($"The {what} is empty (null).");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The {what} is not a valid document: {e.Message}", e);
        }
    }

    /// <summary>Reads a document that carries its format version, refusing one of another version.</summary>
    public static T Read<T>(ReadOnlySpan<byte> utf8, string what, int formatVersion) where T : class, IVersionedDocument
    {
        var doc = Read<T>(utf8, what);
        if (doc.Version != formatVersion)
            throw new InvalidDataException($"The {what} has format version {doc.Version}; this build reads version {formatVersion}.");
        return doc;
    }

    public static byte[] Write<T>(T document) => JsonSerializer.SerializeToUtf8Bytes(document, Options);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            WriteIndented = true,
            Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
