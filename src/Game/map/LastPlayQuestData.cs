namespace Game;

/// <summary>
/// The place last left for from the map, kept on the blackboard under <see cref="CacheKey.LastPlayQuest"/>;
/// the first map visit after it was written acts on it, later visits ignore it.
/// </summary>
public sealed class LastPlayQuestData
{
    public LastPlayQuestData(AreaIconType _type, int _areaId)
    {
        type = _type;
        areaId = _areaId;
        autoMove = true;
    }

    public LastPlayQuestData(AreaIconType _type, int _areaId, int _stageId, int _questId)
        : this(_type, _areaId)
    {
        stageId = _stageId;
        questId = _questId;
    }

    public LastPlayQuestData(AreaIconType _type, int _areaId, int _stageId, int _questId, Difficulty _difficulty, bool _isCleared)
        : this(_type, _areaId, _stageId, _questId)
    {
        difficulty = _difficulty;
        isCleared = _isCleared;
    }

    public AreaIconType type { get; set; }

    public int areaId { get; set; }

    public int stageId { get; set; }

    public int questId { get; set; }

    public Difficulty difficulty { get; set; }

    public bool isCleared { get; set; }

    /// <summary>True until a map visit has used the record.</summary>
    public bool autoMove { get; set; }

    /// <summary>The record for this map visit: the blackboard's, when no visit has used it yet (it is marked used).</summary>
    public static LastPlayQuestData? ReadForVisit(CacheManager _cache)
    {
        var record = _cache.Get<LastPlayQuestData>(CacheKey.LastPlayQuest);
        if (record == null || !record.autoMove)
            return null;
        record.autoMove = false;
        return record;
    }

    /// <summary>The camera zoom the map puts its camera at on the record's icon; none for kinds it does not place.</summary>
    public float? PlacementZoom() => type switch
    {
        AreaIconType.Quest or AreaIconType.GardenQuest or AreaIconType.PalaceQuest => 0.7f,
        AreaIconType.TowerQuest or AreaIconType.Arena => 0.15f,
        _ => null,
    };

    /// <summary>Whether the map reopens the story selection for a story record (else it stays and drops the record).</summary>
    public bool ReopensStorySelection(Func<int, bool> _isClearedArea) =>
        type == AreaIconType.Quest && (isCleared || difficulty != Difficulty.Default || !_isClearedArea(areaId));
}
