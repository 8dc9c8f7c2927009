using Engine;
using Engine.Tests.Desktop.Window;

namespace Player.Tests;

/// <summary>
/// Starts of the game one after another on the same data folders, each played to its quit by one piece of the
/// player's script, headless or in the real window. Between two starts the process-wide state goes, as it goes
/// with the process.
/// </summary>
internal static class GameRuns
{
    public static void Headless(PlayedGame game, Journal journal, params Func<Player, Task>[] runs)
    {
        foreach (var run in runs)
        {
            var world = NewWorld(journal);
            var host = new HeadlessPlayerHost(world);
            try
            {
                LocalPlay(world, game);
                host.Play(() => run(new Player(host, journal)));
            }
            finally
            {
                End(world);
            }
        }
    }

    /// <summary>The same runs in a window on the virtual display; a screenshot of each scene goes into <paramref name="shots"/>.</summary>
    public static Task InWindow(WindowFixture fixture, PlayedGame game, Journal journal, string shots, TimeSpan limit, params Func<Player, Task>[] runs) =>
        fixture.Run(
            () =>
            {
                foreach (var run in runs)
                {
                    var world = NewWorld(journal);
                    try
                    {
                        WindowPlayerHost.Play(world, w => LocalPlay(w, game), shots, host => run(new Player(host, journal)));
                    }
                    finally
                    {
                        End(world);
                    }
                }
                return true;
            },
            limit);

    private static World NewWorld(Journal journal)
    {
        var world = new World();
        world.Log.Sink = journal.Log;
        return world;
    }

    private static void LocalPlay(World world, PlayedGame game)
    {
        Game.TimeData.DeviceUtcNow = () => game.Clock.GetUtcNow().UtcDateTime;
        Game.Desktop.LocalPlay.StartGame(world, game.Settings);
    }

    // What the end of the process does: the quit reaches the game (which writes what it keeps), the statics go.
    private static void End(World world)
    {
        world.NotifyQuit();
        if (world.Services.TryGet<IPurchaseService>(out var store) && store is IDisposable disposable)
            disposable.Dispose();
        Game.Core.ResetForTests();
        Game.PlayerPrefsController.ResetForTests();
        Game.TimeData.ResetClock();
        Game.TimeData.DeviceUtcNow = static () => DateTime.UtcNow;
        Game.ApiHost.ResetForTests();
    }
}
