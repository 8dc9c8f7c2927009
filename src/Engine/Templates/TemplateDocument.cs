namespace Engine;

/// <summary>
/// A document of objects and their components with field values. A template has one root;
/// a scene document may have several.
/// </summary>
public sealed class TemplateDocument
{
    public string Name { get; set; } = "";

    public static TemplateDocument FromJson(ReadOnlySpan<byte> utf8) => throw new NotImplementedException();

    public byte[] ToJson() => throw new NotImplementedException();
}
