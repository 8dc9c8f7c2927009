namespace Game;

/// <summary>The cost of removing a gem; no table holds it.</summary>
public class MagicGemRemoveData : IMagicGemRemoveData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_Point;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int point { get => m_Point; set => m_Point = value; }

    public int key => m_Id;
}
