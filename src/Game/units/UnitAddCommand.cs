namespace Game;

/// <summary>Adds a newly granted unit to the player's units; awakened copies and seals go through their own commands.</summary>
public sealed class UnitAddCommand : UserDataManager.ChangeUserDataCommand
{
    public UnitAddCommand(IReceiveUnitData _target) => target = _target;

    public IReceiveUnitData target { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        switch (target.receiveUnitType)
        {
            case ReceiveUnitType.New:
            case ReceiveUnitType.Get:
                var unit = target.unitData ?? throw new ArgumentException("The granted unit entry carries no unit record (m_UnitData).");
                if (unitDatas.ContainsKey(unit.id))
                    throw new ArgumentException("既に所持しているユニットを追加しようとしました");
                unit.SetupMagicGemEffect();
                unitDatas.Add(unit.id, unit);
                break;
            case ReceiveUnitType.Rebirth:
                throw new ArgumentException("覚醒したユニットはUnitOverwriteCommandで反映を行う");
            case ReceiveUnitType.RebirthItem:
                throw new ArgumentException("覚醒アイテム取得はItemAddCommandで反映を行う");
        }
    }

    /// <summary>Every owned unit, in the order they were added.</summary>
    protected override void Notify() => observer.subject.unitDataList.Notify([.. unitDatas.Values]);
}
