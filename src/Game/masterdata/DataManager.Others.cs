namespace Game;

// Tables that other features fill, each replaced whole by its writer.
public partial class DataManager
{
    /// <summary>The enemies of the quest being started, by enemy id; written by the quest start.</summary>
    public IReadOnlyDictionary<int, IEnemyData>? battleEnemyDatas { get; set; }

    /// <summary>The enemies of a tower quest with their equipment, by enemy id; written by the tower quest start.</summary>
    public IReadOnlyDictionary<int, EquipUnitData>? battleEquipEnemyDatas { get; set; }

    /// <summary>The event contents by event id, from the last event data response; absent before the first.</summary>
    public IReadOnlyDictionary<int, IEventContentsMData>? eventContentsMDatas { get; set; }
}
