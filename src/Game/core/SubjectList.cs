/*
 * Creates one instance of each observer subject and offers it in two ways: by a typed property,
 * for code that needs that subject, and through subjects, for code that treats them all as
 * ISubject. Both routes lead to the same objects, so an observer registered through one is seen
 * through the other.
 */
namespace Game;

/// <summary>Every subject of the observer hub, in registration order.</summary>
public sealed class SubjectList
{
    private readonly List<ISubject> m_SubjectList;

    public SubjectList()
    {
        // Property initializers run before the constructor body, so each entry here is already
        // created. The list is written by hand: a new subject needs both a property and an entry,
        // or walks over subjects will miss it. The order of the entries is the order such walks
        // follow.
        m_SubjectList =
        [
            userData,
            unitData,
            unitDataList,
            magicGemDataSubject,
            magicGemDataListSubject,
            partyData,
            partyDataList,
            battleSpeed,
            battleCameraSubject,
            battleUltimateSubject,
            worldMapLightSubject,
            itemUserDataSubject,
            unitDispDataSubject,
            battleDropDataSubject,
            missionStageDataSubject,
            unitDetailConnectSubject,
            responseStatusSubject,
            gaussFilterSubject,
            towerClosedSubject,
            eventSubject,
        ];
    }

    public UserDataSubject userData { get; } = new();

    public UnitDataSubject unitData { get; } = new();

    public UnitDataListSubject unitDataList { get; } = new();

    public MagicGemDataSubject magicGemDataSubject { get; } = new();

    public MagicGemDataListSubject magicGemDataListSubject { get; } = new();

    public PartyDataSubject partyData { get; } = new();

    public PartyDataListSubject partyDataList { get; } = new();

    public BattleSpeedSubject battleSpeed { get; } = new();

    public BattleAutoCameraSubject battleCameraSubject { get; } = new();

    public BattleAutoUltimateSubject battleUltimateSubject { get; } = new();

    public WorldMapLightSubject worldMapLightSubject { get; } = new();

    public ItemUserDataSubject itemUserDataSubject { get; } = new();

    public UnitDispDataSubject unitDispDataSubject { get; } = new();

    public BattleDropDataSubject battleDropDataSubject { get; } = new();

    public MissionStageDataSubject missionStageDataSubject { get; } = new();

    public UnitDetailConnectSubject unitDetailConnectSubject { get; } = new();

    public ResponseStatusSubject responseStatusSubject { get; } = new();

    public GaussFilterSubject gaussFilterSubject { get; } = new();

    public TowerClosedSubject towerClosedSubject { get; } = new();

    public EventSubject eventSubject { get; } = new();

    /// <summary>
    /// Read-only view of the one list built in the constructor; no copy is made.
    /// </summary>
    public IReadOnlyList<ISubject> subjects => m_SubjectList;
}
