/*
 * Setup registers the component type, builds one template document and keeps its JSON bytes, which
 * the two benchmarks then reuse. Instantiate creates the objects in a shared world and clears them
 * again within the same invocation, while ReadJson only parses the bytes.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>Instantiating a 200-object template, each object with a bound component and references.</summary>
[MemoryDiagnoser]
public class TemplateBenchmarks
{
    private const int ObjectCount = 200;
    private World _world = null!;
    private TemplateDocument _document = null!;
    private byte[] _json = [];

    /// <summary>
    /// The template picks "Angry" by name; it is not the default value, so the field really has to
    /// be set.
    /// </summary>
    public enum Mood
    {
        Calm,
        Angry,
    }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        // Comes before Validate and Instantiate, as the document's components refer to this type
        // by name.
        _world.Templates.Registry.Register<Item>();
        var objects = new List<TemplateObject>(ObjectCount);
        for (var id = 1; id <= ObjectCount; id++)
        {
            // Wraps round, so the references form a ring: 1 points to 2, and 200 back to 1. Most
            // targets come later in the list than the object that refers to them.
            var next = id % ObjectCount + 1;
            var fields = new TemplateField[]
            {
                new("m_Count", TemplateValue.Of(id)),
                new("m_Speed", TemplateValue.Of(id * 0.5f)),
                new("m_Label", TemplateValue.Of("item " + id.ToString(System.Globalization.CultureInfo.InvariantCulture))),
                new("m_Tint", TemplateValue.Of(new Color(1f, 0.5f, 0.25f))),
                new("m_Mood", TemplateValue.Enum("Angry")),
                new("m_Next", TemplateValue.ComponentRef(next, 0)),
                new("m_Root", TemplateValue.ObjectRef(1)),
            };
            // Ids 2 to 11 get parent 1, ids 12 to 21 parent 2, and only id 1 has none.
            objects.Add(new TemplateObject(id, "item", [new TemplateComponent("Item", fields)])
            {
                // Fan-out of ten: parents always come before their children.
                ParentId = id == 1 ? null : (id - 2) / 10 + 1,
                LocalPosition = new System.Numerics.Vector3(id, 0, 0),
            });
        }
        _document = new TemplateDocument("bench", objects);
        _world.Templates.Registry.Validate(_document);
        _json = _document.ToJson();
    }

    [Benchmark]
    public SceneObject Instantiate()
    {
        var root = _world.Templates.Instantiate(_document);
        // Destroyed at the end of the frame so the world does not grow between invocations.
        root.Destroy();
        // The tick lies inside the measured time, so the figure includes the teardown and one
        // frame.
        _world.Tick(1f / 60f, 0f);
        return root;
    }

    [Benchmark]
    public TemplateDocument ReadJson() => TemplateDocument.FromJson(_json);

    public sealed class Item : Component
    {
        /// <summary>
        /// The field names must match the strings used in Setup.
        /// </summary>
        public int m_Count;
        public float m_Speed;
        public string m_Label = "";
        public Color m_Tint;
        public Mood m_Mood;
        public Item? m_Next;
        public SceneObject? m_Root;

        /// <summary>
        /// Reads the bound reference: if m_Next is set by then, a count of 7 becomes 8.
        /// </summary>
        protected internal override void OnCreated() => m_Count += m_Next != null ? 1 : 0;
    }
}
