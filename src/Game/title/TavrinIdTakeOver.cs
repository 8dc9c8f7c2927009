/*
 * Runs the take-over as a state machine stepped by OnUpdateState. The caution leads to the input
 * window, whose text is kept in m_Mail and m_Pass for both the check and the take-over request.
 * The check's answer picks an explaining dialog, which returns to the input, or the confirmation,
 * which leads to ExecTakeOver on Yes. Caution and ExecTakeOver count their own steps in the child
 * state. Setting result ends the run: later updates return at once, and the owner reads how it
 * ended.
 */
using static Game.TitleConnection;

namespace Game;

/// <summary>
/// The account take-over from the title menu: a caution, the ID typed by the player, the server's
/// answer of what taking over would mean, the confirmation beside the account now on the device, and
/// the take-over itself, after which the old account's local data is cleared.
/// </summary>
public partial class TavrinIdTakeOver : ChildBehaviour
{
    public enum TakeOverResult
    {
        None = 0,
        TakeOver = 1,
        End = 2,
    }

    public enum State
    {
        Caution = 0,
        TakeOverInputView = 1,
        ConnectionGetData = 2,
        TavrinIdNotFound = 3,
        NoAccount = 4,
        SameIdNowAccount = 5,
        ExistAnotherData = 6,
        FirstPlay = 7,
        ExecTakeOver = 8,
        ErrorTavrinId = 9,
    }

    /// <summary>
    /// None while the flow runs; any other value stops OnUpdateState.
    /// </summary>
    private TakeOverResult m_Result;
    private CommonDialogController? m_CommonDialog;
    private TavrinIdTakeOverController? m_TakeOverController;
    private TavrinIdTakeOverDataController? m_TakeOverDataController;
    private string m_Mail = "";
    /// <summary>
    /// Needed until the take-over request has been built, so it is emptied when that request
    /// succeeds and in Kill.
    /// </summary>
    private string m_Pass = "";
    private Parameter? m_Parameter;
    /// <summary>
    /// Three meanings: 0 is not asked yet, a positive value is the id the server gave, and -1 is
    /// asked but no id came back.
    /// </summary>
    private int m_DeviceUserId;

    public TavrinIdTakeOver(IBehaviour _parent)
        : base(_parent, null)
    {
        state.SetState((int)State.Caution, true);
    }

    /// <summary>The outcome; only the first one set counts.</summary>
    public TakeOverResult result
    {
        get => m_Result;
        private set
        {
            if (m_Result == TakeOverResult.None)
                m_Result = value;
        }
    }

    public State takeOverState => (State)state.GetState();

    public TavrinTakeOverViewData? takeOverData { get; private set; }

    public CommonDialogController? commonDialog => m_CommonDialog;

    public TavrinIdTakeOverController? takeOverController => m_TakeOverController;

    public TavrinIdTakeOverDataController? takeOverDataController => m_TakeOverDataController;

    /// <summary>
    /// States that send a request do so on entry and then idle here, until the reply's callback
    /// changes the state.
    /// </summary>
    public override void OnUpdateState()
    {
        if (m_Result != TakeOverResult.None)
            return;
        switch ((State)state.GetState())
        {
            case State.Caution:
                UpdateCaution();
                break;
            case State.TakeOverInputView:
                UpdateInput();
                break;
            case State.ConnectionGetData:
                if (state.IsOnEnter())
                    Check();
                break;
            case State.TavrinIdNotFound:
            case State.NoAccount:
            case State.SameIdNowAccount:
            case State.ErrorTavrinId:
                // The four refusals differ only in their text; the ID error also has no decide
                // text.
                if (state.IsOnEnter())
                    m_CommonDialog = (State)state.GetState() switch
                    {
                        State.TavrinIdNotFound => TavrinIdDialogs.Open(TavrinIdTextType.TavrinIdNotFound),
                        State.NoAccount => TavrinIdDialogs.Open(TavrinIdTextType.TakeOverNoAccount),
                        State.SameIdNowAccount => TavrinIdDialogs.Open(TavrinIdTextType.SameIdNowAccount),
                        _ => TavrinIdDialogs.Open(TavrinIdTextType.TavrinIdError, yes: false),
                    };
                // The input window was closed before the check, so returning to TakeOverInputView
                // creates a new one.
                if (CommonDialogController.TakeClosed(ref m_CommonDialog))
                    state.SetState((int)State.TakeOverInputView, true);
                break;
            case State.ExistAnotherData:
            case State.FirstPlay:
                UpdateConfirm();
                break;
            case State.ExecTakeOver:
                UpdateExec();
                break;
        }
    }

