namespace Game;

/// <summary>Read view of <see cref="EventEnemyPositionData"/>.</summary>
public interface IEventEnemyPositionData : IEnemyPositionData;
