/*
 * Holds one party row in public fields, with properties over them and the id doubling as the key.
 */
namespace Game;

/// <summary>One unit of the player's party in a tutorial battle.</summary>
public sealed class TutorialPlayerPartyData : ITutorialPlayerPartyData, IKey
{
    public int m_Id;
    public string? m_BattleName;
    public int m_UnitMId;
    public int m_UnitLv;
    public int m_PawnId;
    public int m_PawnNum;
    public int m_PositionId;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// A null name reads as an empty string, while m_BattleName itself stays null.
    /// </summary>
    public string battleName { get => m_BattleName ?? ""; set => m_BattleName = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

    public int unitLv { get => m_UnitLv; set => m_UnitLv = value; }

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public int positionId { get => m_PositionId; set => m_PositionId = value; }

    /// <summary>
    /// Read from m_Id each time, so assigning id changes the key too.
    /// </summary>
    public int key => m_Id;
}
