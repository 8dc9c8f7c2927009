namespace Game;

/// <summary>Read view of <see cref="EventEnemyData"/>: an enemy record like any other.</summary>
public interface IEventEnemyData : IEnemyData;
