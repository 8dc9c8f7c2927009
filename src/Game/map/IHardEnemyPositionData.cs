namespace Game;

/// <summary>Read view of <see cref="HardEnemyPositionData"/>.</summary>
public interface IHardEnemyPositionData : IEnemyPositionData;
