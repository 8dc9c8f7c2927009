/*
 * Supplies the components, value types and document helpers that the template tests share. Tests
 * build documents with the Docs helpers and instantiate them in a world from NewWorld, which
 * registers Probe, Other, Throwing and Broken. Probe records in Seen what its fields held when a
 * hook ran, so tests can check the order of binding and hooks. Throwing and Broken provoke
 * failures in a property setter and in a component factory.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Templates;

public enum Mood
{
    Calm,
    Angry,
}

/// <summary>
/// The flags attribute is what lets a template combine members, as in "Left, Right", which gives 1
/// | 2 = 3; Mood lacks it and refuses such a list.
/// </summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
}

public struct Pad
{
    public float Left;
    public float Right;
}

public sealed class Slot
{
    public string Id = "";
    public int Count;
}

/// <summary>A component with a field of every kind; its hooks note what they saw.</summary>
public sealed class Probe : Component
{
    public int m_Count;
    public long m_Big;
    public float m_Speed;
    public double m_Precise;
    public bool m_On;
    public string m_Label = "";
    public Color m_Tint;
    public Vector2 m_Size;
    public Vector3 m_Offset;
    public Vector4 m_Extra;
    public Quaternion m_Turn;
    public Rect m_Area;
    public Mood m_Mood;
    public Sides m_Sides;
    public AssetPath m_Image;
    public SceneObject? m_Target;
    public Probe? m_Peer;
    public List<int> m_Numbers = [];
    public SceneObject?[] m_Targets = [];
    /// <summary>
    /// Left starts at 4 so that a record which sets just Right can be seen to leave it alone.
    /// </summary>
    public Pad m_Pad = new() { Left = 4f };
    public Slot? m_Slot;
    public List<Slot> m_Slots = [];
    /// <summary>
    /// The attribute opens this private field to templates; tests read the result through Hidden.
    /// </summary>
    [TemplateField]
    private int m_Hidden = 0;

    public int Hidden => m_Hidden;

    public int Level { get; set; }

    /// <summary>
    /// Has no setter, so a template that names it is told there is no such field.
    /// </summary>
    public List<string> Seen { get; } = [];

    protected internal override void OnCreated() => Seen.Add($"created count={m_Count} peer={m_Peer?.m_Count.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"} target={m_Target?.Name ?? "none"}");

    protected internal override void OnEnabled() => Seen.Add($"enabled count={m_Count}");
}

public sealed class Other : Component
{
    public int m_Value;
}

public sealed class Throwing : Component
{
    public int Boom
    {
        get => 0;
        set => throw new InvalidOperationException("no");
    }
}

public sealed class Broken : Component
{
}

/// <summary>Small helpers to write documents by hand.</summary>
public static class Docs
{
    public static TemplateField F(string name, TemplateValue value) => new(name, value);

    public static TemplateComponent Probe(params TemplateField[] fields) => new("Probe", fields);

    public static TemplateObject Obj(int id, string name, int? parent, params TemplateComponent[] components) =>
        new(id, name, components) { ParentId = parent };

    public static TemplateDocument Doc(string name, params TemplateObject[] objects) => new(name, objects);

    public static World NewWorld()
    {
        var world = new World();
        world.Templates.Registry.Register<Probe>();
        world.Templates.Registry.Register<Other>();
        world.Templates.Registry.Register<Throwing>();
        // The factory throws on creation, so a document can use the type name but fails while
        // being instantiated.
        world.Templates.Registry.Register<Broken>("Broken", () => throw new InvalidOperationException("broken factory"));
        return world;
    }
}
