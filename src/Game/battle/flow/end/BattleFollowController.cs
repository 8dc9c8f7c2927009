/*
 * Runs the follow offer as a small state machine stepped by UpdateIdle: Idle waits for a button,
 * Request sends the follow, Result shows the answer and Close marks the window selected. The
 * button handlers and the request's callbacks only change the state; the dialog is opened and
 * taken down inside UpdateIdle.
 */
namespace Game;

/// <summary>
/// The follow window after a win: following sends the request once and shows the answer in an OK dialog (a refusal
/// too); closing goes on without following. Either way the window ends selected for the win state to close.
/// </summary>
public class BattleFollowController : UISelectController<BattleFollowWindow>
{
    public const string AssetName = "follow_window";
    public const string FollowedText = "フォローしました!";

    public enum State
    {
        Idle = 0,
        Request = 1,
        Result = 2,
        Close = 3,
    }

    /// <summary>
    /// The sub-state UpdateIdle was last given, kept so the button handlers can change it. It is
    /// null before the first update, so earlier presses do nothing and followState reads Idle.
    /// </summary>
    private SubState? m_State;
    private IScreenEffect? m_Connection;
    private CommonDialogController? m_Dialog;

    public BattleFollowController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public ISupporterSelectData? supporterData { get; private set; }

    /// <summary>The answer to the follow request, shown in the dialog.</summary>
    public string resultDialogText { get; private set; } = "";

    public State followState => (State)(m_State?.GetState() ?? 0);

    /// <summary>The answer's dialog while it shows.</summary>
    public CommonDialogController? resultDialog => m_Dialog;

    /// <summary>Keeps the supporter and starts loading the view.</summary>
    public void Setup(ISupporterSelectData _data)
    {
        // Set before loading starts, because OnLoadedWindow reads it to fill the view.
        supporterData = _data;
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
    }

    public override void OnLoadedWindow(BattleFollowWindow _window)
    {
        _window.Attach(this);
        if (supporterData != null)
            _window.Setup(supporterData);
        _window.m_OnPressFollow.Add(OnPressFollow);
        _window.m_OnPressClose.Add(OnPressClose);
        _window.Open();
    }

    public override void OnPressBackKey() => OnPressClose();

    public void OnPressFollow()
    {
        // Only Idle accepts the press, so pressing again during Request or Result cannot send a
        // second request.
        if (m_State?.IsState((int)State.Idle) == true)
            m_State.SetState((int)State.Request);
    }

    /// <summary>Goes on without following; not while the request is under way.</summary>
    public void OnPressClose()
    {
        if (m_State?.IsState((int)State.Idle) == true)
            m_State.SetState((int)State.Close);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((State)sub.GetState())
        {
            case State.Request:
                // Entry only: the state stays Request while the answer is awaited, and without
                // this check later updates would send the follow again.
                if (sub.IsOnEnter())
                    SendFollow(sub);
                break;
            case State.Result:
                if (sub.IsOnEnter())
                {
                    m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, resultDialogText);
                }
                // Result is kept until the dialog has been closed; only then does the window move
                // on to Close.
                if (!CommonDialogController.TakeClosed(ref m_Dialog))
                    break;
                sub.SetState((int)State.Close, true);
                break;
            case State.Close:
                if (sub.IsOnEnter())
                    uiResult = UIResult.Select;
                break;
        }
    }

    private void SendFollow(SubState _sub)
    {
        // Without friend data there is no member id to send, so the window goes straight to Close
        // and no dialog appears.
        if (supporterData?.friendUserData is not { } friend)
        {
            _sub.SetState((int)State.Close);
            return;
        }
        m_Connection = Core.screenEffectManager.Create(ScreenEffectType.Connection, false, this);
        var parameter = new Parameter(new BattleConnection.Request.Follow { supportMemberId = friend.tMemberId })
        {
            preCallbackAction = (_, _) =>
            {
                // Closes the connection effect created above and forgets it, so a repeated call
                // would find null and do nothing.
                m_Connection?.Close();
                m_Connection = null;
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => Answer(_sub, FollowedText));
        parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_ALREADY, (_, _) => Answer(_sub, MiscText.GetText(FriendListTextType.AlreadyFollow)));
        parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_LIMIT_OVER, (_, _) => Answer(_sub, MiscText.GetText(FriendListTextType.FollowMax)));
        Core.httpManager.WWW(BattleConnection.Uri.FollowRequest, parameter, false, true);
    }

    private void Answer(SubState _sub, string _text)
    {
        // The text must be set before the state, since Result reads it on entry to open the
        // dialog.
        resultDialogText = _text;
        _sub.SetState((int)State.Result);
    }
}
