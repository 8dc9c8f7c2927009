namespace Game;

/// <summary>Read view of a row of the Event text sheet.</summary>
public interface IEventTextData
{
    EventTextType eventTextType { get; }

    string dispText { get; }
}
