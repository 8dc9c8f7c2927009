namespace Game;

/// <summary>One reward of the arena bonus: a unit's icon at level 1, any other reward's item icon.</summary>
public class ArenaBonusItem : UIBehaviour
{
    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;

    public void Setup(IBehaviour _parent, ResponseRewardData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        var unit = _data.rewardType == RewardType.Unit;
        m_UnitIcon?.Owner.SetActive(unit);
        m_ItemIcon?.Owner.SetActive(!unit);
        if (unit)
            m_UnitIcon?.Setup(this, Core.dataManager.GetUnitMData(_data.rewardItemId), 1);
        else
            m_ItemIcon?.Setup(new RewardParam(_data.GetRewardDataWrapper()));
    }
}
