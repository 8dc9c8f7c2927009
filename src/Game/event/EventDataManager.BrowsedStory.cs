namespace Game;

// The seen stories of each event's player data: the seen-story map and the opening flag, by event id
// (-1 is the current event).
public partial class EventDataManager
{
    private readonly HashSet<int> m_BrowsedEventOpenings = [];


    public bool IsBrowsedEventOpening(int eventId) => m_BrowsedEventOpenings.Contains(Resolve(eventId));

    /// <summary>The event's command base: validate, apply once, notify, as the player-data commands.</summary>
    public abstract class ChangeEventUserDataCommand : ChangeCommand
    {
        protected ChangeEventUserDataCommand() => eventDataManager = Core.eventDataManager;

        protected EventDataManager eventDataManager { get; }

        /// <summary>The live seen-story map of the event's player data, or none when the event has none.</summary>
        protected OrderedDictionary<int, BrowsedStoryData>? GetBrowsedEventStoryDatas(int eventId) =>
            eventDataManager.BrowsedEventStoryDatas(eventId);

        protected void AddBrowsedEventStory(int eventId, BrowsedStoryData story) => eventDataManager.AddBrowsedEventStory(eventId, story);

        protected void SetBrowsedEventOpening(int eventId) => eventDataManager.m_BrowsedEventOpenings.Add(eventDataManager.Resolve(eventId));
    }

    /// <summary>The seen-story map of the event's player data; none without player data.</summary>
    internal OrderedDictionary<int, BrowsedStoryData>? BrowsedEventStoryDatas(int eventId) => GetEventUserData(eventId)?.browsedStory;

    /// <summary>The event's seen stories, read-only; none without player data.</summary>
    public ReadOnlyBrowsedStoryDataDictionary? GetReadOnlyBrowsedEventStoryDatas(int _id) =>
        BrowsedEventStoryDatas(_id) is { } map ? new ReadOnlyBrowsedStoryDataDictionary(map) : null;

    /// <summary>Adds a seen story to the event's map.</summary>
    internal void AddBrowsedEventStory(int eventId, BrowsedStoryData story) => BrowsedEventStoryDatas(eventId)?.TryAdd(story.storyMId, story);

    private int Resolve(int eventId) => eventId == -1 ? currentEventId : eventId;
}
