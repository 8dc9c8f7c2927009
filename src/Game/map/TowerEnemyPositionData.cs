namespace Game;

/// <summary>The wave placements of a tower floor, as the rows of <see cref="EnemyPositionData"/>.</summary>
public class TowerEnemyPositionData : EnemyPositionData, ITowerEnemyPositionData;
