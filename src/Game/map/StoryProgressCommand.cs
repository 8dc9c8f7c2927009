namespace Game;

/// <summary>Writes the server's story progress into the player's stored record, which stays the same object.</summary>
public sealed class StoryProgressCommand : SilentRecordCommand
{
    public StoryProgressCommand(IStoryProgress _target) => target = _target;

    public IStoryProgress target { get; private set; }

    protected override void ExecInternal()
    {
        var stored = storyProgress.story;
        stored.clearedAreaId = target.clearedAreaId;
        stored.clearedStageId = target.clearedStageId;
        stored.clearedQuestId = target.clearedQuestId;
        target = stored;
    }
}
