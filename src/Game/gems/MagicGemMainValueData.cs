namespace Game;

/// <summary>A gem main value; the server computes values, so no table is filled.</summary>
public class MagicGemMainValueData : IMagicGemMainValueData, IKey
{
    private int m_Id;
    private int m_MagicGemEffectType;
    private int m_Rare;
    private int m_Level;
    private float m_Value;

    public int id { get => m_Id; set => m_Id = value; }

    public int magicGemEffectType { get => m_MagicGemEffectType; set => m_MagicGemEffectType = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public float value { get => m_Value; set => m_Value = value; }

    public int key => m_Id;
}
