/*
 * Runs the arena on the database: standings, rival lists, battle starts and ends, the medal
 * exchange and battle-point potions. Public calls open a transaction, make sure the player's rows
 * exist and then work through private helpers that take the same connection and transaction. A
 * start stores a running row in arena_battles together with its packed answer; the end reads the
 * account's newest row, moves points and stores its own answer for retries. Standings live in
 * player_arena, where a rank is counted from the points when asked for. An ended term must be
 * settled before a standing is read or moved, which EnsureArena and EndArena see to.
 */
using Content.MasterData;
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The arena: rivals are other accounts standing in the season (their strongest units defend), with sample
// rivals when too few; a start spends a battle point refilled on the server's clock; an end is accepted once
// per start and moves the player's and a real rival's points in the same transaction.
internal sealed partial class PlayerStore
{
    /// <summary>
    /// The number of a rival's units that defend; EndArena also derives its upper bound for the
    /// units reported alive from it.
    /// </summary>
    private const int DefenceSize = 3;

    /// <summary>
    /// The maximum and the refill time come from the master data's preferences; HealBp checks its
    /// potions against the same BP_MAX.
    /// </summary>
    private static readonly PointRefill s_battlePoints = new(
        SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX], SampleMasterData.PreferenceValues[PreferenceKey.BP_HEAL_TIME]);

    /// <summary>
    /// Stored as numbers in arena_battles.state, so renumbering a member would change the meaning
    /// of rows already written.
    /// </summary>
    private enum ArenaBattleState
    {
        Running = 0,
        /// <summary>
        /// An ended battle keeps its result and answer, from which a repeated end is answered.
        /// </summary>
        Ended = 1,
        /// <summary>
        /// Set when a later start replaces a battle that was still running; EndArena refuses an end
        /// for it.
        /// </summary>
        Abandoned = 2,
    }

    /// <summary>The player's standing in the season, made at first ask.</summary>
    public ArenaSceneDataResponse Arena(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            // ArenaData reads the standing with Single, which throws without a row, so the row has
            // to be made first.
            EnsureArena(connection, transaction, accountId);
            return new ArenaSceneDataResponse { arenaDatas = [ArenaData(connection, transaction, accountId)] };
        });

    /// <summary>Rivals near the player's point: other accounts first, sample rivals to fill the list.</summary>
    public ArenaMatchingDataResponse Matching(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            EnsureArena(connection, transaction, accountId);
            var point = Point(connection, transaction, accountId);
            // Nearest points come first and equal distances go by account id, which keeps the
            // order stable between calls. With a point of 100, rivals at 95 and 110 are listed in
            // that order, at distances 5 and 10. Accounts without units are left out because
            // StartArena would refuse them as rivals.
            var others = Read(connection, transaction, """
                SELECT a.account_id FROM player_arena a WHERE a.arena_id = $arena AND a.account_id <> $account
                AND EXISTS (SELECT 1 FROM player_units u WHERE u.account_id = a.account_id)
                ORDER BY ABS(a.point - $point), a.account_id LIMIT $limit
                """, r => r.GetInt64(0), ("$arena", SampleArena.ArenaId), ("$account", accountId), ("$point", point), ("$limit", SampleArena.RivalsShown));
            var rivals = others.Select(id => Rival(connection, transaction, id)).ToList();
            // Sample rivals fill the places left, in list order, until RivalsShown is reached or
            // the samples run out. Index i becomes the id SampleRivalBase + i + 1, which
            // SampleRival turns back into i, so the result is not null here.
            for (var i = 0; i < SampleArena.Rivals.Count && rivals.Count < SampleArena.RivalsShown; i++)
                rivals.Add(SampleRival(SampleArena.SampleRivalBase + i + 1)!);
            return new ArenaMatchingDataResponse { arenaEnemyData = [.. rivals] };
        });

    /// <summary>Starts a battle against a rival of the list; spends one battle point.</summary>
    public Outcome StartArena(long accountId, BattleConnection.Request.ArenaStart ask) => StartArena(accountId, ask, null);

    // A revenge names the defence it avenges; the link is made in the start's transaction, so a second revenge cannot start.
    private Outcome StartArena(long accountId, BattleConnection.Request.ArenaStart ask, int? revengeOf) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            EnsureArena(connection, transaction, accountId);
            if (ask.arenaId != SampleArena.ArenaId)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such arena");
            // Checked before a battle point is spent, so a revenge already taken is refused with
            // its own status. The insert further down settles the race between two starts that
            // both pass this check.
            if (revengeOf is { } avenged && Read(connection, transaction, "SELECT 1 FROM arena_revenges WHERE history_id = $h", r => r.GetInt32(0), ("$h", avenged)).Count > 0)
                return Outcome.Refuse(ResponseStatus.ERROR_ARENA_REVENGE_EXPIRED, "the revenge is no longer possible");
            var members = OwnedMembers(connection, transaction, accountId, new StartAsk(QuestType.Arena, 0, ask.currentPartyNumber, ask.partiesData, 0));
            if (members == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the current party is missing, empty or holds units the player does not own");
            // Ids above SampleRivalBase name sample rivals, and the rest are account ids. An
            // account must be another player with a standing in this arena; the standing is
            // checked first because Rival ranks the account and would throw without one.
            var rival = ask.enemyMemberId > SampleArena.SampleRivalBase ? SampleRival(ask.enemyMemberId)
                : ask.enemyMemberId != accountId && ask.enemyMemberId > 0 && HasArena(connection, transaction, ask.enemyMemberId) ? Rival(connection, transaction, ask.enemyMemberId) : null;
            // A rival without units is refused here because the talk below reads the first
            // defender.
            if (rival == null || rival.equipUnitData is not { Length: > 0 })
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the rival is unknown");
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            // Spending is the last check that can return a refusal, so a start refused for its
            // party or rival has not cost a point. When points are short, the helper answers -1
            // and writes nothing.
            var (bp, bpTime) = BpAfterSpending(connection, transaction, accountId, 1, now);
            if (bp < 0)
                return Outcome.Refuse(ResponseStatus.ERROR_NOT_ENOUGH_BP, "not enough battle points");
            // This must run before the insert below, or the new battle would be abandoned along
            // with the old one.
            AbandonRunningBattles(connection, transaction, accountId, now);
            var sample = ask.enemyMemberId > SampleArena.SampleRivalBase;
            // One of rival_account_id and rival_sample is filled and the other is null. EndArena
            // takes points from a rival through rival_account_id, so a battle against a sample
            // rival changes the player's standing alone.
            Execute(connection, transaction, """
                INSERT INTO arena_battles (account_id, arena_id, rival_account_id, rival_sample, state, started_at)
                VALUES ($account, $arena, $rival, $sample, $running, $now)
                """, ("$account", accountId), ("$arena", SampleArena.ArenaId), ("$rival", sample ? DBNull.Value : (long)ask.enemyMemberId),
                ("$sample", sample ? ask.enemyMemberId : DBNull.Value), ("$running", (int)ArenaBattleState.Running), ("$now", now));
            // Read straight after the insert: another insert on this connection, such as the
            // revenge link below, could change the value.
            var battleId = Read(connection, transaction, "SELECT last_insert_rowid()", r => r.GetInt64(0)).Single();
            // A racing second revenge fails on the key and the whole start is rolled back.
            if (revengeOf is { } history)
                Execute(connection, transaction, "INSERT INTO arena_revenges (history_id, battle_id) VALUES ($history, $battle)", ("$history", history), ("$battle", battleId));
            // Each side's leader speaks before the fight, the challenger first.
            var leader = Read(connection, transaction, "SELECT unit_m_id FROM player_units WHERE id = $id AND account_id = $a",
                r => r.GetInt32(0), ("$id", members[0].UnitId), ("$a", accountId)).Single();
            // Battle points and their time are those left after the spending. Enemy positions
            // count up from 4, so three defenders stand at 4, 5 and 6, and the first of them
            // speaks for the rival.
            var answer = new BattleConnection.Responce.ArenaStart
            {
                arenaId = SampleArena.ArenaId, enemyUserName = rival.userName, battlePoint = bp, battlePointDate = bpTime, battleBgm = "",
                enemyData = [.. rival.equipUnitData!.Select((u, i) => new BattleConnection.Responce.ArenaEnemyData { equipUnitData = u, enemyPosition = 4 + i })],
                battleTalkData = new BattleConnection.Responce.BattleTalkData
                {
                    playerUnitTalkData = new BattleConnection.Responce.UnitTalkData { unitMId = leader, text = SampleArena.ChallengerLine, voice = "" },
                    enemyUnitTalkData = new BattleConnection.Responce.UnitTalkData { unitMId = rival.equipUnitData![0].unitData!.unitMId, text = SampleArena.DefenderLine, voice = "" },
                    isEnemyFirst = false,
                    isTalk = true,
                },
            };
            // The whole answer is kept so that RunningArena can hand back the same rivals, points
            // and talk on a resume, even if the rival's units have changed since.
            Execute(connection, transaction, "INSERT INTO arena_battle_starts (battle_id, start_answer) VALUES ($battle, $answer)",
                ("$battle", battleId), ("$answer", ObjectPacker.Pack(answer)));
            return new Outcome(answer);
        });

    /// <summary>
    /// Ends the running battle once: a win moves points from a real rival to the player, a loss the other way,
    /// a draw nothing; a retry of the same end gets the same answer and moves nothing again.
    /// </summary>
    public Outcome EndArena(long accountId, int result, int alive) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            return EndArena(connection, transaction, accountId, result, alive);
        });

    /// <summary>
    /// Does the work of an end inside the caller's transaction; the caller must have made sure of
    /// the player's rows.
    /// </summary>
    private Outcome EndArena(SqliteConnection connection, SqliteTransaction transaction, long accountId, int result, int alive)
    {
        // The points move in the term running now: an ended term is paid out first, at the standings it ended with.
        SettleArenaTerm(connection, transaction);
        // Takes the newest battle whatever its state, so an end cannot reach back to an older one.
        // With no battle, SingleOrDefault yields a default tuple whose Id is 0.
        var battle = Read(connection, transaction, """
            SELECT id, rival_account_id, state, end_result, end_answer FROM arena_battles WHERE account_id = $account ORDER BY id DESC LIMIT 1
            """, r => (Id: r.GetInt64(0), Rival: r.IsDBNull(1) ? (long?)null : r.GetInt64(1), State: (ArenaBattleState)r.GetInt32(2),
                Result: r.IsDBNull(3) ? (int?)null : r.GetInt32(3), Answer: r.IsDBNull(4) ? null : (byte[])r[4]), ("$account", accountId)).SingleOrDefault();
        if (battle.Id == 0)
            return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no arena battle was started");
        if (battle.State == ArenaBattleState.Ended)
        {
            // A retry is recognised by the same result and gets the stored answer, unpacked,
            // without points or medals moving again. The alive count is not compared. An end with
            // another result is refused.
            return battle.Result == result && battle.Answer != null
                ? new Outcome(ObjectPacker.UnpackEx<BattleConnection.Responce.ArenaResult>(battle.Answer))
                : Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the battle has ended already");
        }
        // Results are 1 for a win, 0 for a loss and 2 for a draw. The alive count may run from 0
        // to 5 (DefenceSize + 2), and a win needs at least one unit alive. The count serves this
        // check and is not stored.
        if (battle.State != ArenaBattleState.Running || result is not (0 or 1 or 2) || alive < 0 || alive > DefenceSize + 2 || result == 1 && alive == 0)
            return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the end does not fit the battle that was started");
        var change = result switch { 1 => SampleArena.WinPoint, 0 => -SampleArena.LosePoint, _ => 0 };
        // The change really made, which the answer reports, can be smaller than the nominal one
        // because points stop at 0: a loss of 10 at 4 points answers -4.
        var moved = MovePoint(connection, transaction, accountId, change, result == 1);
        // A real rival moves by the opposite of the nominal change, and its battle and win counts
        // stay as they are because it did not start the fight. The standing is checked first,
        // since MovePoint throws without one.
        if (battle.Rival is { } rival && HasArena(connection, transaction, rival))
            MovePoint(connection, transaction, rival, -change, false, counted: false);
        // A draw pays the same medals as a loss.
        var medals = result switch { 1 => SampleArena.WinMedals, 0 => SampleArena.LoseMedals, _ => SampleArena.LoseMedals };
        // GrantMerged skips a reward of amount 0, where Grant would throw, so a medal setting of 0
        // would simply give nothing.
        var grant = grants.GrantMerged(connection, transaction, accountId, [new RewardData(RewardType.Item, (int)ItemId.Medal, medals, 0, 0, 1)], Now());
        // A cost of 0 spends nothing but still refills by the clock, so the answer shows the
        // points as of now.
        var (bp, bpTime) = BpAfterSpending(connection, transaction, accountId, 0, clock.GetUtcNow().ToUnixTimeSeconds());
        // Read after both moves, so the rank in the answer already counts the rival's new points.
        var standing = ArenaData(connection, transaction, accountId);
        var answer = new BattleConnection.Responce.ArenaResult
        {
            manaPoint = Read(connection, transaction, "SELECT mana_point FROM players WHERE account_id = $a", r => r.GetInt32(0), ("$a", accountId)).Single(),
            arenaPoint = standing.nowPoint, changeArenaPoint = moved, battlePoint = bp, battlePointDate = bpTime,
            battleCount = standing.nowBattleCount, battleWinCount = standing.nowWinCount, currentRank = standing.nowRank, receiveItemsData = grant,
        };
        // State, result and answer are written in the transaction that moved the points. If
        // something throws, none of it remains and the end can be sent again.
        Execute(connection, transaction, "UPDATE arena_battles SET state = $ended, end_result = $result, end_answer = $answer WHERE id = $id",
            ("$ended", (int)ArenaBattleState.Ended), ("$result", result), ("$answer", ObjectPacker.Pack(answer)), ("$id", battle.Id));
        EndRevenge(connection, transaction, battle.Id, result);
        return new Outcome(answer);
    }

    /// <summary>The start answer of the arena battle that runs, for the title's resume.</summary>
    private static BattleConnection.Responce.ArenaStart? RunningArena(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // The join needs a stored start answer, so a running battle without one counts as nothing
        // to resume.
        var packed = Read(connection, transaction, """
            SELECT s.start_answer FROM arena_battles b JOIN arena_battle_starts s ON s.battle_id = b.id
            WHERE b.account_id = $account AND b.state = $running ORDER BY b.id DESC LIMIT 1
            """, r => (byte[])r[0], ("$account", accountId), ("$running", (int)ArenaBattleState.Running)).SingleOrDefault();
        return packed == null ? null : ObjectPacker.UnpackEx<BattleConnection.Responce.ArenaStart>(packed);
    }

    // One battle runs at a time, whatever its kind: a start leaves whichever ran before (its points stay spent).
    private static void AbandonRunningBattles(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now)
    {
        // Quest battles also record when they were left; arena battles get the new state alone.
        // Battles that have already ended do not match the running state and keep their results.
        Execute(connection, transaction, "UPDATE battles SET state = $abandoned, ended_at = $now WHERE account_id = $account AND state = $running",
            ("$abandoned", (int)BattleState.Abandoned), ("$now", now), ("$account", accountId), ("$running", (int)BattleState.Running));
        Execute(connection, transaction, "UPDATE arena_battles SET state = $abandoned WHERE account_id = $account AND state = $running",
            ("$abandoned", (int)ArenaBattleState.Abandoned), ("$account", accountId), ("$running", (int)ArenaBattleState.Running));
    }

    /// <summary>The medal exchange with the player's counts.</summary>
    public ArenaExchangeDataResponse ExchangeData(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            // The ids come from the exchange list itself, so the lookup finds its entry and the
            // result is not null.
            return new ArenaExchangeDataResponse { arenaExchangeItemDatas = [.. SampleArena.Exchanges.Select(e => Exchange(connection, transaction, accountId, e.Id)!)] };
        });

    /// <summary>Buys an exchange entry with medals within its limit; all or nothing.</summary>
    public Outcome ExchangeArena(long accountId, int exchangeId, int amount) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            var entry = SampleArena.Exchanges.FirstOrDefault(e => e.Id == exchangeId);
            // An unknown id gives a default entry with Id 0. UnlimitedExchanges caps the amount of
            // a single call even for entries without a limit, and a one-at-a-time entry takes
            // exactly 1.
            if (entry.Id == 0 || amount <= 0 || amount > SampleArena.UnlimitedExchanges || (entry.OneAtATime && amount > 1))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such exchange or an amount out of range");
            var done = Read(connection, transaction, "SELECT count FROM player_arena_exchanges WHERE account_id = $a AND exchange_id = $e",
                r => r.GetInt32(0), ("$a", accountId), ("$e", exchangeId)).SingleOrDefault();
            // A limit of 0 or less means no limit. With a limit of 5 and 3 already bought, 2 more
            // pass, while 3 more would make 6 and are refused whole rather than cut down.
            if (entry.Limit > 0 && done + amount > entry.Limit)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the exchange's limit would be passed");
            // The update itself checks the balance, so there is no gap between looking and taking.
            // It comes after the other checks so that no refusal is returned once medals have been
            // taken.
            if (!PlayerGrants.SpendItem(connection, transaction, accountId, (int)ItemId.Medal, entry.Cost * amount))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "not enough medals");
            // The first purchase makes the row and later ones add to it; the limit check above
            // reads this count.
            Execute(connection, transaction, """
                INSERT INTO player_arena_exchanges (account_id, exchange_id, count) VALUES ($a, $e, $n)
                ON CONFLICT (account_id, exchange_id) DO UPDATE SET count = count + $n
                """, ("$a", accountId), ("$e", exchangeId), ("$n", amount));
            // The reward is scaled by the number of purchases: an entry of 10 items bought 3 times
            // gives 30 as one entry.
            var grant = grants.GrantMerged(connection, transaction, accountId, [new RewardData(entry.Reward, entry.RewardId, entry.Amount * amount, 0, 0, 1)], Now());
            // Both counts are read after the purchase, so the client sees the allowance and the
            // medals that remain.
            return new Outcome(new ArenaExchangeExecResponse
            {
                receiveItemsData = grant,
                updateArenaExchangeItem = Exchange(connection, transaction, accountId, exchangeId),
                updateItem = new ItemUserData { id = (int)ItemId.Medal, amount = PlayerGrants.ItemCount(connection, transaction, accountId, (int)ItemId.Medal) },
            });
        });

    /// <summary>Refills battle points with potions: one point per potion, up to the maximum.</summary>
    public Outcome HealBp(long accountId, int itemId, int amount) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            if (itemId != (int)ItemId.BpPosition || amount <= 0)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "only battle-point potions refill battle points");
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            // Points earned by waiting are added first, so the maximum is checked against what the
            // player holds now and not against the last stored value.
            var (bp, _) = BpAfterSpending(connection, transaction, accountId, 0, now);
            var max = SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];
            // Potions that do not fit are refused together instead of being partly wasted: with a
            // maximum of 5 and 4 points held, 2 potions are refused and none is taken.
            if (bp + amount > max)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the potions would pass the maximum");
            if (!PlayerGrants.SpendItem(connection, transaction, accountId, itemId, amount))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "not enough potions");
            // The points' clock is set to the moment of the refill, and the answer carries the
            // same time.
            Execute(connection, transaction, "UPDATE players SET bp = $bp, bp_use_time = $now WHERE account_id = $a", ("$bp", bp + amount), ("$now", now), ("$a", accountId));
            return new Outcome(new ArenaBPHealResponse
            {
                bp = bp + amount, bpPointDate = now,
                itemData = new ItemUserData { id = itemId, amount = PlayerGrants.ItemCount(connection, transaction, accountId, itemId) },
            });
        });

    // A term ended since the last call is settled before the player's standing is read or moved.
    private void EnsureArena(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // Settling comes before the insert, so a player who joins now is not part of the term that
        // has just ended.
        SettleArenaTerm(connection, transaction);
        // An existing standing is left untouched. A new one begins at StartPoint, which is also
        // its best point so far.
        Execute(connection, transaction, """
            INSERT OR IGNORE INTO player_arena (account_id, arena_id, point, best_point, battle_count, win_count) VALUES ($a, $arena, $p, $p, 0, 0)
            """, ("$a", accountId), ("$arena", SampleArena.ArenaId), ("$p", SampleArena.StartPoint));
    }

    /// <summary>
    /// Asked before a rival is ranked or moved, because the helpers for both expect a row.
    /// </summary>
    private static bool HasArena(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT 1 FROM player_arena WHERE account_id = $a AND arena_id = $arena", r => r.GetInt32(0),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Count > 0;

    /// <summary>
    /// Throws when the account has no standing, so callers go through EnsureArena or HasArena
    /// first.
    /// </summary>
    private static int Point(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT point FROM player_arena WHERE account_id = $a AND arena_id = $arena", r => r.GetInt32(0),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Single();

    /// <summary>Moves a point by <paramref name="change"/> (never below 0); answers the change made.</summary>
    private static int MovePoint(SqliteConnection connection, SqliteTransaction transaction, long accountId, int change, bool won, bool counted = true)
    {
        var before = Point(connection, transaction, accountId);
        // The floor of 0 is applied before storing, and the return value is taken from the clamped
        // point: 5 points and a change of -8 store 0 and answer -5.
        var after = Math.Max(0, before + change);
        // The best point rises with the point but does not fall with it. The running and total
        // counts grow together, by 0 when the move is not counted as a battle of this account.
        Execute(connection, transaction, """
            UPDATE player_arena SET point = $p, best_point = MAX(best_point, $p), battle_count = battle_count + $c, win_count = win_count + $w,
                total_battle_count = total_battle_count + $c, total_win_count = total_win_count + $w
            WHERE account_id = $a AND arena_id = $arena
            """, ("$p", after), ("$c", counted ? 1 : 0), ("$w", won ? 1 : 0), ("$a", accountId), ("$arena", SampleArena.ArenaId));
        return after - before;
    }

    /// <summary>
    /// Reads a standing and ranks it, and may also write: a rank better than the stored best is
    /// saved on the way, so it needs a transaction that can write.
    /// </summary>
    private ArenaData ArenaData(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // A best rank not yet stored is read as int.MaxValue, so the first rank found counts as
        // better.
        var s = Read(connection, transaction, """
            SELECT point, best_point, battle_count, win_count, total_battle_count, total_win_count, best_rank
            FROM player_arena WHERE account_id = $a AND arena_id = $arena
            """, r => (Point: r.GetInt32(0), Best: r.GetInt32(1), Battles: r.GetInt32(2), Wins: r.GetInt32(3), TotalBattles: r.GetInt32(4),
                TotalWins: r.GetInt32(5), BestRank: r.IsDBNull(6) ? int.MaxValue : r.GetInt32(6)),
            ("$a", accountId), ("$arena", SampleArena.ArenaId)).Single();
        // The rank is one more than the number of standings ahead, with ties going to the lower
        // account id, so no two accounts share a rank. If account 7 has 120 points and accounts 3
        // and 5 have 100, they rank 1, 2 and 3 in that order.
        var rank = 1 + Read(connection, transaction, "SELECT COUNT(*) FROM player_arena WHERE arena_id = $arena AND (point > $p OR (point = $p AND account_id < $a))",
            r => r.GetInt32(0), ("$arena", SampleArena.ArenaId), ("$p", s.Point), ("$a", accountId)).Single();
        // The best rank is the best the standing was ever seen at.
        if (rank < s.BestRank)
            KeepBestRank(connection, transaction, accountId, rank);
        // The best rank is worked out again here because s was read before a better one was saved.
        // The end time is one second before the value ArenaTermEnd gives.
        return new ArenaData
        {
            arenaId = SampleArena.ArenaId, nowPoint = s.Point, bestPoint = s.Best, nowBattleCount = s.Battles, totalBattleCount = s.TotalBattles,
            nowWinCount = s.Wins, totalWinCount = s.TotalWins, nowRank = rank, bestRank = Math.Min(rank, s.BestRank), battleBgm = "", arenaRewardData = SampleArena.RewardData(),
            endTime = TimeData.CreateTimeData(ArenaTermEnd(Now()) - 1),
        };
    }

    /// <summary>
    /// SQLite's two-argument MIN yields null when either side is null, so COALESCE puts the new
    /// rank in place of a missing one. A stored 2 stays 2 against a new 4.
    /// </summary>
    private static void KeepBestRank(SqliteConnection connection, SqliteTransaction transaction, long accountId, int rank) =>
        Execute(connection, transaction, "UPDATE player_arena SET best_rank = MIN(COALESCE(best_rank, $rank), $rank) WHERE account_id = $a AND arena_id = $arena",
            ("$rank", rank), ("$a", accountId), ("$arena", SampleArena.ArenaId));

    /// <summary>
    /// Shows another account as an opponent, in the same shape SampleRival gives, so lists and
    /// starts can treat both alike.
    /// </summary>
    private ArenaEnemyData Rival(SqliteConnection connection, SqliteTransaction transaction, long rivalId)
    {
        var (name, level) = Read(connection, transaction, "SELECT user_name, country_level FROM players WHERE account_id = $a",
            r => (r.GetString(0), r.GetInt32(1)), ("$a", rivalId)).Single();
        // The highest levels defend, with the lower unit id first among equals. The first row
        // matters beyond strength, since StartArena lets that unit speak.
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
        // Power is 100 per level summed over the defenders, so levels 10, 8 and 5 give 2300.
        // Ranking the rival goes through ArenaData, so showing it can also save its best rank. An
        // account id too large for the client's 32 bits throws instead of wrapping.
        return new ArenaEnemyData
        {
            userId = checked((int)rivalId), userName = name, userLv = level, power = units.Sum(u => u.unitData!.level * 100),
            rank = ArenaData(connection, transaction, rivalId).nowRank, equipUnitData = [.. units],
        };
    }

    private ArenaEnemyData? SampleRival(int rivalId)
    {
        // Undoes the id made in Matching: base + 1 is index 0. Ids outside the list end as null,
        // which StartArena refuses as an unknown rival.
        var index = rivalId - SampleArena.SampleRivalBase - 1;
        if (index < 0 || index >= SampleArena.Rivals.Count)
            return null;
        var (name, level, _, defenders) = SampleArena.Rivals[index];
        var units = defenders.Select((unitMId, i) =>
        {
            // The sample defenders must exist in the master data, as must their default pawns;
            // First throws otherwise.
            var master = rules.Master.unitMDatas!.First(u => u.unitId == unitMId);
            var pawn = rules.Master.pawnDatas!.First(x => x.pawnId == master.defaultPawnId);
            // Unit ids are the rival's id with the defender's index as an extra last digit, which
            // keeps up to ten defenders apart. These units have no row in player_units.
            return new EquipUnitData
            {
                unitData = new UnitData { id = rivalId * 10 + i, unitMId = unitMId, level = level, pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, magicGemsIds = [] },
                equipMagicGems = [],
            };
        });
        // A sample rival has no standing, so its rank is 0. Its power of 300 per level equals what
        // Rival gives for three units of that level: level 7 makes 2100.
        return new ArenaEnemyData { userId = rivalId, userName = name, userLv = level, power = level * 300, rank = 0, equipUnitData = [.. units] };
    }

    /// <summary>
    /// Describes an entry as it stands for this player, or null for an id not in the list;
    /// ExchangeArena calls it after buying to report the new allowance.
    /// </summary>
    private ArenaExchangeItemData? Exchange(SqliteConnection connection, SqliteTransaction transaction, long accountId, int exchangeId)
    {
        var entry = SampleArena.Exchanges.FirstOrDefault(e => e.Id == exchangeId);
        if (entry.Id == 0)
            return null;
        var done = Read(connection, transaction, "SELECT count FROM player_arena_exchanges WHERE account_id = $a AND exchange_id = $e",
            r => r.GetInt32(0), ("$a", accountId), ("$e", exchangeId)).SingleOrDefault();
        // The count is what is still allowed; the month's end closes the offers.
        var now = clock.GetUtcNow();
        // The offer runs over the current month in UTC, from its first second to the one before
        // the next month begins, so January ends on the 31st at 23:59:59.
        var month = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, TimeSpan.Zero);
        // For a limited entry the count is what remains: a limit of 5 with 3 bought shows 2, and
        // it stays at 0 if more were bought than the limit now allows. Entries without a limit
        // show UnlimitedExchanges.
        return new ArenaExchangeItemData
        {
            id = entry.Id, arenaExchangeItemType = entry.Type, rewardType = entry.Reward, rewardId = entry.RewardId, amount = entry.Amount, cost = entry.Cost,
            exchangeCount = entry.Limit > 0 ? Math.Max(0, entry.Limit - done) : SampleArena.UnlimitedExchanges,
            exchangeCountLimit = entry.Limit > 0, exchangeLimit = entry.OneAtATime ? 1 : 0,
            startTime = TimeData.CreateTimeData(month.ToUnixTimeSeconds()), endTime = TimeData.CreateTimeData(month.AddMonths(1).ToUnixTimeSeconds() - 1),
        };
    }

    /// <summary>Battle points and their clock after spending <paramref name="cost"/>, refilled by the server's clock first; points below zero when short.</summary>
    private static (int Bp, long Time) BpAfterSpending(SqliteConnection connection, SqliteTransaction transaction, long accountId, int cost, long now)
    {
        var (bp, useTime) = Read(connection, transaction, "SELECT bp, bp_use_time FROM players WHERE account_id = $a",
            r => (r.GetInt32(0), r.GetInt64(1)), ("$a", accountId)).Single();
        // The cost goes in as a negative change; with 0 the call is a plain refill.
        var (left, time) = s_battlePoints.Changed(bp, useTime, now, -cost);
        // Returned before the update, so the stored points and time stay as they were. Callers
        // that spend must test for a negative value.
        if (left < 0)
            return (-1, useTime);
        // Written even for a cost of 0, so points refilled by time are stored together with the
        // clock they were counted from.
        Execute(connection, transaction, "UPDATE players SET bp = $bp, bp_use_time = $time WHERE account_id = $a", ("$bp", left), ("$time", time), ("$a", accountId));
        return (left, time);
    }
}
