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
        // Fresh entries: the owned unit shares no object with the answer it was copied from.
        owned.CopyValuesFrom(target);
        owned.SetupMagicGemEffect();
    }

    protected override void Notify() => observer.subject.unitData.Notify(GetUnitData(target), action);
}
