namespace Engine;

/// <summary>A registered component type: its name in documents, its factory and its bindable members.</summary>
internal sealed class ComponentType
{
    private TypeBinding? _binding;

    /// <summary>A type made by <paramref name="factory"/>, or, given none, by its parameterless constructor.</summary>
    public ComponentType(string name, Type type, Func<Component>? factory)
    {
        Name = name;
        Type = type;
        Factory = factory ?? (() => (Component)Activator.CreateInstance(type)!);
    }

    public string Name { get; }

    public Type Type { get; }

    public Func<Component> Factory { get; }

    /// <summary>Worked out when a template first uses the type, not at registration: most types wait long for that.</summary>
    public TypeBinding Binding => _binding ??= TypeBinding.For(Type);

    /// <summary>A new unattached component from the factory.</summary>
    public Component Create() =>
        Factory() ?? throw new InvalidOperationException($"The factory of the component type '{Name}' returned null.");
}
