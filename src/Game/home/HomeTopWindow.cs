/*
 * Turns button presses into numbered events and passes data on to the icon views. OnCreated binds
 * each button to its OnPress method, which gives a HomeTopController.UIResult number to
 * ButtonEventInvoke; HomeTopController.OnLoadedWindow has registered a handler under that number.
 * Setup fills the whole screen before opening it, and the smaller setters later refresh single
 * parts. View and button fields may be null, and a missing one is skipped.
 */
namespace Game;

/// <summary>
/// The home hub: a button per feature, the badges of presents, missions, friends and notices, the
/// training ribbon, the figure, the background and the place of the banner carousel.
/// </summary>
public class HomeTopWindow : UIWindow
{
    public GachaIconView? m_GachaIconSetting;
    public ShopIconView? m_ShopIconSetting;
    public InformationIconView? m_InformationIconSetting;
    public ExIconView? m_GiftIconSetting;
    public ExIconView? m_MissionIconSetting;
    public FriendIconView? m_FriendIconSetting;
    public HomeTopUnitView? m_HomeTopUnitSetting;
    public HomeTopBgView? m_HomeTopBgSetting;
    public SceneObject? m_CommonBannerCase;
    public ButtonEx? m_ArenaButton;
    public ButtonEx? m_TowerButton;
    public ButtonEx? m_EventButton;
    public RibbonIcon? m_TrainingRibbonIcon;
    public ButtonEx? m_MainQuestButton;
    public ButtonEx? m_TrainingButton;
    public ButtonEx? m_FormationButton;
    public ButtonEx? m_ShopButton;
    public ButtonEx? m_GachaButton;
    public ButtonEx? m_InfoButton;
    public ButtonEx? m_GiftButton;
    public ButtonEx? m_MissionButton;
    public ButtonEx? m_FriendButton;
    public ButtonEx? m_MenuButton;
    public ButtonEx? m_BroadCastButton;

    public InformationIconView? infoIconSetting => m_InformationIconSetting;

    /// <summary>
    /// Stays null until Setup has run with a window controller as parent. HomeTopController polls
    /// it while idle.
    /// </summary>
    public CommonBannerController? commonBannerController { get; private set; }

    /// <summary>The unit id the figure was last built for; -1 before the first.</summary>
    public int nowTopUnitId { get; private set; } = -1;

    public void Setup(IHomeTopViewData _uiData, IBannerData[] _banners, IBehaviour _parent)
    {
        Attach(_parent);
        // No reset on the first build, as no earlier figure has been loaded that would need
        // releasing.
        SetHomeTopUnit(false);
        m_HomeTopBgSetting?.Setup("", this);
        SetHomeTopView(_uiData);
        var user = Core.userDataManager;
        // The colour only marks whether the feature is open. The press stays bound either way, and
        // the controller answers it with a notice while the feature is locked.
        m_ArenaButton?.SetColor(user.IsOpenedArena());
        m_TowerButton?.SetColor(user.IsOpenedTower());
        // The carousel is a child window and needs a controller to create it; under any other
        // parent the screen opens without one.
        if (_parent is UIWindowController controller)
        {
            commonBannerController = (CommonBannerController?)controller.CreateChildWindow(UIWindowType.CommonBanner, m_CommonBannerCase);
            commonBannerController?.Setup(_banners);
        }
        Open();
    }

    public void SetHomeTopView(IHomeTopViewData? _uiData)
    {
        // Null keeps the badges and balloons already shown.
        if (_uiData == null)
            return;
        m_GachaIconSetting?.Setup(_uiData.gachaBalloonText);
        m_ShopIconSetting?.Setup(_uiData.shopBalloonText);
        m_InformationIconSetting?.Setup(_uiData.existNewInfo);
        SetGiftNumView(_uiData.getableGiftCount);
        SetMissionNumView(_uiData.getableMissionRewardCount);
        SetHomeFriendIconView(_uiData.existFriendRequest);
    }

    public void SetGiftNumView(int _count) => m_GiftIconSetting?.SetIconValue(_count);

    public void SetMissionNumView(int _count) => m_MissionIconSetting?.SetIconValue(_count);

