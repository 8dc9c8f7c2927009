using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The defence history (battles other players started against this one), the revenge on a lost defence, and the rankings.
internal sealed partial class ArenaStore
{
    private const int HistoryShown = 20;

    private const int TopShown = 20;

    private const int NearShown = 2;

    /// <summary>The ended battles in which others attacked the player, newest first, from the defender's side.</summary>
    public ArenaHistoryDataResponse ArenaHistory(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var rows = Read(connection, transaction, """
                SELECT b.id, b.account_id, b.end_result, b.started_at, v.won, v.history_id IS NOT NULL
                FROM arena_battles b LEFT JOIN arena_revenges v ON v.history_id = b.id
                WHERE b.rival_account_id = $account AND b.state = $ended AND b.arena_id = $arena
                ORDER BY b.id DESC LIMIT $limit
                """, r => (Id: r.GetInt64(0), Attacker: r.GetInt64(1), Result: r.GetInt32(2), At: r.GetInt64(3),
                    Won: r.IsDBNull(4) ? (bool?)null : r.GetInt32(4) == 1, Taken: r.GetBoolean(5)),
                ("$account", accountId), ("$ended", (int)ArenaBattleState.Ended), ("$arena", SampleArena.ArenaId), ("$limit", HistoryShown));
            return new ArenaHistoryDataResponse
            {
                arenaRevengeDatas = [.. rows.Select(row =>
                {
                    var attacker = Rival(connection, transaction, row.Attacker);
                    // The attacker's win is the defender's loss; a revenge taken (and its outcome) marks it.
                    var type = row.Result switch
                    {
                        0 => ArenaHistoryResultType.Win,
                        2 => ArenaHistoryResultType.Draw,
                        _ => row.Won switch { true => ArenaHistoryResultType.LoseRevengeSuccess, false => ArenaHistoryResultType.LoseRevengeFailed, _ => ArenaHistoryResultType.LoseNoRevenge },
                    };
                    return new ArenaRevengeData
                    {
                        historyId = checked((int)row.Id), userName = attacker.userName, userLv = attacker.userLv, arenaRank = attacker.rank,
                        totalPower = attacker.power, historyResultType = (int)type, revengeable = row.Result == 1 && !row.Taken, needBp = 1,
                        battleDate = TimeData.CreateTimeData(row.At), equipUnitDatas = attacker.equipUnitData,
                    };
                })],
            };
        });

    /// <summary>
    /// A revenge on a lost defence: a battle against the attacker, once per defence; one already taken, a won or
    /// drawn defence, or someone else's answers 20051 and changes nothing.
    /// </summary>
    public Outcome RevengeArena(long accountId, BattleConnection.Request.ArenaRevengeStart ask)
    {
        var attacker = database.InTransaction((connection, transaction) => Read(connection, transaction, """
            SELECT b.account_id FROM arena_battles b
            WHERE b.id = $history AND b.rival_account_id = $account AND b.state = $ended AND b.end_result = 1
            AND NOT EXISTS (SELECT 1 FROM arena_revenges v WHERE v.history_id = b.id)
            """, r => r.GetInt64(0), ("$history", ask.historyId), ("$account", accountId), ("$ended", (int)ArenaBattleState.Ended)).SingleOrDefault());
        if (attacker == 0)
            return Outcome.Refuse(ResponseStatus.ERROR_ARENA_REVENGE_EXPIRED, "the revenge is no longer possible");
        var start = new BattleConnection.Request.ArenaStart
        {
            arenaId = ask.arenaId, currentPartyNumber = ask.currentPartyNumber, partiesData = ask.partiesData, enemyMemberId = checked((int)attacker),
        };
        return StartArena(accountId, start, ask.historyId);
    }

    /// <summary>The top of the term, the players the player follows, and those just above and below the player.</summary>
    public ArenaRankingDataResponse ArenaRanking(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            EnsureArena(connection, transaction, accountId);
            var order = Read(connection, transaction, "SELECT account_id, point FROM player_arena WHERE arena_id = $arena ORDER BY point DESC, account_id",
                r => (r.GetInt64(0), r.GetInt32(1)), ("$arena", SampleArena.ArenaId));
            return Ranking(connection, transaction, accountId, order);
        });

    /// <summary>The last ended term's ranking as it was paid: who fought in it, at the rank and points it ended with.</summary>
    public ArenaRankingDataResponse LastArenaRanking(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            EnsureArena(connection, transaction, accountId);
            var order = Read(connection, transaction, """
                SELECT account_id, point FROM arena_payouts
                WHERE arena_id = $arena AND term = (SELECT MAX(term) FROM arena_payouts WHERE arena_id = $arena) ORDER BY rank
                """, r => (r.GetInt64(0), r.GetInt32(1)), ("$arena", SampleArena.ArenaId));
            return Ranking(connection, transaction, accountId, order);
        });

    // The three lists over one order of the standings (rank = place in the order).
    private static ArenaRankingDataResponse Ranking(SqliteConnection connection, SqliteTransaction transaction, long accountId, List<(long Account, int Point)> order)
    {
        var follows = Follows.Of(connection, transaction, accountId);
        var place = order.FindIndex(o => o.Account == accountId);
        ArenaRankingUserData Row(int index) => RankingRow(connection, transaction, order[index].Account, index + 1, order[index].Point);
        // Without a place of the player's own, no one is near.
        var near = place < 0 ? [] : Enumerable.Range(Math.Max(0, place - NearShown), Math.Min(order.Count, place + NearShown + 1) - Math.Max(0, place - NearShown));
        return new ArenaRankingDataResponse
        {
            arenaRankingData = new ArenaRankingData
            {
                arenaId = SampleArena.ArenaId,
                topRankArenaDatas = [.. Enumerable.Range(0, Math.Min(TopShown, order.Count)).Select(Row)],
                friendArenaDatas = [.. order.Select((o, i) => (o.Account, i)).Where(x => x.Account == accountId || follows.Contains(x.Account)).Select(x => Row(x.i))],
                nearArenaDatas = [.. near.Select(Row)],
            },
        };
    }

    private static ArenaRankingUserData RankingRow(SqliteConnection connection, SqliteTransaction transaction, long accountId, int rank, int point)
    {
        var (name, level) = NameAndLevel(connection, transaction, accountId);
        var (unit, unitLevel) = Read(connection, transaction, "SELECT unit_m_id, level FROM player_units WHERE account_id = $a ORDER BY level DESC, id LIMIT 1",
            r => (r.GetInt32(0), r.GetInt32(1)), ("$a", accountId)).SingleOrDefault();
        return new ArenaRankingUserData { userId = checked((int)accountId), rank = rank, point = point, userName = name, countryLevel = level, unitMId = unit, unitLevel = unitLevel };
    }

    // The revenge's battle marks its defence once its end is accepted.
    private static void EndRevenge(SqliteConnection connection, SqliteTransaction transaction, long battleId, int result) =>
        Execute(connection, transaction, "UPDATE arena_revenges SET won = $won WHERE battle_id = $battle", ("$won", result == 1 ? 1 : 0), ("$battle", battleId));
}
