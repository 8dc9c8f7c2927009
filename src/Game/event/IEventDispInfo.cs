namespace Game;

/// <summary>Read-only view of <see cref="EventDispInfo"/>.</summary>
public interface IEventDispInfo
{
    bool isBrowsedOpening { get; }
}
