namespace Game;

/// <summary>Read view of <see cref="PalaceEnemyData"/>: an enemy record like any other.</summary>
public interface IPalaceEnemyData : IEnemyData;
