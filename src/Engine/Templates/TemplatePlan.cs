using System.Numerics;

namespace Engine;

/// <summary>A document checked against the registry, with setters and values ready to apply to new objects.</summary>
internal sealed class TemplatePlan(ObjectPlan[] objects, int[] roots, int componentCount)
{
    public ObjectPlan[] Objects { get; } = objects;

    /// <summary>Indices of the root objects, in document order.</summary>
    public int[] Roots { get; } = roots;

    public int ComponentCount { get; } = componentCount;
}

/// <summary>One object to build; components are numbered across the document from <see cref="FirstComponent"/>.</summary>
internal sealed class ObjectPlan(TemplateObject source, int parent, int firstComponent, ComponentPlan[] components)
{
    public string Name { get; } = source.Name;

    /// <summary>Index of the parent object, or -1 for a root.</summary>
    public int Parent { get; } = parent;

    public bool Active { get; } = source.Active;

    public int Layer { get; } = source.Layer;

    public Vector3 Position { get; } = source.LocalPosition;

    public Quaternion Rotation { get; } = source.LocalRotation;

    public Vector3 Scale { get; } = source.LocalScale;

    public int FirstComponent { get; } = firstComponent;

    public ComponentPlan[] Components { get; } = components;
}

internal sealed class ComponentPlan(ComponentType type, bool enabled)
{
    public ComponentType Type { get; } = type;

    public bool Enabled { get; } = enabled;

    public FieldPlan[] Fields { get; set; } = [];
}

internal readonly record struct FieldPlan(MemberBinding Member, ValuePlan Value);
