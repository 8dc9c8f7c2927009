namespace Game;

/// <summary>A request for an enemy of a wave.</summary>
public class CreateEnemyRequest : CreateCharacterRequest
{
    /// <summary>The enemy master record.</summary>
    public IEnemyData? enemyData { get; set; }

    /// <summary>What the enemy drops.</summary>
    public RewardData? rewardData { get; set; }

    /// <summary>The mana it drops.</summary>
    public int manaPoint { get; set; }
}
