namespace Game;

/// <summary>Text ids of the Map text sheet; binders store the member names, so the names are data.</summary>
public enum MapTextType
{
    Normal = 0,
    Hard = 1,
    EnemyDetail = 2,
    Emergency = 3,
    SupporterSelect = 4,
    PartyEdit = 5,
    Go = 6,
    ErrorPartyNum = 7,
    StarNum = 8,
    ErrorMagicGemLimitOver = 9,
    cbt_complete = 10,
    ContentsOpenDialog = 11,
    QuestComplete = 12,
}

/// <summary>Member names of <see cref="MapTextType"/>, exactly as written.</summary>
public abstract class MapTextTypeExtention : EnumNames<MapTextType>
{
    public const int MapTextTypeNum = 13;
}
