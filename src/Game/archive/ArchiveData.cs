namespace Game;

/// <summary>The archive's four record arrays as one plain record; the scene and the books work on the response itself.</summary>
public sealed class ArchiveData : IArchiveData
{
    public ArchiveUnitData[]? m_ArchiveUnitDatas;
    public ArchivePawnData[]? m_ArchivePawnDatas;
    public ArchiveStoryData[]? m_ArchiveStoryDatas;
    public ArchiveEventStoryData[]? m_ArchiveEventStoryDatas;

    public ArchiveUnitData[]? archiveUnitDatas => m_ArchiveUnitDatas;

    public ArchivePawnData[]? archivePawnDatas => m_ArchivePawnDatas;

    public ArchiveStoryData[]? archiveStoryDatas => m_ArchiveStoryDatas;

    public ArchiveEventStoryData[]? archiveEventStoryDatas => m_ArchiveEventStoryDatas;
}
