namespace Game;

/// <summary>
/// The home's upper bar: name, level and experience, the act gauge and the points and coins, with the
/// profile, act recovery and coin purchase buttons. It redraws on every player-data change; after each
/// of its flows it goes back to taking presses.
/// </summary>
public class CommonUpperObjectsController : HeaderBase<CommonUpperObjectsWindow>
{
    public const string TemplateName = "header_home";
    public const string NoSupportUnitMessage = "サポートユニットが設定されていません";

    public enum UIResult
    {
        None = 0,
        UserProfile = 1,
        ActHeal = 2,
        CoinBuy = 3,
    }

    [Flags]
    public enum Flag
    {
        None = 0,
        ChangedUserData = 1,
    }

    public enum CommonUpperState
    {
        Idle = 0,
        UserProfile = 1,
        ActHeal = 2,
        CoinBuy = 3,
    }

    /// <summary>The steps of the act-point recovery as the bar follows them.</summary>
    public enum ActHealState
    {
        Check = 0,
        EnoughAct = 1,
        UseActItem = 2,
        ShopScene = 3,
    }

    private UIResult m_UIResult;
    // The bar's own flags; the base's life flags keep their own field.
    private new Flag m_Flag;
    private IUserData? m_UserData;
    private IProfileArenaData? m_ProfileArenaData;
    private UserProfileController? m_UserProfileController;
    private ActHealController? m_ActHealController;
    private SubState? m_State;

    public CommonUpperObjectsController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public CommonUpperState upperState => (CommonUpperState)(m_State?.GetState() ?? 0);

    /// <summary>Where the running act-point recovery stands; <see cref="ActHealState.Check"/> when none runs.</summary>
    public ActHealState actHealState => upperState == CommonUpperState.ActHeal ? (ActHealState)(m_State?.GetChild().GetState() ?? 0) : ActHealState.Check;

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

    public void AddFlag(Flag flag) => m_Flag |= flag;

    public void DelFlag(Flag flag) => m_Flag &= ~flag;

    public bool HasFlag(Flag flag) => (m_Flag & flag) == flag;

    public void SetFlag(Flag flag, bool on) => EnumFlags.Set(ref m_Flag, flag, on);

    /// <summary>Whether the flag was set; it is cleared.</summary>
    public bool OneTimeFlag(Flag flag) => EnumFlags.Take(ref m_Flag, flag);

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        if (OneTimeFlag(Flag.ChangedUserData))
            SetupWindow();
        var child = sub.GetChild();
        switch ((CommonUpperState)sub.GetState())
        {
            case CommonUpperState.Idle:
                if (sub.IsOnEnter())
                {
                    // Back here (the bar also starts over when the screen above it closes): what it opened is closing on its own.
                    m_UIResult = UIResult.None;
                    m_UserProfileController = null;
                    // The bar starts over when a dialog of the recovery closes; the recovery itself goes on.
                    if (m_ActHealController is { } running && !running.IsKilled())
                        sub.SetState((int)CommonUpperState.ActHeal, true);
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
            case CommonUpperState.ActHeal:
                UpdateActHeal(sub, child);
                break;
            case CommonUpperState.CoinBuy when child.IsState(0):
                UpdateCoinBuy(child);
                break;
        }
    }

    // The recovery runs in its own flow; the bar follows its steps, redraws after a potion and hands itself back when it ends.
    private void UpdateActHeal(SubState sub, SubState child)
    {
        if (sub.IsOnEnter() && m_ActHealController == null)
        {
            m_ActHealController = new ActHealController(this);
            m_ActHealController.onExit.Add(OnExitActHeal);
        }
        if ((ActHealState)child.GetState() == ActHealState.ShopScene)
            return;
        if (m_ActHealController?.result == ActHealControllerBase.Result.GoToShopScene)
        {
            GoToShop();
            child.SetState((int)ActHealState.ShopScene, true);
            return;
        }
        if (m_ActHealController == null || m_ActHealController.IsKilled())
        {
            if ((ActHealState)child.GetState() == ActHealState.UseActItem)
                AddFlag(Flag.ChangedUserData);
            m_ActHealController = null;
            sub.SetState((int)CommonUpperState.Idle, true);
            return;
        }
        var step = (ActHealControllerBase.State)m_ActHealController.state.GetState() switch
        {
            ActHealControllerBase.State.Enough => ActHealState.EnoughAct,
            ActHealControllerBase.State.UseItem => ActHealState.UseActItem,
            _ => (ActHealState)child.GetState(),
        };
        if (!child.IsState((int)step))
            child.SetState((int)step, true);
    }

    /// <summary>Opens the profile with the player's support unit, which every player has from the start.</summary>
    public void OnUserProfleEnter()
    {
        var support = Core.userDataManager.GetSupportUnit() ?? throw new InvalidOperationException(NoSupportUnitMessage);
        m_UserProfileController = (UserProfileController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UserProfile);
        m_UserProfileController.Setup(support, m_UserData ?? Core.userDataManager.userData, m_ProfileArenaData);
    }

    /// <summary>True once the profile has gone.</summary>
    public bool UserProfileWait() => TakeGone(ref m_UserProfileController);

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
