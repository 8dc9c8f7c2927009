namespace LocalServer;

/// <summary>A quest battle's state in its row ("battles.state").</summary>
internal enum BattleState
{
    Running = 0,
    Won = 1,
    Lost = 2,
    Abandoned = 3,
}
