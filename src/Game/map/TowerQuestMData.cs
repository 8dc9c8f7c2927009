namespace Game;

/// <summary>A tower quest as the master data carries it, with the enemies it shows.</summary>
public class TowerQuestMData
{
    private TowerQuestData? m_TowerQuestData;
    private TowerQuestDisplayEnemyData[]? m_TowerQuestDisplayEnemyDatas;

    public TowerQuestData? towerQuestData { get => m_TowerQuestData; set => m_TowerQuestData = value; }

    public TowerQuestDisplayEnemyData[]? towerQuestDisplayEnemyDatas { get => m_TowerQuestDisplayEnemyDatas; set => m_TowerQuestDisplayEnemyDatas = value; }
}
