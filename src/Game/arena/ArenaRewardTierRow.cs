namespace Game;

/// <summary>One tier as the reward-tier list shows it: what it needs (as the server words it), its rewards, and a rank tier's emblem.</summary>
public sealed record ArenaRewardTierRow(string needText, RewardData[] rewards, string? emblem)
{
    public static ArenaRewardTierRow Of(IArenaPointReward tier) => new(tier.needPointText ?? "", tier.rewardDatas ?? [], null);

    public static ArenaRewardTierRow Of(IArenaRankingReward tier) => new(tier.needRankingText ?? "", tier.rewardDatas ?? [], tier.emblemAssetPath);
}
