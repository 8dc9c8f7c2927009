/*
 * Marks with one flag per buff type which types a group covers. BuffGroupTypeExtension finds the
 * row by group number and turns the set flags into an array of BuffType values, in its own fixed
 * order. BuffGroupCache builds that array once, so flags changed afterwards do not reach it.
 */
namespace Game;

/// <summary>A named set of buff types.</summary>
public class BuffGroupData : IBuffGroupData, IKey
{
    private int m_BuffGroupType;
    private bool m_KnockBack;
    private bool m_Taunt;
    private bool m_Frozen;
    private bool m_Burning;
    private bool m_Poison;
    private bool m_Dot;
    private bool m_Brand;
    private bool m_Silence;
    private bool m_Stun;
    private bool m_Snare;
    private bool m_Blow;
    private bool m_Attract;
    private bool m_AttractCenter;

    public BuffGroupType buffGroupType { get => (BuffGroupType)m_BuffGroupType; set => m_BuffGroupType = (int)value; }

    /// <summary>
    /// A flag counts only through its Add line in ToBuffTypeArray; with just poison and stun set
    /// the result is [22, 17], flag order rather than numeric order.
    /// </summary>
    public bool knockBack { get => m_KnockBack; set => m_KnockBack = value; }

    public bool taunt { get => m_Taunt; set => m_Taunt = value; }

    public bool frozen { get => m_Frozen; set => m_Frozen = value; }

    public bool burning { get => m_Burning; set => m_Burning = value; }

    public bool poison { get => m_Poison; set => m_Poison = value; }

    public bool dot { get => m_Dot; set => m_Dot = value; }

    public bool brand { get => m_Brand; set => m_Brand = value; }

    public bool silence { get => m_Silence; set => m_Silence = value; }

    public bool stun { get => m_Stun; set => m_Stun = value; }

    public bool snare { get => m_Snare; set => m_Snare = value; }

    public bool blow { get => m_Blow; set => m_Blow = value; }

    public bool attract { get => m_Attract; set => m_Attract = value; }

    public bool attractCenter { get => m_AttractCenter; set => m_AttractCenter = value; }

    public int key => m_BuffGroupType;
}
