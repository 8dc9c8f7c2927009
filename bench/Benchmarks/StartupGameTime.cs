using System.Text.RegularExpressions;
using Engine;
using Game.Desktop;

namespace Benchmarks;

/// <summary>
/// The start-up's own timeline: the game and its server in this process, headless, every frame 1/60 s of game
/// time and no game time ever passing for work (workers are waited for at each step, a request in flight holds
/// the frames until its answer is in, and a frame stepped meanwhile only to hand back what it posted takes no
/// game time). The game time until each phase is then the fades, holds, window animations and per-frame steps
/// the game is written to take, as if its work took no time, the same on any machine at any load.
/// </summary>
internal static partial class StartupGameTime
{
    private const float Frame = 1f / 60f;

    /// <summary>Prints the timeline of a fresh start and a returning player's tap to home, each phase in seconds of game time.</summary>
    public static void Print()
    {
        var work = Directory.CreateTempSubdirectory("bench-timeline-").FullName;
        try
        {
            var returning = Path.Combine(work, "returning");
            StartupRuns.PrepareReturningPlayer(returning);
            var fresh = Run(Path.Combine(work, "fresh"), tap: false);
            var back = Run(StartupRuns.CopyOf(returning, Path.Combine(work, "returning-run")), tap: true);
            Console.WriteLine("fresh start: " + string.Join(", ", fresh.OrderBy(p => p.Value).Select(p => $"{p.Key} {p.Value:F2} s")));
            Console.WriteLine("returning player: " + string.Join(", ", back.OrderBy(p => p.Value).Select(p => $"{p.Key} {p.Value:F2} s")) +
                $"; tap to home {back["home"] - back["tapped"]:F2} s");
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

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
                    phases.TryAdd(m.Groups[1].Value, host.World.Time.UnscaledTime);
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
            // A frame stepped only to hand back what work in flight posted (a request's progress) is an artefact of
            // work taking time: it runs with no game time. Workers are waited for by the host at each step.
            host.Delta = requests.AnyUnanswered ? 0f : Frame;
            host.Step();
        }
        host.Delta = Frame;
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
