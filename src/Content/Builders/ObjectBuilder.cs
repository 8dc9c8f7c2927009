namespace Content;

/// <summary>Describes a child object (or a root of a scene) of a document.</summary>
public sealed class ObjectBuilder : ObjectBuilderBase<ObjectBuilder>
{
    internal ObjectBuilder(string name, ComponentRegistry registry)
        : base(name, registry)
    {
    }
}
