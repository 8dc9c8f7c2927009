namespace Game;

/// <summary>Read view of <see cref="HardQuestDisplayEnemyData"/>: the story quest's shown enemy's.</summary>
public interface IHardQuestDisplayEnemyData : IQuestDisplayEnemyData;
