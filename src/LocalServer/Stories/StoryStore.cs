using Content.MasterData;
using Content.Story;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The story texts the server hands out and the stories it records as seen. Only stories of the master
/// data are answered; a quest story is recorded once in the player's list, an event story once in its
/// event's records, however often it is asked for.
/// </summary>
internal sealed class StoryStore(ServerDatabase database, PlayerStore players, EventCalendar calendar)
{
    private readonly Dictionary<int, StoryMData> _stories = (SampleMasterData.Create().storyMDatas ?? []).ToDictionary(s => s.storyMId);
    private readonly Lazy<IReadOnlyDictionary<int, IReadOnlyList<StoryTextMData>>> _rows = new(() => SampleStoryTexts.All(SampleMasterData.Create()));

    /// <summary>The story's rows and characters, recording it as seen; none for a story the master data lacks.</summary>
    public StoryDataResponse? Read(long accountId, int storyId)
    {
        if (!_stories.TryGetValue(storyId, out var story))
            return null;
        var rows = _rows.Value.GetValueOrDefault(storyId) ?? [];
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Event stories are seen in the event's own data; the player's list holds the quest stories.
            if (story.storyType == StoryType.Quest)
            {
                Execute(connection, transaction, "INSERT OR IGNORE INTO player_browsed_stories (account_id, story_m_id) VALUES ($account, $story)",
                    ("$account", accountId), ("$story", storyId));
            }
            else if (story.storyType == StoryType.Event && EventOf(storyId) is { } eventId)
            {
                Execute(connection, transaction, "INSERT OR IGNORE INTO player_event_stories (account_id, event_id, story_m_id) VALUES ($account, $event, $story)",
                    ("$account", accountId), ("$event", eventId), ("$story", storyId));
            }
            return 0;
        });
        var used = rows.Select(r => r.characterId).Where(id => id != 0).ToHashSet();
        return new StoryDataResponse
        {
            storyTextMDatas = [.. rows],
            storyCharacterMDatas = [.. SampleStoryTexts.Characters.Where(c => used.Contains(c.storyCharacterId))],
        };
    }

    /// <summary>The events as the title reads them, each opening marked seen when the player's records hold it.</summary>
    public EventConnection.Response.ConnectionEventDatas WithSeenOpenings(long accountId, EventConnection.Response.ConnectionEventDatas datas)
    {
        var seen = database.InTransaction((connection, transaction) =>
            SqlRows.Read(connection, transaction, "SELECT event_id, story_m_id FROM player_event_stories WHERE account_id = $account",
                r => (r.GetInt32(0), r.GetInt32(1)), ("$account", accountId)).ToHashSet());
        foreach (var info in datas.eventDispInfos ?? [])
        {
            if (info.eventContentsMData is { } contents)
                info.isBrowsedOpening = seen.Contains((contents.id, contents.openingStoryId));
        }
        return datas;
    }

    // The event whose opening or quest story this is; none for a story of no running event.
    private int? EventOf(int storyId)
    {
        foreach (var info in calendar.EventDatas().eventDispInfos ?? [])
        {
            if (info.eventContentsMData is not { } contents)
                continue;
            if (contents.openingStoryId == storyId
                || calendar.MData(contents.id)?.eventQuestMDataRows?.Any(q => q.beforeStoryId == storyId || q.afterStoryId == storyId) == true)
                return contents.id;
        }
        return null;
    }
}
