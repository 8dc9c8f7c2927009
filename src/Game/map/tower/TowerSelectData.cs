namespace Game;

/// <summary>
/// The tower as the server answered: its term, its floors by number, and where friends stand. The step above
/// the top floor (<see cref="floorMax"/>) caps choices and camera moves.
/// </summary>
public sealed class TowerSelectData
{
    public TowerSelectData(TowerConnection.Response.TowerData _data)
    {
        currentStageData = _data.towerStageData;
        foreach (var floor in _data.towerQuestMData ?? [])
        {
            if (floor.towerQuestData is { } quest)
                currentFloorList.Add(quest.floor, floor);
        }
        friendRecordDatas = _data.friendRecordDatas;
        floorMax = currentFloorList.Count + 1;
    }

    public TowerStageData? currentStageData { get; }

    /// <summary>The floors received, by floor number, in received order.</summary>
    public OrderedDictionary<int, TowerQuestMData> currentFloorList { get; } = [];

    public TowerFriendRecordData[]? friendRecordDatas { get; }

    public int floorMax { get; }

    /// <summary>The tower's floors: the top floor is cleared when the cleared floor reaches it.</summary>
    public int floorCount => floorMax - 1;

    public int towerId => currentStageData?.id ?? 0;

    /// <summary>The friends standing on the floor; none when the answer carried no friend records.</summary>
    public List<ITowerFriendRecordData>? GetFriendDataFrom(int _floor) =>
        friendRecordDatas == null ? null : [.. friendRecordDatas.Where(f => f.floorId == _floor)];
}
