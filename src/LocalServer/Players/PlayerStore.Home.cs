using Content.MasterData;
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The home: its badges, the present box and the monthly login bonus, all counted on the server's clock in Japan time.
internal sealed partial class PlayerStore
{
    /// <summary>How long a present waits in the box.</summary>
    public static readonly TimeSpan GiftLifetime = TimeSpan.FromDays(30);

    /// <summary>The most presents one receive may take.</summary>
    public const int GiftReceiveOnceLimit = 100;

    public const string LoginBonusGiftText = "ログインボーナス";
    public const string BeginnerBonusGiftText = "ビギナーログインボーナス";

    // One reward per login day; the month's calendar repeats it from its first day.
    private static readonly RewardData[] s_loginBonusDays =
    [
        new(RewardType.FreeCoin, 0, 5, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 1000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 1, 0, 0, 1),
        new(RewardType.GachaPoint, 0, 10, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 2000, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 10, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 2, 0, 0, 1),
    ];

    // The beginner's calendar: one reward on each of the first login days of a new player.
    private static readonly RewardData[] s_beginnerBonusDays =
    [
        new(RewardType.ManaPoint, 0, 3000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 3, 0, 0, 1),
        new(RewardType.GachaPoint, 0, 100, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 20, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 5000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.RareGachaTicket, 1, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 50, 0, 0, 1),
    ];

