/*
 * Holds one player's details as plain settable values, with no checks on assignment; the name,
 * comment, login time and unit can be null, so readers must allow for that.
 */
namespace Game;

/// <summary>Another player with the unit he lends, as supporter lists and quest results carry him.</summary>
public sealed class FriendUserData : IFriendUserData, IKey
{
    private int m_tMemberId;
    private string? m_UserName;
    private string? m_UserComment;
    private int m_UserLevel;
    private TimeData? m_ModifiedDate;
    private EquipUnitData? m_EquipUnitData;
    /// <summary>
    /// Kept as a number and cast on access. It starts at 0, which matches no FriendStatusType name,
    /// as those run from 1 to 4.
    /// </summary>
    private int m_FriendStatusType;

    public int tMemberId { get => m_tMemberId; set => m_tMemberId = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public string? userComment { get => m_UserComment; set => m_UserComment = value; }

    public int userLevel { get => m_UserLevel; set => m_UserLevel = value; }

    public TimeData? modifiedData { get => m_ModifiedDate; set => m_ModifiedDate = value; }

    public EquipUnitData? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }

    public FriendStatusType friendStatusType { get => (FriendStatusType)m_FriendStatusType; set => m_FriendStatusType = (int)value; }

    /// <summary>
    /// Follows tMemberId, so changing the id of a record already stored by key would leave it under
    /// the old one.
    /// </summary>
    public int key => m_tMemberId;
}
