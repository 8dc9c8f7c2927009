namespace Game;

/// <summary>An enemy shown before a hard quest, with the fields and key of <see cref="QuestDisplayEnemyData"/>.</summary>
public class HardQuestDisplayEnemyData : QuestDisplayEnemyData, IHardQuestDisplayEnemyData;
