using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The arena's terms: fixed weeks from the arena's epoch. The first call after a term has ended settles it in its
/// own transaction's scope: every player who fought in it is ranked by points, paid its tiers into the present box
/// once, and every standing starts the new term from the start point with no battles, keeping its totals and bests.
/// </summary>
internal sealed class ArenaTerms(TimeProvider clock)
{
    /// <summary>The term running at <paramref name="now"/> (unix seconds).</summary>
    public static long Term(long now) =>
        (long)Math.Floor((now - SampleArena.TermEpoch.ToUnixTimeSeconds()) / SampleArena.TermLength.TotalSeconds);

    /// <summary>When the term running at <paramref name="now"/> ends (unix seconds).</summary>
    public static long TermEnd(long now) =>
        SampleArena.TermEpoch.ToUnixTimeSeconds() + ((Term(now) + 1) * (long)SampleArena.TermLength.TotalSeconds);

    /// <summary>Settles the term that ended since the last call, once: before any standing is read or moved, or a bonus is shown.</summary>
    public void Settle(SqliteConnection connection, SqliteTransaction transaction)
    {
        var now = clock.UnixNow();
        var current = Term(now);
        var stored = Read(connection, transaction, "SELECT term FROM arena_terms WHERE arena_id = $arena", r => (long?)r.GetInt64(0), ("$arena", SampleArena.ArenaId)).SingleOrDefault();
        if (stored == current)
            return;
        Execute(connection, transaction, "INSERT INTO arena_terms (arena_id, term) VALUES ($arena, $term) ON CONFLICT (arena_id) DO UPDATE SET term = $term",
            ("$arena", SampleArena.ArenaId), ("$term", current));
        // The server's first term, or a clock set back: nothing has ended.
        if (stored is not { } ended || ended > current)
            return;
        var start = SampleArena.TermEpoch.ToUnixTimeSeconds() + (ended * (long)SampleArena.TermLength.TotalSeconds);
        var standings = Read(connection, transaction, """
            SELECT a.account_id, a.point FROM player_arena a
            WHERE a.arena_id = $arena AND EXISTS (
                SELECT 1 FROM arena_battles b WHERE b.account_id = a.account_id AND b.arena_id = $arena AND b.state = 1 AND b.started_at >= $start AND b.started_at < $end)
            ORDER BY a.point DESC, a.account_id
            """, r => (Account: r.GetInt64(0), Point: r.GetInt32(1)),
            ("$arena", SampleArena.ArenaId), ("$start", start), ("$end", start + (long)SampleArena.TermLength.TotalSeconds));
        for (var i = 0; i < standings.Count; i++)
        {
            var (account, point) = standings[i];
            var paid = Execute(connection, transaction, """
                INSERT OR IGNORE INTO arena_payouts (account_id, arena_id, term, rank, point) VALUES ($a, $arena, $term, $rank, $point)
                """, ("$a", account), ("$arena", SampleArena.ArenaId), ("$term", ended), ("$rank", i + 1), ("$point", point));
            if (paid == 0)
                continue;
            KeepBestRank(connection, transaction, account, i + 1);
            foreach (var reward in SampleArena.TermRewards(i + 1, point))
                PresentBox.Add(connection, transaction, account, reward, SampleArena.TermRewardText, now);
        }
        // A new term: its points, battles and wins start again; the totals and the bests are kept.
        Execute(connection, transaction, "UPDATE player_arena SET point = $p, battle_count = 0, win_count = 0 WHERE arena_id = $arena",
            ("$p", SampleArena.StartPoint), ("$arena", SampleArena.ArenaId));
    }

    // The oldest payout the player has not been shown, marked shown as it is answered.
    public static ArenaBonusData? TakeBonus(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var payout = Read(connection, transaction, """
            SELECT term, rank, point FROM arena_payouts WHERE account_id = $a AND arena_id = $arena AND shown = 0 ORDER BY term LIMIT 1
            """, r => (Term: r.GetInt64(0), Rank: r.GetInt32(1), Point: r.GetInt32(2)), ("$a", accountId), ("$arena", SampleArena.ArenaId));
        if (payout.Count == 0)
            return null;
        var (term, rank, point) = payout[0];
        Execute(connection, transaction, "UPDATE arena_payouts SET shown = 1 WHERE account_id = $a AND arena_id = $arena AND term = $term",
            ("$a", accountId), ("$arena", SampleArena.ArenaId), ("$term", term));
        return new ArenaBonusData
        {
            arenaId = SampleArena.ArenaId, arenaRankNum = rank, arenaPointNum = point,
            rewardDatas = [.. SampleArena.TermRewards(rank, point).Select(r => new ResponseRewardData { rewardType = r.rewardType, rewardItemId = r.itemId, rewardAmount = r.amount })],
        };
    }

    public static bool BonusWaits(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT 1 FROM arena_payouts WHERE account_id = $a AND arena_id = $arena AND shown = 0 LIMIT 1",
            r => r.GetInt32(0), ("$a", accountId), ("$arena", SampleArena.ArenaId)).Count > 0;

    public static void KeepBestRank(SqliteConnection connection, SqliteTransaction transaction, long accountId, int rank) =>
        Execute(connection, transaction, "UPDATE player_arena SET best_rank = MIN(COALESCE(best_rank, $rank), $rank) WHERE account_id = $a AND arena_id = $arena",
            ("$rank", rank), ("$a", accountId), ("$arena", SampleArena.ArenaId));
}
