namespace Game;

/// <summary>A story quest as the master data carries it, with the enemies it shows.</summary>
public class QuestMData
{
    public QuestData? questData;
    public QuestDisplayEnemyData[]? questDisplayEnemyDatas;
}
