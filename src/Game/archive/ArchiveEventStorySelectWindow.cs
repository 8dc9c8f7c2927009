namespace Game;

/// <summary>The event page's list of the event's stories.</summary>
public class ArchiveEventStorySelectWindow : ScrollWindowBase<ArchiveEventStorySelectItem, StoryMData>
{
}
