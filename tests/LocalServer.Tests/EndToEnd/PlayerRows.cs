using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>The player's rows on the server, read (and, for the registration the tutorial would make, written) directly.</summary>
internal sealed class PlayerRows(IServiceProvider services)
{
    private ServerDatabase Database => services.GetRequiredService<ServerDatabase>();

    /// <summary>Ends pre-registration, as the tutorial's name entry does.</summary>
    public void Registered(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "UPDATE players SET pre = 0, user_name = 'テスト' WHERE account_id = $account", ("$account", accountId)));

    /// <summary>Story progress as if the player had cleared up to the quest (and whole areas up to the area).</summary>
    public void ClearedStory(long accountId, int area, int stage, int quest) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction,
            "UPDATE players SET story_cleared_area_id = $area, story_cleared_stage_id = $stage, story_cleared_quest_id = $quest WHERE account_id = $account",
            ("$account", accountId), ("$area", area), ("$stage", stage), ("$quest", quest)));

    public void SetAct(long accountId, int act) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "UPDATE players SET act = $act WHERE account_id = $account", ("$account", accountId), ("$act", act)));

    /// <summary>Every unit of the player trained to the level (as many training runs would).</summary>
    public void TrainedUnits(long accountId, int level) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "UPDATE player_units SET level = $level WHERE account_id = $account", ("$account", accountId), ("$level", level)));

    /// <summary>Every clear mission of a story quest earned, as its wins would have kept them.</summary>
    public void EarnedMissions(long accountId, int area, int stage, int quest) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, """
            INSERT INTO player_quest_missions (account_id, hard, quest_id, area_id, stage_id, mission1, mission2, mission3)
            VALUES ($account, 0, $quest, $area, $stage, 1, 1, 1)
            ON CONFLICT (account_id, hard, quest_id) DO UPDATE SET mission1 = 1, mission2 = 1, mission3 = 1
            """, ("$account", accountId), ("$quest", quest), ("$area", area), ("$stage", stage)));

    public int TowerFloor(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT cleared_floor FROM player_tower_progress WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).SingleOrDefault());

    public int PalaceQuest(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT cleared_quest_id FROM player_palace_progress WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).SingleOrDefault());

    /// <summary>Marks a story seen, as the story scene reports it.</summary>
    public void SeenStory(long accountId, int storyId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "INSERT OR IGNORE INTO player_browsed_stories (account_id, story_m_id) VALUES ($account, $story)",
            ("$account", accountId), ("$story", storyId)));

    /// <summary>Forgets a seen story, so the map offers it again.</summary>
    public void Unseen(long accountId, int storyId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "DELETE FROM player_browsed_stories WHERE account_id = $account AND story_m_id = $story",
            ("$account", accountId), ("$story", storyId)));

    /// <summary>Every story the server holds as seen by the player, as often as it holds it.</summary>
    public IReadOnlyList<int> SeenStories(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT story_m_id FROM player_browsed_stories WHERE account_id = $account ORDER BY story_m_id",
            r => r.GetInt32(0), ("$account", accountId)));

    public (int Act, int Mana, int ClearedQuest, int Level, int Exp) Player(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT act, mana_point, story_cleared_quest_id, country_level, country_exp FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3), r.GetInt32(4)), ("$account", accountId)).Single());

    /// <summary>(quest kind, quest, state) of every battle of the player, oldest first.</summary>
    public IReadOnlyList<(int Type, int Quest, int State)> Battles(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT quest_type, quest_id, state FROM battles WHERE account_id = $account ORDER BY id",
            r => (r.GetInt32(0), r.GetInt32(1), r.GetInt32(2)), ("$account", accountId)));

    public (bool Pre, string Name) Registration(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT pre, user_name FROM players WHERE account_id = $account",
            r => (r.GetBoolean(0), r.GetString(1)), ("$account", accountId)).Single());

    /// <summary>The master id of every unit the player owns.</summary>
    public IReadOnlyList<int> Units(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT unit_m_id FROM player_units WHERE account_id = $account ORDER BY id",
            r => r.GetInt32(0), ("$account", accountId)));

    /// <summary>Every unit of the player with its awakenings, in the order they were granted.</summary>
    public IReadOnlyList<(int UnitMId, int AwakeNum)> Awakenings(long accountId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT unit_m_id, awake_num FROM player_units WHERE account_id = $account ORDER BY id",
            r => (r.GetInt32(0), r.GetInt32(1)), ("$account", accountId)));

    public int Item(long accountId, int itemId) => Database.InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT amount FROM player_items WHERE account_id = $account AND item_id = $item",
            r => r.GetInt32(0), ("$account", accountId), ("$item", itemId)).SingleOrDefault());
}
