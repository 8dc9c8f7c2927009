using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Player.Tests;

/// <summary>The game without a window, its frames following real time (so the server's answers come) unless fast-forwarded.</summary>
internal sealed class HeadlessPlayerHost(World world) : PlayerHost
{
    private readonly HeadlessHost _host = new(world);
    private double _lastFrame;

    public override World World => _host.World;

    public override DrawList DrawList => _host.DrawList;

    public override double LastFrameMilliseconds => _lastFrame;

    /// <summary>Runs frames until the script ends; its failure is this call's.</summary>
    public void Play(Func<Task> script)
    {
        var previous = SynchronizationContext.Current;
        // The script's awaits resume on this thread, inline, never through the test runner's context.
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            var task = script();
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed;
            while (!task.IsCompleted && !World.IsQuitRequested)
            {
                if (!FastForward)
                    Thread.Sleep(1);
                var now = clock.Elapsed;
                _host.Delta = FastForward ? 1f / 30f : (float)Math.Clamp((now - last).TotalSeconds, 0.001, 0.05);
                last = now;
                _lastFrame = Measured(() => _host.Step());
                ResumeScript();
            }
            // The game runs no more frames once it quits; the script's waits still see it to their end.
            for (var i = 0; i < 100 && !task.IsCompleted; i++)
                ResumeScript();
            if (!task.IsCompleted)
                throw new InvalidOperationException($"The game quit while the player was still playing. {new Player(this, new Journal()).Describe()}");
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public override void PointerDown(Vector2 gamePoint) => _host.PointerDown(gamePoint);

    public override void PointerUp(Vector2 gamePoint) => _host.PointerUp(gamePoint);

    public override void PointerMove(Vector2 gamePoint) => _host.PointerMove(gamePoint);

    public override void BackDown() => _host.PressBack();

    public override void Type(string text) => _host.Type(text);

    // Without a window the game is asked as the desktop host asks it.
    public override void CloseButton()
    {
        if (World.HandlesCloseRequests)
            World.NotifyCloseRequest();
        else
            World.RequestQuit();
    }
}
