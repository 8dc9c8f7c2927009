using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The account's player and what it holds, which every feature's store starts from. An account's player is made
/// from <see cref="StartingPlayer"/> the first time its state is asked for, in the same transaction as the read, so
/// two first calls never make two players.
/// </summary>
internal sealed partial class PlayerStore(ServerDatabase database, TimeProvider clock, StartingPlayer start, QuestRules rules, ArenaTerms terms)
{
    /// <summary>The account's whole state as the title's user-data answer carries it, with whether a login bonus waits.</summary>
    public TitleConnection.Response.ConnectionUserData Load(long accountId) =>
        InTransaction(accountId, (connection, transaction) =>
        {
            var state = ReadState(connection, transaction, accountId);
            terms.Settle(connection, transaction);
            state.isExistLoginBonus = LoginBonusCalendar.Waits(connection, transaction, accountId, clock.UnixNow());
            return state;
        });

    /// <summary>
    /// Runs <paramref name="work"/> on the account's rows in one transaction, the account's player made first
    /// (in that transaction) when it has none.
    /// </summary>
    public T InTransaction<T>(long accountId, Func<SqliteConnection, SqliteTransaction, T> work) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            return work(connection, transaction);
        });

    /// <summary>Whether the account has a player yet.</summary>
    public static bool Exists(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT 1 FROM players WHERE account_id = $id", r => 1, ("$id", accountId)).Count > 0;

    /// <summary>Makes the account's player when it has none; changes nothing otherwise.</summary>
    public void Ensure(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // Looked up first, so that a call that only reads never writes (and may run beside others).
        if (Exists(connection, transaction, accountId))
            return;
        var now = clock.UnixNow();
        var made = Execute(
            connection,
            transaction,
            """
            INSERT INTO players (account_id, user_name, support_unit_id, gacha_point, mana_point, coin_pay, coin_free,
                all_power, country_level, country_exp, act, act_max, act_use_time, comment, cooperation_address,
                remote_notification_flg, remote_notification_id, bp, bp_use_time, pre,
                story_cleared_area_id, story_cleared_stage_id, story_cleared_quest_id, created_at, modified_at)
            VALUES ($id, $name, 0, $gacha, $mana, $coinPay, $coinFree, 0, $level, $exp, $act, $actMax, $now, '', '',
                0, '', $bp, $now, $pre, 0, 0, 0, $now, $now)
            ON CONFLICT (account_id) DO NOTHING
            """,
            ("$id", accountId),
            ("$name", start.Name),
            ("$gacha", start.GachaPoint),
            ("$mana", start.ManaPoint),
            ("$coinPay", start.CoinPay),
            ("$coinFree", start.CoinFree),
            ("$level", start.CountryLevel),
            ("$exp", start.CountryExp),
            ("$act", start.Act),
            ("$actMax", start.ActMax),
            ("$bp", start.Bp),
            ("$pre", start.Pre),
            ("$now", now));
        if (made == 0)
            return;
        long? supporter = null;
        foreach (var unit in start.Units)
        {
            var id = PlayerGrants.InsertUnit(connection, transaction, accountId, unit.UnitMId, unit.Level, unit.PawnId, unit.PawnNum, now);
            // The sample names the supporter by its kind; the record holds the owned unit's id.
            if (supporter == null && unit.UnitMId == start.SupportUnitMId)
                supporter = id;
        }
        foreach (var (itemId, amount) in start.Items)
        {
            Execute(
                connection,
                transaction,
                "INSERT INTO player_items (account_id, item_id, amount) VALUES ($account, $item, $amount)",
                ("$account", accountId),
                ("$item", itemId),
                ("$amount", amount));
        }
        foreach (var gem in start.Gems)
        {
            var gemId = InsertedId(
                connection,
                transaction,
                """
                INSERT INTO player_gems (account_id, magic_gem_m_id, rare, level, grade, bonus_powerup_count, refine_count)
                VALUES ($account, $kind, $rare, $level, $grade, 0, 0)
                """,
                ("$account", accountId),
                ("$kind", gem.magicGemId),
                ("$rare", gem.rare),
                ("$level", gem.level),
                ("$grade", gem.grade));
            UnitEditStore.InsertEffects(connection, transaction, gemId, gem);
        }
        if (supporter is { } supportUnit)
            Execute(connection, transaction, "UPDATE players SET support_unit_id = $unit WHERE account_id = $account", ("$unit", supportUnit), ("$account", accountId));
    }
}
