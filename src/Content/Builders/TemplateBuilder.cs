namespace Content;

/// <summary>Describes a template: its root object, which the fluent calls apply to, and everything under it.</summary>
public sealed class TemplateBuilder : ObjectBuilderBase<TemplateBuilder>
{
    internal TemplateBuilder(string name, ComponentRegistry registry)
        : base(name, registry)
    {
    }

    /// <summary>
    /// Makes the document: ids in depth-first order, references resolved by path from the root
    /// ("" is the root, "panel/close" a descendant), then checked against the registry.
    /// </summary>
    public TemplateDocument Build() => DocumentAssembler.Assemble(Name, Registry, [this], isScene: false);
}
