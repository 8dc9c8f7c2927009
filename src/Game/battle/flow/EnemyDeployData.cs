namespace Game;

/// <summary>A master-data enemy of a wave with the drop it carries.</summary>
public sealed class EnemyDeployData
{
    public IEnemyData? enemyData { get; set; }

    public RewardData? rewardData { get; set; }

    public int manaPoint { get; set; }
}
