namespace Game;

/// <summary>Records a story as seen in the player's data (the client's copy; no request).</summary>
public sealed class BrowseStoryCommand(int browseStoryMId) : UserDataManager.ChangeUserDataCommand
{
    public int browseStoryMId { get; } = browseStoryMId;

    protected override bool ValidateInternal() => !browsedStoryDatas.ContainsKey(browseStoryMId);

    protected override void ExecInternal() => browsedStoryDatas.Add(browseStoryMId, new BrowsedStoryData { storyMId = browseStoryMId });

    protected override void Notify() { }
}
