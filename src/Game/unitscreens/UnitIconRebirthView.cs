namespace Game;

/// <summary>The awakening marks of a unit icon: the first marks shown, one per awakening (all hidden in the template).</summary>
public class UnitIconRebirthView : Component
{
    public SceneObject?[] m_RebirthViewItems = [];

    public void Setup(int count)
    {
        for (var i = 0; i < m_RebirthViewItems.Length; i++)
            m_RebirthViewItems[i]?.SetActive(i < count);
    }
}
