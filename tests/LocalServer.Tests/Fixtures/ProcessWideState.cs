namespace LocalServer.Tests.Fixtures;

/// <summary>
/// Forgets the game's process-wide state (Core, the device store, the server clock, the endpoint tables) so that a test
/// starts the client again in the same process.
/// </summary>
internal static class ProcessWideState
{
    public static void Reset()
    {
        Game.Core.ResetForTests();
        Game.PlayerPrefsController.ResetForTests();
        Game.TimeData.ResetClock();
        Game.ApiHost.ResetForTests();
    }
}

/// <summary>Tests that start the client's layers share the process-wide Core, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClientCollection
{
    public const string Name = "Client (process-wide Core)";
}
