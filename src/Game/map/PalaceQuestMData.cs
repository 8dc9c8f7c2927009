namespace Game;

/// <summary>A palace quest as the master data carries it, with the enemies it shows.</summary>
public class PalaceQuestMData
{
    public PalaceQuestData? palaceQuestData;
    public PalaceQuestDisplayEnemyData[]? palaceQuestDisplayEnemyData;
}
