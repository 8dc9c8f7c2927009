namespace Engine;

/// <summary>Builds objects from template documents, with component types from the registry.</summary>
public sealed class TemplateService
{
    private readonly World _world;

    internal TemplateService(World world) => _world = world;

    /// <summary>Builds the template's single root (and its subtree) under a parent, or as a root of the active scene.</summary>
    /// <param name="document">The template.</param>
    /// <param name="parent">Parent of the new root; null for a root of the active scene.</param>
    /// <param name="active">Overrides the root's active flag (false builds inactive, for pools).</param>
    public SceneObject Instantiate(TemplateDocument document, SceneObject? parent = null, bool? active = null) =>
        throw new NotImplementedException();

    /// <summary>Builds every root of a document into a scene, in document order.</summary>
    public IReadOnlyList<SceneObject> InstantiateRoots(TemplateDocument document, Scene scene) =>
        throw new NotImplementedException();
}
