namespace Game;

/// <summary>A hard quest as the master data carries it, with the enemies it shows.</summary>
public class HardQuestMData
{
    public HardQuestData? questData;
    public HardQuestDisplayEnemyData[]? questDisplayEnemyDatas;
}
