namespace Game;

/// <summary>Read view of <see cref="GardenEnemyPositionData"/>.</summary>
public interface IGardenEnemyPositionData : IEnemyPositionData;
