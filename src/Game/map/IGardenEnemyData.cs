namespace Game;

/// <summary>Read view of <see cref="GardenEnemyData"/>: an enemy record like any other.</summary>
public interface IGardenEnemyData : IEnemyData;
