/*
 * Checks how tween sequences order, time, nest, loop and restart their items, and which items or
 * changes they refuse. The playback tests build a sequence on the game clock of a headless host,
 * step the host by whole frames, then read the two floats the tweens write and the log the
 * callbacks fill. One step advances the game by 1/60 s, so an expected frame number is a time in
 * seconds multiplied by 60. The refusal tests need no host and drive a bare clock.
 */
namespace Engine.Tests.Animation;

public class TweenSequenceTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private float _a;
    private float _b;

    private TweenClock Game => _host.World.Tweens().Game;

    [Fact]
    public void CallbacksAndTweensRunInOrderAtTheirFrames()
    {
        var sequence = BuildTimeline();
        sequence.Play();

        _host.Step(60);

        Assert.Equal(
            ["begin@1", "a-start@1", "b-start@1", "insert@6", "b-end@15", "a-end@30", "mid@30", "end@45", "sequence-end@45"],
            _log);
        Assert.Equal(1f, _a);
        Assert.Equal(1f, _b);
        Assert.False(sequence.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CompletingASequenceRunsTheSkippedCallbacksInTimeOrderOrNone(bool withCallbacks)
    {
        var sequence = BuildTimeline();
        sequence.Play();

        sequence.Complete(withCallbacks);

        string[] all = ["begin@0", "a-start@0", "b-start@0", "insert@0", "b-end@0", "a-end@0", "mid@0", "end@0", "sequence-end@0"];
        Assert.Equal(withCallbacks ? all : [], _log);
        Assert.Equal(1f, _a);
        Assert.Equal(1f, _b);
    }

    [Fact]
    public void NestedTweensAreDrivenByTheirSequence()
    {
        var inner = Game.CreateSequence();
        // The prepended interval shifts the tween to 0.25-0.5 s, which makes inner 0.5 s long. In
        // outer, _b therefore moves from 0.5 to 0.75 s, and the three steps of 15 frames stop at
        // those boundaries.
        inner.Append(Linear(() => _a, v => _a = v, 1f, 0.25f)).PrependInterval(0.25f);
        var outer = Game.CreateSequence();
        outer.Append(inner).Append(Linear(() => _b, v => _b = v, 1f, 0.25f));
        Assert.Equal(1, Game.Count); // only the outer sequence is ticked by the clock
        Assert.Throws<InvalidOperationException>(() => inner.Play());

        outer.Play();
        _host.Step(15);
        Assert.Equal(0f, _a, 1e-4f);
        _host.Step(15);
        Assert.Equal(1f, _a);
        Assert.Equal(0f, _b, 1e-4f);
        _host.Step(15);
        Assert.Equal(1f, _b);
        Assert.False(inner.IsActive, "killed with its sequence");
    }

    [Fact]
    public void RestartingLoopsRewindTheChildrenAndRefireCallbacks()
    {
        var sequence = Game.CreateSequence();
        sequence.AppendCallback(() => _log.Add($"cb@{_host.Frame}"))
            .Append(Linear(() => _a, v => _a = v, 1f, 0.25f));
        sequence.Loops = 2;
        sequence.Play();

        _host.Step(16);

        Assert.Equal(["cb@1", "cb@15"], _log); // the second loop begins at 0.25 s, reached at frame 15
        // One frame is 1/60 s of a 0.25 s tween, so 1/15 of the way from 0 to 1. Had the second
        // loop taken its start from the current value, 1, the result would be 1.
        Assert.Equal(1 / 15f, _a, 1e-4f); // one frame into the second loop, from the first start
    }

    [Fact]
    public void RestartShowsTheEarliestStartOfAValueSeveralItemsMove()
    {
        var sequence = Game.CreateSequence();
        sequence.Append(Linear(() => _a, v => _a = v, 1f, 0.25f))
            .Append(Linear(() => _a, v => _a = v, 2f, 0.25f));
        // Keeps the finished sequence alive so that Restart can still use it.
        sequence.AutoKill = false;
        sequence.Play();
        _host.Step(30);
        Assert.Equal(2f, _a);

        sequence.Restart();

        // The tweens move _a from 0 to 1 and then from 1 to 2, so a rewind that finished on the
        // second one's start would show 1.
        Assert.Equal(0f, _a);
        _host.Step(15);
        Assert.Equal(1f, _a, 1e-4f);
    }

    public static TheoryData<string, Action<TweenClock>> BadBuilds => new()
    {
        { "a playing tween", c => c.CreateSequence().Append(Playing(c)) },
        { "endless loops", c => c.CreateSequence().Append(Endless(c)) },
        { "a tween of another sequence", c => { var t = Stopped(c); c.CreateSequence().Append(t); c.CreateSequence().Append(t); } },
        { "itself", c => { var s = c.CreateSequence(); s.Append(s); } },
    };

    [Theory]
    [MemberData(nameof(BadBuilds))]
    public void ASequenceRefusesTweensItCannotDrive(string what, Action<TweenClock> build)
    {
        var e = Assert.Throws<ArgumentException>(() => build(new TweenClock()));
        Assert.False(string.IsNullOrEmpty(e.Message), what);
    }

    [Fact]
    public void ASequenceCannotChangeOnceItStarted()
    {
        var clock = new TweenClock();
        var sequence = clock.CreateSequence().AppendInterval(1f);
        sequence.Play();
        // Only 0.1 s of the 1 s interval has passed, so the sequence is refused as started, not as
        // finished.
        clock.Tick(0.1f);

        Assert.Throws<InvalidOperationException>(() => sequence.AppendCallback(() => { }));
    }

    private TweenSequence BuildTimeline()
    {
        var a = Linear(() => _a, v => _a = v, 1f, 0.5f);
        a.OnStart = () => Log("a-start");
        a.OnComplete = () => Log("a-end");
        var b = Linear(() => _b, v => _b = v, 1f, 0.25f);
        b.OnStart = () => Log("b-start");
        b.OnComplete = () => Log("b-end");
        // Join starts b together with a at 0 s. "mid" then sits at 0.5 s and "end" at 0.75 s,
        // because InsertCallback takes an absolute time and does not move the point where the next
        // item is appended.
        var sequence = Game.CreateSequence()
            .AppendCallback(() => Log("begin"))
            .Append(a)
            .Join(b)
            .AppendCallback(() => Log("mid"))
            .AppendInterval(0.25f)
            .InsertCallback(0.1f, () => Log("insert"))
            .AppendCallback(() => Log("end"));
        sequence.OnComplete = () => Log("sequence-end");
        return sequence;
    }

    private void Log(string what) => _log.Add($"{what}@{_host.Frame}");

    private ValueTween<float> Linear(Func<float> get, Action<float> set, float end, float duration)
    {
        var tween = Game.Animate(get, set, end, duration);
        // With linear easing the value equals the elapsed fraction of the duration, which the
        // expected 1/15 in the loop test relies on.
        tween.Ease = Ease.Linear;
        return tween;
    }

    private static ValueTween<float> Stopped(TweenClock c) => c.Animate(() => 0f, _ => { }, 1f, 1f);

    private static ValueTween<float> Playing(TweenClock c)
    {
        var t = Stopped(c);
        t.Play();
        return t;
    }

    private static ValueTween<float> Endless(TweenClock c)
    {
        var t = Stopped(c);
        t.Loops = -1;
        return t;
    }
}
