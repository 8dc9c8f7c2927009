namespace Game;

/// <summary>One reward's icon: the unit icon for a unit, the item icon for every other kind.</summary>
public class RewardIconView : UIBehaviour
{
    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;

    public void Setup(IBehaviour parent, IRewardData rewardData)
    {
        ArgumentNullException.ThrowIfNull(rewardData);
        Attach(parent);
        var unit = rewardData.rewardType == RewardType.Unit;
        if (unit)
            SetupUnitIconView(rewardData);
        else
            SetupItemIconView(rewardData);
        m_UnitIcon?.Owner.SetActive(unit);
        m_ItemIcon?.Owner.SetActive(!unit);
    }

    public void SetupUnitIconView(IRewardData rewardData) => m_UnitIcon?.Setup(this, rewardData);

    public void SetupItemIconView(IRewardData rewardData) => m_ItemIcon?.Setup(new RewardParam(rewardData));
}
