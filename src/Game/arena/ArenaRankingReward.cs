/*
 * Holds one rank tier's text, rewards and emblem; the emblem is a sprite name in the arena atlas,
 * and ArenaRankingRewardItem loads none when it is null or empty.
 */
namespace Game;

/// <summary>A reward tier by rank.</summary>
public sealed class ArenaRankingReward : IArenaRankingReward
{
    private string? m_NeedRankingText;
    private RewardData[]? m_RewardDatas;
    private string? m_EmblemAssetPath;

    public string? needRankingText { get => m_NeedRankingText; set => m_NeedRankingText = value; }

    public RewardData[]? rewardDatas { get => m_RewardDatas; set => m_RewardDatas = value; }

    public string? emblemAssetPath { get => m_EmblemAssetPath; set => m_EmblemAssetPath = value; }
}
