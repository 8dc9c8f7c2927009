/*
 * Runs animators frame by frame in a headless host and checks state changes, clip events, posed
 * values and allocation. Most tests build a document, attach it through AnimatorFixtures.Create,
 * set parameters or call Play, then step the host and read the state info, the receiver's log or
 * the scene objects. Elapsed time is the step count times the host's delta, so the step counts are
 * chosen against clip lengths and event times; the default delta is 1/60 s.
 */
namespace Engine.Tests.Animation;

public class AnimatorTests
{
    [Theory]
    [InlineData(60, 16)] // 16/60 s is the first frame end past 0.26 s
    [InlineData(30, 8)]  // 8/30 s likewise
    public void TriggerEntersNextStateAndItsEventCallsTheMethodOnceAtItsTime(int fps, int framesToEvent)
    {
        var host = new HeadlessHost(delta: 1f / fps);
        var (animator, receiver) = AnimatorFixtures.Create(host, AnimatorFixtures.Window());
        // Idles for three frames first, so the event time is shown to count from entering "open"
        // and not from the start of the host.
        host.Step(3);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("idle"));

        animator.SetTrigger("Open");
        // Stops one frame short of the event, for example at 15/60 = 0.25 s. The state has already
        // changed and the trigger is used up, but the event at 0.26 s must still be waiting.
        host.Step(framesToEvent - 1);
        var info = animator.GetCurrentStateInfo(0);
        Assert.Equal(AnimatorHash.Of("open"), info.ShortNameHash);
        Assert.Equal(AnimatorHash.Of("Base Layer.open"), info.FullPathHash);
        Assert.False(animator.IsTriggerSet("Open"));
        Assert.Equal(0, receiver.Times("Opened"));

        host.Step();
        // Compares the whole log, so a second call or a call stamped with another frame fails
        // here.
        Assert.Equal([("Opened", host.Frame)], receiver.Calls);