    /// <summary>The home top: the present and mission badges and the running training.</summary>
    public HomeSceneDataResponse HomeTop(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            return new HomeSceneDataResponse
            {
                homeTopViewData = HomeTop(connection, transaction, accountId),
                profileArenaData = ProfileArena(connection, transaction, accountId),
                bannerDatas = [],
                trainingData = Training(connection, transaction, accountId),
            };
        });

    // The profile's arena summary is the arena's own standing; none before the player's first arena visit.
    private ProfileArenaData ProfileArena(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        if (!HasArena(connection, transaction, accountId))
            return new ProfileArenaData();
        var arena = ArenaData(connection, transaction, accountId);
        return new ProfileArenaData { totalWinCount = arena.totalWinCount, bestRank = arena.bestRank, totalBattleCount = arena.totalBattleCount };
    }

    private HomeTopViewData HomeTop(SqliteConnection connection, SqliteTransaction transaction, long accountId) => new()
    {
        getableGiftCount = CountGifts(connection, transaction, accountId, Now()),
        getableMissionRewardCount = ReceivableMissions(connection, transaction, accountId).Count,
        existFriendRequest = NewFollowers(connection, transaction, accountId),
        existNewInfo = UnreadNotices(connection, transaction, accountId),
        shopBalloonText = "",
        gachaBalloonText = "",
    };

    /// <summary>Whether today's login bonus (Japan time), or an ended arena term's payout, is still to be shown.</summary>
    public bool LoginBonusWaits(long accountId) =>
        database.InTransaction((connection, transaction) => BonusWaits(connection, transaction, accountId));

    private bool BonusWaits(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        SettleArenaTerm(connection, transaction);
        return LastLoginBonusDay(connection, transaction, accountId) != JapanDay(Now()) || ArenaBonusWaits(connection, transaction, accountId);
    }

    /// <summary>
    /// Gives today's login bonus into the present box once per Japan day and answers the month's calendar,
    /// on a new player's first login days the beginner's calendar too, and the follower bonus for the players
    /// who follow him; asked again the same day, it gives
    /// nothing and answers no calendar. An ended arena term's payout not shown yet comes with it, once.
    /// </summary>
    public HomeLoginBonusResponse LoginBonus(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            var now = Now();
            var today = JapanDay(now);
            var japan = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(s_japan);
            var answer = new HomeLoginBonusResponse { month = japan.Month };
            var monthKey = (japan.Year * 100) + japan.Month;
            SettleArenaTerm(connection, transaction);
            answer.arenaBonusData = TakeArenaBonus(connection, transaction, accountId);
            var row = Read(connection, transaction, "SELECT month_key, days_got, last_day FROM player_login_bonus WHERE account_id = $account",
                r => (Month: r.GetInt32(0), Days: r.GetInt32(1), Last: r.GetInt32(2)), ("$account", accountId)).SingleOrDefault();
            if (row.Last == today)
                return answer;
            var daysBefore = row.Month == monthKey ? row.Days : 0;
            var daysInMonth = DateTime.DaysInMonth(japan.Year, japan.Month);
            var monthDays = Enumerable.Range(0, daysInMonth).Select(day => s_loginBonusDays[day % s_loginBonusDays.Length]).ToArray();
            if (daysBefore < daysInMonth)
            {
                answer.loginBonusDatas = Give(connection, transaction, accountId, monthDays, daysBefore, LoginBonusGiftText, now);
                daysBefore++;
            }
            Execute(connection, transaction, """
                INSERT INTO player_login_bonus (account_id, month_key, days_got, last_day) VALUES ($account, $month, $days, $today)
                ON CONFLICT (account_id) DO UPDATE SET month_key = $month, days_got = $days, last_day = $today
                """, ("$account", accountId), ("$month", monthKey), ("$days", daysBefore), ("$today", today));
            var beginnerDays = Read(connection, transaction, "SELECT days_got FROM player_beginner_bonus WHERE account_id = $account",
                r => r.GetInt32(0), ("$account", accountId)).SingleOrDefault();
            if (beginnerDays < s_beginnerBonusDays.Length)
            {
                answer.biginnerLoginBonusDatas = Give(connection, transaction, accountId, s_beginnerBonusDays, beginnerDays, BeginnerBonusGiftText, now);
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
        AddGift(connection, transaction, accountId, days[today], text, now);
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

    /// <summary>The presents waiting in the box, oldest first; received and expired ones are gone.</summary>
    public HomeGiftDataResponse Gifts(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            return new HomeGiftDataResponse { giftDatas = [.. ReadGifts(connection, transaction, accountId, Now())] };
        });

    /// <summary>
    /// Receives the named presents at once: every id must be the player's, waiting and unexpired, or
    /// nothing is received. Answers the grant with the new totals; none when the ids do not all fit.
    /// </summary>
    public HomeGiftResponse? ReceiveGifts(long accountId, IReadOnlyList<int> giftIds) =>
        database.InTransaction((connection, transaction) =>
        {
            if (giftIds.Count == 0 || giftIds.Count > GiftReceiveOnceLimit || giftIds.Distinct().Count() != giftIds.Count)
                return null;
            var now = Now();
            var waiting = ReadGifts(connection, transaction, accountId, now).ToDictionary(g => g.giftId);
            if (!giftIds.All(waiting.ContainsKey) || !UnderGachaPointCap(connection, transaction, accountId, giftIds.Select(id => waiting[id].rewardData!)))
                return null;
            foreach (var id in giftIds)
                Execute(connection, transaction, "UPDATE player_gifts SET received_at = $now WHERE id = $id AND account_id = $account AND received_at IS NULL",
                    ("$now", now), ("$id", id), ("$account", accountId));
            var grant = grants.GrantMerged(connection, transaction, accountId, giftIds.Select(id => waiting[id].rewardData!), Now());
            return new HomeGiftResponse { giftReceiveData = grant };
        });

    // Gacha points are taken only while the player holds no more than the cap; the present that passes it still counts.
    private static bool UnderGachaPointCap(SqliteConnection connection, SqliteTransaction transaction, long accountId, IEnumerable<RewardData> rewards)
    {
        var total = Read(connection, transaction, "SELECT gacha_point FROM players WHERE account_id = $account", r => (long)r.GetInt32(0), ("$account", accountId)).Single();
        foreach (var reward in rewards.Where(r => r.rewardType == RewardType.GachaPoint))
        {
            if (total > GiftDataExtention.GachaPointCap)
                return false;
            total += reward.amount;
        }
        return true;
    }

    /// <summary>Puts a present into the player's box; it expires after <see cref="GiftLifetime"/>.</summary>
    public void AddGift(long accountId, RewardData reward, string description) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            AddGift(connection, transaction, accountId, reward, description, Now());
            return 0;
        });

    internal static void AddGift(SqliteConnection connection, SqliteTransaction transaction, long accountId, RewardData reward, string description, long now) =>
        Execute(connection, transaction, """
            INSERT INTO player_gifts (account_id, reward_type, item_id, amount, description, created_at, expires_at)
            VALUES ($account, $type, $item, $amount, $text, $now, $expires)
            """, ("$account", accountId), ("$type", reward.m_RewardType), ("$item", reward.itemId), ("$amount", reward.amount),
            ("$text", description), ("$now", now), ("$expires", now + (long)GiftLifetime.TotalSeconds));

    private static List<GiftData> ReadGifts(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now) =>
        Read(connection, transaction, """
            SELECT id, reward_type, item_id, amount, description, created_at FROM player_gifts
            WHERE account_id = $account AND received_at IS NULL AND expires_at > $now ORDER BY id
            """,
            r => new GiftData
            {
                giftId = r.GetInt32(0),
                rewardData = new RewardData((RewardType)r.GetInt32(1), r.GetInt32(2), r.GetInt32(3), 0, 0, 1),
                description = r.GetString(4),
                createTimeData = TimeData.CreateTimeData(r.GetInt64(5)),
            },
            ("$account", accountId), ("$now", now));

    private static int CountGifts(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now) =>
        Read(connection, transaction, "SELECT COUNT(*) FROM player_gifts WHERE account_id = $account AND received_at IS NULL AND expires_at > $now",
            r => r.GetInt32(0), ("$account", accountId), ("$now", now)).Single();

    private static int LastLoginBonusDay(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT last_day FROM player_login_bonus WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId))
            .SingleOrDefault();

    /// <summary>The day in Japan time as yyyymmdd.</summary>
    private static int JapanDay(long unixSeconds)
    {
        var japan = DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(s_japan);
        return (japan.Year * 10000) + (japan.Month * 100) + japan.Day;
    }

    private long Now() => clock.GetUtcNow().ToUnixTimeSeconds();
}
