namespace Game;

/// <summary>Read-only view of <see cref="EventDispInfo"/>.</summary>
public interface IEventDispInfo
{
    EventContentsMData? eventContentsMData { get; }

    bool isBrowsedOpening { get; }
}
