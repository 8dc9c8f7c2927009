/*
 * Flattens a tree of object builders into one validated document in two passes. The first walks
 * every root depth first and gives each object a numbered node; the second turns the nodes into
 * template objects and swaps each pending path for an id. The split matters because a reference
 * may point at an object that comes later in the tree, so no path can be resolved until all nodes
 * exist. One instance serves one document, holding its nodes and roots between the passes.
 */
using System.Numerics;

namespace Content;

/// <summary>Turns a tree of object builders into a document: ids, parents, fields and resolved references.</summary>
internal sealed class DocumentAssembler
{
    private readonly string _name;
    /// <summary>
    /// In id order: the node with id n sits at index n - 1.
    /// </summary>
    private readonly List<Node> _nodes = [];
    private readonly List<Node> _roots = [];
    private readonly bool _isScene;

    private DocumentAssembler(string name, bool isScene)
    {
        _name = name;
        _isScene = isScene;
    }

    public static TemplateDocument Assemble<TSelf>(string name, ComponentRegistry registry, IReadOnlyList<ObjectBuilderBase<TSelf>> roots, bool isScene)
        where TSelf : ObjectBuilderBase<TSelf>
    {
        var assembler = new DocumentAssembler(name, isScene);
        foreach (var root in roots)
            assembler._roots.Add(assembler.Number(root, null, root.Name));
        return assembler.Finish(registry);
    }

    /// <summary>Depth first, parents before children: the order documents keep objects in.</summary>
    private Node Number<TSelf>(ObjectBuilderBase<TSelf> builder, Node? parent, string path) where TSelf : ObjectBuilderBase<TSelf>
    {
        // The id is the count so far plus one, so the node must join the list before its children
        // are numbered. A root with children b and d, where b holds c, gives root 1, b 2, c 3, d
        // 4.
        var node = new Node(_nodes.Count + 1, parent, path, builder.Name, builder.Components, builder.IsActive, builder.LayerNumber,
            builder.Position, builder.Rotation, builder.Scale);
        _nodes.Add(node);
        foreach (var child in builder.Children)
            node.Children.Add(Number(child, node, path + "/" + child.Name));
        return node;
    }

    private TemplateDocument Finish(ComponentRegistry registry)
    {
        var objects = new List<TemplateObject>(_nodes.Count);
        foreach (var node in _nodes)
        {
            // Fields set in code come first, then the resolved references; AddRef has already
            // refused a name given both ways or twice.
            var components = node.Components.Select(c => new TemplateComponent(c.TypeName, [.. c.Fields, .. c.Refs.Select(r => Resolve(node, c, r))])
            {
                Enabled = c.Enabled,
            });
            objects.Add(new TemplateObject(node.Id, node.Name, components)
            {
                ParentId = node.Parent?.Id,
                Active = node.Active,
                Layer = node.Layer,
                LocalPosition = node.Position,
                LocalRotation = node.Rotation,
                LocalScale = node.Scale,
            });
        }
        var document = new TemplateDocument(_name, objects);
        registry.Validate(document);
        return document;
    }

    private TemplateField Resolve(Node owner, ComponentEntry component, PendingRef pending)
    {
        // A value given as it stands has no paths, so it must leave before the lookup below.
        if (pending.Value is { } given)
            return new TemplateField(pending.Field, given);
        var values = pending.Paths.Select(path =>
        {
            var target = Find(path) ?? throw Error(owner, component, pending, $"'{path}' is not an object of the document");
            if (pending.ComponentType == null)
                return TemplateValue.ObjectRef(target.Id);
            for (var i = 0; i < target.Components.Count; i++)
            {
                // A base type matches a derived component, and the first match wins. The reference
                // stores the position in the object's component list, so reordering components
                // changes it.
                if (pending.ComponentType.IsAssignableFrom(target.Components[i].Type))
                    return TemplateValue.ComponentRef(target.Id, i);
            }
            throw Error(owner, component, pending, $"'{path}' has no {pending.ComponentType.Name}");
        }).ToList();
        // A single reference carries exactly one path, so the first value exists; a list may be
        // empty.
        return new TemplateField(pending.Field, pending.IsList ? TemplateValue.List(values) : values[0]);
    }

    /// <summary>Like a scene object's path lookup: the first child of each name, from the root (templates) or a root's name (scenes).</summary>
    private Node? Find(string path)
    {
        // Empty parts are dropped, so an empty path means the root itself in a template and finds
        // nothing in a scene.
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        IReadOnlyList<Node> level = _isScene ? _roots : _roots[0].Children;
        var current = _isScene ? null : _roots[0];
        foreach (var part in parts)
        {
            // Among siblings of the same name only the first is searched; there is no going back
            // to try a later one.
            current = level.FirstOrDefault(n => string.Equals(n.Name, part, StringComparison.Ordinal));
            if (current == null)
                return null;
            level = current.Children;
        }
        return current;
    }

    private TemplateException Error(Node owner, ComponentEntry component, PendingRef pending, string what) =>
        new($"Template '{_name}', object '{owner.Path}', component {component.TypeName}, field {pending.Field}: {what}.");

    private sealed class Node(
        int id,
        Node? parent,
        string path,
        string name,
        IReadOnlyList<ComponentEntry> components,
        bool active,
        int layer,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale)
    {
        public int Id { get; } = id;
        public Node? Parent { get; } = parent;
        public string Path { get; } = path;
        public string Name { get; } = name;
        public IReadOnlyList<ComponentEntry> Components { get; } = components;
        public bool Active { get; } = active;
        public int Layer { get; } = layer;
        public Vector3 Position { get; } = position;
        public Quaternion Rotation { get; } = rotation;
        public Vector3 Scale { get; } = scale;
        public List<Node> Children { get; } = [];
    }
}
