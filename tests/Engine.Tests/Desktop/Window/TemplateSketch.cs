using System.Numerics;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Writes a template document with the engine's own document types: each component is set up on a real
/// instance and its fields read back by the registry (so names are checked by the compiler), and
/// references name objects by path ("screen/scroll/content"), resolved when the document is built.
/// </summary>
internal sealed class TemplateSketch(string name, ComponentRegistry registry)
{
    private readonly List<Node> _nodes = [];

    /// <summary>Adds an object at a path; its parent's path must have been added before.</summary>
    public TemplateSketch Object(string path, Action<Node> build)
    {
        var slash = path.LastIndexOf('/');
        int? parent = slash < 0 ? null : Find(path[..slash]).Id;
        var node = new Node(path, _nodes.Count + 1, parent, registry);
        build(node);
        _nodes.Add(node);
        return this;
    }

    public TemplateDocument Build() => new(name, _nodes.Select(n => n.ToObject(this)));

    private Node Find(string path) =>
        _nodes.Find(n => string.Equals(n.Path, path, StringComparison.Ordinal)) ?? throw new ArgumentException($"No object '{path}' in the sketch.");

    /// <summary>One object being described.</summary>
    internal sealed class Node(string path, int id, int? parentId, ComponentRegistry registry)
    {
        private readonly List<(Type Type, string TypeName, IReadOnlyList<TemplateField> Fields, List<(string Field, string Path, Type Target)> Refs)> _components = [];

        public string Path { get; } = path;

        public int Id { get; } = id;

        public Node With<T>(Action<T>? set = null) where T : Component
        {
            var typeName = registry.NameOf(typeof(T));
            var instance = (T)registry.Create(typeName);
            set?.Invoke(instance);
            _components.Add((typeof(T), typeName, registry.CaptureFields(instance), []));
            return this;
        }

        /// <summary>Sets a reference field of the last component added to the first <typeparamref name="TTarget"/> on the object at the path.</summary>
        public Node Ref<TTarget>(string field, string targetPath) where TTarget : Component
        {
            _components[^1].Refs.Add((field, targetPath, typeof(TTarget)));
            return this;
        }

        /// <summary>A rectangle covering the given pixels of the parent's rectangle (top-left origin, y down).</summary>
        public Node Box(float x, float y, float width, float height) => With<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0f, 1f);
            r.AnchoredPosition = new Vector2(x, -y);
            r.SizeDelta = new Vector2(width, height);
        });

        internal TemplateObject ToObject(TemplateSketch sketch)
        {
            var components = _components.Select(c => new TemplateComponent(c.TypeName, c.Fields.Concat(c.Refs.Select(r =>
            {
                var target = sketch.Find(r.Path);
                var index = target._components.FindIndex(t => r.Target.IsAssignableFrom(t.Type));
                if (index < 0)
                    throw new ArgumentException($"'{r.Path}' has no {r.Target.Name} for {c.TypeName}.{r.Field}.");
                return new TemplateField(r.Field, TemplateValue.ComponentRef(target.Id, index));
            }))));
            return new TemplateObject(Id, Path[(Path.LastIndexOf('/') + 1)..], components) { ParentId = parentId };
        }
    }
}
