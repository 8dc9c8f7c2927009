namespace Game;

/// <summary>Read view of <see cref="EventStageMData"/>.</summary>
public interface IEventStageMData
{
    int id { get; }

    string stageName { get; }

    string resourcePath { get; }
}
