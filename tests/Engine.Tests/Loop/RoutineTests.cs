using System.Collections;

namespace Engine.Tests.Loop;

public class RoutineTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    private World World => _host.World;

    [Fact]
    public void NestedRoutinesRunDepthFirstAndHandBackInTheSameFrame()
    {
        IEnumerator Inner()
        {
            _log.Add($"inner@{_host.Frame}");
            yield return null;
            _log.Add($"inner-end@{_host.Frame}");
        }
        IEnumerator Outer()
        {
            _log.Add($"outer@{_host.Frame}");
            yield return Inner();
            _log.Add($"outer-end@{_host.Frame}");
        }

        var r = World.Routines.Start(Outer());
        _host.Step(3);

        Assert.Equal(["outer@0", "inner@0", "inner-end@1", "outer-end@1"], _log);
        Assert.True(r.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineStoppedFromItsOwnStepEndsQuietly(bool yieldsAfterStopping)
    {
        Routine? self = null;
        IEnumerator Body()
        {
            yield return null;
            _log.Add("step");
            self!.Stop();
            if (yieldsAfterStopping)
                yield return null;
            _log.Add("after stop");
        }

        self = World.Routines.Start(Body());
        _host.Step(3);

        // The step that stops it runs to its next yield; nothing after that yield ever runs.
        Assert.Equal(yieldsAfterStopping ? ["step"] : ["step", "after stop"], _log);
        Assert.True(self.IsDone);
        Assert.Null(self.Fault);
    }

    [Fact]
    public void GameSecondsFollowTheTimeScaleAndRealSecondsDoNot()
    {
        World.Time.TimeScale = 0.5f;
        var game = World.Routines.Start(Body(Wait.Seconds(1f)));
        var real = World.Routines.Start(Body(Wait.RealSeconds(1f)));

        _host.Step(61);
        Assert.True(real.IsDone);
        Assert.False(game.IsDone);
        _host.Step(60);
        Assert.True(game.IsDone);

        static IEnumerator Body(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void WaitsOnAnOperationUntilItFinishes()
    {
        var op = new TestOperation();
        var r = World.Routines.Start(Body());
        _host.Step(5);
        Assert.False(r.IsDone);
        op.Done();
        _host.Step();
        Assert.True(r.IsDone);

        IEnumerator Body()
        {
            yield return op;
        }
    }

    [Fact]
    public void StoppedOrOwnerlessRoutinesEnd()
    {
        var owner = World.CreateObject("owner");
        var steps = 0;
        var owned = World.Routines.Start(Forever(), owner);
        var stopped = World.Routines.Start(Forever());
        _host.Step(2);

        stopped.Stop();
        owner.Destroy();
        _host.Step(3);
        var after = steps;
        _host.Step(3);

        Assert.Equal(after, steps);
        Assert.True(owned.IsDone);
        Assert.Equal(0, World.Routines.Count);

        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public async Task WorkerResultsComeBackOnTheMainThreadAtTheNextFrame()
    {
        int? seenOn = null;
        var task = World.MainThread.RunOnWorker(() => 42, v => seenOn = v == 42 ? Environment.CurrentManagedThreadId : -1);
        await task.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Null(seenOn);
        var mainThread = Environment.CurrentManagedThreadId;
        _host.Step();
        Assert.Equal(mainThread, seenOn);
    }

    // A task the game polls (an answer decoded off the main thread) holds a headless step as a worker does,
    // so the frame that sees it done is the same on any machine.
    [Fact]
    public void APolledWorkerTaskCountsAsRunningUntilItEndsAndAStepWaitsForIt()
    {
        using var gate = new ManualResetEventSlim();
        var task = World.MainThread.RunCounted(() =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            Thread.Sleep(50);
            return 7;
        });
        Assert.Equal(1, World.MainThread.RunningWorkers);
        Assert.False(World.MainThread.WaitForWorkers(TimeSpan.FromMilliseconds(20)));

        gate.Set();
        _host.Step();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(7, task.Result);
        Assert.Equal(0, World.MainThread.RunningWorkers);
    }

    private sealed class TestOperation : AsyncOperation
    {
        public void Done() => Finish();
    }
}
