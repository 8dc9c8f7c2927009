namespace Game;

/// <summary>The event whose stories the archive opens at once, handed over by the event's top screen.</summary>
public sealed class ArchiveSceneDirectData
{
    public int m_EventId;

    public int eventId { get => m_EventId; set => m_EventId = value; }
}
