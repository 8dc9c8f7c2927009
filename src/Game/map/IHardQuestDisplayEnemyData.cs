namespace Game;

/// <summary>Read view of <see cref="HardQuestDisplayEnemyData"/>.</summary>
public interface IHardQuestDisplayEnemyData
{
    int id { get; }

    int areaId { get; }

    int stageId { get; }

    int questId { get; }

    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
