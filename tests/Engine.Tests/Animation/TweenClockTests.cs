/*
 * Covers which clock moves a tween and what happens when tweens are killed, created, orphaned or
 * throw while a clock ticks. The world's tween system offers a Game clock on scaled time and an
 * Unscaled one, both advanced by the host's steps, while a clock made by CreateClock or
 * constructed directly waits for its owner to call Tick. Tweens write to the fields _x and _y, and
 * Linear makes their values equal to the elapsed share of the duration.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public class TweenClockTests
{
    private readonly HeadlessHost _host = new();
    private float _x;
    private float _y;

    private World World => _host.World;

    [Fact]
    public void TweensOnAnOwnerClockMoveOnlyWhenItIsTicked()
    {
        var battle = World.Tweens().CreateClock();
        var tween = Linear(battle, () => _x, v => _x = v, 1f, 1f);
        tween.Play();

        // Half a second of host frames must not reach this clock.
        _host.Step(30);
        Assert.Equal(0f, _x);

        battle.Tick(0.25f);
        Assert.Equal(0.25f, _x, 1e-5f);
    }

    [Fact]
    public void UnscaledTweensMoveWhileTheTimeScaleIsZero()
    {
        World.Time.TimeScale = 0f;
        Linear(World.Tweens().Game, () => _x, v => _x = v, 1f, 1f).Play();
        Linear(World.Tweens().Unscaled, () => _y, v => _y = v, 1f, 1f).Play();

        _host.Step(30);

        Assert.Equal(0f, _x);
        // Thirty frames are 0.5 s of real time, half of the one-second tween.
        Assert.Equal(0.5f, _y, 1e-4f);
    }

    [Fact]
    public void TweensMadeOrKilledDuringATickAreSafe()
    {
        var clock = World.Tweens().Game;
        ValueTween<float>? late = null;
        var victim = Linear(clock, () => _y, v => _y = v, 1f, 1f);
        var killer = Linear(clock, () => _x, v => _x = v, 1f, 1f);
        killer.OnUpdate = () =>
        {
            // The callback acts once; the captured variable doubles as the flag that it has run.
            if (late != null)
                return;
            victim.Kill();
            killer.Kill();
            late = Linear(clock, () => _y, v => _y = v, -1f, 0.5f);
            late.Play();
        };
        // Order matters: the victim is played first and so moves before the killer in the tick
        // where it is killed.
        victim.Play();
        killer.Play();

        _host.Step();
        var yAfterKill = _y;
        Assert.False(victim.IsActive);
        Assert.False(killer.IsActive);
        // The new tween lasts 0.5 s, exactly these 30 frames, and runs from 1/60 to -1.
        _host.Step(30);

        // The new tween writes to _y too, so this value also shows that it did not move in the
        // tick that created it.
        Assert.Equal(1 / 60f, yAfterKill, 1e-5f); // the victim moved once, before the killer ran
        Assert.Equal(-1f, _y); // the tween made mid-tick played through
        // Killed and finished tweens alike have left the clock.
        Assert.Equal(0, clock.Count);
    }

    [Fact]
    public void KillingATargetsTweensReachesPausedOnesAndSparesOthers()
    {
        var a = World.CreateObject("a");
        var b = World.CreateObject("b");
        var move = a.MoveTo(new Vector3(4f, 0f, 0f), 1f);
        var scale = a.ScaleTo(new Vector3(2f), 1f);
        var other = b.MoveLocalTo(new Vector3(0f, 4f, 0f), 1f);
        move.Play();
        other.Play();

        // The scale tween was never played, yet it counts among the two killed, and complete: true
        // puts both values at their ends at once.
        var killed = World.Tweens().KillTweensOf(a, complete: true);
        _host.Step(60);

        Assert.Equal(2, killed);
        Assert.False(move.IsActive || scale.IsActive);
        Assert.Equal(new Vector3(4f, 0f, 0f), a.Position);
        Assert.Equal(new Vector3(2f), a.LocalScale);
        // The tween on the other object runs its full second untouched.
        Assert.Equal(new Vector3(0f, 4f, 0f), b.LocalPosition);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTween()
    {
        var obj = World.CreateObject("gone");
        var move = obj.MoveTo(Vector3.One, 1f);
        move.Play();
        // The tween is under way before its target disappears.
        _host.Step(5);

        World.Destroy(obj);
        _host.Step(2);

        Assert.False(move.IsActive);
    }

    [Fact]
    public void AThrowingTweenIsKilledAndReportedWhileTheOthersPlayOn()
    {
        // The host collects errors in Errors here and does not let them end the test.
        _host.ThrowOnError = false;
        var bad = Linear(World.Tweens().Game, () => _x, v => _x = v, 1f, 1f);
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        bad.Play();
        Linear(World.Tweens().Game, () => _y, v => _y = v, 1f, 0.5f).Play();

        _host.Step(30);

        Assert.False(bad.IsActive);
        // One error over 30 frames shows that the tween was killed at its first throw.
        Assert.Single(_host.Errors);
        Assert.Equal(1f, _y);
    }

    [Fact]
    public void AClockWithoutAnErrorHandlerRethrowsAfterTheOthersMoved()
    {
        // This clock is built outside a world and has no handler for errors, so Tick itself has to
        // throw.
        var clock = new TweenClock();
        var bad = Linear(clock, () => _x, v => _x = v, 1f, 1f);
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        bad.Play();
        Linear(clock, () => _y, v => _y = v, 1f, 1f).Play();

        Assert.Throws<InvalidOperationException>(() => clock.Tick(0.5f));

        // The throwing tween was played first, so the other one moved after the failure: the
        // exception is held until the tick is done.
        Assert.Equal(0.5f, _y, 1e-5f);
        Assert.False(bad.IsActive);
    }

    [Fact]
    public void TheWorldHasOneTweenSystem()
    {
        Assert.Same(World.Tweens(), World.Tweens());
        // The extension and the lookup by type must lead to the same instance, or tweens would be
        // spread over clocks that do not know each other.
        Assert.Same(World.Tweens(), World.GetSystem<TweenSystem>());
    }

    private static ValueTween<float> Linear(TweenClock clock, Func<float> get, Action<float> set, float end, float duration)
    {
        // The tween is returned unplayed, so callers can still change its settings. The ease is
        // set because the default one is not linear.
        var tween = clock.Animate(get, set, end, duration);
        tween.Ease = Ease.Linear;
        return tween;
    }
}
