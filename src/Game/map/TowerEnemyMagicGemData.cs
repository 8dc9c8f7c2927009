/*
 * Holds one magic gem as a main effect and four sub effects, where a type and a value with the
 * same number belong together. The numbers are stored as given, with no link enforced between a
 * type and its value.
 */
namespace Game;

/// <summary>A magic gem of a tower enemy; no table is filled with it.</summary>
public class TowerEnemyMagicGemData : ITowerEnemyMagicGemData, IKey
{
    private int m_Id;
    private int m_MagicGemId;
    private int m_MainEffectType;
    private int m_MainValue;
    /// <summary>
    /// Unset pairs stay at zero, the default of int; nothing else here marks a sub effect as
    /// absent.
    /// </summary>
    private int m_SubEffectType1;
    private int m_SubEffectValue1;
    private int m_SubEffectType2;
    private int m_SubEffectValue2;
    private int m_SubEffectType3;
    private int m_SubEffectValue3;
    private int m_SubEffectType4;
    private int m_SubEffectValue4;

    public int id { get => m_Id; set => m_Id = value; }

    public int magicGemId { get => m_MagicGemId; set => m_MagicGemId = value; }

    /// <summary>
    /// Effect types are exposed as plain int, so a reader has to interpret the number itself.
    /// </summary>
    public int mainEffectType { get => m_MainEffectType; set => m_MainEffectType = value; }

    public int mainValue { get => m_MainValue; set => m_MainValue = value; }

    public int subEffectType1 { get => m_SubEffectType1; set => m_SubEffectType1 = value; }

    public int subEffectValue1 { get => m_SubEffectValue1; set => m_SubEffectValue1 = value; }

    public int subEffectType2 { get => m_SubEffectType2; set => m_SubEffectType2 = value; }

    public int subEffectValue2 { get => m_SubEffectValue2; set => m_SubEffectValue2 = value; }

    public int subEffectType3 { get => m_SubEffectType3; set => m_SubEffectType3 = value; }

    public int subEffectValue3 { get => m_SubEffectValue3; set => m_SubEffectValue3 = value; }

    public int subEffectType4 { get => m_SubEffectType4; set => m_SubEffectType4 = value; }

    public int subEffectValue4 { get => m_SubEffectValue4; set => m_SubEffectValue4 = value; }

    /// <summary>
    /// The row's id, which is separate from magicGemId, so rows may share the same gem.
    /// </summary>
    public int key => m_Id;
}
