/*
 * Opens real dialog windows through the UI fixture, presses their buttons and reads uiResult,
 * which keeps only the first answer. Tests that need the loading phase or their own data create
 * the window and call Setup themselves, then step until it is idle; the others take a ready dialog
 * from OpenDialog. The last test follows a failed request from the scene's error call to the title
 * scene.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The common dialogs: filled from their data, one answer for the first press, and the error dialog of a failed request.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class CommonDialogTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AYesNoDialogAnswersOnceForTheFirstPress()
    {
        // CreateWindowInstance returns before the window has loaded, which makes it possible to
        // press too early.
        var dialog = (CommonDialogController)_ui.Windows.CreateWindowInstance(UIWindowType.CommonDialogYesNo);
        dialog.Setup(new CommonDialogWindowData { mainText = "続けますか？" });
        // Still loading: not taken.
        dialog.OnPressYes();
        Assert.Equal(CommonDialogController.UIResult.None, dialog.uiResult);
        _ui.StepUntilIdle(dialog);

        _ui.Click(dialog.window.entity!.m_CancelButton!.Owner);
        // Neither a later press nor a direct assignment may replace the answer, so the setter
        // itself has to hold the first result.
        dialog.OnPressYes();
        dialog.uiResult = CommonDialogController.UIResult.OK;

        Assert.Equal(CommonDialogController.UIResult.No, dialog.uiResult);
        // The same result equals both No and B: they are two names for one enum value, so code
        // that switches on it cannot tell them apart.
        Assert.Equal(CommonDialogController.UIResult.B, dialog.uiResult);
    }

    [Fact]
    public void APressWhileTheDialogIsClosingIsIgnored()
    {
        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        dialog.Close();
        // The handler is called directly, so the refusal must come from the dialog's closing state
        // and not from hit testing.
        dialog.OnPressOk();
        Assert.False(dialog.IsSelected());
    }

    /// <summary>
    /// An empty decideText and an unset cancelText both leave the template's wording. The null
    /// stands for the OK template, which has no cancel text at all.
    /// </summary>
    [Theory]
    [InlineData(UIWindowType.CommonDialogOk, "OK", null)]
    [InlineData(UIWindowType.CommonDialogYesNo, "はい", "いいえ")]
    [InlineData(UIWindowType.CommonDialogDesideCancel, "決定", "キャンセル")]
    public void EmptyTextsKeepTheTemplatesAndGivenOnesReplaceThem(UIWindowType type, string decide, string? cancel)
    {
        var dialog = (CommonDialogController)_ui.Windows.CreateWindowInstance(type);
        dialog.Setup(new CommonDialogWindowData { mainText = "本文", decideText = "", enableCancelButton = false });
        _ui.StepUntilIdle(dialog);
        var window = dialog.window.entity!;

        Assert.Equal("本文", window.m_MainText!.Text);
        Assert.Equal(decide, window.m_DecideText!.Text);
        Assert.Equal(cancel, window.m_CancelText?.Text);
        if (window.m_CancelButton is { } cancelButton)
        {
            // Turning the cancel button off disables it but keeps it visible.
            Assert.False(cancelButton.IsEnable());
            Assert.True(cancelButton.Owner.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// The result depends on the template, not on the child's name: cancel_button means Cancel in
    /// one and B in another, where cross_button is the one that cancels.
    /// </summary>
    [Theory]
    [InlineData(UIWindowType.CommonDialogOk, "decide_button", CommonDialogController.UIResult.OK)]
    [InlineData(UIWindowType.CommonDialogYesNo, "decide_button", CommonDialogController.UIResult.Yes)]
    [InlineData(UIWindowType.CommonDialogDesideCancel, "cancel_button", CommonDialogController.UIResult.Cancel)]
    [InlineData(UIWindowType.CommonDialogABCross, "cancel_button", CommonDialogController.UIResult.B)]
    [InlineData(UIWindowType.CommonDialogBigABCross, "cross_button", CommonDialogController.UIResult.Cancel)]
    public void EachTemplateButtonReportsItsResult(UIWindowType type, string button, CommonDialogController.UIResult expected)
    {
        var dialog = _ui.OpenDialog(type);
        _ui.Click(dialog.window.entity!.Owner.Find("window/" + button)!);
        Assert.Equal(expected, dialog.uiResult);
    }

    [Fact]
    public void TheDecideAndATextsAreOneStoredTextAsAreCancelAndB()
    {
        var data = new CommonDialogWindowData { decideText = "決定", cancelText = "やめる" };
        // Writing the A and B texts overwrites the decide and cancel texts set above, so the last
        // writer wins. Both buttons are enabled unless the data says otherwise.
        data.selectAText = "A";
        data.selectBText = "B";
        Assert.Equal(("A", "B"), (data.decideText, data.cancelText));
        Assert.True(data.enableDecideButton && data.enableCancelButton);
    }

    [Fact]
    public void AFailedRequestShowsTheErrorDialogInFrontAndItsButtonReturnsToTheTitle()
    {
        // A normal dialog is opened first so that the error dialog has something to cover.
        var stacked = _ui.OpenDialog(UIWindowType.CommonDialogOk, "ホーム");
        var scene = _ui.Sequencer.currentScene!;
        scene.Error(null, ResponseStatus.ERROR_HASH);
        _ui.Host.StepUntil(() => scene.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 60, "the error dialog");
        var error = scene.dialog!;
        _ui.StepUntilShown(error);

        Assert.Same(error, _ui.Windows.frontController);
        // Error windows hang under a transform of their own, which keeps them apart from the
        // stacked windows.
        Assert.Same(_ui.Windows.errorWindowTransform, error.window.entity!.Owner.Parent);
        Assert.Equal(MiscText.GetText(SystemTextType.SError), error.window.entity.m_MainText!.Text);

        // The stacked window below does not take the tap; the error dialog's button does.
        _ui.Click(error.window.entity.m_DecideButton!.Owner);
        Assert.False(stacked.IsSelected());
        // Both conditions matter: the scene must have been replaced, and the sequencer must be
        // ready for requests again, before the new scene is checked.
        _ui.Host.StepUntil(() => _ui.Sequencer.currentScene != scene && _ui.Sequencer.IsWaitRequest(), 300, "the change back to the title");
        Assert.IsType<TitleScene>(_ui.Sequencer.currentScene);
        Assert.True(error.IsKilled());
    }
}
