using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The monthly login bonus, the beginner's, and the follower bonus, put into the present box once per Japan day.
internal sealed partial class HomeStore
{
    public const string FollowerBonusGiftText = "フォロワーボーナス";

    // The follower bonus pays these gacha points a day for each friend and for each other follower.
    public static readonly int FollowerBonusPerFriend = SampleMasterData.PreferenceValues[PreferenceKey.GACHA_POINT_WITH_FRIEND];
    public static readonly int FollowerBonusPerFollower = SampleMasterData.PreferenceValues[PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND];

    /// <summary>
    /// Gives today's login bonus into the present box once per Japan day and answers the month's calendar,
    /// on a new player's first login days the beginner's calendar too, and the follower bonus for the players
    /// who follow him; asked again the same day, it gives
    /// nothing and answers no calendar. An ended arena term's payout not shown yet comes with it, once.
    /// </summary>
    public HomeLoginBonusResponse LoginBonus(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var now = clock.UnixNow();
            var today = JapanTime.Day(now);
            var japan = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(JapanTime.Offset);
            var answer = new HomeLoginBonusResponse { month = japan.Month };
            var monthKey = (japan.Year * 100) + japan.Month;
            terms.Settle(connection, transaction);
            answer.arenaBonusData = ArenaTerms.TakeBonus(connection, transaction, accountId);
            var row = Read(connection, transaction, "SELECT month_key, days_got, last_day FROM player_login_bonus WHERE account_id = $account",
                r => (Month: r.GetInt32(0), Days: r.GetInt32(1), Last: r.GetInt32(2)), ("$account", accountId)).SingleOrDefault();
            if (row.Last == today)
                return answer;
            var daysBefore = row.Month == monthKey ? row.Days : 0;
            var daysInMonth = DateTime.DaysInMonth(japan.Year, japan.Month);
            var monthDays = Enumerable.Range(0, daysInMonth).Select(day => LoginBonusCalendar.MonthDays[day % LoginBonusCalendar.MonthDays.Length]).ToArray();
            if (daysBefore < daysInMonth)
            {
                answer.loginBonusDatas = Give(connection, transaction, accountId, monthDays, daysBefore, LoginBonusCalendar.LoginBonusGiftText, now);
                daysBefore++;
            }
            Execute(connection, transaction, """
                INSERT INTO player_login_bonus (account_id, month_key, days_got, last_day) VALUES ($account, $month, $days, $today)
                ON CONFLICT (account_id) DO UPDATE SET month_key = $month, days_got = $days, last_day = $today
                """, ("$account", accountId), ("$month", monthKey), ("$days", daysBefore), ("$today", today));
            var beginnerDays = Read(connection, transaction, "SELECT days_got FROM player_beginner_bonus WHERE account_id = $account",
                r => r.GetInt32(0), ("$account", accountId)).SingleOrDefault();
            if (beginnerDays < LoginBonusCalendar.BeginnerDays.Length)
            {
                answer.biginnerLoginBonusDatas = Give(connection, transaction, accountId, LoginBonusCalendar.BeginnerDays, beginnerDays, LoginBonusCalendar.BeginnerBonusGiftText, now);
                Execute(connection, transaction, """
                    INSERT INTO player_beginner_bonus (account_id, days_got) VALUES ($account, 1)
                    ON CONFLICT (account_id) DO UPDATE SET days_got = days_got + 1
                    """, ("$account", accountId));
            }
            answer.followerBonusData = GiveFollowerBonus(connection, transaction, accountId, now);
            return answer;
        });

    // Puts the calendar's day into the box and answers the calendar with the days before it received.
    private static LoginBonusData[] Give(SqliteConnection connection, SqliteTransaction transaction, long accountId, RewardData[] days, int today, string text, long now)
    {
        PresentBox.Add(connection, transaction, accountId, days[today], text, now);
        return [.. days.Select((r, day) => new LoginBonusData
        {
            rewardType = r.rewardType,
            rewardId = r.itemId,
            rewardAmount = r.amount,
            isGot = day <= today,
            isGetToday = day == today,
            isAnimation = day == today,
        })];
    }

    /// <summary>
    /// The day's follower bonus, put into the present box: gacha points for each player who follows, more for
    /// friends, counting at most the follow limit of followers (friends first). None without followers.
    /// </summary>
    private static FollowerBonusData? GiveFollowerBonus(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now)
    {
        var friends = Read(connection, transaction, """
            SELECT EXISTS (SELECT 1 FROM player_follows back WHERE back.account_id = $account AND back.follow_id = f.account_id)
            FROM player_follows f WHERE f.follow_id = $account
            ORDER BY 1 DESC, f.followed_at, f.account_id LIMIT $limit
            """, r => r.GetInt64(0) == 1, ("$account", accountId), ("$limit", Follows.Limit));
        if (friends.Count == 0)
            return null;
        var points = friends.Sum(friend => friend ? FollowerBonusPerFriend : FollowerBonusPerFollower);
        PresentBox.Add(connection, transaction, accountId, new RewardData(RewardType.GachaPoint, 0, points, 0, 0, 1), FollowerBonusGiftText, now);
        return new FollowerBonusData { followCount = friends.Count, followPoint = points };
    }
}
