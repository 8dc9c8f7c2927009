using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The component types templates may name, registered by code. A type name read from a document
/// is only ever looked up here, never resolved by reflection.
/// </summary>
public sealed partial class ComponentRegistry
{
    private readonly Dictionary<string, ComponentType> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, ComponentType> _byType = [];
    private readonly ConditionalWeakTable<TemplateDocument, TemplatePlan> _plans = [];

    /// <summary>The registered names.</summary>
    public IReadOnlyCollection<string> Names => _byName.Keys;

    /// <summary>Registers a component type under a name (by default its type name).</summary>
    /// <remarks>
    /// Made by its constructor through the type, not by a lambda: a lambda per registered type would be a class of
    /// its own for the runtime to load, hundreds of them as the game starts.
    /// </remarks>
    public void Register<T>(string? name = null) where T : Component, new()
    {
        if (name != null)
            ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Add(new ComponentType(name ?? typeof(T).Name, typeof(T), null));
    }

    /// <summary>Registers a component type under a name with the factory that makes its instances.</summary>
    public void Register<T>(string name, Func<T> factory) where T : Component
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(factory);
        Add(new ComponentType(name, typeof(T), factory));
    }

    private void Add(ComponentType type)
    {
        if (_byName.TryGetValue(type.Name, out var taken))
            throw new InvalidOperationException($"The component name '{type.Name}' is already registered for {taken.Type.FullName}.");
        if (_byType.TryGetValue(type.Type, out var other))
            throw new InvalidOperationException($"{type.Type.FullName} is already registered as '{other.Name}'.");
        _byName.Add(type.Name, type);
        _byType.Add(type.Type, type);
    }

    public bool IsRegistered(string name) => _byName.ContainsKey(name);

    /// <summary>The name a component type was registered under.</summary>
    public string NameOf(Type componentType) =>
        _byType.TryGetValue(componentType, out var t)
            ? t.Name
            : throw new InvalidOperationException($"{componentType.FullName} is not a registered component type; register it before building templates with it.");

    /// <summary>A new, unattached component of a registered type, made by its factory.</summary>
    public Component Create(string name) =>
        _byName.TryGetValue(name, out var t) ? t.Create() : throw new InvalidOperationException($"No component type is registered as '{name}'.");

    /// <summary>Checks that every component type, field and value of a document fits; throws a <see cref="TemplateException"/> if not.</summary>
    public void Validate(TemplateDocument document) => GetPlan(document);

    internal TemplatePlan GetPlan(TemplateDocument document)
    {
        if (_plans.TryGetValue(document, out var plan))
            return plan;
        // Names are never re-registered, so a plan stays valid for the document's lifetime.
        plan = TemplateCompiler.Compile(document, this);
        _plans.AddOrUpdate(document, plan);
        return plan;
    }

    internal ComponentType? Find(string name) => _byName.GetValueOrDefault(name);

    internal ComponentType FindByType(Type type) =>
        _byType.TryGetValue(type, out var t)
            ? t
            : throw new InvalidOperationException($"{type.FullName} is not a registered component type; register it before building templates with it.");
}
