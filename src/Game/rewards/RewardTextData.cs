namespace Game;

/// <summary>One row of the Reward text sheet.</summary>
public class RewardTextData : TextSheetRow, IRewardTextData
{
    private int m_RewardTextType;

    public RewardTextType rewardTextType { get => (RewardTextType)m_RewardTextType; set => m_RewardTextType = (int)value; }

    public override int key => m_RewardTextType;
}
