namespace Game;

/// <summary>Writes the server's hard progress of one area: the area's entry is updated, or the target appended.</summary>
public sealed class HardQuestProgressCommand : SilentRecordCommand
{
    public HardQuestProgressCommand(HardQuestProgress _target) => target = _target;

    public HardQuestProgress target { get; private set; }

    protected override void ExecInternal()
    {
        var hard = storyProgress.hard ?? [];
        var entry = Array.Find(hard, h => h.areaId == target.areaId);
        if (entry == null)
        {
            storyProgress.hard = [.. hard, target];
            return;
        }
        entry.clearedQuestId = target.clearedQuestId;
        entry.clearedStageId = target.clearedStageId;
        target = entry;
    }
}
