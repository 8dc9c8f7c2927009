namespace Game;

/// <summary>One owned magic gem with its main and sub effects.</summary>
public sealed class MagicGemData : IMagicGemData
{
    private int m_Id;
    private int m_MagicGemId;
    private int m_Rare;
    private int m_Level;
    private int m_Grade;
    private MagicGemEffectData[]? m_MainEffects;
    private MagicGemEffectData[]? m_SubEffects;
    private int m_BonusPowerupCount;
    private int m_RefineCount;

    public int id { get => m_Id; set => m_Id = value; }

    public int magicGemId { get => m_MagicGemId; set => m_MagicGemId = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int grade { get => m_Grade; set => m_Grade = value; }

    public MagicGemEffectData[]? mainEffects { get => m_MainEffects; set => m_MainEffects = value; }

    public MagicGemEffectData[]? subEffects { get => m_SubEffects; set => m_SubEffects = value; }

    public int bonusPowerupCount { get => m_BonusPowerupCount; set => m_BonusPowerupCount = value; }

    public int refineCount { get => m_RefineCount; set => m_RefineCount = value; }

    public int GetMainEffectNum() => m_MainEffects?.Length ?? 0;

    public IMagicGemEffectData GetMainEffect(int _index) => m_MainEffects![_index];

    /// <summary>0 when the gem carries no sub effects.</summary>
    public int GetSubEffectNum() => m_SubEffects?.Length ?? 0;

    /// <summary>None when the gem carries no sub effects.</summary>
    public IMagicGemEffectData? GetSubEffect(int _index) => m_SubEffects?[_index];

    /// <summary>
    /// Takes the server's answer into this very object when the ids match, so every holder of the
    /// owned gem sees the change; a record of another gem changes nothing.
    /// </summary>
    public void Overwrite(IMagicGemData _data)
    {
        if (_data.id != m_Id)
            return;
        m_MagicGemId = _data.magicGemId;
        m_Rare = _data.rare;
        m_Level = _data.level;
        m_Grade = _data.grade;
        m_MainEffects = new MagicGemEffectData[_data.GetMainEffectNum()];
        for (var i = 0; i < m_MainEffects.Length; i++)
        {
            var e = _data.GetMainEffect(i);
            m_MainEffects[i] = new MagicGemEffectData(e.type, e.value, e.nextValue);
        }
        m_SubEffects = new MagicGemEffectData[_data.GetSubEffectNum()];
        for (var i = 0; i < m_SubEffects.Length; i++)
        {
            var e = _data.GetSubEffect(i)!;
            m_SubEffects[i] = new MagicGemEffectData(e.type, e.value, 0f);
        }
        m_BonusPowerupCount = _data.bonusPowerupCount;
        m_RefineCount = _data.refineCount;
    }
}
