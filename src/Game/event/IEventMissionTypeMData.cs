namespace Game;

/// <summary>Read view of <see cref="EventMissionTypeMData"/>.</summary>
public interface IEventMissionTypeMData
{
    EventMissionType eventMissionType { get; }

    string name { get; }
}
