namespace Game;

/// <summary>One day of a login-bonus calendar: the reward's icon, the mark of a day received before and the mark of today.</summary>
public class LoginBonusItem : UIBehaviour
{
    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;
    public Animator? m_Animator;
    public SceneObject? m_GetObject;
    public SceneObject? m_NowGetObject;
    public ButtonEx? m_UnitIconButtonEx;
    public ButtonEx? m_ItemIconButtonEx;

    public LoginBonusData? data { get; private set; }

    public void Setup(IBehaviour parent, LoginBonusData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(parent);
        Open();
        data = _data;
        if (m_ItemIcon != null)
            SetupIcon(_data);
        if (m_Animator != null)
            m_Animator.Enabled = _data.isAnimation;
        m_GetObject?.SetActive(_data.isGot && !_data.isGetToday);
        var pressable = !_data.isGot || _data.isGetToday;
        if (m_UnitIconButtonEx != null)
            m_UnitIconButtonEx.Interactable = pressable;
        if (m_ItemIconButtonEx != null)
            m_ItemIconButtonEx.Interactable = pressable;
    }

    /// <summary>Marks the day received today, once the intro is over.</summary>
    public void ActiveNowGet()
    {
        if (data?.isGetToday == true)
            m_NowGetObject?.SetActive(true);
    }

    private void SetupIcon(LoginBonusData day)
    {
        var unit = day.rewardType == RewardType.Unit;
        m_UnitIcon?.Owner.SetActive(unit);
        m_ItemIcon!.Owner.SetActive(!unit);
        // A day of a kind no reward has is shown without an icon rather than breaking the calendar.
        if (!Enum.IsDefined(day.rewardType))
        {
            m_ItemIcon.Owner.SetActive(false);
            return;
        }
        var reward = RewardDataUtility.CreateRewardData(day.rewardType, day.rewardId, day.rewardAmount, 0, 0, 1);
        if (unit)
            m_UnitIcon?.Setup(this, Core.dataManager.GetUnitMData(day.rewardId), 1);
        else
            m_ItemIcon.Setup(new RewardParam(reward));
    }
}
