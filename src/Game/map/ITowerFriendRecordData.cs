namespace Game;

/// <summary>Read-only view of <see cref="TowerFriendRecordData"/>.</summary>
public interface ITowerFriendRecordData
{
    int floorId { get; }

    string? name { get; }

    int level { get; }

    int unitMId { get; }
}
