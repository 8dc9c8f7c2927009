namespace Game;

/// <summary>One battle-point mark: its filled node shows unless the mark is empty.</summary>
public class ArenaAct : Component
{
    public bool m_IsEmpty;
    public SceneObject? m_Bp;

    public void Setup(bool isEmpty)
    {
        m_IsEmpty = isEmpty;
        m_Bp?.SetActive(!isEmpty);
    }
}
