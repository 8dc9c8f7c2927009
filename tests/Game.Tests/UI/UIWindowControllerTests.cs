/*
 * Drives window controllers through their life cycle by stepping the headless game and reading
 * back what they recorded. Recording logs its callbacks as strings, so order and repetition can be
 * compared as a list. Opener and Picker play a screen and the selection it opens: the picker's
 * button stores a result, and the opener polls for it in its own update. Bare has no window to
 * load, so the rules for taking an answer out of a slot can be tested without stepping.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The controller life cycle, its activation and close rules, and a selection handed to its opener.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UIWindowControllerTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void RequestsMadeBeforeIdleAreDeliveredOnTheFirstIdlePassInOrder()
    {
        // The three requests are made before the first step, while the controller has not yet run
        // its init.
        var c = new Recording(_ui.Windows);
        c.ChangeActiveWindow(false);
        c.ChangeActiveWindow(true);
        c.AddUIFlag(UIWindowController.UIControlFlag.SetupRequest);
        _ui.Host.Step();

        // Setup comes before activation although it was asked for last, and of the two activation
        // requests the later one, True, is delivered. Once the controller is idle, the next change
        // reaches the callback without a step.
        Assert.Equal(["init", "initExit", "setup", "active:True", "idle"], c.Log);
        c.ChangeActiveWindow(false);
        Assert.Equal("active:False", c.Log[^1]);
    }

    [Fact]
    public void ChildControllersFollowTheirParentsActivationAndClose()
    {
        var parent = new Recording(_ui.Windows);
        var child = new Recording(parent);
        _ui.Host.Step();

        parent.ChangeActiveWindow(false);
        Assert.Equal("active:False", child.Log[^1]);
        // The child is flagged for closing within the parent's Close call; its own OnClose runs
        // during the steps that follow.
        parent.Close();
        Assert.True(child.HasUIFlag(UIWindowController.UIControlFlag.Close));
        _ui.Host.Step(2);
        Assert.True(parent.IsKilled());
        Assert.Contains("close", child.Log);
    }

    [Fact]
    public void AForcedCloseInInitRaisesTheEventOnceAndKillsWithoutAnimation()
    {
        // Waiting makes InitWait return Keep, which holds the controller in init when the close
        // arrives.
        var c = new Recording(_ui.Windows) { Waiting = true };
        var events = 0;
        c.onCloseEvent.Add(_ => events++);
        _ui.Host.Step();

        c.Close(force: true);
        // The repeated call must add nothing: one event and one closeExit in total. No step
        // follows, so the kill has to happen inside Close.
        c.Close(force: true);

        Assert.Equal(1, events);
        Assert.True(c.HasUIFlag(UIWindowController.UIControlFlag.Closed));
        Assert.True(c.IsKilled());
        Assert.Equal(1, c.Log.Count(l => l == "closeExit"));
        Assert.DoesNotContain("close", c.Log);
    }

    [Fact]
    public void ASelectionControllerHandsItsResultToTheScreenThatOpenedIt()
    {
        var screen = new Opener(_ui.Windows);
        // The picker exists after the opener's first update, but its window loads later, hence the
        // null checks; the click waits until the window's animation is idle.
        _ui.Host.StepUntil(() => screen.Picker?.window.entity?.IsAnimeIdle() == true, 60, "the picker window");

        _ui.Click(screen.Picker!.window.entity!.m_DecideButton!.Owner);
        _ui.Host.Step();

        Assert.Equal(UISelectController<CommonDialogWindow>.UIResult.Select, screen.Result);
        Assert.True(screen.Picker.HasUIFlag(UIWindowController.UIControlFlag.Close));
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(UISelectController<CommonDialogWindow>.UIResult.Continue, false, false)]
    [InlineData(UISelectController<CommonDialogWindow>.UIResult.Select, true, false)]
    [InlineData(UISelectController<CommonDialogWindow>.UIResult.Back, true, true)]
    public void AScreenWithItsAnswerIsClosedAndTakenOutOfItsSlot(UISelectController<CommonDialogWindow>.UIResult? answer, bool taken, bool takenAsBack)
    {
        // A null answer stands for an empty slot, which the Take methods must accept and answer
        // with false.
        var screen = answer is { } given ? new Bare(_ui.Windows) { uiResult = given } : null;
        // Each call gets its own variable holding the same screen, because a successful take sets
        // the variable passed by ref to null. With one shared slot, the Back case would be emptied
        // by TakeBack and leave nothing for TakeSelected.
        var slotOfBack = screen;
        var slot = screen;
        var slotOfOut = screen;

        Assert.Equal(takenAsBack, UISelectController<CommonDialogWindow>.TakeBack(ref slotOfBack));
        // Back also counts as an answer here, so TakeSelected takes it as well, while TakeBack
        // leaves a Select in its slot.
        Assert.Equal(taken, UISelectController<CommonDialogWindow>.TakeSelected(ref slot));
        Assert.Equal(taken, UISelectController<CommonDialogWindow>.TakeSelected(ref slotOfOut, out var handed));

        Assert.Same(takenAsBack ? null : screen, slotOfBack);
        Assert.Same(taken ? null : screen, slot);
        Assert.Same(taken ? null : screen, slotOfOut);
        Assert.Same(taken ? screen : null, handed);
        if (screen != null)
            Assert.Equal(taken, screen.HasUIFlag(UIWindowController.UIControlFlag.Close));
    }

    /// <summary>A screen that opens a picker under itself, polls it each frame and closes it once chosen.</summary>
    private sealed class Opener(IBehaviour parent) : ChildBehaviour(parent, null)
    {
        public Picker? Picker { get; private set; }

        public UISelectController<CommonDialogWindow>.UIResult? Result { get; private set; }

        public override void OnUpdateState()
        {
            Picker ??= new Picker(this, Game.Core.uiWindowManager.uiWindowCanvas!.defaultTransform);
            // The null check on Result lets the answer be copied and the picker closed a single
            // time, though this update may run again afterwards.
            if (Result == null && Picker.IsSelected())
            {
                Result = Picker.uiResult;
                Picker.Close();
            }
        }
    }

    /// <summary>A selection on the OK dialog's window: its button selects.</summary>
    private sealed class Picker : UISelectController<CommonDialogWindow>
    {
        public Picker(IBehaviour parent, SceneObject? transform) : base(parent, transform, false, false, null)
        {
            window.localResoruce = true;
            window.LoadAsync(this, UIAssetPath.DialogWindowOk);
        }

        public override void OnLoadedWindow(CommonDialogWindow _window)
        {
            // The handler just stores the result; nothing is pushed to the opener, which finds it
            // on a later poll.
            _window.SetButtonEvent(CommonDialogController.UIResult.OK, () => uiResult = UIResult.Select);
            _window.Setup(new CommonDialogWindowData { mainText = "選んでください" });
        }
    }

    /// <summary>A selection without a window, answered by setting its result.</summary>
    private sealed class Bare(IBehaviour parent) : UISelectController<CommonDialogWindow>(parent, null, false, false, null)
    {
        public override void OnLoadedWindow(CommonDialogWindow _window) { }
    }

    private sealed class Recording(IBehaviour parent) : UIWindowController(parent, null)
    {
        public List<string> Log { get; } = [];

        public bool Waiting { get; init; }

        public override void OnInit() => Log.Add("init");

        public override StateResult InitWait() => Waiting ? StateResult.Keep : StateResult.Next;

        public override void OnInitExit() => Log.Add("initExit");

        public override void SetupWindow() => Log.Add("setup");

        public override void OnChangeActiveWindow(bool active) => Log.Add("active:" + active);

        public override void UpdateIdle(SubState sub)
        {
            // Idle passes repeat, so a run of them is logged as one entry. Reading the last entry
            // needs a log that is not empty, which holds because OnInit has written to it before
            // idle is reached.
            if (Log[^1] != "idle")
                Log.Add("idle");
        }

        public override void OnClose() => Log.Add("close");

        public override void OnCloseExit() => Log.Add("closeExit");
    }
}
