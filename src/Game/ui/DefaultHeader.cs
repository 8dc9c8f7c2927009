/*
 * Shows the shared screen header and turns its button presses into actions run from the idle
 * update. Setup stores the player data and starts the load, and OnInitExit then fills the window
 * and hooks up its events. The press handlers only switch the idle sub-state, and UpdateIdle does
 * the work for that state, using the child state as the step within the action.
 */
namespace Game;

/// <summary>The header of most screens: back button, points, coins, act gauge with its add button, campaign badges.</summary>
public class DefaultHeader : HeaderBase<DefaultHeaderWindow>
{
    /// <summary>
    /// The values are the idle sub-state's numbers, cast both ways; Idle must stay 0 because
    /// headerState falls back to 0.
    /// </summary>
    public enum HeaderState
    {
        Idle = 0,
        AddAct = 1,
        GoShop = 2,
    }

    public const string TemplateName = "header_default";

    private IUserData? userData;
    private ActHealController? m_ActHealController;
    private bool m_DispCampaignFlg;
    /// <summary>
    /// Holds the last requested setting, so a false given before the window exists is not lost.
    /// </summary>
    private bool m_InteractableReq = true;
    private SubState? m_State;

    public DefaultHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>The header action now running; Idle before the header first reaches Idle.</summary>
    public HeaderState headerState => (HeaderState)(m_State?.GetState() ?? 0);

    /// <summary>Keeps what to show and loads the header window.</summary>
    public void Setup(IUserData _userData, bool dispCampaignFlg)
    {
        // Both values must be stored before the load starts, since OnInitExit reads them and takes
        // userData as non-null.
        userData = _userData;
        m_DispCampaignFlg = dispCampaignFlg;
        LoadHeader(TemplateName);
    }

    /// <summary>Opens the header as a child of <paramref name="owner"/> over the player's data; its back button runs <paramref name="onClose"/>.</summary>
    public static DefaultHeader OpenChild(UIWindowController owner, bool dispCampaignFlg, Action onClose)
    {
        var made = (DefaultHeader)owner.CreateChildWindow(UIWindowType.DefaultHeader, null);
        made.Setup(Core.userDataManager.userData, dispCampaignFlg);
        made.onPressHeaderClose.Add(onClose);
        return made;
    }

    public override void Reset() => ReloadHeader(TemplateName);

    /// <summary>Applied at once when the window is there, else when it has loaded (once).</summary>
    public void SetInteractableCanvasGroup(bool enable)
    {
        m_InteractableReq = enable;
        headerEntity?.SetInteractableCanvasGroup(enable);
    }

    public override void OnInitExit()
    {
        if (headerEntity is not { } window)
            return;
        window.Setup(userData!, m_DispCampaignFlg);
        window.onPressHealActButton.Add(OnPressAddAct);
        window.onPressAddCoinButton.Add(OnPressAddCoin);
        window.onPressHeaderClose.Add(OnPressHeaderClose);
        window.SetAnimeOpen();
        if (!m_InteractableReq)
        {
            window.SetInteractableCanvasGroup(false);
            // Used up here, so a later reload starts interactable unless false is requested again.
            m_InteractableReq = true;
        }
    }

    public override void UpdateIdle(SubState sub)
    {
        // Kept so that presses, which arrive outside this update, can change the state.
        m_State = sub;
        var child = sub.GetChild();
        switch ((HeaderState)sub.GetState())
        {
            case HeaderState.AddAct when child.IsState(0):
                if (child.IsOnEnter())
                {
                    m_ActHealController = new ActHealController(this);
                    m_ActHealController.onExit.Add(OnExitActHeal);
                }
                if (m_ActHealController?.result == ActHealControllerBase.Result.GoToShopScene)
                {
                    GoToShop();
                    // Leaving child state 0 makes the case guard fail, so the shop move is not
                    // requested again on the next update.
                    child.Next();
                }
                break;
            case HeaderState.GoShop when child.IsState(0):
                UpdateGoShop(sub, child);
                break;
        }
    }

    public void OnPressAddAct() => Press(HeaderState.AddAct);

    public void OnPressAddCoin() => Press(HeaderState.GoShop);

    public void OnExitActHeal() => m_ActHealController?.Kill();

    private void UpdateGoShop(SubState sub, SubState child)
    {
        // A null answer matches neither case, so the state stays and the question is polled again.
        switch (UpdateGoShopQuestion(child))
        {
            case true:
                child.Next();
                break;
            case false:
                sub.SetState((int)HeaderState.Idle);
                break;
        }
    }

    private void Press(HeaderState action)
    {
        // Drops presses before the first idle update and while another action runs: add-coin
        // during AddAct does nothing.
        if (m_State != null && m_State.IsState((int)HeaderState.Idle))
            m_State.SetState((int)action);
    }
}
