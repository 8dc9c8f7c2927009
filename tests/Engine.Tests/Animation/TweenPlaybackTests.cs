/*
 * Follows single tweens through their life on the world's Game clock: waiting, delay, start,
 * loops, completion, restart and kill. Linear creates an unplayed tween on the field _x, and
 * Record attaches callbacks that write to _log. The host steps 1/60 s, so 30 frames are half a
 * second and the expected values are plain fractions of the duration. Many tests change settings
 * between creating the tween and calling Play. The last tests cover integer and colour values and
 * the refusal of bad settings.
 */
namespace Engine.Tests.Animation;

public class TweenPlaybackTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private float _x;

    private TweenClock Game => _host.World.Tweens().Game;

    [Fact]
    public void NothingMovesUntilPlayIsCalled()
    {
        var tween = Linear(1f, 0.5f);
        _host.Step(20);
        Assert.Equal(0f, _x);
        Assert.False(tween.IsPlaying);
        // An unplayed tween is active, meaning it still belongs to its clock, though it is not
        // playing.
        Assert.True(tween.IsActive);

        tween.Play();
        _host.Step(15);
        // The 20 frames before Play do not count: 15 frames are 0.25 s of 0.5 s.
        Assert.Equal(0.5f, _x, 1e-4f);
    }

    [Fact]
    public void StartIsReadWhenMotionBeginsAfterTheDelay()
    {
        var tween = Linear(1f, 0.5f);
        tween.Delay = 0.25f;
        tween.Play();
        // Ten of the delay's 15 frames pass, so the change below still falls within the delay.
        _host.Step(10);
        _x = 0.5f; // changed during the delay: this is the start the tween must use

        // Five frames use up the delay and 15 make half of the motion, from 0.5 to 1, which gives
        // 0.75.
        _host.Step(5 + 15);
        Assert.Equal(0.75f, _x, 1e-4f);
        Assert.Equal(0.5f, tween.StartValue);
    }

    [Fact]
    public void RelativeEndIsAddedToTheCapturedStart()
    {
        _x = 2f;
        var tween = Linear(3f, 0.5f);
        tween.IsRelative = true;
        tween.Play();
        // With the start read as 5, the end is 5 + 3 = 8 and halfway is 6.5. A start read at Play
        // would have given 3.5.
        _x = 5f; // before the first step: still counts as the start

        _host.Step(15);
        Assert.Equal(6.5f, _x, 1e-4f);
        _host.Step(15);
        Assert.Equal(8f, _x);
    }

    [Fact]
    public void KillWithoutCompletingLeavesTheValueWhereItIs()
    {
        var tween = Linear(1f, 1f);
        Record(tween);
        tween.Play();
        _host.Step(15);
        var halfway = _x;

        tween.Kill();
        _host.Step(60);

        Assert.Equal(halfway, _x);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Game.Count);
        Assert.DoesNotContain("complete", _log);
        // The kill callback runs even without completion and is the last one heard.
        Assert.Equal("kill", _log[^1]);
        tween.Play(); // inert once killed
        _host.Step();
        Assert.Equal(halfway, _x);
    }

    [Theory]
    [InlineData(true, new[] { "start", "update", "step", "complete", "kill" })]
    [InlineData(false, new[] { "kill" })]
    public void CompleteJumpsToTheEndWithOrWithoutCallbacks(bool withCallbacks, string[] expected)
    {
        var tween = Linear(4f, 1f);
        Record(tween);
        tween.Play();

        // No step has run, so the tween has not started yet. With callbacks, completing has to
        // raise the skipped ones in their usual order; without them, the kill is still reported
        // because auto-kill removes the tween.
        tween.Complete(withCallbacks);

        Assert.Equal(4f, _x);
        Assert.Equal(expected, _log);
        Assert.False(tween.IsActive, "auto-kill follows the completion");
    }

    /// <summary>
    /// A loop is 30 frames. Frame 40 is 10 frames into the second loop: a third of the way for
    /// Restart, and 1 - 1/3 for Yoyo, which is on its way back. Frame 75 is halfway through the
    /// third loop, where both modes run forwards.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 40, 1 / 3f)]
    [InlineData(LoopMode.Yoyo, 40, 2 / 3f)]
    [InlineData(LoopMode.Yoyo, 55, 1 / 6f)]
    [InlineData(LoopMode.Restart, 75, 0.5f)]
    [InlineData(LoopMode.Yoyo, 75, 0.5f)]
    public void LoopsRestartOrSwingBack(LoopMode mode, int frames, float expected)
    {
        var tween = Linear(1f, 0.5f);
        tween.Loops = 3;
        tween.LoopMode = mode;
        tween.Play();

        _host.Step(frames);

        Assert.Equal(expected, _x, 1e-4f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 3, 1f)]
    [InlineData(LoopMode.Yoyo, 2, 0f)]
    public void EachLoopEndsWithAStepAndTheLastWithCompletion(LoopMode mode, int loops, float end)
    {
        var tween = Linear(1f, 0.5f);
        tween.Loops = loops;
        tween.LoopMode = mode;
        tween.OnStepComplete = () => _log.Add($"step@{_host.Frame}");
        tween.OnComplete = () => _log.Add($"complete@{_host.Frame}");
        tween.Play();

        // This runs past the longest case of 90 frames, so a callback raised after the end would
        // show in the log.
        _host.Step(100);

        // The last loop raises its step and then the completion in the same frame.
        var expected = Enumerable.Range(1, loops).Select(k => $"step@{30 * k}").Append($"complete@{30 * loops}");
        Assert.Equal(expected, _log);
        // Two Yoyo loops end where the tween began, at 0, and not at its end value.
        Assert.Equal(end, _x);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void RestartReplaysTheCapturedStartUnlessAskedToReadItAgain(bool recapture, float end)
    {
        var tween = Linear(1f, 0.5f);
        tween.IsRelative = true;
        // Without this the tween would be killed on completion and could not be restarted.
        tween.AutoKill = false;
        tween.OnStart = () => _log.Add("start");
        tween.Play();
        _host.Step(30);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive, "auto-kill is off");
        tween.Play(); // a finished tween needs a restart
        Assert.False(tween.IsPlaying);

        // The tween is relative, so the captured start decides the end: replaying from 0 ends at 1
        // again, while reading the current value 1 as the start ends at 2.
        tween.Restart(recapture);
        if (!recapture)
            Assert.Equal(0f, _x); // rewound at once
        _host.Step(30);

        Assert.Equal(end, _x);
        // A restart counts as a new start, with or without reading the value again.
        Assert.Equal(["start", "start"], _log);
    }

    [Fact]
    public void PauseHoldsTheValueAndPlayResumes()
    {
        var tween = Linear(1f, 1f);
        tween.Play();
        _host.Step(15);
        tween.Pause();
        _host.Step(30);
        // The 30 paused frames add nothing, neither to the value nor to Elapsed.
        Assert.Equal(0.25f, _x, 1e-4f);
        Assert.Equal(0.25f, tween.Elapsed, 1e-4f);

        tween.Play();
        _host.Step(15);
        Assert.Equal(0.5f, _x, 1e-4f);
    }

    /// <summary>
    /// The tweens last 1 s, so the seconds are also the share of the way: 10 moving to 0 for 0.25 s
    /// is 7.5 and rounds to 8. Cutting off the fraction would give 1, -1 and 7.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5, 2)] // 1.5 rounds away from zero
    [InlineData(0, -3, 0.5, -2)]
    [InlineData(10, 0, 0.25, 8)] // 7.5
    public void IntegerTweensRoundToTheNearest(int from, int to, float seconds, int expected)
    {
        var value = from;
        var tween = Game.Animate(() => value, v => value = v, to, 1f);
        tween.Ease = Ease.Linear;
        tween.Play();

        _host.Step((int)(seconds * 60));

        Assert.Equal(expected, value);
    }

    [Fact]
    public void ColourTweensMoveEveryChannel()
    {
        var colour = new Color(1f, 1f, 1f, 1f);
        var tween = Game.Animate(() => colour, v => colour = v, new Color(0f, 0.5f, 1f, 0f), 0.5f);
        tween.Ease = Ease.Linear;
        tween.Play();

        // Halfway, green is between 1 and 0.5 at 0.75, and blue stays at 1 because both ends
        // agree.
        _host.Step(15);

        Assert.Equal(0.5f, colour.R, 1e-4f);
        Assert.Equal(0.75f, colour.G, 1e-4f);
        Assert.Equal(1f, colour.B, 1e-4f);
        Assert.Equal(0.5f, colour.A, 1e-4f);
    }

    /// <summary>
    /// Each row holds a label and an action, so the faulty call runs inside the assertion and not
    /// while the table is built.
    /// </summary>
    public static TheoryData<string, Action<TweenClock>> BadSettings => new()
    {
        { "negative duration", c => c.Animate(() => 0f, _ => { }, 1f, -1f) },
        { "NaN duration", c => c.Animate(() => 0f, _ => { }, 1f, float.NaN) },
        { "zero loops", c => c.Animate(() => 0f, _ => { }, 1f, 1f).Loops = 0 },
        { "negative delay", c => c.Animate(() => 0f, _ => { }, 1f, 1f).Delay = -0.1f },
        { "randomness past 180", c => c.Shake(() => default, _ => { }, 1f, 1f, randomness: 200f) },
        { "elasticity past 1", c => c.Punch(() => default, _ => { }, default, 1f, elasticity: 1.5f) },
        { "negative tick", c => c.Tick(-0.1f) },
        { "negative interval", c => c.CreateSequence().AppendInterval(-1f) },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void BadSettingsAreRefusedWithAClearError(string what, Action<TweenClock> act)
    {
        // Settings are checked when they are given, so no tween here has to be played to fail. The
        // label serves to name the row if the message is empty.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => act(new TweenClock()));
        Assert.False(string.IsNullOrEmpty(e.Message), what);
    }

    private ValueTween<float> Linear(float end, float duration)
    {
        // The getter reads _x when the tween asks for its start, which lets tests change the field
        // after this call.
        var tween = Game.Animate(() => _x, v => _x = v, end, duration);
        tween.Ease = Ease.Linear;
        return tween;
    }

    private void Record(Tween tween)
    {
        tween.OnStart = () => _log.Add("start");
        tween.OnUpdate = () =>
        {
            // Updates in a row are logged once, so the expected lists do not depend on how many
            // frames were stepped.
            if (_log.Count == 0 || _log[^1] != "update")
                _log.Add("update");
        };
        tween.OnStepComplete = () => _log.Add("step");
        tween.OnComplete = () => _log.Add("complete");
        tween.OnKill = () => _log.Add("kill");
    }
}
