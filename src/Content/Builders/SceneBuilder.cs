namespace Content;

/// <summary>Describes a scene document: root objects in order, each built like a template object.</summary>
public sealed class SceneBuilder
{
    private readonly List<ObjectBuilder> _roots = [];
    private readonly ComponentRegistry _registry;

    internal SceneBuilder(string name, ComponentRegistry registry)
    {
        Name = name;
        _registry = registry;
    }

    public string Name { get; }

    public SceneBuilder Root(string name, Action<ObjectBuilder>? build = null)
    {
        var root = new ObjectBuilder(name, _registry);
        build?.Invoke(root);
        _roots.Add(root);
        return this;
    }

    /// <summary>Makes the document; reference paths start with a root's name ("canvas/panel").</summary>
    public TemplateDocument Build() => DocumentAssembler.Assemble(Name, _registry, [.. _roots], isScene: true);
}
