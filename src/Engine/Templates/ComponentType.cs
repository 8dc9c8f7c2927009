namespace Engine;

/// <summary>A registered component type: its name in documents, its factory and its bindable members.</summary>
internal sealed class ComponentType
{
    public ComponentType(string name, Type type, Func<Component> factory)
    {
        Name = name;
        Type = type;
        Factory = factory;
        Binding = TypeBinding.For(type);
    }

    public string Name { get; }

    public Type Type { get; }

    public Func<Component> Factory { get; }

    public TypeBinding Binding { get; }

    /// <summary>A new unattached component from the factory.</summary>
    public Component Create() =>
        Factory() ?? throw new InvalidOperationException($"The factory of the component type '{Name}' returned null.");
}
