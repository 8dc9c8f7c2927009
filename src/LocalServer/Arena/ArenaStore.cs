using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The arena: rivals are other accounts standing in the season (their strongest units defend), with sample
/// rivals when too few; a start spends a battle point refilled on the server's clock; an end is accepted once
/// per start and moves the player's and a real rival's points in the same transaction.
/// </summary>
internal sealed partial class ArenaStore(ServerDatabase database, TimeProvider clock, PlayerStore players, QuestRules rules, PlayerGrants grants, ArenaTerms terms)
{
    private const int DefenceSize = 3;

    private static readonly PointRefill s_battlePoints = new(
        SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX], SampleMasterData.PreferenceValues[PreferenceKey.BP_HEAL_TIME]);

    /// <summary>The player's standing in the season, made at first ask.</summary>
    public ArenaSceneDataResponse Arena(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            EnsureArena(connection, transaction, accountId);
            return new ArenaSceneDataResponse { arenaDatas = [ArenaData(connection, transaction, accountId)] };
        });

    /// <summary>Rivals near the player's point: other accounts first, sample rivals to fill the list.</summary>
    public ArenaMatchingDataResponse Matching(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            EnsureArena(connection, transaction, accountId);
            var point = Point(connection, transaction, accountId);
            var others = Read(connection, transaction, """
                SELECT a.account_id FROM player_arena a WHERE a.arena_id = $arena AND a.account_id <> $account
                AND EXISTS (SELECT 1 FROM player_units u WHERE u.account_id = a.account_id)
                ORDER BY ABS(a.point - $point), a.account_id LIMIT $limit
                """, r => r.GetInt64(0), ("$arena", SampleArena.ArenaId), ("$account", accountId), ("$point", point), ("$limit", SampleArena.RivalsShown));
            var rivals = others.Select(id => Rival(connection, transaction, id)).ToList();
            for (var i = 0; i < SampleArena.Rivals.Count && rivals.Count < SampleArena.RivalsShown; i++)
                rivals.Add(SampleRival(SampleArena.SampleRivalBase + i + 1)!);
            return new ArenaMatchingDataResponse { arenaEnemyData = [.. rivals] };
        });

    /// <summary>Starts a battle against a rival of the list; spends one battle point.</summary>
    public Outcome StartArena(long accountId, BattleConnection.Request.ArenaStart ask) => StartArena(accountId, ask, null);

    // A revenge names the defence it avenges; the link is made in the start's transaction, so a second revenge cannot start.
    private Outcome StartArena(long accountId, BattleConnection.Request.ArenaStart ask, int? revengeOf) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            EnsureArena(connection, transaction, accountId);
            if (ask.arenaId != SampleArena.ArenaId)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such arena");
            if (revengeOf is { } avenged && Read(connection, transaction, "SELECT 1 FROM arena_revenges WHERE history_id = $h", r => r.GetInt32(0), ("$h", avenged)).Count > 0)
                return Outcome.Refuse(ResponseStatus.ERROR_ARENA_REVENGE_EXPIRED, "the revenge is no longer possible");
            var members = PartyMembers.Owned(connection, transaction, accountId, PartyMembers.PvpCategory, ask.currentPartyNumber, ask.partiesData);
            if (members == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the current party is missing, empty or holds units the player does not own");
            var rival = ask.enemyMemberId > SampleArena.SampleRivalBase ? SampleRival(ask.enemyMemberId)
                : ask.enemyMemberId != accountId && ask.enemyMemberId > 0 && HasArena(connection, transaction, ask.enemyMemberId) ? Rival(connection, transaction, ask.enemyMemberId) : null;
            if (rival == null || rival.equipUnitData is not { Length: > 0 })
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the rival is unknown");
            var now = clock.UnixNow();
            var (bp, bpTime) = ChangeBp(connection, transaction, accountId, -1, now);
            if (bp < 0)
                return Outcome.Refuse(ResponseStatus.ERROR_NOT_ENOUGH_BP, "not enough battle points");
            RunningBattles.Abandon(connection, transaction, accountId, now);
            var sample = ask.enemyMemberId > SampleArena.SampleRivalBase;
            Execute(connection, transaction, """
                INSERT INTO arena_battles (account_id, arena_id, rival_account_id, rival_sample, state, started_at)
                VALUES ($account, $arena, $rival, $sample, $running, $now)
                """, ("$account", accountId), ("$arena", SampleArena.ArenaId), ("$rival", sample ? DBNull.Value : (long)ask.enemyMemberId),
                ("$sample", sample ? ask.enemyMemberId : DBNull.Value), ("$running", (int)ArenaBattleState.Running), ("$now", now));
            var battleId = Read(connection, transaction, "SELECT last_insert_rowid()", r => r.GetInt64(0)).Single();
            // A racing second revenge fails on the key and the whole start is rolled back.
            if (revengeOf is { } history)
                Execute(connection, transaction, "INSERT INTO arena_revenges (history_id, battle_id) VALUES ($history, $battle)", ("$history", history), ("$battle", battleId));
            var answer = new BattleConnection.Responce.ArenaStart
            {
                arenaId = SampleArena.ArenaId, enemyUserName = rival.userName, battlePoint = bp, battlePointDate = bpTime, battleBgm = "",
                enemyData = [.. rival.equipUnitData!.Select((u, i) => new BattleConnection.Responce.ArenaEnemyData { equipUnitData = u, enemyPosition = 4 + i })],
                // Each side's leader speaks before the fight, the challenger first.
                battleTalkData = PartyMembers.Talk(connection, transaction, accountId, members[0].UnitId, SampleArena.ChallengerLine,
                    rival.equipUnitData![0].unitData!.unitMId, SampleArena.DefenderLine, enemyFirst: false),
            };
            Execute(connection, transaction, "INSERT INTO arena_battle_starts (battle_id, start_answer) VALUES ($battle, $answer)",
                ("$battle", battleId), ("$answer", ObjectPacker.Pack(answer)));
            return new Outcome(answer);
        });

    /// <summary>
    /// Ends the running battle once: a win moves points from a real rival to the player, a loss the other way,
    /// a draw nothing; a retry of the same end gets the same answer and moves nothing again.
    /// </summary>
    public Outcome EndArena(long accountId, int result, int alive) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return EndArena(connection, transaction, accountId, result, alive);
        });

    internal Outcome EndArena(SqliteConnection connection, SqliteTransaction transaction, long accountId, int result, int alive)
    {
        // The points move in the term running now: an ended term is paid out first, at the standings it ended with.
        terms.Settle(connection, transaction);
        var battle = Read(connection, transaction, """
            SELECT id, rival_account_id, state, end_result, end_answer FROM arena_battles WHERE account_id = $account ORDER BY id DESC LIMIT 1
            """, r => (Id: r.GetInt64(0), Rival: r.IsDBNull(1) ? (long?)null : r.GetInt64(1), State: (ArenaBattleState)r.GetInt32(2),
                Result: r.IsDBNull(3) ? (int?)null : r.GetInt32(3), Answer: r.IsDBNull(4) ? null : (byte[])r[4]), ("$account", accountId)).SingleOrDefault();
        if (battle.Id == 0)
            return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no arena battle was started");
        if (battle.State == ArenaBattleState.Ended)
        {
            return battle.Result == result && battle.Answer != null
                ? new Outcome(ObjectPacker.UnpackEx<BattleConnection.Responce.ArenaResult>(battle.Answer))
                : Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the battle has ended already");
        }
        if (battle.State != ArenaBattleState.Running || result is not (0 or 1 or 2) || alive < 0 || alive > DefenceSize + 2 || result == 1 && alive == 0)
            return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the end does not fit the battle that was started");
        var change = result switch { 1 => SampleArena.WinPoint, 0 => -SampleArena.LosePoint, _ => 0 };
        var moved = MovePoint(connection, transaction, accountId, change, result == 1);
        if (battle.Rival is { } rival && HasArena(connection, transaction, rival))
            MovePoint(connection, transaction, rival, -change, false, counted: false);
        var medals = result switch { 1 => SampleArena.WinMedals, 0 => SampleArena.LoseMedals, _ => SampleArena.LoseMedals };
        var grant = grants.GrantMerged(connection, transaction, accountId, [new RewardData(RewardType.Item, (int)ItemId.Medal, medals, 0, 0, 1)], clock.UnixNow());
        var (bp, bpTime) = ChangeBp(connection, transaction, accountId, 0, clock.UnixNow());
        var standing = ArenaData(connection, transaction, accountId);
        var answer = new BattleConnection.Responce.ArenaResult
        {
            manaPoint = PlayerGrants.Mana(connection, transaction, accountId),
            arenaPoint = standing.nowPoint, changeArenaPoint = moved, battlePoint = bp, battlePointDate = bpTime,
            battleCount = standing.nowBattleCount, battleWinCount = standing.nowWinCount, currentRank = standing.nowRank, receiveItemsData = grant,
        };
        Execute(connection, transaction, "UPDATE arena_battles SET state = $ended, end_result = $result, end_answer = $answer WHERE id = $id",
            ("$ended", (int)ArenaBattleState.Ended), ("$result", result), ("$answer", ObjectPacker.Pack(answer)), ("$id", battle.Id));
        EndRevenge(connection, transaction, battle.Id, result);
        return new Outcome(answer);
    }

    /// <summary>The start answer of the arena battle that runs, for the title's resume.</summary>
    internal static BattleConnection.Responce.ArenaStart? RunningArena(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var packed = Read(connection, transaction, """
            SELECT s.start_answer FROM arena_battles b JOIN arena_battle_starts s ON s.battle_id = b.id
            WHERE b.account_id = $account AND b.state = $running ORDER BY b.id DESC LIMIT 1
            """, r => (byte[])r[0], ("$account", accountId), ("$running", (int)ArenaBattleState.Running)).SingleOrDefault();
        return packed == null ? null : ObjectPacker.UnpackEx<BattleConnection.Responce.ArenaStart>(packed);
    }
}
