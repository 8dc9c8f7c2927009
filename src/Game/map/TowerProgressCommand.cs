namespace Game;

/// <summary>Writes the server's progress of one tower, adding it when the player has none.</summary>
public sealed class TowerProgressCommand : UserDataManager.ChangeUserDataCommand
{
    public TowerProgressCommand(ITowerProgress _target) => target = _target;

    public ITowerProgress target { get; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        if (!towerProgressDatas.TryGetValue(target.towerId, out var entry))
        {
            towerProgressDatas[target.towerId] = new TowerProgress { towerId = target.towerId, clearedFloor = target.clearedFloor };
            return;
        }
        entry.towerId = target.towerId;
        entry.clearedFloor = target.clearedFloor;
    }

    protected override void Notify()
    {
    }
}
