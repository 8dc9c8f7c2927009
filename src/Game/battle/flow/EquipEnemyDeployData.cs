namespace Game;

/// <summary>Another player's unit fought as an enemy (tower floors), with the drop it carries.</summary>
public sealed class EquipEnemyDeployData
{
    public EquipUnitData? enemyData { get; set; }

    public RewardData? rewardData { get; set; }

    public int manaPoint { get; set; }
}
