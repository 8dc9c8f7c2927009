namespace Game;

/// <summary>The wave placements of a hard quest, as the rows of <see cref="EnemyPositionData"/>.</summary>
public class HardEnemyPositionData : EnemyPositionData, IHardEnemyPositionData;
