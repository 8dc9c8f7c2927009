namespace Game;

/// <summary>A fixed row of reward icons; views beyond the rewards are hidden, rewards beyond the views are not shown.</summary>
public class RewardIcons : UIBehaviour
{
    public RewardIconView[] m_RewardIcons = [];

    public void Setup(IBehaviour parent, RewardData[] rewardDatas)
    {
        ArgumentNullException.ThrowIfNull(rewardDatas);
        for (var i = 0; i < m_RewardIcons.Length; i++)
        {
            var view = m_RewardIcons[i];
            view.Owner.SetActive(i < rewardDatas.Length);
            if (i < rewardDatas.Length)
                view.Setup(this, rewardDatas[i]);
        }
    }
}
