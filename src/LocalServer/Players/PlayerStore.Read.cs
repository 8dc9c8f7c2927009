/*
 * Assembles the whole user-data answer for one account from its tables, without writing anything.
 * ReadState takes the player's single row for the user and story parts, then fills each list with
 * a query of its own, leaving units and gems to Units and Gems. All queries run in the caller's
 * transaction, so the parts agree with each other. The player's row must exist beforehand; Load
 * sees to that by going through InTransaction, which calls Ensure first.
 */
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

internal sealed partial class PlayerStore
{
    // Every list comes in the order the player got its entries (row order), as the client's maps keep it.
    private static TitleConnection.Response.ConnectionUserData ReadState(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var account = ("$account", (object)accountId);
        // Runs one list query with this method's connection, transaction and account. Only
        // $account is bound, so a query needing another parameter, such as the hard flag of
        // QuestMissions, can't go through it. No rows give an empty array.
        T[] Rows<T>(string sql, Func<SqliteDataReader, T> read) => [.. Read(connection, transaction, sql, read, account)];
        // One row feeds both mappers, so the players table is read once. Single throws when the
        // account has no player, rather than answering an empty state.
        var (user, story) = Read(connection, transaction, "SELECT * FROM players WHERE account_id = $account", r => (User(r), Story(r)), account).Single();
        return new TitleConnection.Response.ConnectionUserData
        {
            userData = user,
            progressData = new StoryProgress
            {
                story = story,
                hard = Rows(
                    "SELECT area_id, cleared_stage_id, cleared_quest_id FROM player_hard_progress WHERE account_id = $account ORDER BY rowid",
                    r => new HardQuestProgress { areaId = r.GetInt32(0), clearedStageId = r.GetInt32(1), clearedQuestId = r.GetInt32(2) }),
            },
            towerProgressDatas = Rows(
                "SELECT tower_id, cleared_floor FROM player_tower_progress WHERE account_id = $account ORDER BY rowid",
                r => new TowerProgress { towerId = r.GetInt32(0), clearedFloor = r.GetInt32(1) }),
            palaceProgressDatas = Rows(
                "SELECT palace_stage_id, cleared_quest_id FROM player_palace_progress WHERE account_id = $account ORDER BY rowid",
                r => new PalaceProgress { palaceStageId = r.GetInt32(0), clearedQuestId = r.GetInt32(1) }),
            itemDatas = Rows("SELECT item_id, amount FROM player_items WHERE account_id = $account ORDER BY rowid", r => new ItemUserData(r.GetInt32(0), r.GetInt32(1))),
            unitDatas = Units(connection, transaction, accountId),
            magicGemDatas = Gems(connection, transaction, accountId),
            browsedStoryMId = Rows(
                "SELECT story_m_id FROM player_browsed_stories WHERE account_id = $account ORDER BY rowid", r => new BrowsedStoryData { storyMId = r.GetInt32(0) }),
            questClearMissions = QuestMissions(connection, transaction, accountId, hard: false),
            hardQuestClearMissions = QuestMissions(connection, transaction, accountId, hard: true),
            missionStageUserDatas = Rows(
                "SELECT mission_stage_id, is_got FROM player_mission_stages WHERE account_id = $account ORDER BY rowid",
                r => new MissionStageUserData { missionStageId = r.GetInt32(0), isGot = r.GetBoolean(1) }),
            // Load tells whether a login bonus waits.
            isExistLoginBonus = false,
        };
    }

    /// <summary>
    /// Maps the players row by column name, because the query is SELECT * and column positions may
    /// shift when the table changes. A column renamed in the table must be renamed here too, or
    /// GetOrdinal throws at run time. The use times are passed on as stored, while the created and
    /// modified times are converted to TimeData. An account id beyond the int range throws instead
    /// of being cut.
    /// </summary>
    private static UserData User(SqliteDataReader r) => new()
    {
        userId = checked((int)r.GetInt64(r.GetOrdinal("account_id"))),
        userName = r.GetString(r.GetOrdinal("user_name")),
        supportUnitId = Int(r, "support_unit_id"),
        gachaPoint = Int(r, "gacha_point"),
        manaPoint = Int(r, "mana_point"),
        coinPay = Int(r, "coin_pay"),
        coinFree = Int(r, "coin_free"),
        allPower = Int(r, "all_power"),
        countryLevel = Int(r, "country_level"),
        countryExp = Int(r, "country_exp"),
        act = Int(r, "act"),
        actMax = Int(r, "act_max"),
        actUseTime = r.GetInt64(r.GetOrdinal("act_use_time")),
        comment = r.GetString(r.GetOrdinal("comment")),
        cooperationAddress = r.GetString(r.GetOrdinal("cooperation_address")),
        remoteNotificationFlg = r.GetBoolean(r.GetOrdinal("remote_notification_flg")),
        remoteNotificationId = r.GetString(r.GetOrdinal("remote_notification_id")),
        bp = Int(r, "bp"),
        bpUseTime = r.GetInt64(r.GetOrdinal("bp_use_time")),
        createDate = TimeData.CreateTimeData(r.GetInt64(r.GetOrdinal("created_at"))),
        modifiedDate = TimeData.CreateTimeData(r.GetInt64(r.GetOrdinal("modified_at"))),
        pre = r.GetBoolean(r.GetOrdinal("pre")),
    };

    /// <summary>
    /// Reads from the same players row as User, so normal story progress is always one record; hard
    /// progress has its own table with a row per area.
    /// </summary>
    private static StoryQuestProgress Story(SqliteDataReader r) => new()
    {
        clearedAreaId = Int(r, "story_cleared_area_id"),
        clearedStageId = Int(r, "story_cleared_stage_id"),
        clearedQuestId = Int(r, "story_cleared_quest_id"),
    };

    /// <summary>
    /// Normal and hard quests share one table, and the hard flag picks which half is answered;
    /// ReadState calls this once for each. The flag is bound as 1 or 0, and the mission columns are
    /// read back the same way, any nonzero value counting as true.
    /// </summary>
    private static QuestClearMission[] QuestMissions(SqliteConnection connection, SqliteTransaction transaction, long accountId, bool hard) =>
    [
        .. Read(
            connection,
            transaction,
            """
            SELECT area_id, stage_id, quest_id, mission1, mission2, mission3 FROM player_quest_missions
            WHERE account_id = $account AND hard = $hard ORDER BY rowid
            """,
            r => new QuestClearMission
            {
                areaId = r.GetInt32(0),
                stageId = r.GetInt32(1),
                questId = r.GetInt32(2),
                mission1 = r.GetBoolean(3),
                mission2 = r.GetBoolean(4),
                mission3 = r.GetBoolean(5),
            },
            ("$account", accountId),
            ("$hard", hard)),
    ];

    /// <summary>
    /// Looks the column up by name on the current row; a NULL in it throws rather than reading as
    /// 0.
    /// </summary>
    private static int Int(SqliteDataReader r, string column) => r.GetInt32(r.GetOrdinal(column));
}
