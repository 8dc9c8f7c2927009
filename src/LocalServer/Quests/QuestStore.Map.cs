using static LocalServer.SqlRows;

namespace LocalServer;

// The map's treasure boxes (a stage's box opens once the stage's stars reach its count, and grants once) and the tower
// of the month.
internal sealed partial class QuestStore
{
    /// <summary>
    /// Grants a stage box and marks it received; a second claim of a received box is answered as the first
    /// without granting again. Refused, with nothing changed, for an unknown box or one the stars do not reach.
    /// </summary>
    public Outcome ReceiveMissionReward(long accountId, int missionStageId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var box = rules.Master.missionStageDatas?.FirstOrDefault(b => b.id == missionStageId);
            if (box == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such box");
            var account = ("$account", (object)accountId);
            var kept = Read(connection, transaction, "SELECT answer FROM player_mission_answers WHERE account_id = $account AND mission_stage_id = $box",
                r => (byte[])r[0], account, ("$box", missionStageId)).SingleOrDefault();
            if (kept != null)
                return new Outcome(ObjectPacker.UnpackEx<MapConnection.Response.ReceiveMissionReward>(kept));
            var stars = Read(
                connection,
                transaction,
                "SELECT COALESCE(SUM(mission1 + mission2 + mission3), 0) FROM player_quest_missions WHERE account_id = $account AND hard = $hard AND stage_id = $stage",
                r => r.GetInt32(0),
                account,
                ("$hard", box.difficulty == Difficulty.Hard),
                ("$stage", box.stageId)).Single();
            if (stars < box.count)
                return Outcome.Refuse(ResponseStatus.ERROR_GIFT_RECEIVE, "the stage's stars do not reach the box");
            var grant = grants.GrantMerged(connection, transaction, accountId, [new RewardData((RewardType)box.rewardType, box.rewardId, box.amount, 0, 0, 1)], clock.UnixNow());
            Execute(connection, transaction, """
                INSERT INTO player_mission_stages (account_id, mission_stage_id, is_got) VALUES ($account, $box, 1)
                ON CONFLICT (account_id, mission_stage_id) DO UPDATE SET is_got = 1
                """, account, ("$box", missionStageId));
            var answer = new MapConnection.Response.ReceiveMissionReward
            {
                receiveItemsData = grant,
                missionStageUserData = new MissionStageUserData { missionStageId = missionStageId, isGot = true },
            };
            Execute(connection, transaction, "INSERT INTO player_mission_answers (account_id, mission_stage_id, answer) VALUES ($account, $box, $answer)",
                account, ("$box", missionStageId), ("$answer", ObjectPacker.Pack(answer)));
            return new Outcome(answer);
        });

    /// <summary>
    /// The tower: open for the current month (Japan time), its floors, and where the players the player follows stand
    /// in it (their highest cleared floor, shown by their lent unit).
    /// </summary>
    public TowerConnection.Response.TowerData Tower(long accountId)
    {
        var friends = players.InTransaction(accountId, (connection, transaction) =>
        {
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
        var (monthStart, nextMonth) = JapanTime.MonthBounds(clock.UnixNow());
        return new TowerConnection.Response.TowerData
        {
            towerStageData = new TowerStageData
            {
                id = Content.MasterData.SampleWorld.TowerId,
                stageName = "試練の塔",
                startDate = TimeData.CreateTimeData(monthStart),
                endDate = TimeData.CreateTimeData(nextMonth - 1),
                resourcePath = "tower_1",
            },
            towerQuestMData = rules.Master.towerQuestDatas,
            friendRecordDatas = [.. friends],
        };
    }
}
