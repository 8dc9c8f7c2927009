/*
 * Builds the answer for the archive screen from four reads of the player's rows, joined in memory
 * to the master data. Units and pawns are listed whole with a held flag, while stories are
 * filtered down to those the player has browsed. The work runs in one transaction, so the flags
 * and the stories come from the same state of the database.
 */
using Content.MasterData;
using static LocalServer.SqlRows;

namespace LocalServer;

// The archive: every unit and pawn of the master data with whether the player holds it, and the stories the
// player has seen, by story group (an area) and by event; a story not yet seen is not offered for replay.
internal sealed partial class PlayerStore
{
    public ArchiveSceneDataResponse Archive(long accountId) =>
        InTransaction(accountId, (connection, transaction) =>
        {
            var account = ("$a", (object)accountId);
            // The kinds come from the units the player owns at this moment, so a kind whose last
            // unit is gone shows as Never again.
            var units = Read(connection, transaction, "SELECT DISTINCT unit_m_id FROM player_units WHERE account_id = $a", r => r.GetInt32(0), account).ToHashSet();
            var pawns = Read(connection, transaction, "SELECT DISTINCT pawn_id FROM player_units WHERE account_id = $a", r => r.GetInt32(0), account).ToHashSet();
            var seen = Read(connection, transaction, "SELECT story_m_id FROM player_browsed_stories WHERE account_id = $a", r => r.GetInt32(0), account).ToHashSet();
            // An event story counts as seen per event: the pair of event and story must match, so
            // the same story browsed under another event id does not open it here.
            var eventSeen = Read(connection, transaction, "SELECT event_id, story_m_id FROM player_event_stories WHERE account_id = $a",
                r => (Event: r.GetInt32(0), Story: r.GetInt32(1)), account);
            var master = rules.Master;
            var stories = master.storyMDatas ?? [];
            // Areas and events left without a seen story are dropped, so an empty group does not
            // reach the client.
            return new ArchiveSceneDataResponse
            {
                archiveUnitDatas = [.. (master.unitMDatas ?? []).Select(u => new ArchiveUnitData { unitMId = u.unitId, holdType = (int)Held(units.Contains(u.unitId)) })],
                archivePawnDatas = [.. (master.pawnDatas ?? []).Select(p => new ArchivePawnData { pawnMId = p.pawnId, holdType = (int)Held(pawns.Contains(p.pawnId)) })],
                archiveStoryDatas = [.. (master.areaDatas ?? [])
                    .Select(a => new ArchiveStoryData
                    {
                        storyGroupIconPath = a.resourcePath, storyGroupName = a.areaName,
                        storyMDatas = [.. stories.Where(s => s.storyType == StoryType.Quest && s.storyGroupId == a.id && seen.Contains(s.storyMId)).OrderBy(s => s.storyIndex)],
                    })
                    .Where(g => g.storyMDatas!.Length > 0)],
                archiveEventStoryDatas = [.. new[] { SampleEventData.Contents(clock.GetUtcNow()) }
                    .Select(e => new ArchiveEventStoryData
                    {
                        eventId = e.id, eventName = e.eventName, eventIconPath = e.eventPath, eventImagePath = e.eventPath, summary = SampleEventData.Summary,
                        storyMDatas = [.. stories.Where(s => s.storyType == StoryType.Event && eventSeen.Contains((e.id, s.storyMId))).OrderBy(s => s.storyIndex)],
                    })
                    .Where(g => g.storyMDatas!.Length > 0)],
            };
        });

    private static UnitHoldType Held(bool held) => held ? UnitHoldType.Held : UnitHoldType.Never;
}
