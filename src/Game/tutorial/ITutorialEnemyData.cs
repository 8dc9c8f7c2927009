namespace Game;

/// <summary>An enemy of a tutorial battle: the battle's enemy record with nothing added.</summary>
public interface ITutorialEnemyData : IEnemyData
{
}
