namespace Game;

/// <summary>Read view of <see cref="TowerEnemyPositionData"/>.</summary>
public interface ITowerEnemyPositionData : IEnemyPositionData;
