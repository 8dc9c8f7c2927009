using Game;
using static LocalServer.SqlRows;

namespace LocalServer;

// The tower of the month and how far the followed players have climbed it.
internal sealed partial class QuestStore
{
    /// <summary>
    /// The tower: open for the current month (Japan time), its floors, and where the players the player follows stand
    /// in it (their highest cleared floor, shown by their lent unit).
    /// </summary>
    public TowerConnection.Response.TowerData Tower(long accountId)
    {
        var friends = database.InTransaction((connection, transaction) =>
        {
            players.Ensure(connection, transaction, accountId);
            return Read(
                connection,
                transaction,
                """
                SELECT p.user_name, p.country_level, COALESCE(u.unit_m_id, 0), t.cleared_floor
                FROM player_follows f
                JOIN players p ON p.account_id = f.follow_id
                JOIN player_tower_progress t ON t.account_id = f.follow_id AND t.tower_id = $tower
                LEFT JOIN player_units u ON u.id = p.support_unit_id AND u.account_id = p.account_id
                WHERE f.account_id = $account AND t.cleared_floor > 0
                ORDER BY f.followed_at, f.follow_id
                """,
                r => new TowerFriendRecordData { name = r.GetString(0), level = r.GetInt32(1), unitMId = r.GetInt32(2), floorId = r.GetInt32(3) },
                ("$account", accountId),
                ("$tower", Content.MasterData.SampleWorld.TowerId));
        });
        var now = clock.GetUtcNow().ToOffset(JapanTime.Offset);
        var start = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, JapanTime.Offset);
        return new TowerConnection.Response.TowerData
        {
            towerStageData = new TowerStageData
            {
                id = Content.MasterData.SampleWorld.TowerId,
                stageName = "試練の塔",
                startDate = TimeData.CreateTimeData(start.ToUnixTimeSeconds()),
                endDate = TimeData.CreateTimeData(start.AddMonths(1).ToUnixTimeSeconds() - 1),
                resourcePath = "tower_1",
            },
            towerQuestMData = rules.Master.towerQuestDatas,
            friendRecordDatas = [.. friends],
        };
    }
}
