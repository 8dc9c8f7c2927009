namespace Game;

/// <summary>An enemy of an event quest, with the fields and key of <see cref="EnemyData"/>.</summary>
public sealed class EventEnemyData : EnemyData, IEventEnemyData;
