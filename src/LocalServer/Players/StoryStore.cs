using Content.MasterData;
using Content.Story;
using Game;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The story texts the server hands out and the stories it records as seen. Only stories of the master
/// data are answered; a quest story is recorded once, however often it is asked for.
/// </summary>
internal sealed class StoryStore(ServerDatabase database, PlayerStore players)
{
    private readonly Dictionary<int, StoryMData> _stories = (SampleMasterData.Create().storyMDatas ?? []).ToDictionary(s => s.storyMId);
    private readonly Lazy<IReadOnlyDictionary<int, IReadOnlyList<StoryTextMData>>> _rows = new(() => SampleStoryTexts.All(SampleMasterData.Create()));

    /// <summary>The story's rows and characters, recording it as seen; none for a story the master data lacks.</summary>
    public StoryDataResponse? Read(long accountId, int storyId)
    {
        if (!_stories.TryGetValue(storyId, out var story))
            return null;
        var rows = _rows.Value.GetValueOrDefault(storyId) ?? [];
        database.InTransaction((connection, transaction) =>
        {
            players.Ensure(connection, transaction, accountId);
            // Event stories are seen in the event's own data; the player's list holds the quest stories.
            if (story.storyType == StoryType.Quest)
            {
                Execute(connection, transaction, "INSERT OR IGNORE INTO player_browsed_stories (account_id, story_m_id) VALUES ($account, $story)",
                    ("$account", accountId), ("$story", storyId));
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
}
