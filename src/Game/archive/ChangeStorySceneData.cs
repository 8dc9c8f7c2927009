namespace Game;

/// <summary>The story group whose page the archive shows again after a replay: a main-story group or an event's.</summary>
public sealed class ChangeStorySceneData
{
    public bool m_IsEvent;
    public IArchiveStoryData? m_ArchiveStoryData;
    public IArchiveEventStoryData? m_ArchiveEventData;

    public bool isEvent { get => m_IsEvent; set => m_IsEvent = value; }

    public IArchiveStoryData? archiveStoryData { get => m_ArchiveStoryData; set => m_ArchiveStoryData = value; }

    public IArchiveEventStoryData? archiveEventData { get => m_ArchiveEventData; set => m_ArchiveEventData = value; }
}
