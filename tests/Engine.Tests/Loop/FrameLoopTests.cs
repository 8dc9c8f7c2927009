namespace Engine.Tests.Loop;

public class FrameLoopTests
{
    [Fact]
    public void ClockSumsSteppedFramesAndScalesGameTime()
    {
        var host = new HeadlessHost();
        var clock = host.World.Time;
        host.Step(60);
        clock.TimeScale = 0f;
        host.Step(30);

        Assert.Equal(90, clock.FrameCount);
        Assert.Equal(1f, clock.Time, 4);
        Assert.Equal(1.5f, clock.UnscaledTime, 4);
        Assert.Equal(1.5f, clock.RealtimeSinceStartup, 4);
        Assert.Equal(0f, clock.DeltaTime);
        Assert.Equal(1f / 60f, clock.UnscaledDeltaTime, 6);
    }

    [Fact]
    public void ApplicationNoticesReachEnabledComponentsOnly()
    {
        var host = new HeadlessHost();
        var on = host.World.CreateObject("on").AddComponent<Listener>();
        var off = host.World.CreateObject("off").AddComponent<Listener>();
        off.Enabled = false;

        host.World.NotifyPause(true);
        host.World.NotifyFocus(false);
        host.World.NotifyQuit();
        host.World.NotifyQuit();

        Assert.Equal(["pause:True", "focus:False", "quit"], on.Log);
        Assert.Empty(off.Log);
    }

    [Fact]
    public void PointerPhasesFollowPressAndRelease()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        var phases = new List<PointerPhase>();

        host.PointerDown(new(10, 10));
        host.Step();
        phases.Add(input.Phase);
        host.Step();
        phases.Add(input.Phase);
        host.PointerMove(new(20, 10));
        host.Step();
        phases.Add(input.Phase);
        host.PointerUp();
        host.Step();
        phases.Add(input.Phase);
        host.Step();
        phases.Add(input.Phase);

        Assert.Equal([PointerPhase.Began, PointerPhase.Stationary, PointerPhase.Moved, PointerPhase.Ended, PointerPhase.None], phases);
        Assert.Equal(new System.Numerics.Vector2(10, 10), input.PressPosition);
    }

    private sealed class Listener : Component, IApplicationEvents
    {
        public List<string> Log { get; } = [];

        public void OnApplicationPause(bool paused) => Log.Add($"pause:{paused}");

        public void OnApplicationFocus(bool focused) => Log.Add($"focus:{focused}");

        public void OnApplicationQuit() => Log.Add("quit");
    }
}
