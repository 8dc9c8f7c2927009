/*
 * Groups four separate arrays, two for the books and two for stories, behind properties that hand
 * out the stored array itself. An array that was not set is null rather than empty, so a loop
 * needs a null check first.
 */
namespace Game;

/// <summary>The gallery: the unit and pawn books and the stories seen.</summary>
public sealed class ArchiveSceneDataResponse
{
    private ArchiveUnitData[]? m_ArchiveUnitDatas;
    private ArchivePawnData[]? m_ArchivePawnDatas;
    private ArchiveStoryData[]? m_ArchiveStoryDatas;
    private ArchiveEventStoryData[]? m_ArchiveEventStoryDatas;

    public ArchiveUnitData[]? archiveUnitDatas { get => m_ArchiveUnitDatas; set => m_ArchiveUnitDatas = value; }

    public ArchivePawnData[]? archivePawnDatas { get => m_ArchivePawnDatas; set => m_ArchivePawnDatas = value; }

    public ArchiveStoryData[]? archiveStoryDatas { get => m_ArchiveStoryDatas; set => m_ArchiveStoryDatas = value; }

    public ArchiveEventStoryData[]? archiveEventStoryDatas { get => m_ArchiveEventStoryDatas; set => m_ArchiveEventStoryDatas = value; }
}
