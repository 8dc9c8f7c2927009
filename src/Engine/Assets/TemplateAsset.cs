namespace Engine;

/// <summary>A stored object template, built through the template service.</summary>
public sealed class TemplateAsset : Asset
{
    public TemplateAsset(TemplateDocument document) => Document = document;

    public TemplateDocument Document { get; }
}
