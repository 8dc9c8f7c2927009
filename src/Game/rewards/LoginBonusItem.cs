using Engine;

namespace Game;

/// <summary>One day of the calendar: the reward's icon, the mark of a day received and the mark of today.</summary>
public class LoginBonusItem : UIBehaviour
{
    public ItemIcon? m_ItemIcon;
    public SceneObject? m_GetObject;
    public SceneObject? m_NowGetObject;

    public LoginBonusData? data { get; private set; }

    public void Setup(IBehaviour _parent, LoginBonusData _data)
    {
        Attach(_parent);
        data = _data;
        if (GiftWindowController.SafeParam(new RewardData(_data.rewardType, _data.rewardId, _data.rewardAmount, 0, 0, 1)) is { } param)
            m_ItemIcon?.Setup(param);
        m_GetObject?.SetActive(_data.isGot);
        m_NowGetObject?.SetActive(false);
        Open();
    }

    /// <summary>Marks today's day once the intro is over.</summary>
    public void ActiveNowGet()
    {
        if (data?.isGetToday == true)
            m_NowGetObject?.SetActive(true);
    }
}
