/*
 * Holds one player as the server's friend answers deliver him, with the unit shown beside him.
 * FriendListController sorts these rows by level, login time or total power, and changes
 * friendStatusType in place on a recommended row after a follow or unfollow.
 */
namespace Game;

/// <summary>One row of the friend lists.</summary>
public sealed class FriendListUserData : IFriendListUserData, IKey
{
    private int m_tMemberId;
    private string? m_UserName;
    private string? m_UserComment;
    private int m_UserLevel;
    /// <summary>
    /// The login time sort reads this; a row without it counts as timestamp 0.
    /// </summary>
    private TimeData? m_ModifiedDate;
    private int m_UnitMId;
    private int m_UnitLevel;
    /// <summary>
    /// Kept as a number and cast by the property, without a range check.
    /// </summary>
    private int m_FriendStatusType;
    private int m_TotalPower;

    public int tMemberId { get => m_tMemberId; set => m_tMemberId = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public string? userComment { get => m_UserComment; set => m_UserComment = value; }

    public int userLevel { get => m_UserLevel; set => m_UserLevel = value; }

    public TimeData? modifiedData { get => m_ModifiedDate; set => m_ModifiedDate = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

    public int unitLevel { get => m_UnitLevel; set => m_UnitLevel = value; }

    public FriendStatusType friendStatusType { get => (FriendStatusType)m_FriendStatusType; set => m_FriendStatusType = (int)value; }

    public int totalPower { get => m_TotalPower; set => m_TotalPower = value; }

    /// <summary>
    /// The member id identifies the row.
    /// </summary>
    public int key => m_tMemberId;
}
