namespace Game;

/// <summary>An enemy of a tutorial battle, with the fields and key of <see cref="EnemyData"/>.</summary>
public sealed class TutorialEnemyData : EnemyData, ITutorialEnemyData;
