namespace Game;

/// <summary>The event page's two tabs: the event's summary and its stories.</summary>
public enum ArchiveEventStoryTabType
{
    Summary = 0,
    Select = 1,
}
