namespace Game;

/// <summary>One rarity star: the empty star always shows beneath, the filled one over it unless empty.</summary>
public class RareStar : Component
{
    public bool m_IsEmpty;
    public Image? m_Empty;
    public Image? m_Star;

    public void Setup(bool isEmpty)
    {
        m_IsEmpty = isEmpty;
        Apply();
    }

    protected override void OnCreated() => Apply();

    private void Apply() => m_Star?.Owner.SetActive(!m_IsEmpty);
}
