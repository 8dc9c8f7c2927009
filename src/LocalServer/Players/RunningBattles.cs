using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>One battle runs at a time, whatever its kind: a start leaves whichever ran before (its points stay spent).</summary>
internal static class RunningBattles
{
    public static void Abandon(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now)
    {
        Execute(connection, transaction, "UPDATE battles SET state = $abandoned, ended_at = $now WHERE account_id = $account AND state = $running",
            ("$abandoned", (int)BattleState.Abandoned), ("$now", now), ("$account", accountId), ("$running", (int)BattleState.Running));
        Execute(connection, transaction, "UPDATE arena_battles SET state = $abandoned WHERE account_id = $account AND state = $running",
            ("$abandoned", (int)ArenaBattleState.Abandoned), ("$account", accountId), ("$running", (int)ArenaBattleState.Running));
    }
}
