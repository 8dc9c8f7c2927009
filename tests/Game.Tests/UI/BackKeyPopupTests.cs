/*
 * Checks that the back key reaches the popup in front and not the screen behind it. Open brings up
 * one kind of popup, answers any request it makes, and returns the controller with a condition
 * that tells when it was closed. ScreenBackButton then adds a newer back button behind the popup,
 * the key is pressed once, and the host steps until the condition holds. For dialogs that leave
 * closing to their creator, the condition itself does the closing, so it must be polled and not
 * just read.
 */
using Engine;
using FakeWebRequests = Game.Tests.Net.FakeWebRequests;

namespace Game.Tests.UI;

/// <summary>
/// The back key on a popup in front answers as the popup's close or cancel does, one popup kind after another;
/// the screen's back button behind it, though enabled after the popup opened, is never pressed, and a popup with
/// no cancel keeps the key.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BackKeyPopupTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;
    /// <summary>
    /// Presses that reached the screen's button. It has to stay 0 for as long as a popup is up.
    /// </summary>
    private int _screenBacks;

    public BackKeyPopupTests()
    {
        var data = Game.Core.dataManager;
        data.missionDatas = new Dictionary<int, IMissionMData>();
        // Copies the existing preferences, or starts empty when there are none, and sets the one
        // entry in the copy; the other preferences keep their values and the earlier dictionary is
        // not changed.
        data.gamePreferenceMasterDatas = new Dictionary<int, IGamePreferenceMasterData>(data.gamePreferenceMasterDatas ?? new Dictionary<int, IGamePreferenceMasterData>())
        {
            [(int)PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT, value = 100 },
        };
        _server = new FakeGameServer(_ui);
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Each name selects a branch in Open. A name without its own case falls to the default and
    /// opens the quit question, so a new popup needs both an entry here and a case there.
    /// </summary>
    public static TheoryData<string> Popups => new() { "presents", "missions", "draw question", "yes or no", "choice with a cross", "received items", "quit question" };

    [Theory]
    [MemberData(nameof(Popups))]
    public void TheBackKeyClosesThePopupInFrontAndNothingBehindIt(string popup)
    {
        var (controller, closed) = Open(popup);
        // Added only once the popup is open, which makes it the newest button; by age alone it
        // would win the key.
        ScreenBackButton();

        _ui.Host.PressBack();
        _ui.Host.Step();
        _ui.Host.StepUntil(closed, 120, $"the {popup} to close");

        Assert.Equal(0, _screenBacks);
        // The quit question must have been dismissed by the key, not confirmed.
        Assert.False(_ui.World.IsQuitRequested);
        // Being closed and being gone are separate: the condition can hold while the window is
        // still playing its closing animation.
        _ui.Host.StepUntil(controller.IsKilled, 120, $"the {popup} gone");
        // A request in Sent with any other ending fails the case, so a key press that confirmed a
        // popup and sent something would show up here.
        Assert.DoesNotContain(_server.Web.Sent, s => !s.Request.Url.EndsWith(GiftWindowController.GiftPath, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(UIWindowType.CommonDialogOk)]
    [InlineData(UIWindowType.CommonDialogTitleLongText)]
    public void APopupWithoutACancelKeepsTheKey(UIWindowType type)
    {
        var dialog = _ui.OpenDialog(type);
        _ui.StepUntilShown(dialog);
        ScreenBackButton();

        _ui.Host.PressBack();
        // Several steps, so that an answer arriving a few frames late would also be noticed.
        _ui.Host.Step(5);
        Assert.Equal((CommonDialogController.UIResult.None, 0), (dialog.uiResult, _screenBacks));
        Assert.Same(dialog, _ui.Windows.controllerList[^1]);

        // Closed, the popup gives the key back to the screen.
        dialog.OnPressOk();
        // The press only records the answer; closing is left to whoever created the dialog, which
        // here is the test.
        dialog.Close();
        _ui.Host.StepUntil(dialog.IsKilled, 120, "the dialog gone");
        _ui.Host.PressBack();
        _ui.Host.Step();
        Assert.Equal(1, _screenBacks);
    }

    // Opens the popup as its screen does and waits until it takes presses; the condition says it was closed
    // (a dialog by its creator, once it answered with its cancel).
    private (UIWindowController Controller, Func<bool> Closed) Open(string popup)
    {
        switch (popup)
        {
            case "presents":
            {
                var box = (GiftWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.GiftWin);
                // Starts at -1, so that the 0 reported for an empty present list can be told from
                // a callback that never came.
                var left = -1;
                box.onCloseGift.Add(n => left = n);
                box.Setup();
                // Setup asks for the list, and nobody but the test answers; without this line the
                // box would wait for its data and the step below would run out.
                FakeGameServer.Answer(_server.Next(GiftWindowController.GiftPath).Operation, new HomeGiftDataResponse { giftDatas = [] });
                _ui.Host.StepUntil(() => box.giftState == GiftWindowController.GiftState.Idle && Shown(box.window.entity), 120, "the present box");
                return (box, () => left == 0);
            }
            case "missions":
            {
                var missions = (MissionWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.MissionWin);
                // The same -1 start value as for the presents: with no missions in the answer, the
                // close must report 0.
                var reported = -1;
                missions.onClose.Add(n => reported = n);
                missions.Setup(MissionType.Daily);
                FakeGameServer.Answer(_server.Next("app/home/mission").Operation, new HomeMissionDataResponse { missionDatas = [] });
                _ui.Host.StepUntil(() => missions.missionState == MissionWindowController.MissionState.Idle && Shown(missions.window.entity), 120, "the missions");
                return (missions, () => reported == 0);
            }
            case "draw question":
                return Answered(UIWindowType.CommonDialogDesideCancel, CommonDialogController.UIResult.Cancel, "コインを50消費して召喚します。よろしいですか？");
            case "yes or no":
                return Answered(UIWindowType.CommonDialogYesNo, CommonDialogController.UIResult.No);
            case "choice with a cross":
                return Answered(UIWindowType.CommonDialogABCross, CommonDialogController.UIResult.Cancel);
            case "received items":
            {
                var list = (ReceiveItemsWindowController)_ui.Windows.CreateWindowInstance(UIWindowType.RecieveItems);
                list.Setup(new ReceiveItemsData());
                _ui.Host.StepUntil(() => Shown(list.window.entity), 120, "the received items");
                // The order matters: && reaches TakeClosed only when the list has been answered,
                // so the test never closes it on its own account.
                return (list, () => list.IsSelected() && TakeClosed(list));
            }
            default:
            {
                // The quit question is opened by a close request to the world, not by creating a
                // window. It counts as closed when the back key manager is no longer asking.
                _ui.World.NotifyCloseRequest();
                CommonDialogController? question = null;
                _ui.Host.StepUntil(() => (question = _ui.Windows.frontController as CommonDialogController) != null && Shown(question.window.entity), 120, "the quit question");
                return (question!, () => !Game.Core.main.backKeyManager!.isAskingToClose);
            }
        }
    }

    /// <summary>
    /// Opens a dialog that records its answer but does not close itself. The condition is false
    /// while the result is None; after that it checks that the key gave this type's own refusal,
    /// such as No for the yes-or-no dialog, closes it and returns true.
    /// </summary>
    private (UIWindowController, Func<bool>) Answered(UIWindowType type, CommonDialogController.UIResult cancel, string text = "テスト")
    {
        var dialog = _ui.OpenDialog(type, text);
        _ui.StepUntilShown(dialog);
        return (dialog, () =>
        {
            if (dialog.uiResult == CommonDialogController.UIResult.None)
                return false;
            Assert.Equal(cancel, dialog.uiResult);
            dialog.Close();
            return true;
        });
    }

    /// <summary>
    /// Wraps Close in a bool so that it can stand at the end of a condition; the result is true in
    /// every case.
    /// </summary>
    private static bool TakeClosed(UIWindowController controller)
    {
        controller.Close();
        return true;
    }

    /// <summary>
    /// A missing window counts as not shown. The idle animation alone is not enough: the group must
    /// also take presses, or the key could come too early.
    /// </summary>
    private static bool Shown(UIWindow? window) => window != null && window.IsAnimeIdle() && UiGroup.Resolve(window.Owner).Interactable;

    // A back button of the screen behind, enabled after the popup opened: the newest one registered.
    private void ScreenBackButton()
    {
        var obj = _ui.World.CreateObject("screen_back");
        // Placed under the canvas and not under the popup, so it belongs to the screen behind.
        obj.SetParent(_ui.Canvas!.Owner, false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Image>();
        obj.AddComponent<ButtonEx>().OnPress.AddListener(() => _screenBacks++);
        obj.AddComponent<BackKeyObserver>();
        // Guards the premise of the tests: if this button were not the newest, an unpressed button
        // would prove nothing.
        Assert.Same(obj, Game.Core.backKeyManager.backKeys[^1].Owner);
    }
}
