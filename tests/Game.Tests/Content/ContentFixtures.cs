/*
 * Supplies small components with fields of many shapes (enum, asset path, object and component
 * references, list, array) and a world whose registry knows them, for tests that build templates.
 */
using Engine;

namespace Game.Tests.Content;

public enum Fit
{
    None,
    Stretch,
}

public sealed class TestImage : Component
{
    public Color m_Color = Color.White;
    public AssetPath m_Sprite;
    public Fit m_Fit;
    public bool m_Raycast = true;
}

public sealed class TestButton : Component
{
    public SceneObject? m_Target;
    public TestImage? m_Icon;
    public List<TestImage> m_States = [];
    public SceneObject[] m_Path = [];
    public string m_Label = "";
    public int m_Seen;

    /// <summary>
    /// Records what was wired when the component was created: 1 if m_Icon was already set and red,
    /// -1 otherwise, so 0 means this never ran.
    /// </summary>
    protected override void OnCreated() => m_Seen = m_Icon?.m_Color == Color.Red ? 1 : -1;
}

/// <summary>Its property reads the owner, which a component built in code does not have yet.</summary>
public sealed class OwnerBound : Component
{
    public int m_Size;

    public string OwnerName
    {
        get => Owner.Name;
        set => m_Size = value.Length;
    }
}

public static class ContentFixtures
{
    public static World NewWorld()
    {
        var world = new World();
        world.Templates.Registry.Register<TestImage>("Image");
        world.Templates.Registry.Register<TestButton>("Button");
        // Registered without a name of its own, unlike the two above.
        world.Templates.Registry.Register<OwnerBound>();
        return world;
    }
}
