namespace Game;

/// <summary>An enemy of a garden quest, with the fields and key of <see cref="EnemyData"/>.</summary>
public sealed class GardenEnemyData : EnemyData, IGardenEnemyData;
