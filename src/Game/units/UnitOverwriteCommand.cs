namespace Game;

/// <summary>Copies the server's record of a unit into the owned unit after an edit or an awakening by a copy.</summary>
public sealed class UnitOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public UnitOverwriteCommand(UnitData _target, UnitDataAction _action)
    {
        target = _target;
        action = _action;
    }

    /// <summary>The server's record of the unit.</summary>
    public UnitData target { get; set; }

    /// <summary>The kind of change announced to the unit's observers.</summary>
    public UnitDataAction action { get; set; }

    protected override bool ValidateInternal() => true;

    /// <summary>The owned unit keeps its id and obtained time; everything the server decides is copied.</summary>
    protected override void ExecInternal()
    {
        var owned = GetUnitData(target);
        // Through the setter, so an evolved kind drops the old master record.
        owned.unitMId = target.unitMId;
        owned.level = target.level;
        owned.pawnId = target.pawnId;
        owned.pawnNum = target.pawnNum;
        owned.awakeExp = target.awakeExp;
        owned.awakeNum = target.awakeNum;
        // Fresh entries: the owned unit shares no object with the answer it was copied from.
        owned.pawnHistory = [.. target.pawnHistory.Select(h => new PawnHistory(h.pawnId, h.pawnNum))];
        owned.magicGemsIds = [.. target.magicGemsIds.Where(s => s != null).Select(s => new EquipMagicGem(s.magicGemId, s.position))];
        owned.SetupMagicGemEffect();
    }

    protected override void Notify() => observer.subject.unitData.Notify(GetUnitData(target), action);
}
