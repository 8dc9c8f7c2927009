namespace Game;

/// <summary>The rebirth item count of a rarity; no table is ever filled with it.</summary>
public class UnitChangeRebirthData : IUnitChangeRebirthData, IKey
{
    private int m_Rare;
    private int m_RebirthItemNum;

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int rebirthItemNum { get => m_RebirthItemNum; set => m_RebirthItemNum = value; }

    public int key => m_Rare;
}
