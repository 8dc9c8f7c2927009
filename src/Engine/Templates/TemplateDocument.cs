namespace Engine;

/// <summary>
/// A document of objects and their components with field values. A template has one root;
/// a scene document may have several.
/// </summary>
public sealed class TemplateDocument
{
    /// <summary>The asset kind of a template document.</summary>
    public const string AssetKind = "template";

    /// <summary>The asset kind of a scene document (the same format, any number of roots).</summary>
    public const string SceneAssetKind = "scene";

    private readonly Dictionary<int, int> _indexById;

    /// <summary>Makes a document; checks ids, parents (which must come before their children) and references.</summary>
    public TemplateDocument(string name, IEnumerable<TemplateObject> objects)
    {
        Name = name;
        Objects = [.. objects];
        _indexById = new Dictionary<int, int>(Objects.Count);
        var roots = new List<TemplateObject>();
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (!_indexById.TryAdd(o.Id, i))
                throw Error($"the id {o.Id} is used by '{Objects[_indexById[o.Id]].Name}' and '{o.Name}'");
            if (o.ParentId is { } parent && !_indexById.ContainsKey(parent))
                throw Error($"the parent {parent} of '{o.Name}' is not an earlier object of the document");
            if (o.ParentId == null)
                roots.Add(o);
        }
        Roots = roots;
        foreach (var o in Objects)
            CheckComponents(o);
    }

    public string Name { get; set; }

    /// <summary>Every object, parents before children, siblings in order.</summary>
    public IReadOnlyList<TemplateObject> Objects { get; }

    /// <summary>The objects without a parent, in order.</summary>
    public IReadOnlyList<TemplateObject> Roots { get; }

    /// <summary>Reads a document written by <see cref="ToJson"/>; malformed input raises a <see cref="TemplateException"/>.</summary>
    public static TemplateDocument FromJson(ReadOnlySpan<byte> utf8) => TemplateJsonReader.Read(utf8);

    /// <summary>The UTF-8 JSON form; the same document always gives the same bytes.</summary>
    public byte[] ToJson() => TemplateJsonWriter.Write(this);

    public override string ToString() => Name;

    internal bool TryGetIndex(int id, out int index) => _indexById.TryGetValue(id, out index);

    /// <summary>The object's path from its root ("dialog/panel/close"), for messages.</summary>
    internal string PathOf(int index)
    {
        var o = Objects[index];
        var path = o.Name;
        while (o.ParentId is { } parent)
        {
            o = Objects[_indexById[parent]];
            path = o.Name + "/" + path;
        }
        return path;
    }

    private void CheckComponents(TemplateObject o)
    {
        foreach (var c in o.Components)
        {
            if (string.IsNullOrEmpty(c.Type))
                throw Error($"a component of '{o.Name}' has no type name");
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var f in c.Fields)
            {
                if (string.IsNullOrEmpty(f.Name) || !names.Add(f.Name))
                    throw Error($"'{o.Name}' {c.Type} has an empty or repeated field name '{f.Name}'");
                CheckReferences(f.Value, o, c, f.Name);
            }
        }
    }

    private void CheckReferences(TemplateValue value, TemplateObject owner, TemplateComponent component, string field)
    {
        switch (value.Kind)
        {
            case TemplateValueKind.ObjectRef or TemplateValueKind.ComponentRef:
                if (!_indexById.TryGetValue(value.ObjectId, out var target))
                    throw Error($"'{owner.Name}' {component.Type}.{field} refers to the object {value.ObjectId}, which is not in the document");
                if (value.Kind == TemplateValueKind.ComponentRef && value.ComponentIndex >= Objects[target].Components.Count)
                    throw Error($"'{owner.Name}' {component.Type}.{field} refers to component {value.ComponentIndex} of '{Objects[target].Name}', which has {Objects[target].Components.Count}");
                break;
            case TemplateValueKind.List:
                foreach (var item in value.Items)
                    CheckReferences(item, owner, component, field);
                break;
            case TemplateValueKind.Record:
                foreach (var f in value.Fields)
                    CheckReferences(f.Value, owner, component, field + "." + f.Name);
                break;
        }
    }

    private TemplateException Error(string what) => new($"Template '{Name}': {what}.");
}
