/*
 * Keeps each account's arena standing, a row of player_arena, and builds from it the views shown
 * to the player, on a profile and to a challenger. Everything runs on the caller's connection and
 * transaction, so the changes commit or roll back with the rest of the call. A row must exist
 * before a point is read or moved or the standing is built, because those reads use Single and
 * throw without one: EnsureArena makes it for the calling player, and HasArena checks it for
 * others. The present rank is not stored but counted from the points at each read, and that read
 * may also write a better best rank. Battle points are kept apart, in the players row.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// A player's standing in the arena, his battle points, and what a rival shows of himself.
internal sealed partial class ArenaStore
{
    // A term ended since the last call is settled before the player's standing is read or moved.
    private void EnsureArena(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        terms.Settle(connection, transaction);
        // A standing that exists is left as it is, so this can run at the start of each call. A
        // new row has no best rank yet; the first read of the standing sets it.
        Execute(connection, transaction, """
            INSERT OR IGNORE INTO player_arena (account_id, arena_id, point, best_point, battle_count, win_count) VALUES ($a, $arena, $p, $p, 0, 0)
            """, ("$a", accountId), ("$arena", SampleArena.ArenaId), ("$p", SampleArena.StartPoint));
    }

    private static bool HasArena(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT 1 FROM player_arena WHERE account_id = $a AND arena_id = $arena", r => r.GetInt32(0),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Count > 0;

    private static int Point(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT point FROM player_arena WHERE account_id = $a AND arena_id = $arena", r => r.GetInt32(0),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Single();

    /// <summary>Moves a point by <paramref name="change"/> (never below 0); answers the change made.</summary>
    private static int MovePoint(SqliteConnection connection, SqliteTransaction transaction, long accountId, int change, bool won, bool counted = true)
    {
        var before = Point(connection, transaction, accountId);
        // The answer can be smaller than the change asked for: at 10 points, a change of -30
        // stores 0 and answers -10. EndArena moves the two sides separately, so a winner's gain
        // does not shrink when the loser stops at 0.
        var after = Math.Max(0, before + change);
        // The term's counts and the totals rise together here, but Settle resets only the term's.
        // A win is added whatever counted says, so the uncounted move of a rival passes won as
        // false.
        Execute(connection, transaction, """
            UPDATE player_arena SET point = $p, best_point = MAX(best_point, $p), battle_count = battle_count + $c, win_count = win_count + $w,
                total_battle_count = total_battle_count + $c, total_win_count = total_win_count + $w
            WHERE account_id = $a AND arena_id = $arena
            """, ("$p", after), ("$c", counted ? 1 : 0), ("$w", won ? 1 : 0), ("$a", accountId), ("$arena", SampleArena.ArenaId));
        return after - before;
    }

    private ArenaData ArenaData(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // A missing best rank reads as int.MaxValue, so the first rank counted is lower and gets
        // stored.
        var s = Read(connection, transaction, """
            SELECT point, best_point, battle_count, win_count, total_battle_count, total_win_count, best_rank
            FROM player_arena WHERE account_id = $a AND arena_id = $arena
            """, r => (Point: r.GetInt32(0), Best: r.GetInt32(1), Battles: r.GetInt32(2), Wins: r.GetInt32(3), TotalBattles: r.GetInt32(4),
                TotalWins: r.GetInt32(5), BestRank: r.IsDBNull(6) ? int.MaxValue : r.GetInt32(6)),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Single();
        // The rank is one more than the standings ahead, and equal points go to the lower account
        // id, the same order Settle pays by. With accounts 5, 3 and 9 at 1200, 1100 and 1100
        // points, account 3 is second and account 9 third.
        var rank = 1 + Read(connection, transaction, "SELECT COUNT(*) FROM player_arena WHERE arena_id = $arena AND (point > $p OR (point = $p AND account_id < $a))",
            r => r.GetInt32(0), ("$arena", SampleArena.ArenaId), ("$p", s.Point), ("$a", accountId)).Single();
        // The best rank is the best the standing was ever seen at.
        if (rank < s.BestRank)
            ArenaTerms.KeepBestRank(connection, transaction, accountId, rank);
        // The row was read before a better rank was stored, so the best rank is worked out again
        // here. TermEnd is the first second of the next term, hence the one taken off for the last
        // second of this one.
        return new ArenaData
        {
            arenaId = SampleArena.ArenaId, nowPoint = s.Point, bestPoint = s.Best, nowBattleCount = s.Battles, totalBattleCount = s.TotalBattles,
            nowWinCount = s.Wins, totalWinCount = s.TotalWins, nowRank = rank, bestRank = Math.Min(rank, s.BestRank), battleBgm = "", arenaRewardData = SampleArena.RewardData(),
            endTime = TimeData.CreateTimeData(ArenaTerms.TermEnd(clock.UnixNow()) - 1),
        };
    }

    // The profile's arena summary is the arena's own standing; none before the player's first arena visit.
    internal ProfileArenaData Profile(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // Without this check the read below would throw for a player with no row; a profile view
        // does not create one.
        if (!HasArena(connection, transaction, accountId))
            return new ProfileArenaData();
        var arena = ArenaData(connection, transaction, accountId);
        return new ProfileArenaData { totalWinCount = arena.totalWinCount, bestRank = arena.bestRank, totalBattleCount = arena.totalBattleCount };
    }

    /// <summary>
    /// The defenders are the highest levels, with ties by id so that the same units are picked each
    /// time. An account with fewer units than DefenceSize defends with what it has, and StartArena
    /// refuses one with none.
    /// </summary>
    private ArenaEnemyData Rival(SqliteConnection connection, SqliteTransaction transaction, long rivalId)
    {
        var (name, level) = NameAndLevel(connection, transaction, rivalId);
        var units = Read(connection, transaction, """
            SELECT id, unit_m_id, level, pawn_id, pawn_num, awake_num FROM player_units WHERE account_id = $a ORDER BY level DESC, id LIMIT $n
            """, r => new EquipUnitData
            {
                unitData = new UnitData
                {
                    id = checked((int)r.GetInt64(0)), unitMId = r.GetInt32(1), level = r.GetInt32(2), pawnId = r.GetInt32(3),
                    pawnNum = r.GetInt32(4), awakeNum = r.GetInt32(5), magicGemsIds = [],
                },
                equipMagicGems = [],
            }, ("$a", rivalId), ("$n", DefenceSize));
        // Power is 100 per unit level: levels 10, 8 and 5 give 2300. Asking for the rank goes
        // through ArenaData, so showing a rival can also store that rival's best rank.
        return new ArenaEnemyData
        {
            userId = checked((int)rivalId), userName = name, userLv = level, power = units.Sum(u => u.unitData!.level * 100),
            rank = ArenaData(connection, transaction, rivalId).nowRank, equipUnitData = [.. units],
        };
    }

    // What the arena shows of another player beside their units.
    private static (string Name, int Level) NameAndLevel(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT user_name, country_level FROM players WHERE account_id = $a",
            r => (r.GetString(0), r.GetInt32(1)), ("$a", accountId)).Single();

    private ArenaEnemyData? SampleRival(int rivalId)
    {
        // Sample ids start one above the base: base + 1 is index 0, while the base itself gives -1
        // and so null. StartArena passes an id from the request, so the range check is what turns
        // an unknown one into a refusal.
        var index = rivalId - SampleArena.SampleRivalBase - 1;
        if (index < 0 || index >= SampleArena.Rivals.Count)
            return null;
        var (name, level, _, defenders) = SampleArena.Rivals[index];
        // Unit ids are the rival's id times ten plus the position, which stay distinct between
        // sample rivals only while each has at most ten defenders.
        var units = defenders.Select((unitMId, i) =>
        {
            // First throws if the master data lacks the unit or its default pawn, so each sample
            // defender must exist there.
            var master = rules.Master.unitMDatas!.First(u => u.unitId == unitMId);
            var pawn = rules.Master.pawnDatas!.First(x => x.pawnId == master.defaultPawnId);
            return new EquipUnitData
            {
                unitData = new UnitData { id = rivalId * 10 + i, unitMId = unitMId, level = level, pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, magicGemsIds = [] },
                equipMagicGems = [],
            };
        });
        // The 300 per level equals three units at Rival's 100 each, whatever the number of
        // defenders. The rank is 0 because a sample rival has no standing to count from.
        return new ArenaEnemyData { userId = rivalId, userName = name, userLv = level, power = level * 300, rank = 0, equipUnitData = [.. units] };
    }

    /// <summary>
    /// Battle points and their clock after changing them by <paramref name="delta"/>, refilled by the server's clock
    /// first, and stored; points below zero, and nothing stored, when short.
    /// </summary>
    private static (int Bp, long Time) ChangeBp(SqliteConnection connection, SqliteTransaction transaction, long accountId, int delta, long now)
    {
        var (bp, useTime) = Read(connection, transaction, "SELECT bp, bp_use_time FROM players WHERE account_id = $a",
            r => (r.GetInt32(0), r.GetInt64(1)), ("$a", accountId)).Single();
        // A delta of 0 only brings the refill up to date, as EndArena does for its answer;
        // StartArena passes -1 to spend a point.
        var (left, time) = s_battlePoints.Changed(bp, useTime, now, delta);
        // Callers that spend must check for the negative value before writing anything else, as
        // StartArena does.
        if (left < 0)
            return (-1, useTime);
        Execute(connection, transaction, "UPDATE players SET bp = $bp, bp_use_time = $time WHERE account_id = $a", ("$bp", left), ("$time", time), ("$a", accountId));
        return (left, time);
    }
}
