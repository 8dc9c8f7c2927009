namespace LocalServer;

/// <summary>An arena battle's state in its row ("arena_battles.state").</summary>
internal enum ArenaBattleState
{
    Running = 0,
    Ended = 1,
    Abandoned = 2,
}
