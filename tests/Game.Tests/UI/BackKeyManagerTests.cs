/*
 * Exercises the back key and the window's close request against a running game, from which button
 * gets the press to the question that ends the application. Button builds back buttons that count
 * their presses, and Back sends the key and steps once so that it is handled. The order in which
 * buttons are created matters, because the newest registered one is the candidate for the key.
 * When there is none, the title scene asks whether to quit; a close request raises a question of
 * its own, which CloseQuestion waits for.
 */
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>The back key: the newest back button wins, back-key windows confine it, and it is refused while busy.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BackKeyManagerTests : IDisposable
{
    private readonly UiGameFixture _ui = new(windowCanvas: false, quietTitle: false);

    public void Dispose() => _ui.Dispose();

    private BackKeyManager BackKeys => Game.Core.backKeyManager;

    /// <summary>A back button with a hit image, counting its presses; optionally inside a back-key window.</summary>
    private (SceneObject Obj, Func<int> Presses) Button(string name, SceneObject? parent = null, bool hidden = false, bool hitImage = true)
    {
        var obj = _ui.World.CreateObject(name);
        if (parent != null)
            obj.SetParent(parent, false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Image>().RaycastTarget = hitImage;
        var button = obj.AddComponent<ButtonEx>();
        var presses = 0;
        button.OnPress.AddListener(() => presses++);
        // Adding the observer is what registers the button, so it comes after the image and
        // button, and the order of Button calls is the order of age.
        obj.AddComponent(new BackKeyObserver { m_HiddleBtn = hidden });
        // The lambda reads the captured counter when called, so a test can ask again after each
        // press.
        return (obj, () => presses);
    }

    private void Back()
    {
        _ui.Host.PressBack();
        _ui.Host.Step();
    }

    [Fact]
    public void TheNewestBackButtonIsPressedSoADialogWinsOverTheScreen()
    {
        var screen = Button("screen_back");
        var dialog = Button("dialog_back");
        Back();
        Assert.Equal((0, 1), (screen.Presses(), dialog.Presses()));

        dialog.Obj.Destroy();
        // The destroyed button has to leave the list before the key is pressed again, which takes
        // a step.
        _ui.Host.Step();
        Back();
        Assert.Equal(1, screen.Presses());
    }

    [Fact]
    public void ABackKeyWindowConfinesTheKeyToItsOwnButtons()
    {
        var header = Button("header_back");
        var window = _ui.World.CreateObject("modal");
        var inside = Button("modal_back", window);
        window.AddComponent<BackKeyWindow>();
        Assert.Single(BackKeys.frontWindows);

        // A button registered after the window but outside it gets nothing.
        var outside = Button("outside_back");
        // The newest button lies outside the window, so the press is dropped; it is not passed
        // down to the window's own button, which would be allowed.
        Back();
        Assert.Equal((0, 0, 0), (header.Presses(), inside.Presses(), outside.Presses()));

        outside.Obj.Destroy();
        _ui.Host.Step();
        Back();
        Assert.Equal((0, 1), (header.Presses(), inside.Presses()));

        // The window's own button inactive: the key does nothing, although the header's is registered.
        inside.Obj.SetActive(false);
        Assert.Equal(["header_back"], BackKeys.backKeys.Select(b => b.Owner.Name));
        Back();
        Assert.Equal((0, 1), (header.Presses(), inside.Presses()));
    }

    /// <summary>
    /// The button is beneath both windows, but the one in between is a back-key window itself; only
    /// that inner one is listed.
    /// </summary>
    [Fact]
    public void AWindowWithoutABackButtonBelowItIsNotListed()
    {
        var window = _ui.World.CreateObject("plain");
        var nested = _ui.World.CreateObject("nested");
        nested.SetParent(window, false);
        Button("nested_back", nested);
        nested.AddComponent<BackKeyWindow>();
        window.AddComponent<BackKeyWindow>();
        Assert.Equal(["nested"], BackKeys.frontWindows.Select(w => w.Owner.Name));
    }

    /// <summary>
    /// The button is disabled here by an image that takes no hits. The hidden mark lifts that
    /// condition, so a button the player cannot touch still answers the key.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADisabledButtonFiresOnlyWhenMarkedHidden(bool hidden, bool fires)
    {
        var target = Button("back", hidden: hidden, hitImage: false);
        Back();
        Assert.Equal(fires ? 1 : 0, target.Presses());
    }

    [Fact]
    public void TheKeyIsRefusedWhileSwitchedOffOrWhileTheSceneChanges()
    {
        var target = Button("back");
        BackKeys.invalid = true;
        Back();
        // Switched on again before the scene change, so that the second press can only be refused
        // because of the change.
        BackKeys.invalid = false;
        _ui.Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });
        _ui.Host.Step();
        // Despite its name this is true while the scene is changing, which is when the key must be
        // refused.
        Assert.True(BackKeys.IsScequencStateEnabled());
        Back();
        Assert.Equal(0, target.Presses());
    }

    [Fact]
    public void ANonForcedObserverDisabledBelowANewerOneKeepsItsPlace()
    {
        var first = Button("first");
        var second = Button("second");
        // The first observer is not the newest when it is disabled, so it comes back ahead of the
        // second instead of behind it. Disabling the second, which is the newest, does take it off
        // the list.
        first.Obj.SetActive(false);
        first.Obj.SetActive(true);
        Assert.Equal(["first", "second"], BackKeys.backKeys.Select(b => b.Owner.Name));
        second.Obj.SetActive(false);
        Assert.Equal(["first"], BackKeys.backKeys.Select(b => b.Owner.Name));
    }

    [Fact]
    public void WithNoBackButtonTheTitleAsksToQuitAndCancelReturnsToTheTapScreen()
    {
        var title = Assert.IsType<TitleScene>(_ui.Sequencer.currentScene);
        var controller = title.titleController!;
        // The title screen has no idle state until it has been set up, and SetIdle is called only
        // after that; the key asks to quit from the tap screen alone.
        _ui.Host.StepUntil(() => controller.idleState != null, 120, "the title screen");
        controller.SetIdle();
        _ui.Host.Step();

        Back();
        Assert.Equal(TitleController.IdleState.QuitConfirm, controller.idleState);
        _ui.Host.StepUntil(() => controller.quitApplicationDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the quit question");
        controller.quitApplicationDialog!.OnPressCancel();
        _ui.Host.Step();
        Assert.Equal(TitleController.IdleState.TapScreen, controller.idleState);
        // The reference is cleared along with the cancel, so no answered dialog is left behind
        // when the title is back at the tap screen.
        Assert.Null(controller.quitApplicationDialog);

        // Elsewhere than the tap screen the key asks nothing.
        controller.updateState!.SetState((int)TitleController.IdleState.AfterTap);
        controller.QuitApplication();
        Assert.Equal(TitleController.IdleState.AfterTap, controller.idleState);
    }

    [Fact]
    public void ConfirmingTheQuitQuestionEndsTheApplication()
    {
        var controller = Assert.IsType<TitleScene>(_ui.Sequencer.currentScene).titleController!;
        _ui.Host.StepUntil(() => controller.idleState != null, 120, "the title screen");
        controller.SetIdle();
        _ui.Host.Step();

        Back();
        _ui.Host.StepUntil(() => controller.quitApplicationDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the quit question");
        controller.quitApplicationDialog!.OnPressOk();
        _ui.Host.Step();
        Assert.True(_ui.World.IsQuitRequested);
    }

    [Fact]
    public void ClosingTheWindowAsksToQuitAndOnlyOkEndsTheApplication()
    {
        // While the world leaves close requests to the game, a request only raises the question
        // and the application keeps running.
        Assert.True(_ui.World.HandlesCloseRequests);
        _ui.World.NotifyCloseRequest();
        _ui.Host.Step();
        var question = CloseQuestion();
        // A second close while the question is up asks nothing more and ends nothing.
        _ui.World.NotifyCloseRequest();
        _ui.Host.Step();
        Assert.Same(question, CloseQuestion());
        question.OnPressCancel();
        _ui.Host.Step();
        Assert.False(BackKeys.isAskingToClose);
        Assert.False(_ui.World.IsQuitRequested);

        // A window the game pushes while the question is up (a tutorial's talk) leaves it in front and taking presses.
        _ui.World.NotifyCloseRequest();
        _ui.Host.Step();
        question = CloseQuestion();
        Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        _ui.Host.Step(30);
        // The question must stay the front controller and its group interactable; otherwise the
        // pushed dialog would block the answer and the player could not close the game.
        Assert.Same(question, Game.Core.uiWindowManager.frontController);
        Assert.True(UiGroup.Resolve(question.window.entity!.Owner).Interactable);
        question.OnPressOk();
        _ui.Host.Step();
        Assert.True(_ui.World.IsQuitRequested);
    }

    /// <summary>
    /// While the scene changes, the request is only remembered in isAskingToClose. A second request
    /// then ends the application at once, without a step, unlike a second request made while the
    /// question is visible, which is ignored.
    /// </summary>
    [Fact]
    public void AWindowCloseDuringASceneChangeWaitsAndASecondCloseEndsTheApplication()
    {
        _ui.Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });
        _ui.Host.Step();
        _ui.World.NotifyCloseRequest();
        _ui.Host.Step();
        Assert.True(BackKeys.isAskingToClose);
        Assert.False(_ui.World.IsQuitRequested);
        _ui.World.NotifyCloseRequest();
        Assert.True(_ui.World.IsQuitRequested);
    }

    /// <summary>
    /// Takes the front controller afresh on each check, since the question may not exist yet, and
    /// waits until it is idle and can be answered. Comparing the text makes sure it is the quit
    /// question and not some other dialog.
    /// </summary>
    private CommonDialogController CloseQuestion()
    {
        CommonDialogController? found = null;
        _ui.Host.StepUntil(() =>
        {
            found = Game.Core.uiWindowManager.frontController as CommonDialogController;
            return found?.IsUpdateState(UIWindowController.UpdateState.Idle) == true;
        }, 120, "the quit question");
        Assert.Equal(MiscText.GetText(EnumToTextType.QuitApplication), found!.data is CommonDialogWindowData d ? d.mainText : null);
        return found;
    }
}
