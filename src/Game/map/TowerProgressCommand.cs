namespace Game;

/// <summary>Writes the server's progress of one tower, adding it when the player has none.</summary>
public sealed class TowerProgressCommand : SilentRecordCommand
{
    public TowerProgressCommand(ITowerProgress _target) => target = _target;

    public ITowerProgress target { get; }

    protected override void ExecInternal()
    {
        var stored = ProgressRecords.Of(towerProgressDatas, target.towerId);
        stored.towerId = target.towerId;
        stored.clearedFloor = target.clearedFloor;
    }
}
