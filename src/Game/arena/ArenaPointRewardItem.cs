namespace Game;

/// <summary>A point tier: the points it needs, as the server words them, and its rewards.</summary>
public class ArenaPointRewardItem : ArenaRewardItemBase<ArenaPointReward>
{
    public Label? m_NeedPointNum;

    public override void OnSetup(ArenaPointReward _pointRewardData)
    {
        m_NeedPointNum.SetText(_pointRewardData.needPointText ?? "");
        SetRewards(_pointRewardData.rewardDatas);
    }
}
