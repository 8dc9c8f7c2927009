/*
 * Drives the account link as a small state machine. OnInit asks the server whether the account is
 * linked, InitWait holds until that reply, and OnInitExit opens either the already-linked dialog
 * or the registration window. UpdateIdle then moves CtrlState on: a link press sends the typed ID,
 * the reply's type picks the next state, and the overwrite and merge branches count their own
 * steps in the child state. Dialogs share one field, so one is tracked at a time. Most branches
 * end in Exit, which sets isExit; a completed merge raises its callback instead.
 */
using static Game.AssumptionConnection;

namespace Game;

/// <summary>
/// The account link with the ID service, from the home menu: an account already linked shows its
/// address; otherwise the registration window links an ID typed by the player, overwrites the account
/// the ID held after asking, or merges the other game's data and returns to the title.
/// </summary>
public class TavrinIdLinkController : UIWindowController
{
    /// <summary>
    /// The values are cast to int for SubState and back. OnLinkReply maps the four kinds of account
    /// answer onto TavrinIdNotFound, NoAccount, MirelkaAcount and OrsendeAcount; ErrorTavrinId is
    /// reached by the response status instead.
    /// </summary>
    public enum CtrlState
    {
        Enter = 0,
        RegisterIdle = 1,
        LinkConnectionWait = 2,
        TavrinIdNotFound = 3,
        NoAccount = 4,
        MirelkaAcount = 5,
        OrsendeAcount = 6,
        ErrorTavrinId = 7,
        Exit = 8,
    }

    private readonly TavrinIdMarged m_LinkMargeAction = new();
    private readonly TavrinIdWindowEnd m_WindowEndAction = new();
    private Parameter? m_Parameter;
    /// <summary>
    /// Set by the check's success callback and read by InitWait. It is kept apart from
    /// isAlreadyLink because false there is also a valid answer.
    /// </summary>
    private bool m_Checked;
    /// <summary>
    /// Copied from the input fields at the link press, because the overwrite and merge requests
    /// send the same pair again later.
    /// </summary>
    private string m_Mail = "";
    private string m_Password = "";
    /// <summary>
    /// Filled from the link reply and handed to the merge window as its list; an empty array when
    /// the reply has none.
    /// </summary>
    private string[] m_ConvertInfos = [];
    private CommonDialogController? m_CommonDialog;
    private TavrinIdRegistrationController? m_RegistrationController;
    private TavrinIdMargeController? m_MargeController;
    private SubState? m_State;

    /// <summary>Raised once a merge has completed.</summary>
    public sealed class TavrinIdMarged : Signal
    {
    }

    /// <summary>Raised when the window is closed from outside the flow.</summary>
    public sealed class TavrinIdWindowEnd : Signal
    {
    }

    public TavrinIdLinkController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>
    /// Set on entering Exit. The merge branch does not pass through Exit, so its end is told by the
    /// merge callback.
    /// </summary>
    public bool isExit { get; private set; }

    public bool isAlreadyLink { get; private set; }

    public string linkedTavrinIdMailAddres { get; private set; } = "";

    /// <summary>
    /// Null until UpdateIdle has run once, since that is where the state object is stored.
    /// </summary>
    public CtrlState? ctrlState => m_State == null ? null : (CtrlState)m_State.GetState();

    public CommonDialogController? commonDialog => m_CommonDialog;

    public TavrinIdRegistrationController? registrationController => m_RegistrationController;

    public TavrinIdMargeController? margeController => m_MargeController;

    /// <summary>
    /// Both callbacks are optional, but the data object itself must not be null. The snap taken
    /// here is discarded in OnCloseExit.
    /// </summary>
    public void Setup(TavrinIdLinkData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        TakeSnap();
        if (data.margeComplete is { } marged)
            m_LinkMargeAction.Add(marged);
        if (data.windowEnd is { } end)
            m_WindowEndAction.Add(end);
    }

    /// <summary>
    /// Listeners are told before Close is called. The flow's own end does not come through here: it
    /// sets isExit.
    /// </summary>
    public void OnClosedWindow()
    {
        m_WindowEndAction.Invoke();
        Close();
    }

    public override void OnChangeActiveWindow(bool active) { }

