namespace Content;

/// <summary>A component being described: its type, the fields read from its instance, and references waiting for the tree.</summary>
internal sealed class ComponentEntry(Type type, string typeName, bool enabled, IReadOnlyList<TemplateField> fields)
{
    private readonly List<PendingRef> _refs = [];

    public Type Type { get; } = type;

    public string TypeName { get; } = typeName;

    public bool Enabled { get; } = enabled;

    public IReadOnlyList<TemplateField> Fields { get; } = fields;

    public IReadOnlyList<PendingRef> Refs => _refs;

    public void AddRef(PendingRef pending)
    {
        foreach (var f in Fields)
        {
            if (string.Equals(f.Name, pending.Field, StringComparison.Ordinal))
                throw new InvalidOperationException($"{TypeName}.{pending.Field} was set in code and as a reference; give it one way.");
        }
        foreach (var r in _refs)
        {
            if (string.Equals(r.Field, pending.Field, StringComparison.Ordinal))
                throw new InvalidOperationException($"{TypeName}.{pending.Field} is given as a reference twice.");
        }
        _refs.Add(pending);
    }
}

/// <summary>
/// A reference field to fill once ids are known: object paths, and the component type wanted on each (null for the
/// object itself); or a value given as it stands (asset references, records holding them).
/// </summary>
internal sealed record PendingRef(string Field, string[] Paths, Type? ComponentType, bool IsList, TemplateValue? Value = null);
