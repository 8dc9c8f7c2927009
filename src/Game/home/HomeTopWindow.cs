using System.Globalization;
using Engine;

namespace Game;

/// <summary>The home hub: a button per feature, the present, mission and friend badges and the training ribbon.</summary>
public class HomeTopWindow : UIWindow
{
    public ButtonEx? m_MainQuestButton;
    public ButtonEx? m_ArenaButton;
    public ButtonEx? m_TowerButton;
    public ButtonEx? m_EventButton;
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
    public SceneObject? m_GiftIcon;
    public Label? m_GiftIconText;
    public SceneObject? m_MissionIcon;
    public Label? m_MissionIconText;
    public SceneObject? m_FriendIcon;
    public SceneObject? m_InformationIcon;
    public SceneObject? m_TrainingRibbonIcon;
    public Label? m_TrainingRibbonText;

    public void Setup(IHomeTopViewData _uiData, IBannerData[] _banners, IBehaviour _parent)
    {
        _ = _banners;
        Attach(_parent);
        SetHomeTopView(_uiData);
        var user = Core.userDataManager;
        m_ArenaButton?.SetColor(user.IsOpenedArena());
        m_TowerButton?.SetColor(user.IsOpenedTower());
        Open();
    }

    public void SetHomeTopView(IHomeTopViewData? _uiData)
    {
        if (_uiData == null)
            return;
        SetGiftNumView(_uiData.getableGiftCount);
        SetMissionNumView(_uiData.getableMissionRewardCount);
        SetHomeFriendIconView(_uiData.existFriendRequest);
        SetInformationIconView(_uiData.existNewInfo);
    }

    /// <summary>The notice badge: shown while an unread notice waits.</summary>
    public void SetInformationIconView(bool _active) => m_InformationIcon?.SetActive(_active);

    public void SetGiftNumView(int _count) => SetBadge(m_GiftIcon, m_GiftIconText, _count);

    public void SetMissionNumView(int _count) => SetBadge(m_MissionIcon, m_MissionIconText, _count);

    public void SetHomeFriendIconView(bool _active) => m_FriendIcon?.SetActive(_active);

    public void SetTrainingRibbonIcon(bool _active, string _text, bool _animEnable)
    {
        _ = _animEnable;
        m_TrainingRibbonIcon?.SetActive(_active);
        if (m_TrainingRibbonText != null)
            m_TrainingRibbonText.Text = _text;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(m_MainQuestButton, HomeTopController.UIResult.MainQuest);
        Bind(m_ArenaButton, HomeTopController.UIResult.Arena);
        Bind(m_TowerButton, HomeTopController.UIResult.Tower);
        Bind(m_EventButton, HomeTopController.UIResult.Event);
        Bind(m_TrainingButton, HomeTopController.UIResult.Training);
        Bind(m_FormationButton, HomeTopController.UIResult.Formation);
        Bind(m_ShopButton, HomeTopController.UIResult.Shop);
        Bind(m_GachaButton, HomeTopController.UIResult.Gacha);
        Bind(m_InfoButton, HomeTopController.UIResult.Information);
        Bind(m_GiftButton, HomeTopController.UIResult.Gift);
        Bind(m_MissionButton, HomeTopController.UIResult.Mission);
        Bind(m_FriendButton, HomeTopController.UIResult.Friend);
        Bind(m_MenuButton, HomeTopController.UIResult.Menu);
        Bind(m_BroadCastButton, HomeTopController.UIResult.BroadCast);
    }

    // 0 hides the badge; above 99 it shows 99 in another colour.
    private static void SetBadge(SceneObject? icon, Label? text, int count)
    {
        icon?.SetActive(count > 0);
        if (text == null)
            return;
        text.Text = Math.Min(count, 99).ToString(CultureInfo.InvariantCulture);
        text.Color = count > 99 ? new Color(1f, 0.9f, 0.2f) : Color.White;
    }

    private void Bind(ButtonEx? button, HomeTopController.UIResult result) => button?.OnPress.Bind(() => ButtonEventInvoke((int)result));
}
