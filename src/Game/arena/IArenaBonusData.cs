namespace Game;

/// <summary>Read-only view of <see cref="ArenaBonusData"/>.</summary>
public interface IArenaBonusData
{
    int arenaId { get; }

    int arenaRankNum { get; }

    int arenaPointNum { get; }

    ResponseRewardData[]? rewardDatas { get; }
}
