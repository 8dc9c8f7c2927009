namespace Game;

/// <summary>The kind of a place on the world map.</summary>
public enum AreaIconType
{
    Quest = 0,
    GardenQuest = 1,
    TowerQuest = 2,
    PalaceQuest = 3,
    Arena = 4,
    Event = 5,
}
