namespace Game;

/// <summary>The tower as the server answered: its term, its floors with their shown enemies, and other players' records.</summary>
public sealed class TowerSelectData(TowerConnection.Response.TowerData _data)
{
    public TowerStageData? towerStageData { get; } = _data.towerStageData;

    public IReadOnlyList<TowerQuestMData> floors { get; } = [.. (_data.towerQuestMData ?? []).Where(f => f.towerQuestData != null).OrderBy(f => f.towerQuestData!.floor)];

    public IReadOnlyList<TowerFriendRecordData> friendRecords { get; } = _data.friendRecordDatas ?? [];

    public int towerId => towerStageData?.id ?? 0;
}
