namespace Game;

/// <summary>Writes the server's progress of one palace stage, adding it when the player has none.</summary>
public sealed class PalaceProgressCommand : UserDataManager.ChangeUserDataCommand
{
    public PalaceProgressCommand(IPalaceProgress _target) => target = _target;

    public IPalaceProgress target { get; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        if (!palaceProgressDatas.TryGetValue(target.palaceStageId, out var entry))
        {
            palaceProgressDatas[target.palaceStageId] = new PalaceProgress { palaceStageId = target.palaceStageId, clearedQuestId = target.clearedQuestId };
            return;
        }
        entry.palaceStageId = target.palaceStageId;
        entry.clearedQuestId = target.clearedQuestId;
    }

    protected override void Notify()
    {
    }
}
