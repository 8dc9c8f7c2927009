namespace Game;

/// <summary>A gem sub-value range; the server computes values, so no table is filled.</summary>
public class MagicGemSubValueData : IMagicGemSubValueData, IKey
{
    private int m_Id;
    private int m_MagicGemEffectType;
    private int m_Rare;
    private float m_Min;
    private float m_Max;

    public int id { get => m_Id; set => m_Id = value; }

    public int magicGemEffectType { get => m_MagicGemEffectType; set => m_MagicGemEffectType = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public float min { get => m_Min; set => m_Min = value; }

    public float max { get => m_Max; set => m_Max = value; }

    public int key => m_Id;
}
