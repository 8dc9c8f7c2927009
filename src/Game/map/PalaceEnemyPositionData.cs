namespace Game;

/// <summary>The wave placements of a palace quest, as the rows of <see cref="EnemyPositionData"/>.</summary>
public class PalaceEnemyPositionData : EnemyPositionData, IPalaceEnemyPositionData;
