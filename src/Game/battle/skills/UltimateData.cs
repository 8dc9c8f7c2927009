/*
 * Keeps one special move's values as plain ints and nullable strings, which the properties convert
 * on each access: ints to enums by cast, null text to "".
 */
namespace Game;

/// <summary>A special move's master record.</summary>
public class UltimateData : IUltimateData, IKey
{
    private int m_UltimateType;
    private string? m_UltimateName;
    private string? m_UltimateDescription;
    private string? m_UltimateDescription1;
    private string? m_UltimateDescription2;
    private string? m_UltimateDescription3;
    private string? m_UltimateDescription4;
    private string? m_PrefabName;
    private int m_SkillPos;
    private int m_AIPattern;
    private int m_ConsumeSP;
    private int m_ConsumeSP1;
    private int m_ConsumeSP2;
    private int m_ConsumeSP3;
    private int m_ConsumeSP4;

    /// <summary>
    /// The cast is unchecked: 18 reads as XmasPrimUltimate, while 4, which has no member, stays a
    /// nameless 4.
    /// </summary>
    public UltimateType ultimateType { get => (UltimateType)m_UltimateType; set => m_UltimateType = (int)value; }

    /// <summary>
    /// Null reads as "", so the cut-in can put the name on its label without a null check of its
    /// own.
    /// </summary>
    public string ultimateName { get => m_UltimateName ?? ""; set => m_UltimateName = value; }

    public string ultimateDescription { get => m_UltimateDescription ?? ""; set => m_UltimateDescription = value; }

    public string ultimateDescription1 { get => m_UltimateDescription1 ?? ""; set => m_UltimateDescription1 = value; }

    public string ultimateDescription2 { get => m_UltimateDescription2 ?? ""; set => m_UltimateDescription2 = value; }

    public string ultimateDescription3 { get => m_UltimateDescription3 ?? ""; set => m_UltimateDescription3 = value; }

    public string ultimateDescription4 { get => m_UltimateDescription4 ?? ""; set => m_UltimateDescription4 = value; }

    public string prefabName { get => m_PrefabName ?? ""; set => m_PrefabName = value; }

    /// <summary>
    /// UltimateEffect reads this on each aiming update; its fallback to Self covers only a missing
    /// record, not an undeclared number stored here.
    /// </summary>
    public SkillPos skillPos { get => (SkillPos)m_SkillPos; set => m_SkillPos = (int)value; }

    public AIPattern aIPattern { get => (AIPattern)m_AIPattern; set => m_AIPattern = (int)value; }

    public int consumeSP { get => m_ConsumeSP; set => m_ConsumeSP = value; }

    public int consumeSP1 { get => m_ConsumeSP1; set => m_ConsumeSP1 = value; }

    public int consumeSP2 { get => m_ConsumeSP2; set => m_ConsumeSP2 = value; }

    public int consumeSP3 { get => m_ConsumeSP3; set => m_ConsumeSP3 = value; }

    public int consumeSP4 { get => m_ConsumeSP4; set => m_ConsumeSP4 = value; }

    /// <summary>
    /// Shares its field with ultimateType, so setting that changes the key too: AllenUltimate gives
    /// 1.
    /// </summary>
    public int key => m_UltimateType;
}
