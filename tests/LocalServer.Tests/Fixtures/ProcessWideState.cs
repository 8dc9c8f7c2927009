using System.Reflection;

namespace LocalServer.Tests.Fixtures;

/// <summary>
/// Forgets the game's process-wide state (Core, the device store, the server clock) so that a test
/// starts the client again in the same process. The game exposes these resets to its own tests only,
/// so they are reached by name here.
/// </summary>
internal static class ProcessWideState
{
    public static void Reset()
    {
        Invoke(typeof(Game.Core), "ResetForTests");
        Invoke(typeof(Game.PlayerPrefsController), "ResetForTests");
        Invoke(typeof(Game.TimeData), "ResetClock");
    }

    private static void Invoke(Type type, string method) =>
        (type.GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(type.FullName, method)).Invoke(null, null);
}

/// <summary>Tests that start the client's layers share the process-wide Core, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClientCollection
{
    public const string Name = "Client (process-wide Core)";
}
