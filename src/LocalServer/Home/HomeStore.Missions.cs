/*
 * Works out each player's mission progress afresh from battles, training, day counts and level,
 * and pays out missions that are reached. MissionStates gathers those counts and the receipts in
 * player_missions, then pairs each mission on show with its master data. Missions returns that
 * list, while ReceiveMissions tests the requested ids against it, writes receipts, grants the
 * rewards and builds the list again. Progress is not stored, so a receipt row is the only thing
 * written here that marks a mission as done.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Daily and total missions, counted from what the server itself recorded in the transaction of each action:
// battles won, unit level-ups, training started, the player's level and the missions already received. Daily
// ones count the current Japan day.
internal sealed partial class HomeStore
{
    /// <summary>
    /// Period key for receipts of non-daily missions. Daily receipts carry the Japan day instead,
    /// so yesterday's receipt does not match today and the mission opens again.
    /// </summary>
    private const int TotalPeriod = 0;

    private static readonly IReadOnlyList<MissionMData> s_missions = SampleMasterData.Create().missionMData ?? [];

    /// <summary>
    /// Must stay below s_missions: static initializers run in textual order, and CheckedGoals reads
    /// that list.
    /// </summary>
    private static readonly Dictionary<int, MissionGoal> s_goals = CheckedGoals();

    /// <summary>Every daily mission and the current step of each total chain, with the server's counts.</summary>
    public HomeMissionDataResponse Missions(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return new HomeMissionDataResponse { missionDatas = [.. MissionStates(connection, transaction, accountId).Select(m => m.Data)] };
        });

    /// <summary>
    /// Receives the named missions of one kind: each must be shown now, reached and not yet received, or
    /// nothing is received. Answers the grant and the missions as they now stand; none when they do not fit.
    /// </summary>
    public HomeMissionReceiveResponse? ReceiveMissions(long accountId, MissionType type, IReadOnlyList<int> missionIds) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // A repeated id would pass the checks below twice and have its reward granted twice.
            if (missionIds.Count == 0 || missionIds.Distinct().Count() != missionIds.Count)
                return null;
            var states = MissionStates(connection, transaction, accountId).ToDictionary(m => m.Data.missionMId);
            var chosen = new List<MissionMData>();
            // All ids are checked before the first write, so a refusal leaves no receipt behind.
            foreach (var id in missionIds)
            {
                if (!states.TryGetValue(id, out var state) || state.Master.missionType != type || !Receivable(state))
                    return null;
                chosen.Add(state.Master);
            }
            var now = clock.UnixNow();
            var period = type == MissionType.Daily ? JapanTime.Day(now) : TotalPeriod;
            foreach (var mission in chosen)
                Execute(connection, transaction, "INSERT INTO player_missions (account_id, mission_id, period_key, received_at) VALUES ($account, $id, $period, $now)",
                    ("$account", accountId), ("$id", mission.missionId), ("$period", period), ("$now", now));
            var grant = grants.GrantMerged(connection, transaction, accountId, chosen.SelectMany(m => m.rewardDatas ?? []), clock.UnixNow());
            // Read again after the inserts, so a received total step gives way to its successor
            // and the daily-received count includes the new receipts.
            return new HomeMissionReceiveResponse { receiveItemsData = grant, missionDatas = [.. MissionStates(connection, transaction, accountId).Select(m => m.Data)] };
        });

    private List<(MissionData Data, MissionMData Master)> ReceivableMissions(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        [.. MissionStates(connection, transaction, accountId).Where(Receivable)];

    private static bool Receivable((MissionData Data, MissionMData Master) m) => MissionData.CanReceive(m.Data, m.Master);

    private List<(MissionData Data, MissionMData Master)> MissionStates(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var now = clock.UnixNow();
        var today = JapanTime.Day(now);
        var (dayStart, dayEnd) = JapanTime.DayBounds(now);
        var account = ("$account", (object)accountId);
        var received = Read(connection, transaction, "SELECT mission_id, period_key FROM player_missions WHERE account_id = $account",
            r => (Id: r.GetInt32(0), Period: r.GetInt32(1)), account).ToHashSet();
        // The fragment becomes part of the SQL text, so pass only literals in it and hand values
        // over through extra.
        int Wins(string where, params (string, object)[] extra) => Read(connection, transaction,
            $"SELECT COUNT(*) FROM battles WHERE account_id = $account AND state = 1 {where}", r => r.GetInt32(0), [account, .. extra]).Single();
        // The range is half-open: a battle ending exactly at dayEnd counts for the next day.
        var winsToday = Wins("AND ended_at >= $from AND ended_at < $to", ("$from", dayStart), ("$to", dayEnd));
        var storyWins = Wins("AND quest_type = $story", ("$story", (int)QuestType.Story));
        // StartTraining keeps one row per account and EndTraining leaves it in place, so this is 0
        // or 1, and a finished course still counts.
        var trainedToday = Read(connection, transaction, "SELECT COUNT(*) FROM player_training WHERE account_id = $account AND started_at >= $from AND started_at < $to",
            r => r.GetInt32(0), account, ("$from", dayStart), ("$to", dayEnd)).Single();
        var level = Read(connection, transaction, "SELECT country_level FROM players WHERE account_id = $account", r => r.GetInt32(0), account).Single();
        // Missions that count daily receipts are left out, so receiving one does not advance its
        // own goal: three ordinary dailies plus that one received gives 3.
        var dailyGot = s_missions.Count(m => m.missionType == MissionType.Daily && s_goals[m.missionId] != MissionGoal.DailyMissionsReceivedToday && received.Contains((m.missionId, today)));
        // Each goal used by a listed mission needs an entry, or the lookups below throw.
        // CheckedGoals only tests that the enum value is defined, so a new goal must be added here
        // too.
        var counts = new Dictionary<MissionGoal, int>
        {
            [MissionGoal.QuestsWonToday] = winsToday,
            [MissionGoal.UnitsPoweredUpToday] = DayCounts.Of(connection, transaction, accountId, MissionGoal.UnitsPoweredUpToday, today),
            [MissionGoal.TrainingsStartedToday] = trainedToday,
            [MissionGoal.DailyMissionsReceivedToday] = dailyGot,
            [MissionGoal.StoryQuestsWon] = storyWins,
            [MissionGoal.PlayerLevel] = level,
        };

        var result = new List<(MissionData, MissionMData)>();
        foreach (var mission in s_missions.Where(m => m.missionType == MissionType.Daily))
            result.Add(State(mission, counts[s_goals[mission.missionId]], received.Contains((mission.missionId, today))));
        // Of each chain of total missions, the first step not yet received (the last one once all are).
        var nextOf = s_missions.Where(m => m.nextMissionId != 0).Select(m => m.nextMissionId).ToHashSet();
        foreach (var head in s_missions.Where(m => m.missionType == MissionType.Normal && !nextOf.Contains(m.missionId)))
        {
            var step = head;
            // With a chain 1, 2, 3 and only 1 received, this stops at 2. With all received it
            // stays on 3, shown as got. A next id missing from the list also ends the walk.
            while (received.Contains((step.missionId, TotalPeriod)) && step.nextMissionId != 0 && s_missions.FirstOrDefault(m => m.missionId == step.nextMissionId) is { } next)
                step = next;
            // Progress follows the goal of the chain's head, whichever step is shown.
            result.Add(State(step, counts[s_goals[head.missionId]], received.Contains((step.missionId, TotalPeriod))));
        }
        return result;
    }

    // A mission the server could not count would stand at 0 for ever: such data fails at the first use instead.
    private static Dictionary<int, MissionGoal> CheckedGoals()
    {
        var goals = new Dictionary<int, MissionGoal>();
        foreach (var mission in s_missions)
        {
            if (!SampleMasterData.MissionGoals.TryGetValue(mission.missionId, out var goal) || !Enum.IsDefined(goal))
                throw new InvalidOperationException($"The mission {mission.missionId} \"{mission.missionName}\" names no goal the server counts; give it one in the sample data's mission goals.");
            // Add throws on a repeated mission id, so ids are unique once this has passed.
            goals.Add(mission.missionId, goal);
        }
        return goals;
    }

    /// <summary>
    /// Progress is capped at the target: a count of 7 against a target of 5 shows 5.
    /// </summary>
    private static (MissionData, MissionMData) State(MissionMData mission, int count, bool got) =>
        (new MissionData { missionMId = mission.missionId, nowCount = Math.Min(count, mission.count), isGot = got }, mission);
}
