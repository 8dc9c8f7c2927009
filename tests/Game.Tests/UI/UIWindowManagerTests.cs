/*
 * Exercises the window manager's bookkeeping through real dialogs: which controller is active,
 * what closes together, and which window owns a snapshot or is drawn in front. Tests open dialogs
 * through the fixture, which steps until they are idle, then compare the manager's lists with the
 * state of the windows themselves. Stack changes are checked straight after the call, while
 * animations, kills and the blur layer need further steps. The canvas test works on scene objects
 * alone and checks how the registered canvas is handed on.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The window stack, the front controller on the error layer, blurred windows in front and the snapshot pool.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UIWindowManagerTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private UIWindowManager Windows => _ui.Windows;

    /// <summary>
    /// A dialog counts as active when its window is loaded, its canvas group takes input and its
    /// back background is shown. A window that is not there gives false.
    /// </summary>
    private static bool IsActive(CommonDialogController dialog) =>
        dialog.window.entity is { } w && w.canvasGroup!.Interactable && w.backBgObject!.ActiveSelf;

    [Fact]
    public void AWindowOpenedOverAnotherDeactivatesItAndClosingItReactivatesIt()
    {
        var below = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        Assert.True(IsActive(below));

        var above = _ui.OpenDialog(UIWindowType.CommonDialogYesNo);
        Assert.False(IsActive(below));
        Assert.True(IsActive(above));

        above.Close();
        Assert.True(IsActive(below));
        // The stack drops the closed dialog and wakes the one below inside Close; the window
        // itself remains until the controller is killed some frames later.
        Assert.Equal([below], Windows.controllerList);
        _ui.Host.StepUntil(above.IsKilled, 60, "the closed dialog to go");
        Assert.Null(above.window.entity);
    }

    [Fact]
    public void ClosingAWindowClosesEverythingAboveItAndReactivatesOnlyTheNewTop()
    {
        var a = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        var b = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        var c = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        var closes = new List<UIWindowController>();
        foreach (var d in new[] { a, b, c })
            d.onCloseEvent.Add(closes.Add);

        // Closing the middle dialog closes from the top down, c before b. Dialog a, the new top,
        // is left open and raises no event.
        b.Close();

        Assert.Equal([c, b], closes);
        Assert.Equal([a], Windows.controllerList);
        Assert.True(IsActive(a));
        Assert.True(b.HasUIFlag(UIWindowController.UIControlFlag.Close));
        Assert.True(c.HasUIFlag(UIWindowController.UIControlFlag.Close));

        // A second close changes the stack no more.
        b.Close();
        Assert.Equal([c, b], closes);
    }

    [Fact]
    public void CloseAllEmptiesTheStackAtOnceWhileTheWindowsStillAnimateOut()
    {
        var a = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        var b = _ui.OpenDialog(UIWindowType.CommonDialogYesNo);

        Windows.CloseAll();

        Assert.True(Windows.IsCloseAll());
        // Neither dialog may be killed yet, which shows that IsCloseAll goes by the stack and not
        // by windows still animating.
        Assert.False(a.IsKilled() || b.IsKilled());
        _ui.Host.StepUntil(() => a.IsKilled() && b.IsKilled(), 60, "both close animations");
    }

    [Fact]
    public void TheErrorDialogStandsAboveEveryWindowAndTheScreenEffects()
    {
        var stacked = _ui.OpenDialog(UIWindowType.CommonDialogOk, "下の画面");
        var fade = _ui.Effects.Create(ScreenEffectType.Fade, true, null)!;
        var error = _ui.OpenDialog(UIWindowType.ErrorDialogOk, "エラーです", front: true);
        _ui.Host.Step(20);

        var window = error.window.entity!;
        Assert.Same(Windows.errorWindowTransform, window.Owner.Parent);
        Assert.Equal(UIWindowManager.ErrorSortingLayerName, window.GetComponent<Canvas>()!.SortingLayerName);
        Assert.False(IsActive(stacked));

        // Position in the command list serves as drawing order, a later command lying above an
        // earlier one. The last command on the effects' sorting layer marks the fade's cover,
        // which must fall between the two dialog texts.
        var commands = _ui.Host.DrawList.Commands.ToList();
        var errorText = commands.FindIndex(c => c.Text == "エラーです");
        var stackedText = commands.FindIndex(c => c.Text == "下の画面");
        var layers = _ui.World.SortingLayers;
        var fadeCover = commands.FindLastIndex(c => c.SortingLayer == layers.IndexOf(ScreenEffectManager.SortingLayerName));
        Assert.True(errorText > fadeCover && fadeCover > stackedText, $"error {errorText}, fade {fadeCover}, stacked {stackedText}");

        // While it is in front, a new stacked window starts inactive; closing it gives the stack back.
        var pushed = _ui.OpenDialog(UIWindowType.CommonDialogYesNo);
        Assert.False(IsActive(pushed));
        error.Close();
        Assert.Null(Windows.frontController);
        Assert.True(IsActive(pushed));
        fade.Kill();
    }

    [Fact]
    public void ASecondFrontControllerLeavesTheFirstOpenAndUntracked()
    {
        var first = _ui.OpenDialog(UIWindowType.ErrorDialogOk, front: true);
        // The second front dialog takes over frontController while the first stays open. Closing
        // the first therefore must not clear the property or wake the stacked dialog, since the
        // second still stands in front.
        var second = _ui.OpenDialog(UIWindowType.ErrorDialogOk, front: true);
        var stacked = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        Assert.False(IsActive(stacked));

        first.Close();
        Assert.Same(second, Windows.frontController);
        Assert.False(IsActive(stacked));
    }

    [Fact]
    public void TheSixthSnapshotWindowGetsNoSnapshotUntilAnotherGivesItsBack()
    {
        // Five dialogs get distinct textures; the sixth opens with a null texture and its blur
        // filter off, rather than sharing one or failing.
        var dialogs = Enumerable.Range(0, 6).Select(_ => _ui.OpenDialog(UIWindowType.CommonDialogOk)).ToList();
        Assert.All(dialogs.Take(5), d => Assert.NotNull(d.renderTexture));
        Assert.Equal(5, dialogs.Take(5).Select(d => d.renderTexture).Distinct().Count());
        Assert.Null(dialogs[5].renderTexture);
        Assert.False(dialogs[5].window.entity!.IsGaussFilterActive());
        Assert.True(dialogs[4].window.entity!.IsGaussFilterActive());

        // The texture is remembered before closing because the dialog has lost its reference once
        // killed. Closing this dialog also closes the sixth above it, so four snapshots remain in
        // use and the next dialog receives the freed one.
        var freed = dialogs[4].renderTexture;
        dialogs[4].Close();
        _ui.Host.StepUntil(dialogs[4].IsKilled, 60, "the fifth dialog to close");
        Assert.Null(dialogs[4].renderTexture);

        var next = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        Assert.Same(freed, next.renderTexture);
    }

    [Fact]
    public void ASnapshotDrawsTheCamerasIntoItsTextureAndTheBlurImageShowsIt()
    {
        // The dialog is created by hand because OpenDialog would step on to Idle, and the request
        // has to be caught in the frame that carries it.
        var dialog = (CommonDialogController)Windows.CreateWindowInstance(UIWindowType.CommonDialogOk);
        dialog.Setup(new CommonDialogWindowData { mainText = "ぼかし" });
        RenderRequest? request = null;
        // The condition also stores what it finds: on each check it keeps the frame's first render
        // request, or null, and stepping ends as soon as there is one.
        _ui.Host.StepUntil(() => (request = _ui.Host.DrawList.RenderRequests.Count > 0 ? _ui.Host.DrawList.RenderRequests[0] : null) != null, 10, "the snapshot request");

        Assert.Same(dialog.renderTexture, request!.Target);
        Assert.Contains(Game.Core.systemCamera, request.Cameras);
        var material = dialog.window.entity!.uiGauss!.image!.Material!;
        Assert.Same(dialog.renderTexture, material.MainTexture);
        Assert.Equal(UIGauss.GetWeightList(7f), material.GetFloatArray("Weights"));
    }

    [Fact]
    public void BlurredWindowsInFrontHideTheDefaultLayerAndTellTheObserversOnce()
    {
        // The observer is registered before any dialog opens, so it sees the whole run. Two
        // windows opened and closed must give one true and one false, with nothing sent while the
        // count moves between one and two.
        var observer = new GaussObserver();
        Game.Core.observeManager.subject.gaussFilterSubject.Resister(observer);
        var layer = _ui.Canvas!.defaultCanvasGroup!;

        var first = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        _ui.StepUntilShown(first);
        var second = _ui.OpenDialog(UIWindowType.CommonDialogYesNo);
        _ui.StepUntilShown(second);
        Assert.Equal(0f, layer.Alpha);
        Assert.Equal([first.window.entity!, second.window.entity!], Windows.frontDispWindowList);
        // With the default layer at alpha 0, ignoring parent groups is set on the front window
        // alone, and it passes back to the first when the second closes.
        Assert.True(second.window.entity!.canvasGroup!.IgnoreParentGroups);
        Assert.False(first.window.entity!.canvasGroup!.IgnoreParentGroups);

        second.Close();
        _ui.Host.Step();
        Assert.Equal(0f, layer.Alpha);
        Assert.True(first.window.entity!.canvasGroup!.IgnoreParentGroups);
        // The layer returns to alpha 1 once the last blurred window has closed and a step has run.
        first.Close();
        _ui.Host.Step();
        Assert.Equal(1f, layer.Alpha);
        Assert.Equal([true, false], observer.Seen);
    }

    [Fact]
    public void ACanvasMadeWhileAnotherIsRegisteredWaitsAndTakesOverWhenThatOneGoes()
    {
        // A scene's canvas is made while the scene before it still stands, as in every scene change.
        var next = _ui.World.CreateObject("next");
        var waiting = next.AddComponent<UIWindowCanvas>();
        Assert.Same(_ui.Canvas, Windows.uiWindowCanvas);
        var third = _ui.World.CreateObject("third");
        third.AddComponent<UIWindowCanvas>();
        // A waiting canvas that is switched off drops out of the succession, so later the second
        // canvas takes over, and when that one goes too the manager is left with null.
        third.SetActive(false);
        Assert.Same(_ui.Canvas, Windows.uiWindowCanvas);

        _ui.Canvas!.Owner.SetActive(false);
        Assert.Same(waiting, Windows.uiWindowCanvas);
        next.SetActive(false);
        Assert.Null(Windows.uiWindowCanvas);
    }

    private sealed class GaussObserver : IGaussFilterObserver
    {
        public List<bool> Seen { get; } = [];

        public void Notify(bool _data) => Seen.Add(_data);
    }
}
