namespace Game;

/// <summary>An enemy of a palace quest, with the fields and key of <see cref="EnemyData"/>.</summary>
public sealed class PalaceEnemyData : EnemyData, IPalaceEnemyData;
