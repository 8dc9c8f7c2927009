namespace Game;

/// <summary>Read view of <see cref="EventStoryMData"/>.</summary>
public interface IEventStoryMData
{
    int eventStoryMId { get; }

    int eventId { get; }

    string storyName { get; }

    int storyType { get; }

    int storyPlayType { get; }
}
