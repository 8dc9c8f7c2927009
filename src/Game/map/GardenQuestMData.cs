namespace Game;

/// <summary>A garden quest as the master data carries it, with the enemies it shows.</summary>
public class GardenQuestMData
{
    public GardenQuestData? gardenQuestData;
    public GardenQuestDisplayEnemyData[]? gardenQuestDisplayEnemyDatas;
}
