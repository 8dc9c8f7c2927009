namespace Game;

// The seen stories of each event's player data: the seen-story map and the opening flag, by event id
// (-1 is the current event).
public partial class EventDataManager
{
    private readonly Dictionary<int, OrderedDictionary<int, BrowsedStoryData>> m_BrowsedEventStoryDatas = [];
    private readonly HashSet<int> m_BrowsedEventOpenings = [];

    /// <summary>The event that -1 stands for; none until an event is entered.</summary>
    public int currentEventId { get; set; } = -1;

    /// <summary>Takes the event's player data: its seen stories become the live map of that event.</summary>
    public void SetEventQuestUserData(int eventId, IEventQuestUserData? userData)
    {
        if (userData == null)
            return;
        var map = new OrderedDictionary<int, BrowsedStoryData>();
        foreach (var story in userData.browsedStory ?? [])
            map.TryAdd(story.storyMId, story);
        m_BrowsedEventStoryDatas[eventId] = map;
    }

    public bool IsBrowsedEventOpening(int eventId) => m_BrowsedEventOpenings.Contains(Resolve(eventId));

    /// <summary>The event's command base: validate, apply once, notify, as the player-data commands.</summary>
    public abstract class ChangeEventUserDataCommand
    {
        private bool m_Executed;

        protected ChangeEventUserDataCommand() => eventDataManager = Core.eventDataManager;

        public bool executed => m_Executed;

        protected EventDataManager eventDataManager { get; }

        public bool Validate() => ValidateInternal();

        public void Exec()
        {
            if (!ValidateInternal() || m_Executed)
                return;
            ExecInternal();
            m_Executed = true;
            Notify();
        }

        protected abstract bool ValidateInternal();

        protected abstract void ExecInternal();

        protected abstract void Notify();

        /// <summary>The live seen-story map of the event's player data, or none when the event has none.</summary>
        protected OrderedDictionary<int, BrowsedStoryData>? GetBrowsedEventStoryDatas(int eventId) =>
            eventDataManager.m_BrowsedEventStoryDatas.GetValueOrDefault(eventDataManager.Resolve(eventId));

        protected void SetBrowsedEventOpening(int eventId) => eventDataManager.m_BrowsedEventOpenings.Add(eventDataManager.Resolve(eventId));
    }

    internal OrderedDictionary<int, BrowsedStoryData>? BrowsedEventStoryDatas(int eventId) => m_BrowsedEventStoryDatas.GetValueOrDefault(Resolve(eventId));

    private int Resolve(int eventId) => eventId == -1 ? currentEventId : eventId;
}
