namespace Game;

/// <summary>One row of the Reward text sheet.</summary>
public class RewardTextData : IRewardTextData, IKey, IEnumToText
{
    private int m_RewardTextType;
    private string? m_DispText;

    public RewardTextType rewardTextType { get => (RewardTextType)m_RewardTextType; set => m_RewardTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_RewardTextType;
}
