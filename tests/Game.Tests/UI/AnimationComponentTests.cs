/*
 * Checks the animation helpers of the UI on a headless host: name tables, window and item drivers,
 * delay sources, and decorations that run by themselves. The driver tests build an object with
 * Animated, add the driver to it, and step the host so that driver and animator advance together.
 * Results are read from the animator, the alpha group, the tween list or the texture offsets, so
 * most expected numbers depend on how many steps were taken.
 */
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>The animation name tables, the window and part drivers, the delay sources and the self-running decorations.</summary>
public sealed class AnimationComponentTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Puts the alpha components, the rect and a child named "window" in place before the animator
    /// gets its controller. Callers add their driver last, when all of these can already be found
    /// on the object.
    /// </summary>
    private (SceneObject Obj, Animator Animator) Animated(AnimatorControllerDocument document)
    {
        var obj = _host.World.CreateObject("animated");
        obj.AddComponent<UiGroup>();
        obj.AddComponent<UIGroupAlpha>();
        obj.AddComponent<UiRect>();
        _host.World.CreateObject("window").SetParent(obj, false);
        var animator = obj.AddComponent<Animator>();
        animator.Controller = AnimatorController.FromDocument(document);
        return (obj, animator);
    }

    [Fact]
    public void TheTablesHashEveryNameWithTheAnimatorsHash()
    {
        Assert.Equal(AnimatorHash.Of("Close"), GUIAnimeTriggerExtention.GetAnimeHash(GUIAnimeTrigger.Close));
        Assert.Equal(AnimatorHash.Of("Highlighted2"), GUIItemTriggerExtention.GetAnimeHash(GUIItemTrigger.Highlighted2));
        Assert.Equal(AnimatorHash.Of("Delay"), GUIItemParameterExtention.DelayAnimeHash);
        Assert.Equal(GUIType.YesNoDialog, GUITypeExtention.GetEnumByName("YesNoDialog"));
        Assert.Equal("SingleKill", GUIActiveTypeExtention.GetName(GUIActiveType.SingleKill));
        // These two pin the failures: a trigger value without a table entry and an unknown name
        // both throw, each with its own exception type, instead of giving a default.
        Assert.Throws<KeyNotFoundException>(() => GUIAnimeTriggerExtention.GetAnimeHash((GUIAnimeTrigger)2));
        Assert.Throws<ArgumentException>(() => GUIItemTriggerExtention.GetEnumByName("Selected"));
    }

    [Fact]
    public void AWindowDriverOpensToIdleAndItsCloseAnimationDestroysTheWindow()
    {
        var (obj, _) = Animated(UiAnimators.WindowPopup());
        var driver = obj.AddComponent<WindowAnimController>();
        // One step brings the driver to Stay, the state it must rest in before Open is called.
        _host.Step();
        Assert.Equal(WindowAnimController.State.Stay, driver.state);

        driver.Open();
        _host.StepUntil(driver.IsIdleAnimation, 60, "the open animation");
        var group = obj.GetComponent<UiGroup>()!;
        Assert.Equal(1f, group.Alpha);
        // Resting, the window keeps the alpha a screen gives it (hidden behind another window), frame after frame.
        group.SetActiveCanvasGroup(false);
        _host.Step(10);
        Assert.Equal(0f, group.Alpha);
        group.SetActiveCanvasGroup(true);
        driver.Close();
        // Close itself does not destroy the object at once; that happens when the closing
        // animation reaches its last event, hence the wait.
        _host.StepUntil(() => obj.IsDestroyed, 60, "the close animation's last event");
    }

    [Fact]
    public void OpeningByVariantSetsTheParameterWithoutTheTriggerAndWaitsForAnIdleStateThatNeverComes()
    {
        var (obj, animator) = Animated(UiAnimators.WindowPopup());
        var driver = obj.AddComponent<WindowAnimController>();
        _host.Step();

        // The variant overload only writes the integer parameter. This controller does not leave
        // Stay on that alone, so the driver reports Open while the animator has not moved, and the
        // idle check stays false.
        driver.Open(2);
        _host.Step(30);

        Assert.Equal(2, animator.GetInteger(WindowAnimController.MULTI_TYPE_OPEN_ANIMATION));
        Assert.False(animator.IsTriggerSet("Open"));
        Assert.True(animator.GetCurrentStateInfo().IsName("Stay"));
        Assert.Equal(WindowAnimController.State.Open, driver.state);
        Assert.False(driver.IsIdleAnimation());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TermAnimRaisesItsEventAndDestroysOnlyWhenAsked(bool autoDestroy, bool destroyed)
    {
        var obj = _host.World.CreateObject("single");
        var single = obj.AddComponent<SingleAnimController>();
        single.autoDestory = autoDestroy;
        var raised = 0;
        single.onTermAnim.Add(() => raised++);

        single.TermAnim();
        // The step lets a requested destruction take effect before it is read. The event comes
        // once in both cases; only the destruction depends on the flag.
        _host.Step();

        Assert.Equal(1, raised);
        Assert.Equal(destroyed, obj.IsDestroyed);
    }

    [Fact]
    public void DelaySourcesGiveTheItemsTheirStartTimes()
    {
        // The delay is the step times the index: 0.05 * 4 = 0.2.
        Assert.Equal(0.2f, new DelayAnime(0.05f).GetDelayTime(4), 5);

        var shuffled = new RamdomExDelayAnime(0.1f, 4);
        // Sorting removes the random order: the four items must share out 0, 0.1, 0.2 and 0.3 with
        // none repeated. Index 4 lies beyond the four items and gets 0.
        var delays = Enumerable.Range(0, 4).Select(shuffled.GetDelayTime).Order().ToArray();
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f], delays, new ToleranceComparer(1e-5f));
        Assert.Equal(0f, shuffled.GetDelayTime(4));

        // The fixed seed makes the draws repeatable; the index has no bearing on the range.
        var random = new RamdomDelayAnime(0.2f, 0.4f, new Random(3));
        Assert.All(Enumerable.Range(0, 50), i => Assert.InRange(random.GetDelayTime(i), 0.2f, 0.4f));
    }

    [Fact]
    public void AnItemDriverWritesTheTimeOverItsDelayIntoTheAnimator()
    {
        var (obj, animator) = Animated(new AnimatorControllerDocument
        {
            Parameters = [new() { Name = "Delay", Kind = AnimatorParameterKind.Float }],
            States = [new() { Name = "Idle" }],
        });
        var item = obj.AddComponent<DelayItemAnimController>();
        item.Setup(0.5f);
        // The parameter is elapsed time divided by the delay. Reading 0.5 with a delay of 0.5
        // means the 15 steps make up 0.25 seconds, or 1/60 second each.
        _host.Step(15);

        Assert.Equal(0.5f, animator.GetFloat("Delay"), 2);
        Assert.True(animator.KeepStateOnDisable);
        Assert.True(item.IsIdleAnimation());
    }

    [Theory]
    [InlineData(SimpleAnimation.AnimationType.MoveUpDown, 1)]
    [InlineData(SimpleAnimation.AnimationType.Flashing, 2)]
    [InlineData(SimpleAnimation.AnimationType.Wait, 0)]
    public void ADecorationStartsAgainOnEnableExceptTheBob(SimpleAnimation.AnimationType type, int tweens)
    {
        var obj = _host.World.CreateObject("decoration");
        // Kept inactive while it is built, so that AnimeType is set before the first enable starts
        // anything.
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Image>();
        obj.AddComponent<SimpleAnimation>().AnimeType = type;
        obj.SetActive(true);
        _host.Step();
        obj.SetActive(false);
        obj.SetActive(true);
        _host.Step();

        // The object was enabled twice. Flashing adds a tween each time and ends with 2, the bob
        // keeps its single one, and Wait creates none.
        Assert.Equal(tweens, _host.World.Tweens().Game.Count);
    }

    [Fact]
    public void CloudsDriftByTheirOwnStepEachFrame()
    {
        var obj = _host.World.CreateObject("clouds");
        var a = _host.World.CreateObject("a").AddComponent<TextureImage>();
        var b = _host.World.CreateObject("b").AddComponent<TextureImage>();
        obj.AddComponent<CloudMove>().clouds = [a, b];
        _host.Step(10);

        // After ten steps the first cloud has moved 0.003 and the second 0.002, which is 0.0003
        // and 0.0002 a frame, given by the position in the array.
        Assert.Equal(0.003f, a.UvRect.X, 5);
        Assert.Equal(0.002f, b.UvRect.X, 5);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must therefore share a hash code; a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
