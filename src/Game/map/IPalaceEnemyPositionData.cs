namespace Game;

/// <summary>Read view of <see cref="PalaceEnemyPositionData"/>.</summary>
public interface IPalaceEnemyPositionData : IEnemyPositionData;
