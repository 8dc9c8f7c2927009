using System.Numerics;

namespace Content;

/// <summary>
/// Describes one object of a document: placement, flags, components with fields set in code, and children.
/// Component fields are read back from a real instance, so every name is checked by the compiler.
/// </summary>
public abstract class ObjectBuilderBase<TSelf> where TSelf : ObjectBuilderBase<TSelf>
{
    private readonly List<ComponentEntry> _components = [];
    private readonly List<ObjectBuilder> _children = [];

    private protected ObjectBuilderBase(string name, ComponentRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Registry = registry;
    }

    public string Name { get; }

    internal ComponentRegistry Registry { get; }

    internal bool IsActive { get; private set; } = true;

    internal int LayerNumber { get; private set; }

    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; } = Quaternion.Identity;

    internal Vector3 Scale { get; private set; } = Vector3.One;

    internal IReadOnlyList<ComponentEntry> Components => _components;

    internal IReadOnlyList<ObjectBuilder> Children => _children;

    private TSelf Self => (TSelf)this;

    /// <summary>Local position under the parent.</summary>
    public TSelf At(float x, float y, float z = 0f) => At(new Vector3(x, y, z));

    public TSelf At(Vector3 localPosition)
    {
        Position = localPosition;
        return Self;
    }

    public TSelf Rotated(Quaternion localRotation)
    {
        Rotation = localRotation;
        return Self;
    }

    public TSelf Scaled(float uniform) => Scaled(new Vector3(uniform));

    public TSelf Scaled(Vector3 localScale)
    {
        Scale = localScale;
        return Self;
    }

    /// <summary>The object starts inactive.</summary>
    public TSelf Inactive()
    {
        IsActive = false;
        return Self;
    }

    public TSelf OnLayer(int layer)
    {
        LayerNumber = layer;
        return Self;
    }

    /// <summary>Adds a component of a registered type.</summary>
    /// <param name="fields">Sets fields on a new instance; those that end up differing from a new one are stored.</param>
    /// <param name="refs">References to objects and components of the same document, by path.</param>
    /// <param name="enabled">The component's enabled flag.</param>
    public TSelf With<T>(Action<T>? fields = null, Action<RefBuilder<T>>? refs = null, bool enabled = true) where T : Component
    {
        var typeName = Registry.NameOf(typeof(T));
        var instance = (T)Registry.Create(typeName);
        fields?.Invoke(instance);
        IReadOnlyList<TemplateField> captured;
        try
        {
            captured = Registry.CaptureFields(instance);
        }
        catch (TemplateException e)
        {
            throw new TemplateException($"Object '{Name}': {e.Message}", e);
        }
        var entry = new ComponentEntry(typeof(T), typeName, enabled, captured);
        refs?.Invoke(new RefBuilder<T>(entry));
        _components.Add(entry);
        return Self;
    }

    /// <summary>Adds a child object, described by <paramref name="build"/>; children keep the order they are added in.</summary>
    public TSelf Child(string name, Action<ObjectBuilder>? build = null)
    {
        var child = new ObjectBuilder(name, Registry);
        build?.Invoke(child);
        _children.Add(child);
        return Self;
    }
}
