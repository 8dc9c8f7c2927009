using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>The login bonuses' calendars, and whether today's (Japan time) is still to be given.</summary>
internal static class LoginBonusCalendar
{
    public const string LoginBonusGiftText = "ログインボーナス";
    public const string BeginnerBonusGiftText = "ビギナーログインボーナス";

    /// <summary>One reward per login day; the month's calendar repeats it from its first day.</summary>
    public static readonly RewardData[] MonthDays =
    [
        new(RewardType.FreeCoin, 0, 5, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 1000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 1, 0, 0, 1),
        new(RewardType.GachaPoint, 0, 10, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 2000, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 10, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 2, 0, 0, 1),
    ];

    /// <summary>The beginner's calendar: one reward on each of the first login days of a new player.</summary>
    public static readonly RewardData[] BeginnerDays =
    [
        new(RewardType.ManaPoint, 0, 3000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.HealPotion, 3, 0, 0, 1),
        new(RewardType.GachaPoint, 0, 100, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 20, 0, 0, 1),
        new(RewardType.ManaPoint, 0, 5000, 0, 0, 1),
        new(RewardType.Item, (int)ItemId.RareGachaTicket, 1, 0, 0, 1),
        new(RewardType.FreeCoin, 0, 50, 0, 0, 1),
    ];

    /// <summary>Whether today's login bonus, or an ended arena term's payout, is still to be shown; the term is settled first by the caller.</summary>
    public static bool Waits(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now) =>
        Read(connection, transaction, "SELECT last_day FROM player_login_bonus WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId))
            .SingleOrDefault() != JapanTime.Day(now)
        || ArenaTerms.BonusWaits(connection, transaction, accountId);
}
