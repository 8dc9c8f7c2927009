namespace Game;

/// <summary>One event of the title's event list and whether its opening was seen.</summary>
public sealed class EventDispInfo : IEventDispInfo
{
    private EventContentsMData? m_EventsMData;
    private bool m_IsBrowsedOpening;

    public EventContentsMData? eventContentsMData { get => m_EventsMData; set => m_EventsMData = value; }

    public bool isBrowsedOpening { get => m_IsBrowsedOpening; set => m_IsBrowsedOpening = value; }
}
