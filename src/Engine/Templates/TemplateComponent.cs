namespace Engine;

/// <summary>A component of a template object: its registered type name, enabled flag and field values.</summary>
public sealed class TemplateComponent
{
    public TemplateComponent(string type, IEnumerable<TemplateField>? fields = null)
    {
        Type = type;
        Fields = fields == null ? [] : [.. fields];
    }

    /// <summary>The name the component type was registered under.</summary>
    public string Type { get; }

    public bool Enabled { get; init; } = true;

    /// <summary>Fields to set by name; the rest keep the values a new component has.</summary>
    public IReadOnlyList<TemplateField> Fields { get; }

    public override string ToString() => Type;
}
