/*
 * Exercises the pool of tap effects and the title's tap screen through the running game core. The
 * manager hands out its instances in turn, either on a pointer press or through ExecTapEffect, and
 * starting again at the first after the last. An instance is active while its effect runs and goes
 * back to its Wait state when it is hidden. Timing is counted in host frames, 120 of them making
 * two seconds.
 */
using System.Numerics;
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>Tap effects: one pooled instance per touch in turn, shown two seconds, and the title's tap screen.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TapEffectManagerTests : IDisposable
{
    private readonly UiGameFixture _ui = new(windowCanvas: false);

    public void Dispose() => _ui.Dispose();

    private TapEffectManager Taps => Game.Core.tapEffectManager;

    /// <summary>
    /// Lists the instances in pool order, which is also the order of their turns; each handle must
    /// already have its entity.
    /// </summary>
    private List<TapEffect> Instances() => Taps.tapEffectPool.Select(h => h!.entity!).ToList();

    [Fact]
    public void ATouchShowsTheNextInstanceAtTheTouchedWorldPointForTwoSeconds()
    {
        Assert.True(Taps.state.IsState((int)TapEffectManager.State.Ready));
        var instances = Instances();
        Assert.Equal(TapEffectManager.PoolSize, instances.Count);
        Assert.All(instances, i => Assert.False(i.Owner.ActiveSelf));

        var point = new Vector2(300f, 200f);
        _ui.Host.PointerDown(point);
        _ui.Host.Step();
        var tapped = _ui.Host.Frame;
        var shown = instances[0];
        // The touch is in screen coordinates, so the expected place is worked out with the system
        // camera.
        var expected = Game.Core.systemCamera.ScreenToWorldPoint(new Vector3(point, 0f));
        Assert.True(shown.Owner.ActiveSelf);
        Assert.Equal(expected.X, shown.Owner.Position.X, 3);
        Assert.Equal(expected.Y, shown.Owner.Position.Y, 3);
        Assert.True(shown.tapParticle!.IsPlaying);

        // Holding the pointer is not a new touch.
        _ui.Host.Step(10);
        Assert.False(instances[1].Owner.ActiveSelf);
        _ui.Host.PointerUp();
        _ui.Host.StepUntil(() => !shown.Owner.ActiveSelf, 140, "the effect to hide");
        // Two seconds are 120 frames, with two more allowed for the steps on which the effect
        // starts and hides.
        Assert.InRange(_ui.Host.Frame - tapped, 120, 122);
        Assert.True(shown.state.IsState((int)TapEffect.State.Wait));
    }

    [Fact]
    public void TheSeventeenthTapMovesTheFirstInstanceWithoutRestartingIt()
    {
        var instances = Instances();
        // One tap for each instance uses up the whole pool, so the next tap comes back to the
        // first.
        for (var i = 0; i < TapEffectManager.PoolSize; i++)
            Taps.ExecTapEffect(i, 0f, 0f);
        _ui.Host.Step(60);
        Taps.ExecTapEffect(50f, 60f, 70f);
        var first = instances[0];
        Assert.Equal(new Vector2(50f, 60f), new Vector2(first.Owner.Position.X, first.Owner.Position.Y));
        Assert.True(first.state.IsState((int)TapEffect.State.Action));
        // Two seconds after its first start it hides, not two seconds after the seventeenth tap.
        _ui.Host.Step(65);
        // 60 + 65 = 125 frames have passed since the first start, just over the 120. A restart at
        // the later tap would have kept it visible until about frame 180.
        Assert.False(first.Owner.ActiveSelf);
    }

    [Fact]
    public void AnInstanceHiddenFromOutsideIsReadyForItsNextTurn()
    {
        var first = Instances()[0];
        Taps.ExecTapEffect(0f, 0f, 0f);
        _ui.Host.Step(5);
        first.Owner.SetActive(false);
        // Deactivating the object returns it to Wait without a host step.
        Assert.True(first.state.IsState((int)TapEffect.State.Wait));
        // Starts at 1 because the first instance has had its turn; the tap after the loop is its
        // second.
        for (var i = 1; i < TapEffectManager.PoolSize; i++)
            Taps.ExecTapEffect(0f, 0f, 0f);
        Taps.ExecTapEffect(0f, 0f, 0f);
        _ui.Host.Step();
        Assert.True(first.Owner.ActiveSelf);
        Assert.True(first.tapParticle!.IsPlaying);
    }

    [Fact]
    public void TheTapScreenOpensItsTitleMenuAndIsSelectedOnceByTheFirstPress()
    {
        var screen = (TapScreenController)_ui.Windows.CreateWindowInstance(UIWindowType.TapScreen);
        screen.Setup();
        _ui.StepUntilIdle(screen);
        Assert.NotNull(screen.titleMenuController);
        var taps = 0;
        screen.window.entity!.onPressScreen.Add(() => taps++);

        _ui.Host.PointerDown(new Vector2(1000f, 100f));
        _ui.Host.Step();
        _ui.Host.PointerUp();
        _ui.Host.Step(2);

        // One press and release over several steps reports a single tap.
        Assert.Equal(1, taps);
        Assert.Equal(UISelectController<TapScreenWindow>.UIResult.Select, screen.uiResult);
    }
}
