using Engine;

namespace Game;

/// <summary>One mission of a list: its name, progress gauge, rewards and receive button.</summary>
public class MissionScrollUIItem : UIBehaviour, IPoolScrollContentItem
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
    public UiGroup? m_CanvasGroup;

    private OnChangeMissionScrollUIItem? m_OnChange;
    private OnPressReceive? m_OnPressReceive;
    private int m_Id;

    public IMissionMData? missionMData { get; private set; }

    public IMissionData? missionData { get; private set; }

    public OnChangeMissionScrollUIItem onChange => m_OnChange ??= Made(new OnChangeMissionScrollUIItem(), AddEvent);

    public OnPressReceive onPressReceive => m_OnPressReceive ??= Made(new OnPressReceive(), AddEvent);

    public int id { get => m_Id; set => m_Id = value; }

    public void Setup(IBehaviour parent, IMissionData mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        Attach(parent);
        state.SetState((int)UIState.Nop, true);
        missionData = mission;
        missionMData = mission.missionMData;
        SetupReceiveButton();
        if (m_TitleText != null)
            m_TitleText.Text = missionMData.missionName;
        m_MissionGaugeView?.Setup(missionMData, mission);
        m_MissionRewardView?.Setup(this, missionMData.rewardDatas ?? []);
        SetActive(false);
        Open();
    }

    /// <summary>Pressable once the count is reached and until the rewards are received.</summary>
    public void SetupReceiveButton()
    {
        if (m_ReceiveButton != null && missionData is { } mission && missionMData is { } master)
            m_ReceiveButton.Interactable = mission.nowCount >= master.count && !mission.isGot;
    }

    public void SetActive(bool active) => m_CanvasGroup?.SetShown(active);

    public override void OnOpen() => SetActive(true);

    public void OnPressReceiveButton()
    {
        if (missionData != null)
            m_OnPressReceive?.Invoke(missionData.missionMId);
    }

    public void OnChanged(int nextId) => m_OnChange?.Invoke((this, nextId));

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ReceiveButton?.OnPress.Bind(OnPressReceiveButton);
    }

    private static T Made<T>(T signal, Action<T> keep)
    {
        keep(signal);
        return signal;
    }
}
