/*
 * Carries the numbers of one player level as plain settable values, identified by the level
 * itself.
 */
namespace Game;

/// <summary>One player level: experience, total experience and the act-point maximum.</summary>
public class PlayerExpData : IPlayerExpData, IKey
{
    private int m_Level;
    private int m_Exp;
    private int m_TotalExp;
    private int m_MaxActPoint;

    public int level { get => m_Level; set => m_Level = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int totalExp { get => m_TotalExp; set => m_TotalExp = value; }

    public int maxActPoint { get => m_MaxActPoint; set => m_MaxActPoint = value; }

    /// <summary>
    /// Follows level, so changing level after the row was put in a table leaves it under its old
    /// key.
    /// </summary>
    public int key => m_Level;
}
