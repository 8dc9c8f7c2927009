namespace Game;

/// <summary>One mission of a list: its name, progress gauge, rewards and receive button.</summary>
public class MissionScrollUIItem : RewardListItemBase<MissionScrollUIItem, MissionScrollUIItem.OnChangeMissionScrollUIItem>
{
    /// <summary>Raised with the entry and the index the pool moved it to.</summary>
    public sealed class OnChangeMissionScrollUIItem : Signal<(MissionScrollUIItem item, int id)>
    {
    }

    /// <summary>Raised with the mission id when the receive button is pressed.</summary>
    public sealed class OnPressReceive : Signal<int>
    {
    }

    public ButtonEx? m_ReceiveButton;
    public Label? m_TitleText;
    public MissionGaugeView? m_MissionGaugeView;
    public RewardIcons? m_MissionRewardView;

    private OnPressReceive? m_OnPressReceive;

    public IMissionMData? missionMData { get; private set; }

    public IMissionData? missionData { get; private set; }

    public OnPressReceive onPressReceive => ListedEvent<OnPressReceive, int>(ref m_OnPressReceive);

    public void Setup(IBehaviour parent, IMissionData mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        BeginSetup(parent);
        missionData = mission;
        missionMData = mission.missionMData;
        SetupReceiveButton();
        m_TitleText.SetText(missionMData.missionName);
        m_MissionGaugeView?.Setup(missionMData, mission);
        m_MissionRewardView?.Setup(this, missionMData.rewardDatas ?? []);
        ShowWhenOpened();
    }

    /// <summary>Pressable once the count is reached and until the rewards are received.</summary>
    public void SetupReceiveButton()
    {
        if (m_ReceiveButton != null && missionData is { } mission && missionMData is { } master)
            m_ReceiveButton.Interactable = mission.nowCount >= master.count && !mission.isGot;
    }

    public void OnPressReceiveButton()
    {
        if (missionData != null)
            m_OnPressReceive?.Invoke(missionData.missionMId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ReceiveButton?.OnPress.Bind(OnPressReceiveButton);
    }
}
