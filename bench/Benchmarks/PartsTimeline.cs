using System.Text.RegularExpressions;
using Engine;
using Game.Desktop;

namespace Benchmarks;

/// <summary>
/// The start-up's own timeline: the game and its server in this process, headless, every frame 1/60 s of game
/// time and no frame ever waiting for work (loads on workers are waited for, a request in flight holds the
/// frames until its answer is in). The frames until each phase are then the fades, holds, window animations
/// and per-frame steps the game is written to take, as if its work took no time.
/// </summary>
internal static partial class PartsTimeline
{
    /// <summary>Seconds of game time from the first frame to each start-up phase; a returning player is tapped in once the tap screen is up.</summary>
    public static Dictionary<string, double> Run(string root, bool tap)
    {
        var settings = StartupRuns.Settings(root);
        var (server, played) = LocalPlay.StartServerAsync(settings).GetAwaiter().GetResult();
        var host = new HeadlessHost();
        var phases = new Dictionary<string, double>(StringComparer.Ordinal);
        try
        {
            host.World.Log.Sink = (_, message) =>
            {
                if (PhaseLine().Match(message) is { Success: true } m)
                    phases.TryAdd(m.Groups[1].Value, host.Frame * (double)host.Delta);
            };
            host.World.Services.Set(new StartupTimeline(host.World.Log));
            var requests = new WatchedRequests(new HttpWebRequests(host.World.MainThread, host.World.Log));
            LocalPlay.StartGame(host.World, played, requests);
            Step(host, requests, () => phases.ContainsKey("tap screen"), "the tap screen");
            if (tap)
            {
                var center = new System.Numerics.Vector2(host.World.Screen.Width / 2f, host.World.Screen.Height / 2f);
                for (var tries = 0; !phases.ContainsKey("tapped"); tries++)
                {
                    if (tries > 300)
                        throw new TimeoutException("The tap screen never took the tap.");
                    host.Click(center);
                }
                Step(host, requests, () => phases.ContainsKey("home"), "home");
            }
            return phases;
        }
        finally
        {
            Game.PlayerPrefsController.Save();
            Game.Core.ResetForTests();
            Game.PlayerPrefsController.ResetForTests();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static void Step(HeadlessHost host, WatchedRequests requests, Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (!done())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"Waited two minutes (frame {host.Frame}) for {what}.");
            // A request's answer is handed to the main thread: until it is there, game time stands still.
            while (requests.AnyUnanswered && host.World.MainThread.Pending == 0 && DateTime.UtcNow < deadline)
                Thread.Sleep(1);
            host.Step();
        }
    }

    [GeneratedRegex(@"^Start-up: (.+?) at ")]
    private static partial Regex PhaseLine();

    /// <summary>The game's web requests, counted while they are out.</summary>
    private sealed class WatchedRequests(IWebRequests inner) : IWebRequests
    {
        private readonly List<WebRequestOperation> _out = [];

        public bool AnyUnanswered
        {
            get
            {
                _out.RemoveAll(o => o.IsDone);
                return _out.Count > 0;
            }
        }

        public WebRequestOperation Send(WebRequest request)
        {
            var operation = inner.Send(request);
            _out.Add(operation);
            return operation;
        }
    }
}
