namespace Game;

/// <summary>One awakening mark: the earned mark over the empty one, and the highlight of the latest.</summary>
public class RebirthIcon : Component
{
    public bool m_IsEmpty;
    public SceneObject? m_Empty;
    public SceneObject? m_Rebirth;
    public SceneObject? m_Bright;

    private bool _isBright;

    public void Setup(bool isEmpty, bool isBright)
    {
        m_IsEmpty = isEmpty;
        _isBright = isBright;
        Apply();
    }

    protected override void OnCreated() => Apply();

    private void Apply()
    {
        m_Rebirth?.SetActive(!m_IsEmpty);
        m_Bright?.SetActive(!m_IsEmpty && _isBright);
    }
}
