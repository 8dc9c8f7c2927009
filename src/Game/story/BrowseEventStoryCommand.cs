namespace Game;

/// <summary>Records an event story as seen: the event's opening as its opening flag, any other story in the event's map.</summary>
public sealed class BrowseEventStoryCommand : EventDataManager.ChangeEventUserDataCommand
{
    public BrowseEventStoryCommand(int _browseStoryMId, int _eventId)
    {
        browseStoryMId = _browseStoryMId;
        eventId = _eventId;
        // -1 stands for the current event here too, so its opening is recorded as the opening and not in the map.
        var resolved = _eventId == -1 ? Core.eventDataManager.currentEventId : _eventId;
        isOpening = EventUtility.GetEventContentsMData(resolved) is { } contents && contents.openingStoryId == _browseStoryMId;
    }

    public int browseStoryMId { get; }

    public int eventId { get; }

    public bool isOpening { get; }

    protected override bool ValidateInternal() => isOpening
        ? !eventDataManager.IsBrowsedEventOpening(eventId)
        : !EventUtility.IsBrowsedEventStory(eventId, browseStoryMId) && GetBrowsedEventStoryDatas(eventId) != null;

    protected override void ExecInternal()
    {
        if (isOpening)
            SetBrowsedEventOpening(eventId);
        else
            AddBrowsedEventStory(eventId, new BrowsedStoryData { storyMId = browseStoryMId });
    }

    protected override void Notify() { }
}