    /// <summary>
    /// The flow can be ended at any point, so whichever windows are still held are closed and the
    /// password is dropped before the base is killed.
    /// </summary>
    public override void Kill()
    {
        m_CommonDialog?.Close();
        m_TakeOverController?.Close(true);
        m_TakeOverDataController?.Close();
        m_Pass = "";
        base.Kill();
    }

    /// <summary>
    /// Step 0 waits for the button and closes the dialog, and step 1 waits until it is gone, so the
    /// input window does not open over it.
    /// </summary>
    private void UpdateCaution()
    {
        var step = state.GetChild();
        if (step.IsState(0))
        {
            if (step.IsOnEnter())
                m_CommonDialog = Dialog(UIWindowType.CommonDialogBigOk, TavrinIdTextType.CautionMessage, MiscText.GetText(EnumToTextType.Next));
            if (m_CommonDialog?.IsSelected() == true)
            {
                m_CommonDialog.Close();
                step.SetState(1, true);
            }
        }
        else if (UIWindowController.IsGone(m_CommonDialog))
        {
            m_CommonDialog = null;
            state.SetState((int)State.TakeOverInputView, true);
        }
    }

    private void UpdateInput()
    {
        // Created on each entry, because the state is entered again after a refusal or a No and
        // the earlier window has been let go.
        if (state.IsOnEnter())
            m_TakeOverController = (TavrinIdTakeOverController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TavrinIdTakeOver);
        switch (m_TakeOverController?.uiResult)
        {
            // Leaving the input window ends the whole flow with End; nothing has been stored on
            // the device by then.
            case TavrinIdTakeOverController.UIResult.Close:
                m_TakeOverController.Close(true);
                m_TakeOverController = null;
                result = TakeOverResult.End;
                break;
            case TavrinIdTakeOverController.UIResult.TakeOver:
                // The fields are read before Close, as the reference to the window is dropped
                // right after. A missing field gives an empty string.
                var shown = m_TakeOverController.window.entity;
                m_Mail = shown?.mailInput?.inputField?.Text ?? "";
                m_Pass = shown?.passwordInput?.inputField?.Text ?? "";
                m_TakeOverController.Close();
                m_TakeOverController = null;
                state.SetState((int)State.ConnectionGetData, true);
                break;
        }
    }

