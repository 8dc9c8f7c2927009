namespace Game;

/// <summary>A friend's standing in a tower: floor, name, level and the unit shown.</summary>
public sealed class TowerFriendRecordData : ITowerFriendRecordData
{
    private int m_FloorNum;
    private string? m_FriendName;
    private int m_Level;
    private int m_UnitMId;

    public int floorId { get => m_FloorNum; set => m_FloorNum = value; }

    public string? name { get => m_FriendName; set => m_FriendName = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }
}
