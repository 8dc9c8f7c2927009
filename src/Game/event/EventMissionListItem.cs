namespace Game;

/// <summary>One mission row: title, count gauge, the reward's icon and the receive button (only when it can be received).</summary>
public class EventMissionListItem : ScrollItemBase<EventMissionData>
{
    public Label? m_TitleText;
    public EventMissionGaugeView? m_MissionGauge;
    public Label? m_RewardText;
    public ButtonEx? m_ReceiveButton;
    public SceneObject? m_GotObj;

    /// <summary>The reward's icon: a unit's (a long press asks for its details) or an item's (a press does).</summary>
    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;

    private bool m_IconsBound;

    public bool isUnit { get; private set; }

    public OnPressUnitIconM onPressUnitIcon { get; } = new();

    public ItemIcon.OnPressItemIcon onPressItemIcon { get; } = new();

    public override void OnSetup(EventMissionData data)
    {
        m_TitleText.SetText(data.missionTitle);
        m_RewardText.SetText(RewardText(data));
        var reward = data.rewardData;
        isUnit = reward.rewardType == RewardType.Unit;
        BindIcons();
        m_UnitIcon?.Owner.SetActive(isUnit);
        m_ItemIcon?.Owner.SetActive(!isUnit);
        if (isUnit && Core.dataManager.unitMDatas?.GetValueOrDefault(reward.itemId) is { } master)
            m_UnitIcon?.Setup(this, master, 1);
        else if (!isUnit)
            m_ItemIcon?.Setup(new RewardParam(reward));
        SetupView();
    }

    /// <summary>The button, gauge and "received" mark as the mission stands now.</summary>
    public void SetupView()
    {
        if (data is not { } mission)
            return;
        m_MissionGauge?.Setup(mission);
        m_MissionGauge?.UpdateGauge();
        m_ReceiveButton?.Owner.SetActive(!mission.isGot);
        m_ReceiveButton?.SetEnable(mission.canReceive);
        m_GotObj?.SetActive(mission.isGot);
    }

    public void Reload() => SetupView();

    public void OnPressReceiveButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ReceiveButton?.OnPress.Bind(OnPressReceiveButton);
    }

    private void BindIcons()
    {
        if (m_IconsBound)
            return;
        m_IconsBound = true;
        m_UnitIcon?.onLongPressIcon.Add(() =>
        {
            if (data != null)
                onPressUnitIcon.Invoke(data.rewardData.itemId);
        });
        m_ItemIcon?.onPressItemIcon.Add(onPressItemIcon.Invoke);
    }

    private static string RewardText(EventMissionData data)
    {
        var reward = data.rewardData;
        return reward.GetName() + " " + reward.GetNumAndUnit();
    }
}
