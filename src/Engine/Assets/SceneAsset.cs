namespace Engine;

/// <summary>A stored scene: a document whose roots become the scene's root objects when it loads.</summary>
public sealed class SceneAsset : Asset
{
    public SceneAsset(TemplateDocument document) => Document = document;

    public TemplateDocument Document { get; }
}
