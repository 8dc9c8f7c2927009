/*
 * Holds one passive skill record, with its type and effects kept as ints and cast to their enums
 * on access; the skill's type doubles as its key.
 */
namespace Game;

/// <summary>A passive skill: its name and up to three effects.</summary>
public class PassiveSkillData : IPassiveSkillData, IKey
{
    private int m_PassiveSkillType;
    private string? m_PassiveSkillName;
    private string? m_Description;
    private int m_Effect1;
    private int m_Effect2;
    private int m_Effect3;

    public PassiveSkillType passiveSkillType { get => (PassiveSkillType)m_PassiveSkillType; set => m_PassiveSkillType = (int)value; }

    /// <summary>
    /// A name that was never set reads as an empty string, so readers get no null; description does
    /// the same.
    /// </summary>
    public string passiveSkillName { get => m_PassiveSkillName ?? ""; set => m_PassiveSkillName = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public PassiveEffectType effect1 { get => (PassiveEffectType)m_Effect1; set => m_Effect1 = (int)value; }

    public PassiveEffectType effect2 { get => (PassiveEffectType)m_Effect2; set => m_Effect2 = (int)value; }

    public PassiveEffectType effect3 { get => (PassiveEffectType)m_Effect3; set => m_Effect3 = (int)value; }

    /// <summary>
    /// Changes whenever passiveSkillType is set.
    /// </summary>
    public int key => m_PassiveSkillType;
}
