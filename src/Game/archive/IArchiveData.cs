/*
 * Exposes the archive's four record arrays through getters alone; any array may be null, so check
 * before reading.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArchiveData"/>.</summary>
public interface IArchiveData
{
    ArchiveUnitData[]? archiveUnitDatas { get; }

    ArchivePawnData[]? archivePawnDatas { get; }

    ArchiveStoryData[]? archiveStoryDatas { get; }

    ArchiveEventStoryData[]? archiveEventStoryDatas { get; }
}
