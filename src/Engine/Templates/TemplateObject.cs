using System.Numerics;

namespace Engine;

/// <summary>One object of a template document: its place in the tree, flags, local placement and components.</summary>
public sealed class TemplateObject
{
    public TemplateObject(int id, string name, IEnumerable<TemplateComponent>? components = null)
    {
        Id = id;
        Name = name;
        Components = components == null ? [] : [.. components];
    }

    /// <summary>Unique in its document; references name objects by it.</summary>
    public int Id { get; }

    /// <summary>The id of the parent, which comes earlier in the document; null for a root.</summary>
    public int? ParentId { get; init; }

    public string Name { get; }

    public bool Active { get; init; } = true;

    public int Layer { get; init; }

    public Vector3 LocalPosition { get; init; }

    public Quaternion LocalRotation { get; init; } = Quaternion.Identity;

    public Vector3 LocalScale { get; init; } = Vector3.One;

    public IReadOnlyList<TemplateComponent> Components { get; }

    public override string ToString() => Name;
}
