namespace Game;

/// <summary>The wave placements of a garden quest, as the rows of <see cref="EnemyPositionData"/>.</summary>
public class GardenEnemyPositionData : EnemyPositionData, IGardenEnemyPositionData;