        // Two more seconds outlast the 0.5 s clip, so the return to "idle" happens as well and
        // must not fire the event again.
        host.Step(fps * 2);
        Assert.Equal(1, receiver.Times("Opened"));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("idle"));
    }

    [Fact]
    public void FinishedStateShowsNormalisedTimeOneForAFrameBeforeItsExitTransition()
    {
        var host = new HeadlessHost();
        var (animator, _) = AnimatorFixtures.Create(host, AnimatorFixtures.Window());
        animator.SetTrigger(AnimatorHash.Of("Open"));
        // The clip lasts 0.5 s, about 30 frames, so the limit of 60 is only reached if the state
        // never shows its end. Code that polls for a normalised time of 1 depends on this one
        // visible frame.
        host.StepUntil(() => animator.GetCurrentStateInfo().NormalizedTime >= 1f, 60, "the open state to end");

        var info = animator.GetCurrentStateInfo();
        Assert.True(info.IsName("open"));
        Assert.Equal(0.5f, info.Length);
        // The final pose is applied in that same frame: the last key puts the panel at x = 10.
        Assert.Equal(10f, animator.Owner.Find("panel")!.LocalPosition.X);
        host.Step();
        Assert.True(animator.GetCurrentStateInfo().IsName("idle"));
    }

    [Fact]
    public void LoopingClipFiresEachEventOncePerCycleAcrossWrapAround()
    {
        var doc = new AnimatorControllerDocument
        {
            States = [new() { Name = "loop", Clip = "loop" }],
            Clips = [new() { Name = "loop", Length = 0.5f, Loop = true, Events = [new() { Time = 0f, Method = "Tick" }, new() { Time = 0.25f, Method = "Half" }] }],
        };
        var host = new HeadlessHost(delta: 1f / 30f);
        var (animator, receiver) = AnimatorFixtures.Create(host, doc);

        // 2.9 s over a 0.5 s clip gives 5.8 cycles. "Tick" falls at 0, 0.5, 1, 1.5, 2 and 2.5 s,
        // and "Half" at 0.25 to 2.75 s. The end lies clear of both 2.75 and 3 s, so rounding can't
        // add or drop a call.
        host.Step(87); // 2.9 s: six cycles begun, six halves passed
        Assert.Equal(6, receiver.Times("Tick"));
        Assert.Equal(6, receiver.Times("Half"));
        // Normalised time keeps counting whole cycles in a looping clip instead of wrapping back
        // to 0.
        Assert.Equal(5.8f, animator.GetCurrentStateInfo().NormalizedTime, 3);
    }

    [Fact]
    public void EventsReachPrivateMethodsAndArgumentsAndWarnOnceForAMissingMethod()
    {
        // The events carry no argument, a string, an int or a float, and each must reach the
        // receiver method with the matching parameter. The last names a method the receiver lacks.
        var doc = new AnimatorControllerDocument
        {
            States = [new() { Name = "s", Clip = "c" }],
            Clips =
            [
                new()
                {
                    Name = "c", Length = 0.1f, Loop = true,
                    Events =
                    [
                        new() { Time = 0.01f, Method = "Hidden" },
                        new() { Time = 0.02f, Method = "Say", String = "hi" },
                        new() { Time = 0.03f, Method = "Number", Int = 3 },
                        new() { Time = 0.04f, Method = "Scale", Float = 1.5f },
                        new() { Time = 0.05f, Method = "NoSuchMethod" },
                    ],
                },
            ],
        };
        var host = new HeadlessHost();
        var warnings = new List<string>();
        // The sink is in place before the animator is created, so warnings from setup and from
        // playing are both caught.
        host.World.Log.Sink = (level, message) => { if (level == LogLevel.Warning) warnings.Add(message); };
        var (_, receiver) = AnimatorFixtures.Create(host, doc);

        host.Step(13); // two cycles and a bit
        // 13 frames are 0.217 s, which is 0.017 s into the third cycle. "Hidden" at 0.01 s has
        // then fired a third time, so only the first eight calls, two full cycles, are compared.
        Assert.Equal(["Hidden", "Say:hi", "Number:3", "Scale:1.5", "Hidden", "Say:hi", "Number:3", "Scale:1.5"], receiver.Calls.Take(8).Select(c => c.Call));
        // The missing method's event is passed in both full cycles, yet only one warning may
        // appear.
        Assert.Single(warnings, w => w.Contains("NoSuchMethod", StringComparison.Ordinal));
    }

    [Fact]
    public void PlayJumpsToANormalisedTimeWithoutFiringSkippedEvents()
    {
        var host = new HeadlessHost();
        var (animator, receiver) = AnimatorFixtures.Create(host, AnimatorFixtures.Window());

        // Normalised 1 is 0.5 s, beyond the event at 0.26 s. State and pose are read before any
        // step, so Play must apply both at once.
        animator.Play("open", 0, 1f);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("open"));
        Assert.Equal(1f, info.NormalizedTime);
        Assert.Equal(10f, animator.Owner.Find("panel")!.LocalPosition.X);
        host.Step(2);
        Assert.Empty(receiver.Calls);

        // Normalised 0.2 is 0.1 s, before the event. The next 30 frames run past 0.26 s, so this
        // time it fires, once. This call also shows that Play accepts a full path hash as well as
        // a name.
        animator.Play(AnimatorHash.FullPath("open"), 0, 0.2f);
        Assert.Equal(0.2f, animator.GetCurrentStateInfo().NormalizedTime, 5);
        host.Step(30);
        Assert.Equal(1, receiver.Times("Opened"));
    }

    [Fact]
    public void UnscaledAnimatorRunsWhileTheTimeScaleIsZero()
    {
        var host = new HeadlessHost();
        var (scaled, _) = AnimatorFixtures.Create(host, AnimatorFixtures.Window(), "scaled");
        var (unscaled, _) = AnimatorFixtures.Create(host, AnimatorFixtures.Window(), "unscaled");
        unscaled.UseUnscaledTime = true;
        host.World.Time.TimeScale = 0f;

        host.Step(30);
        // Exactly 0 for the scaled animator, while the other runs 30/60 = 0.5 s of its 1 s idle
        // clip.
        Assert.Equal(0f, scaled.GetCurrentStateInfo().NormalizedTime);
        Assert.Equal(0.5f, unscaled.GetCurrentStateInfo().NormalizedTime, 4);
    }

    // A pooled look is built hidden with its controller at load; its first showing mid-fight must make no garbage.
    [Fact]
    public void AnAnimatorGivenItsControllerWhileHiddenIsShownAndPosedWithoutAllocating()
    {
        var host = new HeadlessHost();
        var controller = AnimatorController.FromDocument(new AnimatorControllerDocument
        {
            States = [new() { Name = "idle", Clip = "idle" }],
            Clips = [new() { Name = "idle", Length = 1f, Loop = true, Curves = [AnimatorFixtures.Curve("panel", "position.x", (0f, 0f), (1f, 60f))] }],
        });
        // Assigns the controller while the object is inactive, so whatever that assignment
        // allocates falls outside the measured span. The looks share one controller.
        SceneObject Look(string name)
        {
            var look = host.World.CreateObject(name, active: false);
            host.World.CreateObject("panel", look);
            look.AddComponent<Animator>().Controller = controller;
            return look;
        }
        // Two looks shown first: the world's own first showings are not the animator's.
        var first = Look("first");
        var second = Look("second");
        var look = Look("look");
        // Reserves for all three looks before measuring, so that registering the third need not
        // grow storage inside the measured span.
        AnimatorDriver.For(host.World).Reserve(3);
        first.SetActive(true);
        host.Step();
        first.SetActive(false);
        second.SetActive(true);
        host.Step();

        // The counter covers the current thread only, and nothing but the showing and one step may
        // come between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        look.SetActive(true);
        host.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing ran: the curve moves 60 units a second, so one
        // frame puts the panel near x = 1.
        Assert.NotEqual(0f, look.Find("panel")!.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "open")]
    public void DisablingRestartsFromTheDefaultStateUnlessTheStateIsKept(bool keep, string stateAfter)
    {
        var host = new HeadlessHost();
        var (animator, _) = AnimatorFixtures.Create(host, AnimatorFixtures.Window());
        animator.KeepStateOnDisable = keep;
        animator.SetTrigger("Open");
        // Five frames are about 0.083 s, well inside the 0.5 s clip, so "open" is still playing
        // when the object is disabled.
        host.Step(5);

        animator.Owner.SetActive(false);
        host.Step();
        animator.Owner.SetActive(true);
        // Read without a step after reactivation, so the restart or the kept state must already be
        // visible.
        Assert.True(animator.GetCurrentStateInfo().IsName(stateAfter));
    }

    /// <summary>
    /// The parameter's value stands on the left of the comparison: Less with threshold 0.5 and
    /// value 0.6 asks 0.6 &lt; 0.5 and stays. Greater is strict, so 2 against 2 stays too. If and
    /// IfNot look only at the flag, and their threshold is left at 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorParameterKind.Int, AnimatorConditionMode.Equal, 2f, 2f, true)]
    [InlineData(AnimatorParameterKind.Int, AnimatorConditionMode.Equal, 2f, 3f, false)]
    [InlineData(AnimatorParameterKind.Int, AnimatorConditionMode.NotEqual, 2f, 3f, true)]
    [InlineData(AnimatorParameterKind.Int, AnimatorConditionMode.Greater, 2f, 2f, false)]
    [InlineData(AnimatorParameterKind.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true)]
    [InlineData(AnimatorParameterKind.Float, AnimatorConditionMode.Less, 0.5f, 0.6f, false)]
    [InlineData(AnimatorParameterKind.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterKind.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false)]
    public void AnyStateTransitionTestsItsParameter(AnimatorParameterKind kind, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        // The transition has no From, which lets it leave whatever state is current. The states
        // have no clips, so the condition alone decides the move.
        var doc = new AnimatorControllerDocument
        {
            Parameters = [new() { Name = "p", Kind = kind }],
            States = [new() { Name = "a" }, new() { Name = "b" }],
            Transitions = [new() { To = "b", Conditions = [new() { Parameter = "p", Mode = mode, Threshold = threshold }] }],
        };
        var host = new HeadlessHost();
        var (animator, _) = AnimatorFixtures.Create(host, doc);
        switch (kind)
        {
            case AnimatorParameterKind.Int: animator.SetInteger("p", (int)value); break;
            case AnimatorParameterKind.Float: animator.SetFloat("p", value); break;
            default: animator.SetBool("p", value != 0f); break;
        }
        host.Step();
        Assert.Equal(moves ? "b" : "a", animator.GetCurrentStateInfo().IsName("b") ? "b" : "a");
    }

    [Fact]
    public void CrossFadeBlendsKeyedValuesOverItsDuration()
    {
        // No default state is named, so play starts in "left", the first one listed. The empty
        // curve path means the animator's own object, and a single key holds its value for the
        // whole clip.
        var doc = new AnimatorControllerDocument
        {
            Parameters = [new() { Name = "Go", Kind = AnimatorParameterKind.Trigger }],
            States = [new() { Name = "left", Clip = "left" }, new() { Name = "right", Clip = "right" }],
            Transitions = [new() { From = "left", To = "right", Duration = 0.5f, Conditions = [new() { Parameter = "Go", Mode = AnimatorConditionMode.If }] }],
            Clips =
            [
                new() { Name = "left", Length = 1f, Loop = true, Curves = [AnimatorFixtures.Curve("", "position.x", (0f, 0f))] },
                new() { Name = "right", Length = 1f, Loop = true, Curves = [AnimatorFixtures.Curve("", "position.x", (0f, 10f))] },
            ],
        };
        // 0.125 is exact in binary, so four steps make precisely the 0.5 s fade.
        var host = new HeadlessHost(delta: 0.125f);
        var (animator, _) = AnimatorFixtures.Create(host, doc);
        animator.SetTrigger("Go");

        // 0.25 s of the 0.5 s fade weights both clips by half: 0 and 10 blend to 5. The step that
        // takes the trigger already counts towards the fade.
        host.Step(2);
        Assert.True(animator.IsInTransition());
        Assert.Equal(5f, animator.Owner.LocalPosition.X, 4);
        host.Step(2);
        Assert.False(animator.IsInTransition());
        Assert.Equal(10f, animator.Owner.LocalPosition.X, 4);
    }

    [Fact]
    public void ClipsKeyColourAlphaFrameAndActiveFlagOnRelativePaths()
    {
        // Paths are relative to the animator's object: "panel/group" is a grandchild, and the
        // curve without a path scales the window itself.
        var doc = new AnimatorControllerDocument
        {
            States = [new() { Name = "show", Clip = "show" }],
            Clips =
            [
                new()
                {
                    Name = "show", Length = 1f,
                    Curves =
                    [
                        AnimatorFixtures.Curve("panel", "color.g", (0f, 0f), (1f, 1f)),
                        AnimatorFixtures.Curve("panel", "alpha", (0f, 1f), (1f, 0f)),
                        AnimatorFixtures.Curve("panel/group", "alpha", (0f, 0f), (1f, 1f)),
                        AnimatorFixtures.Curve("panel", "frame", (0f, 0f), (0.5f, 3f)),
                        AnimatorFixtures.Curve("panel/group", "active", (0f, 1f), (0.75f, 0f)),
                        new()
                        {
                            Property = "scale.y", Interpolation = ClipInterpolation.Step,
                            Keys = [new() { Time = 0f, Value = 1f }, new() { Time = 1f, Value = 3f }],
                        },
                    ],
                },
            ],
        };
        var host = new HeadlessHost(delta: 0.125f);
        // The window stays inactive until its children and their components exist, so the animator
        // first runs with all its targets present.
        var window = host.World.CreateObject("window", active: false);
        var panel = host.World.CreateObject("panel", window);
        var tint = panel.AddComponent<Tinted>();
        var group = host.World.CreateObject("group", panel).AddComponent<Faded>();
        window.AddComponent<Animator>().Controller = AnimatorController.FromDocument(doc);
        window.SetActive(true);

        host.Step(4); // 0.5 s
        // Green rises from 0 to 0.5 and alpha falls from 1 to 0.5. Red and blue have no curve and
        // keep the 1 they started with.
        Assert.Equal(new Color(1f, 0.5f, 1f, 0.5f), tint.AnimatedColor);
        Assert.Equal(3, tint.AnimatedFrame);
        Assert.Equal(0.5f, group.AnimatedAlpha);
        // Step interpolation holds the first key's 1 until the key at 1 s; a linear curve would
        // give 2 here.
        Assert.Equal(1f, window.LocalScale.Y);
        Assert.True(group.Owner.ActiveSelf);

        // Six steps reach 0.75 s, where the "active" curve arrives at 0.
        host.Step(2);
        Assert.False(group.Owner.ActiveSelf);
        host.Step(2);
        Assert.Equal(3f, window.LocalScale.Y);
    }

    /// <summary>
    /// Takes the alpha curve through its colour's A channel, whereas Faded receives it as a
    /// separate value.
    /// </summary>
    private sealed class Tinted : Component, IColorAnimatable, ISpriteFrameAnimatable
    {
        public Color AnimatedColor { get; set; } = Color.White;

        public int AnimatedFrame { get; set; }
    }

    private sealed class Faded : Component, IAlphaAnimatable
    {
        public float AnimatedAlpha { get; set; } = 1f;
    }
}
