/*
 * Pairs a threshold text with its rewards; either may be null, and ArenaPointRewardItem shows a
 * null text as empty.
 */
namespace Game;

/// <summary>A reward tier by arena points reached.</summary>
public sealed class ArenaPointReward : IArenaPointReward
{
    private string? m_NeedPointText;
    private RewardData[]? m_RewardDatas;

    public string? needPointText { get => m_NeedPointText; set => m_NeedPointText = value; }

    public RewardData[]? rewardDatas { get => m_RewardDatas; set => m_RewardDatas = value; }
}