    /// <summary>
    /// The request carries no body. A reply without data counts as not linked, with an empty
    /// address, so the flow goes on to registration.
    /// </summary>
    public override void OnInit()
    {
        m_Parameter = new Parameter();
        m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<Response.AssumptionCheckResponse>();
            isAlreadyLink = answer?.isAlreadyLink == true;
            linkedTavrinIdMailAddres = answer?.tavrinIdMailAddress ?? "";
            m_Checked = true;
        });
        Core.httpManager.WWW(AssumptionConnection.AssumptionConnectionUri.AssumptionCheckUri, m_Parameter, true, true);
    }

    /// <summary>
    /// Holds the initialisation until the check has answered, because OnInitExit chooses its window
    /// from isAlreadyLink.
    /// </summary>
    public override StateResult InitWait() => m_Checked ? StateResult.Next : StateResult.Keep;

    public override void OnInitExit()
    {
        if (isAlreadyLink)
            m_CommonDialog = TavrinIdDialogs.Open(TavrinIdTextType.AlreadyLink, argument: linkedTavrinIdMailAddres);
        else
            m_RegistrationController = (TavrinIdRegistrationController)CreateChildWindow(UIWindowType.TavrinIdRegistration, null);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((CtrlState)sub.GetState())
        {
            case CtrlState.Enter:
                // An already linked account only has its dialog to close, then leaves. Otherwise
                // the flow waits for the registration window to be idle; if that window is gone,
                // RegisterIdle is still entered, and its own check leads to Exit.
                if (isAlreadyLink)
                {
                    if (CommonDialogController.TakeClosed(ref m_CommonDialog))
                        sub.SetState((int)CtrlState.Exit, true);
                }
                else if (m_RegistrationController?.IsUpdateState(UpdateState.Idle) == true || UIWindowController.IsGone(m_RegistrationController))
                {
                    sub.SetState((int)CtrlState.RegisterIdle, true);
                }
                break;
            case CtrlState.RegisterIdle:
                UpdateRegisterIdle(sub);
                break;
            case CtrlState.TavrinIdNotFound:
            case CtrlState.ErrorTavrinId:
                // The dialog is opened on entry only, while its closing is polled below. The ID
                // error passes yes: false, so that dialog gets no decide text.
                if (sub.IsOnEnter())
                    m_CommonDialog = sub.IsState((int)CtrlState.TavrinIdNotFound)
                        ? TavrinIdDialogs.Open(TavrinIdTextType.TavrinIdNotFound)
                        : TavrinIdDialogs.Open(TavrinIdTextType.TavrinIdError, yes: false);
                // The registration window was not closed for the error, so going back to
                // RegisterIdle lets the player press link again.
                if (CommonDialogController.TakeClosed(ref m_CommonDialog))
                    sub.SetState((int)CtrlState.RegisterIdle, true);
                break;
            case CtrlState.NoAccount:
                // With first at 0, the completion dialog is child step 0 and the wait for the
                // registration window is step 1.
                UpdateLinked(sub, 0);
                break;
            case CtrlState.MirelkaAcount:
                UpdateOverwrite(sub);
                break;
            case CtrlState.OrsendeAcount:
                UpdateMerge(sub);
                break;
            case CtrlState.Exit:
                if (sub.IsOnEnter())
                    isExit = true;
                break;
        }
    }

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        DiscardSnap();
    }

    /// <summary>
    /// Polls the result latched by the registration window. It is reset as soon as it is read: the
    /// latch keeps the first press, so without the reset the same press would be handled on every
    /// call and later ones would be lost.
    /// </summary>
    private void UpdateRegisterIdle(SubState sub)
    {
        var registration = m_RegistrationController;
        switch (registration?.uiResult)
        {
            case TavrinIdRegistrationController.UIResult.Link:
                registration.ResetUIResult();
                m_Mail = registration.window.entity?.inputMailAdress?.inputField?.Text ?? "";
                m_Password = registration.window.entity?.inputPassword?.inputField?.Text ?? "";
                // The state stays RegisterIdle until a callback moves it: OnLinkReply on success,
                // ErrorTavrinId when the service rejects the ID.
                Request(AssumptionConnection.AssumptionConnectionUri.AssumptionLinkUri, (www, _) => OnLinkReply(sub, www), () => sub.SetState((int)CtrlState.ErrorTavrinId, true));
                break;
            case TavrinIdRegistrationController.UIResult.Regist:
                registration.ResetUIResult();
                // The page opens only when the settings service exists and holds the setting;
                // otherwise the press has no effect beyond the reset.
                if (Core.main.World.Services.TryGet<GameSettings>(out var settings) && settings.Has(RegistrationPageSetting))
                    Browser.Open(settings.GetString(RegistrationPageSetting));
                break;
        }
        // Checked on every call, whatever was pressed, so closing the registration window is how
        // the player leaves the flow.
        if (UIWindowController.IsGone(m_RegistrationController))
            sub.SetState((int)CtrlState.Exit, true);
    }

    /// <summary>The setting naming the ID service's registration page.</summary>
    public const string RegistrationPageSetting = "Links:IdServicePage";

    /// <summary>
    /// The merge list is stored before the state changes, because UpdateMerge reads it on entry. A
    /// missing answer or an unlisted type throws, and no state is set.
    /// </summary>
    private void OnLinkReply(SubState sub, TvWWW? www)
    {
        var answer = www?.GetData<Response.AssumptionLinkResponse>();
        m_ConvertInfos = answer?.convertInfos ?? [];
        var next = answer?.assumptionTavrinIdType switch
        {
            AssumptionTavrinIdType.TavrinIdNotFound => CtrlState.TavrinIdNotFound,
            AssumptionTavrinIdType.NoAccount => CtrlState.NoAccount,
            AssumptionTavrinIdType.MirelkaAccount => CtrlState.MirelkaAcount,
            AssumptionTavrinIdType.OrsendeAccount => CtrlState.OrsendeAcount,
            _ => throw new ArgumentException("不正なタイプ", nameof(www)),
        };
        sub.SetState((int)next, true);
    }

    // The link is made: the completion, then the registration window closes before the flow ends.
    private void UpdateLinked(SubState sub, int first)
    {
        // Two steps counted from first, so a branch with earlier steps of its own can end here:
        // UpdateOverwrite passes 2 and uses steps 2 and 3. The registration window is closed only
        // after the dialog, and Exit waits until it is gone.
        var step = sub.GetChild();
        if (step.IsState(first))
        {
            if (step.IsOnEnter())
                m_CommonDialog = TavrinIdDialogs.Open(TavrinIdTextType.LinkComplete);
            if (CommonDialogController.TakeClosed(ref m_CommonDialog))
            {
                m_RegistrationController?.Close();
                step.SetState(first + 1, true);
            }
        }
        else if (step.IsState(first + 1) && UIWindowController.IsGone(m_RegistrationController))
        {
            sub.SetState((int)CtrlState.Exit, true);
        }
    }

    /// <summary>
    /// Step 0 asks, step 1 sends the overwrite, and steps 2 and 3 are the shared completion in
    /// UpdateLinked.
    /// </summary>
    private void UpdateOverwrite(SubState sub)
    {
        var step = sub.GetChild();
        switch (step.GetState())
        {
            case 0:
                if (step.IsOnEnter())
                    m_CommonDialog = TavrinIdDialogs.Open(TavrinIdTextType.MirelkaAccount, UIWindowType.CommonDialogBigDesideCancel);
                // None means no answer yet. OK or Yes goes on to the request, and any other answer
                // returns to the registration window with nothing overwritten.
                switch (CommonDialogController.TakeAnswer(ref m_CommonDialog))
                {
                    case CommonDialogController.UIResult.None:
                        break;
                    case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                        step.SetState(1, true);
                        break;
                    default:
                        sub.SetState((int)CtrlState.RegisterIdle, true);
                        break;
                }
                break;
            case 1:
                // Sent on entry only, so that waiting in this step does not repeat the request;
                // the success callback moves to step 2.
                if (step.IsOnEnter())
                    Request(AssumptionConnection.AssumptionConnectionUri.AssumptionOverWrite, (_, _) => step.SetState(2, true));
                break;
            default:
                UpdateLinked(sub, 2);
                break;
        }
    }

    /// <summary>
    /// Step 0 shows the merge list, 1 sends the merge, 2 shows the completion, and 3 waits for the
    /// registration window to go.
    /// </summary>
    private void UpdateMerge(SubState sub)
    {
        var step = sub.GetChild();
        switch (step.GetState())
        {
            case 0:
                if (step.IsOnEnter())
                {
                    m_MargeController = (TavrinIdMargeController)CreateChildWindow(UIWindowType.TavrinIdMargeInfoWindow, null);
                    // Setup must hand over the list before the child's window has loaded, since
                    // OnLoadedWindow passes the stored list on.
                    m_MargeController.Setup(m_ConvertInfos);
                }
                // The list window gives no answer to read: its disappearance is what starts the
                // merge.
                if (UIWindowController.IsGone(m_MargeController))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                    Request(AssumptionConnection.AssumptionConnectionUri.AssumptionOrsende, (_, _) => step.SetState(2, true));
                break;
            case 2:
                if (step.IsOnEnter())
                    m_CommonDialog = TavrinIdDialogs.Open(TavrinIdTextType.ConvertComplete);
                else if (CommonDialogController.TakeClosed(ref m_CommonDialog))
                {
                    m_RegistrationController?.Close();
                    step.SetState(3, true);
                }
                break;
            case 3:
                if (UIWindowController.IsGone(m_RegistrationController))
                {
                    // Step 4 has no case, so moving there keeps the callback from being raised
                    // again on the next call.
                    m_LinkMargeAction.Invoke();
                    step.SetState(4, true);
                }
                break;
        }
    }

    // Every request of the flow carries what was typed for the link; the password is never kept past the flow.
    private void Request(string url, Action<TvWWW?, ResponseStatus> onSuccess, Action? onIdError = null)
    {
        // A new Parameter is built per request, so callbacks of an earlier one are not carried
        // over. Only the link request passes onIdError.
        m_Parameter = new Parameter(new Request.AssumptionRequest { mail = m_Mail, pass = m_Password });
        m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, onSuccess);
        if (onIdError != null)
            m_Parameter.SetCallbackResult(ResponseStatus.ERROR_TAVRIN_ID, (_, _) => onIdError());
        Core.httpManager.WWW(url, m_Parameter, true, true);
    }
}
