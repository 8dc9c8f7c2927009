using System.Globalization;
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Training: one course at a time, ended only once the server's clock has passed its end, paid in mana.
internal sealed partial class HomeStore
{
    private static readonly Dictionary<int, TrainingMData> s_courses = (SampleMasterData.Create().trainingMDatas ?? []).ToDictionary(c => c.id);

    private static readonly Dictionary<int, TrainingItemData> s_trainingItems = SampleItems.TrainingItems.ToDictionary(i => (int)i.itemId);

    /// <summary>Starts a course; refused (none) for an unknown course or while one runs.</summary>
    public HomeTrainingStartResponse? StartTraining(long accountId, int courseId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            if (!s_courses.TryGetValue(courseId, out var course) || Training(connection, transaction, accountId).isTraining)
                return null;
            var now = clock.UnixNow();
            Execute(connection, transaction, """
                INSERT INTO player_training (account_id, course_id, started_at, end_at, mana_rate, used_items) VALUES ($account, $course, $now, $end, 1.0, '')
                ON CONFLICT (account_id) DO UPDATE SET course_id = $course, started_at = $now, end_at = $end, mana_rate = 1.0, used_items = ''
                """, ("$account", accountId), ("$course", courseId), ("$now", now), ("$end", now + course.time));
            return new HomeTrainingStartResponse
            {
                trainingData = Training(connection, transaction, accountId),
                homeTopViewData = HomeTop(connection, transaction, accountId),
            };
        });

    /// <summary>Ends the running course once its end has passed by the server's clock and pays its mana; none otherwise.</summary>
    public HomeTrainingCompleteResponse? EndTraining(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            var row = Read(connection, transaction, "SELECT course_id, end_at, mana_rate FROM player_training WHERE account_id = $account AND end_at > 0",
                r => (Course: r.GetInt32(0), End: r.GetInt64(1), Rate: r.GetDouble(2)), ("$account", accountId)).SingleOrDefault();
            if (row.End == 0 || row.End > clock.UnixNow() || !s_courses.TryGetValue(row.Course, out var course))
                return null;
            // The row stays for the day's training mission; a zero end marks it as ended.
            Execute(connection, transaction, "UPDATE player_training SET end_at = 0 WHERE account_id = $account", ("$account", accountId));
            var mana = PlayerGrants.AddMana(connection, transaction, accountId, TrainingRules.ManaAtRate(course.mana, row.Rate));
            return new HomeTrainingCompleteResponse { overWriteManaPoint = mana };
        });

    /// <summary>
    /// Uses training items on the running course: time cuts move its end closer (never before now), an
    /// instructor raises its mana rate once. The training lists each item used on it. Spends only what the
    /// player holds; none when refused.
    /// </summary>
    public HomeTrainingUseItemResponse? UseTrainingItem(long accountId, int itemId, int amount) =>
        database.InTransaction((connection, transaction) =>
        {
            if (amount is < 1 or > 99 || !s_trainingItems.TryGetValue(itemId, out var item))
                return null;
            var account = ("$account", (object)accountId);
            var row = Read(connection, transaction, "SELECT end_at, used_items FROM player_training WHERE account_id = $account AND end_at > 0",
                r => (End: r.GetInt64(0), Used: UsedItems(r.GetString(1))), account).SingleOrDefault();
            var now = clock.UnixNow();
            if (row.End <= now)
                return null;
            var held = PlayerGrants.ItemCount(connection, transaction, accountId, itemId);
            if (held < amount)
                return null;
            if (item.trainingItemType == TrainingItemType.Time)
            {
                // No more cuts than the remaining time needs.
                if (amount > TrainingRules.CutCount(row.End - now, item.hours))
                    return null;
                Execute(connection, transaction, "UPDATE player_training SET end_at = MAX($now, end_at - $cut) WHERE account_id = $account",
                    account, ("$now", now), ("$cut", (long)item.hours * 3600 * amount));
            }
            else
            {
                if (amount != 1 || TrainingRules.IsUsedInstructor(row.Used, s_trainingItems.Values))
                    return null;
                Execute(connection, transaction, "UPDATE player_training SET mana_rate = $rate WHERE account_id = $account",
                    account, ("$rate", (double)item.pointIncrease));
            }
            PlayerGrants.SpendItem(connection, transaction, accountId, itemId, amount);
            if (!row.Used.Contains(itemId))
                Execute(connection, transaction, "UPDATE player_training SET used_items = $used WHERE account_id = $account",
                    account, ("$used", string.Join(',', row.Used.Append(itemId))));
            return new HomeTrainingUseItemResponse
            {
                overWriteItemUserData = new ItemUserData(itemId, held - amount),
                trainingData = Training(connection, transaction, accountId),
            };
        });

    private static TrainingData Training(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var row = Read(connection, transaction, "SELECT course_id, end_at, mana_rate, used_items FROM player_training WHERE account_id = $account AND end_at > 0",
            r => (Course: r.GetInt32(0), End: r.GetInt64(1), Rate: r.GetDouble(2), Used: UsedItems(r.GetString(3))), ("$account", accountId)).SingleOrDefault();
        return row.End == 0
            ? new TrainingData()
            : new TrainingData { trainingMId = row.Course, isTraining = true, endTime = TimeData.CreateTimeData(row.End), manaUpRate = (float)row.Rate, useItemIds = row.Used };
    }

    // The items used on a training, kept as their ids in the order first used, separated by commas.
    private static int[] UsedItems(string stored) =>
        [.. stored.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
}
