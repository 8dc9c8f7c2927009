namespace Game;

/// <summary>The wave placements of an event quest, as the rows of <see cref="EnemyPositionData"/>.</summary>
public class EventEnemyPositionData : EnemyPositionData, IEventEnemyPositionData;
