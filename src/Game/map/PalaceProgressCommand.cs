namespace Game;

/// <summary>Writes the server's progress of one palace stage, adding it when the player has none.</summary>
public sealed class PalaceProgressCommand : SilentRecordCommand
{
    public PalaceProgressCommand(IPalaceProgress _target) => target = _target;

    public IPalaceProgress target { get; }

    protected override void ExecInternal()
    {
        var stored = ProgressRecords.Of(palaceProgressDatas, target.palaceStageId);
        stored.palaceStageId = target.palaceStageId;
        stored.clearedQuestId = target.clearedQuestId;
    }
}
