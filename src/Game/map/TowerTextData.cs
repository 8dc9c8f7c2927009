namespace Game;

/// <summary>One row of the Tower text sheet.</summary>
public class TowerTextData : TextSheetRow, ITowerTextData
{
    private int m_TowerTextType;

    public TowerTextType towerTextType { get => (TowerTextType)m_TowerTextType; set => m_TowerTextType = (int)value; }

    public override int key => m_TowerTextType;
}
