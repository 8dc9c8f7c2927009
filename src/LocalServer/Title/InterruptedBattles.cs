using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The battle the title finds interrupted, whatever its kind: its start answer, to resume it, or its abort.
/// </summary>
internal sealed class InterruptedBattles(TimeProvider clock, PlayerStore players, ArenaStore arena)
{
    /// <summary>The start answer of the running battle with its kind, for the title's resume; none when nothing runs.</summary>
    public (QuestType Type, object Answer)? RunningBattle(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var row = Read(connection, transaction, "SELECT quest_type, start_answer FROM battles WHERE account_id = $account AND state = $running",
                r => ((QuestType)r.GetInt32(0), (byte[])r[1]), ("$account", accountId), ("$running", (int)BattleState.Running)).SingleOrDefault();
            if (row.Item2 != null)
                return (row.Item1, QuestStore.UnpackStart(row.Item1, row.Item2));
            return ArenaStore.RunningArena(connection, transaction, accountId) is { } started ? (QuestType.Arena, (object)started) : ((QuestType, object)?)null;
        });

    /// <summary>
    /// Gives up the running battle: it counts as lost, the act or battle points stay spent (an arena battle moves
    /// its points as a loss). False when none runs.
    /// </summary>
    public bool AbortBattle(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            if (ArenaStore.RunningArena(connection, transaction, accountId) != null)
                return arena.EndArena(connection, transaction, accountId, 0, 0).Refusal == null;
            return Execute(connection, transaction, "UPDATE battles SET state = $lost, end_result = 0, end_alive = 0, ended_at = $now WHERE account_id = $account AND state = $running",
                ("$lost", (int)BattleState.Lost), ("$now", clock.UnixNow()), ("$account", accountId), ("$running", (int)BattleState.Running)) > 0;
        });
}