    /// <summary>
    /// Only asks what a take-over would mean. The player's name, level and unit are stored before
    /// the state changes, because UpdateConfirm reads them on entry.
    /// </summary>
    private void Check()
    {
        m_Parameter = new Parameter(new Request.ConnectionAssumption { _email = m_Mail, _passward = m_Pass });
        m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<Response.AssumptionTakeOverCheckResponse>();
            takeOverData = new TavrinTakeOverViewData { name = answer?.userName ?? "", lv = answer?.userLevel ?? 0, unitMId = answer?.unitMId ?? 0 };
            // A missing answer or an unlisted type throws, and the state is left unchanged.
            var next = answer?.takeOverTavrinIdType switch
            {
                TakeOverTavrinIdType.TavrinIdNotFound => State.TavrinIdNotFound,
                TakeOverTavrinIdType.NoAccount => State.NoAccount,
                TakeOverTavrinIdType.SameIdNowAccount => State.SameIdNowAccount,
                TakeOverTavrinIdType.ExistAnotherData => State.ExistAnotherData,
                TakeOverTavrinIdType.FirstPlay => State.FirstPlay,
                _ => throw new InvalidCastException("不正なタイプ"),
            };
            state.SetState((int)next, true);
        });
        // A rejected ID comes as its own response status, not as one of the types above.
        m_Parameter.SetCallbackResult(ResponseStatus.ERROR_TAVRIN_ID, (_, _) => state.SetState((int)State.ErrorTavrinId, true));
        Core.httpManager.WWW(TitleConnection.Uri.Assumption, m_Parameter, true, true);
    }

    private void UpdateConfirm()
    {
        if (state.IsOnEnter())
        {
            m_TakeOverDataController = (TavrinIdTakeOverDataController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TavrinIdTakeOverData);
            // ExistAnotherData and FirstPlay share this window; the flag tells it which of the two
            // it is showing.
            m_TakeOverDataController.Setup(takeOverData ?? new TavrinTakeOverViewData(), state.IsState((int)State.FirstPlay));
        }
        // Anything but Yes or No, including no window, means keep waiting. The answer is copied
        // first because the controller is dropped before it is used.
        var answer = m_TakeOverDataController?.uiResult;
        if (answer is not (TavrinIdTakeOverDataController.UIResult.Yes or TavrinIdTakeOverDataController.UIResult.No))
            return;
        m_TakeOverDataController!.Close();
        m_TakeOverDataController = null;
        state.SetState(answer == TavrinIdTakeOverDataController.UIResult.Yes ? (int)State.ExecTakeOver : (int)State.TakeOverInputView, true);
    }

    /// <summary>
    /// Step 0 stores the repair data and sends the request, 1 shows the completion, and 2 waits for
    /// the dialog to go before the result is set.
    /// </summary>
    private void UpdateExec()
    {
        var step = state.GetChild();
        switch (step.GetState())
        {
            case 0:
                // Acts on entry only. When the id has to be fetched first, FetchDeviceUserId sets
                // step 0 again, and the second entry passes the check below because m_DeviceUserId
                // is no longer 0.
                if (!step.IsOnEnter())
                    break;
                // Before the title fetched the player (the take-over is offered at the tap screen), the device's
                // user id is asked of the server first: a repair comparing with 0 would erase the local data of
                // an account that was never given up.
                if (Core.userDataManager.userData.userId == 0 && m_DeviceUserId == 0)
                {
                    FetchDeviceUserId(step);
                    break;
                }
                // Stored before the request leaves, so that an interrupted take-over is repaired at the next start.
                PlayerPrefsController.SaveExecutedAssumptionFlg(true);
                // A fetched id goes before the loaded one. With -1 the loaded id is used: if that
                // is 0, the test below fails and no id is saved, while the flag still is.
                var deviceUserId = m_DeviceUserId > 0 ? m_DeviceUserId : Core.userDataManager.userData.userId;
                if (deviceUserId > 0)
                    PlayerPrefsController.SaveAssumptionBeforeUserId(deviceUserId);
                // Written out before the request is sent; the values must be on the device if the
                // game stops while waiting for the reply.
                PlayerPrefsController.Save();
                m_Parameter = new Parameter(new Request.ConnectionTakeOver { _email = m_Mail, _password = m_Pass });
                // AssumptionClear is called on success only. Without a success, nothing here
                // removes the flag and id saved above.
                m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) =>
                {
                    m_Pass = "";
                    PlayerPrefsController.AssumptionClear();
                    step.SetState(1, true);
                });
                Core.httpManager.WWW(TitleConnection.Uri.TakeOver, m_Parameter, true, true);
                break;
            case 1:
                if (step.IsOnEnter())
                    m_CommonDialog = TavrinIdDialogs.Open(TavrinIdTextType.TakeOverComplete, yes: false);
                // As in the caution, selecting closes the dialog, and the next step waits for it
                // to disappear.
                if (m_CommonDialog?.IsSelected() == true)
                {
                    m_CommonDialog.Close();
                    step.SetState(2, true);
                }
                break;
            case 2:
                if (UIWindowController.TakeGone(ref m_CommonDialog))
                {
                    // Set only once the dialog is gone, so the owner does not act on the take-over
                    // while it is still on screen.
                    result = TakeOverResult.TakeOver;
                    step.SetState(3);
                }
                break;
        }
    }

    /// <summary>
    /// Stores the id, then sends the flow back to step 0, which goes on with the take-over.
    /// </summary>
    private void FetchDeviceUserId(SubState step)
    {
        m_Parameter = new Parameter();
        m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_DeviceUserId = www?.GetData<Response.ConnectionUserData>()?.userData?.userId ?? 0;
            // Without an id none is stored, and the repair then leaves the local data as it is.
            if (m_DeviceUserId == 0)
                m_DeviceUserId = -1;
            // Step 0 is already the current step; setting it again is what makes its entry code
            // run a second time.
            step.SetState(0, true);
        });
        Core.httpManager.WWW(TitleConnection.Uri.UserData, m_Parameter, true, true);
    }

    /// <summary>
    /// For the caution, whose button carries its own label; TavrinIdDialogs offers only the Yes
    /// text or none.
    /// </summary>
    private static CommonDialogController Dialog(UIWindowType type, TavrinIdTextType text, string decide) =>
        CommonDialogController.Open(type, new CommonDialogWindowData { mainText = MiscText.GetText(text), decideText = decide });
}
