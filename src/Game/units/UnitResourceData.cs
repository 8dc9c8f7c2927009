/*
 * Holds one art row, with the character's origin and sex kept as integers and cast to their enums
 * on access without a range check. The row is keyed by resourceId, not by a unit id.
 */
namespace Game;

/// <summary>The art of a unit kind.</summary>
public class UnitResourceData : IUnitResourceData, IKey
{
    private int m_ResourceId;
    private int m_CharacterOrigin;
    private int m_AttackAnime;
    private int m_Sex;
    private bool m_Hasillust;

    public int resourceId { get => m_ResourceId; set => m_ResourceId = value; }

    public CharacterOrigin characterOrigin { get => (CharacterOrigin)m_CharacterOrigin; set => m_CharacterOrigin = (int)value; }

    public int attackAnime { get => m_AttackAnime; set => m_AttackAnime = value; }

    public Sex sex { get => (Sex)m_Sex; set => m_Sex = (int)value; }

    public bool hasillust { get => m_Hasillust; set => m_Hasillust = value; }

    public int key => m_ResourceId;
}
