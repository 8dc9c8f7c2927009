using Engine;

namespace Game;

/// <summary>
/// The home's upper bar: name, level and experience, the act gauge and the points and coins, with the
/// profile, act recovery and coin purchase buttons. It redraws on every player-data change; after each
/// of its flows it goes back to taking presses.
/// </summary>
public class CommonUpperObjectsController : HeaderBase<CommonUpperObjectsWindow>
{
    public const string TemplateName = "header_home";

    public enum UIResult
    {
        None = 0,
        UserProfile = 1,
        ActHeal = 2,
        CoinBuy = 3,
    }

    public enum CommonUpperState
    {
        Idle = 0,
        UserProfile = 1,
        ActHeal = 2,
        CoinBuy = 3,
    }

    private UIResult m_UIResult;
    private IUserData? m_UserData;
    private IProfileArenaData? m_ProfileArenaData;
    private UserProfileController? m_UserProfileController;
    private ActHealController? m_ActHealController;
    private SubState? m_State;

    public CommonUpperObjectsController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public UIResult uiResult
    {
        get => m_UIResult;
        set
        {
            if (m_UIResult == UIResult.None)
                m_UIResult = value;
        }
    }

    public CommonUpperState upperState => (CommonUpperState)(m_State?.GetState() ?? 0);

    public CommonUpperObjectsWindow? window => headerEntity;

    public UserProfileController? userProfileController => m_UserProfileController;

    public ActHealController? actHealController => m_ActHealController;

    public void Setup(IUserData _data, IProfileArenaData _profileArenaData)
    {
        m_UserData = _data;
        m_ProfileArenaData = _profileArenaData;
        AddUIFlag(UIControlFlag.SetupRequest);
        LoadHeader(TemplateName);
    }

    /// <summary>Loads the bar again and opens it as new, taking presses.</summary>
    public override void Reset()
    {
        LoadHeader(TemplateName);
        m_State?.SetState((int)CommonUpperState.Idle);
        state.SetState((int)UpdateState.Init);
    }

    public override StateResult InitWait() => HeaderLoadWait();

    public override void OnInitExit()
    {
        if (headerEntity is not { } shown)
            return;
        shown.Setup(this);
        SetAnimeOpen(shown);
        foreach (var result in new[] { UIResult.UserProfile, UIResult.ActHeal, UIResult.CoinBuy })
            shown.SetButtonEvent((int)result, () => uiResult = result);
    }

    public override void SetupWindow() => headerEntity?.Setup(this);

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        var child = sub.GetChild();
        switch ((CommonUpperState)sub.GetState())
        {
            case CommonUpperState.Idle:
                if (sub.IsOnEnter())
                {
                    // Back here (the bar also starts over when the screen above it closes): what it opened is closing on its own.
                    m_UIResult = UIResult.None;
                    m_UserProfileController = null;
                    break;
                }
                if (m_UIResult != UIResult.None)
                    sub.SetState((int)m_UIResult, true);
                break;
            case CommonUpperState.UserProfile:
                if (sub.IsOnEnter())
                    OnUserProfleEnter();
                if (UserProfileWait())
                    Reset();
                break;
            case CommonUpperState.ActHeal when child.IsState(0):
                if (child.IsOnEnter())
                {
                    m_ActHealController = new ActHealController(this);
                    m_ActHealController.onExit.Add(OnExitActHeal);
                }
                if (m_ActHealController?.result == ActHealControllerBase.Result.GoToShopScene)
                {
                    GoToShop();
                    child.Next();
                }
                // A recovery that ends without the shop hands the bar back to the player.
                else if (m_ActHealController == null || m_ActHealController.IsKilled())
                {
                    m_ActHealController = null;
                    sub.SetState((int)CommonUpperState.Idle, true);
                }
                break;
            case CommonUpperState.CoinBuy when child.IsState(0):
                UpdateCoinBuy(child);
                break;
        }
    }

    /// <summary>Opens the profile; a player without a support unit still sees it, with an empty unit icon.</summary>
    public void OnUserProfleEnter()
    {
        m_UserProfileController = (UserProfileController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UserProfile);
        m_UserProfileController.Setup(Core.userDataManager.GetSupportUnit(), m_UserData ?? Core.userDataManager.userData, m_ProfileArenaData);
    }

    /// <summary>True once the profile has gone.</summary>
    public bool UserProfileWait()
    {
        if (m_UserProfileController != null && !m_UserProfileController.IsKilled())
            return false;
        m_UserProfileController = null;
        return true;
    }

    public void OnExitActHeal() => m_ActHealController?.Kill();

    private void UpdateCoinBuy(SubState child)
    {
        switch (UpdateGoShopQuestion(child))
        {
            case true:
                child.Next();
                break;
            case false:
                Reset();
                break;
        }
    }
}
