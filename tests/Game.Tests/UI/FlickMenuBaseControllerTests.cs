/*
 * Runs a paged window against a small real animator. A turn first moves nextIndex and fires a
 * trigger; currentIndex follows only when the out-clip's event calls OnAnimationEventOut, and
 * OnChanged then reports the page. Plain Next, Prev and Set change just the target, while the
 * Select methods also start the animation and are refused while it runs. Tests therefore step
 * frames until the animator has left or regained its resting state, and the auto-turn tests count
 * game time at 60 frames a second.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The paged window: wrap-around turns, the out-animation handshake, and the auto-turn timer.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FlickMenuBaseControllerTests
{
    /// <summary>
    /// Records the pages reported as shown, in order, so a test can see skipped or repeated pages.
    /// </summary>
    private sealed class PagedWindow : FlickMenuBaseController
    {
        public List<int> Changed { get; } = [];

        public override void OnChanged(int index) => Changed.Add(index);
    }

    private readonly HeadlessHost _host = new();
    private readonly PagedWindow _window;
    private readonly Animator _animator;

    public FlickMenuBaseControllerTests()
    {
        var obj = _host.World.CreateObject("pages");
        _animator = obj.AddComponent<Animator>();
        _animator.Controller = AnimatorController.FromDocument(PageArea());
        _window = obj.AddComponent<PagedWindow>();
        _window.m_TargetAnimator = _animator;
        // One frame lets the animator enter its resting state, which the Select methods require.
        _host.Step();
    }

    /// <summary>Rests in "idle"; either trigger plays a short out-clip that shows the next page, then rests again.</summary>
    private static AnimatorControllerDocument PageArea() => new()
    {
        Parameters =
        [
            new() { Name = "move_left", Kind = AnimatorParameterKind.Trigger },
            new() { Name = "move_right", Kind = AnimatorParameterKind.Trigger },
        ],
        DefaultState = "idle",
        States = [new() { Name = "idle", Clip = "idle" }, new() { Name = "out_l", Clip = "out" }, new() { Name = "out_r", Clip = "out" }],
        Transitions =
        [
            new() { From = "idle", To = "out_l", Conditions = [new() { Parameter = "move_left", Mode = AnimatorConditionMode.If }] },
            new() { From = "idle", To = "out_r", Conditions = [new() { Parameter = "move_right", Mode = AnimatorConditionMode.If }] },
            new() { From = "out_l", To = "idle", ExitTime = 1f },
            new() { From = "out_r", To = "idle", ExitTime = 1f },
        ],
        Clips =
        [
            new() { Name = "idle", Loop = true, Length = 1f },
            new() { Name = "out", Length = 0.1f, Events = [new() { Time = 0.05f, Method = nameof(FlickMenuBaseController.OnAnimationEventOut) }] },
        ],
    };

    [Fact]
    public void PagesWrapAroundAndSetKeepsTheDirectionWhenNothingChanges()
    {
        // Setup takes the page count and then the first page, and reports that page at once
        // without an animation.
        _window.Setup(new FlickMenuConfig(false, 0f), 3, 2);
        Assert.Equal([2], _window.Changed);

        // From 2, the last of three pages, the target wraps to 0. The two Prev calls then go 0 to
        // 2 to 1.
        _window.Next();
        Assert.Equal((0, FlickMenuBaseController.FlickDirection.Right), (_window.nextIndex, _window.flickDirection));
        _window.Prev();
        _window.Prev();
        Assert.Equal((1, FlickMenuBaseController.FlickDirection.Left), (_window.nextIndex, _window.flickDirection));

        // Setting the page that is already the target leaves the direction alone; a higher index
        // turns it to Right.
        _window.Set(1);
        Assert.Equal(FlickMenuBaseController.FlickDirection.Left, _window.flickDirection);
        _window.Set(2);
        Assert.Equal((2, FlickMenuBaseController.FlickDirection.Right), (_window.nextIndex, _window.flickDirection));
        Assert.Equal(2, _window.currentIndex); // nothing is shown before the out-animation says so
    }

    [Theory]
    [InlineData(true, "out_l", 1)]  // forward fires "move_left"
    [InlineData(false, "out_r", 2)] // backward fires "move_right"
    public void ATurnPlaysTheOutAnimationWhichShowsThePage(bool forward, string outState, int shown)
    {
        _window.Setup(new FlickMenuConfig(false, 0f), 3, 0);
        if (forward)
            _window.SelectNext();
        else
            _window.SelectPrev();

        _host.StepUntil(() => !_window.IsEnableChangeAnime(), 10, "the out-animation");
        Assert.True(_animator.GetCurrentStateInfo().IsName(outState));
        // The clip has begun, but its event comes at 0.05 s of 0.1 s, so the old page is still the
        // current one.
        Assert.Equal(0, _window.currentIndex);
        _host.StepUntil(() => _window.currentIndex == shown, 60, "the page turn");
        // The page changes halfway through the clip, so the window needs some more frames before
        // it accepts another turn.
        _host.StepUntil(_window.IsEnableChangeAnime, 60, "the page area to rest");
        Assert.Equal([0, shown], _window.Changed);
    }

    [Fact]
    public void SelectTurnsAreIgnoredBeforeSetupAndWhileThePageAreaMoves()
    {
        // Before Setup there are no pages to turn, so both calls leave the target at 0.
        _window.SelectNext();
        _window.SelectIndex(2);
        Assert.Equal(0, _window.nextIndex);

        _window.Setup(new FlickMenuConfig(false, 0f), 4, 0);
        _window.SelectNext();
        _host.StepUntil(() => !_window.IsEnableChangeAnime(), 10, "the out-animation");
        _window.SelectNext();
        Assert.Equal(1, _window.nextIndex);
        // The target moves from 1 to 2 before the clip's event fires. The event shows whatever the
        // target is then, so page 1 is never reported.
        _window.Next(); // a plain turn while moving only moves the target
        _host.StepUntil(() => _window.Changed.Count > 1, 60, "the page turn");
        Assert.Equal([0, 2], _window.Changed);
    }

    [Fact]
    public void AutoTurnWaitsItsTimeInGameTimeAndAHandTurnStartsTheWaitOver()
    {
        _window.Setup(new FlickMenuConfig(true, 8f), 3, 0);
        _host.Step(60 * 7);
        _window.SelectNext();
        _host.StepUntil(() => _window.currentIndex == 1, 60, "the hand turn");
        // 14 s have passed in all but only about 7 since the hand turn, so an 8 s wait that
        // started over is still running. The next 120 frames are enough to finish it.
        _host.Step(60 * 7);
        Assert.Equal(1, _window.nextIndex); // 8 s since the start, but not since the turn
        _host.StepUntil(() => _window.currentIndex == 2, 120, "the auto turn");

        // Stopped game time stops the wait.
        _host.World.Time.TimeScale = 0f;
        // Ten seconds of frames would exceed the 8 s wait if it were measured in real time.
        _host.Step(60 * 10);
        Assert.Equal(2, _window.nextIndex);
        _host.World.Time.TimeScale = 1f;
    }

    [Fact]
    public void AutoTurnEndsWhenTheWindowIsHiddenAndComesBackOnlyWithTheNextSetup()
    {
        var config = new FlickMenuConfig(true, 1f);
        _window.Setup(config, 3, 0);
        // Hiding the window ends the routine and clears its handle, and showing it again does not
        // restart it: 3 s pass without a turn although the wait is 1 s.
        _window.Owner.SetActive(false);
        _window.Owner.SetActive(true);
        _host.Step(60 * 3);
        Assert.Equal((0, null), (_window.nextIndex, _window.autoTurnRoutine));

        _window.Setup(config, 3, 0);
        _host.StepUntil(() => _window.currentIndex == 1, 120, "the auto turn");
    }

    /// <summary>
    /// With zero pages there is no valid index to show or wrap to, so Setup throws instead of
    /// starting.
    /// </summary>
    [Fact]
    public void SetupNeedsAtLeastOnePage() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _window.Setup(new FlickMenuConfig(false, 0f), 0, 0));
}
