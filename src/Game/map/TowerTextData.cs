namespace Game;

/// <summary>One row of the Tower text sheet.</summary>
public class TowerTextData : ITowerTextData, IKey, IEnumToText
{
    private int m_TowerTextType;
    private string? m_DispText;

    public TowerTextType towerTextType { get => (TowerTextType)m_TowerTextType; set => m_TowerTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_TowerTextType;
}