    public void SetHomeFriendIconView(bool _active) => m_FriendIconSetting?.Setup(_active);

    /// <summary>The ribbon shows only while training runs; its animation only once the time is over.</summary>
    public void SetTrainingRibbonIcon(bool _active, string _text, bool _animEnable)
    {
        if (m_TrainingRibbonIcon == null)
            return;
        // Text and animation are set even when the ribbon is hidden, so they are already right if
        // it is shown later.
        m_TrainingRibbonIcon.Owner.SetActive(_active);
        m_TrainingRibbonIcon.Setup(_text, _animEnable);
    }

    /// <summary>Rebuilds the figure when the stored favourite differs from the one shown.</summary>
    public void SetHomeTopUnit(bool _reset)
    {
        if (m_HomeTopUnitSetting == null)
            return;
        var id = PlayerPrefsController.LoadHomeTopUnitId();
        // An unchanged favourite ends here, even when a reset is asked for. With 5 stored, the
        // first call compares it with -1 and builds the figure; the next call finds 5 and does
        // nothing, which spares a reload.
        if (id == nowTopUnitId)
            return;
        nowTopUnitId = id;
        m_HomeTopUnitSetting.Setup(id, this, _reset);
    }

    public void OnPressMainQuest() => ButtonEventInvoke((int)HomeTopController.UIResult.MainQuest);

    public void OnPressArena() => ButtonEventInvoke((int)HomeTopController.UIResult.Arena);

    public void OnPressTower() => ButtonEventInvoke((int)HomeTopController.UIResult.Tower);

    public void OnPressEvent() => ButtonEventInvoke((int)HomeTopController.UIResult.Event);

    public void OnPressTraining() => ButtonEventInvoke((int)HomeTopController.UIResult.Training);

    public void OnPressFormation() => ButtonEventInvoke((int)HomeTopController.UIResult.Formation);

    public void OnPressShop() => ButtonEventInvoke((int)HomeTopController.UIResult.Shop);

    public void OnPressGacha() => ButtonEventInvoke((int)HomeTopController.UIResult.Gacha);

    public void OnPressBanner(int _bannerId)
    {
        // The id is dropped: every banner raises the same event number, so the handler cannot tell
        // which one was pressed.
        _ = _bannerId;
        ButtonEventInvoke((int)HomeTopController.UIResult.Banner);
    }

    public void OnPressInfo() => ButtonEventInvoke((int)HomeTopController.UIResult.Information);

    public void OnPressGift() => ButtonEventInvoke((int)HomeTopController.UIResult.Gift);

    public void OnPressMission() => ButtonEventInvoke((int)HomeTopController.UIResult.Mission);

    public void OnPressFriend() => ButtonEventInvoke((int)HomeTopController.UIResult.Friend);

    public void OnPressMenu() => ButtonEventInvoke((int)HomeTopController.UIResult.Menu);

    public void OnPressBroadCast() => ButtonEventInvoke((int)HomeTopController.UIResult.BroadCast);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A new button needs a binding here, an OnPress method and a UIResult value; the
        // controller registers the value by itself but acts on it only through a case in
        // UpdatePress.
        m_MainQuestButton?.OnPress.Bind(OnPressMainQuest);
        m_ArenaButton?.OnPress.Bind(OnPressArena);
        m_TowerButton?.OnPress.Bind(OnPressTower);
        m_EventButton?.OnPress.Bind(OnPressEvent);
        m_TrainingButton?.OnPress.Bind(OnPressTraining);
        m_FormationButton?.OnPress.Bind(OnPressFormation);
        m_ShopButton?.OnPress.Bind(OnPressShop);
        m_GachaButton?.OnPress.Bind(OnPressGacha);
        m_InfoButton?.OnPress.Bind(OnPressInfo);
        m_GiftButton?.OnPress.Bind(OnPressGift);
        m_MissionButton?.OnPress.Bind(OnPressMission);
        m_FriendButton?.OnPress.Bind(OnPressFriend);
        m_MenuButton?.OnPress.Bind(OnPressMenu);
        m_BroadCastButton?.OnPress.Bind(OnPressBroadCast);
    }
}
