/*
 * Keeps the UI texts in memory, one table per sheet, and maps a TextSheetType to both its file
 * name and its table. LoadFromJson fills the properties one after another through Load, which asks
 * GetFileName for the file and reads it from Folder. Afterwards MiscText and TextBinderLookup
 * fetch a table with GetData and pick the row by id. Before loading, GetData returns null, which
 * MiscText turns into an exception and TextBinderLookup into a logged warning. A new sheet needs
 * an enum member, a property, an arm in both switches and a line in LoadFromJson.
 */
namespace Game;

/// <summary>The 24 UI text sheets, each a table from text id to row, loaded from the shipped JSON sheets.</summary>
public sealed class TextDataManager
{
    /// <summary>The resource folder of the sheets.</summary>
    public const string Folder = "TextGenerate";

    /// <summary>
    /// Null means not loaded, while a loaded sheet without rows is an empty table; callers rely on
    /// that difference to tell a missing sheet from a missing row. The setter is public, and
    /// GetData reads the property on each call, so an assigned table is used from the next lookup
    /// on.
    /// </summary>
    public IReadOnlyDictionary<int, IEnumToText>? enumToTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? systemTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? unitDetailTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? partyTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? friendListTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? giftTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? gachaTextDatas { get; set; }

    /// <summary>
    /// MiscText has no GetText overload for the Reward, Description and Error sheets, so code
    /// reaches these tables through GetData or the property.
    /// </summary>
    public IReadOnlyDictionary<int, IEnumToText>? rewardTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? missionTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? informationTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? storyTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? descriptionTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? errorTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? mapTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? archiveTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? towerTextDatas { get; set; }

    /// <summary>
    /// Besides plain shop texts, this table supplies the patterns that MiscText fills with prices,
    /// counts and remaining time, so those rows must keep their {0} placeholder.
    /// </summary>
    public IReadOnlyDictionary<int, IEnumToText>? shopTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? arenaTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? menuTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? tavrinIdTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? userProfileTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? homeTextDatas { get; set; }

    public IReadOnlyDictionary<int, IEnumToText>? trainingTextDatas { get; set; }

    /// <summary>
    /// A sheet whose load line is forgotten stays null here without an error at load time, whereas
    /// a forgotten switch arm raises ArgumentException when that sheet is asked for.
    /// </summary>
    public IReadOnlyDictionary<int, IEnumToText>? eventTextDatas { get; set; }

    /// <summary>The file name of a sheet in <see cref="Folder"/>.</summary>
    public static string GetFileName(TextSheetType type) => type switch
    {
        TextSheetType.Default => "enumtotext.json",
        TextSheetType.System => "systemtext.json",
        TextSheetType.UnitDetail => "unitdetailtext.json",
        TextSheetType.Party => "partytext.json",
        TextSheetType.FriendList => "friendlisttext.json",
        TextSheetType.Gift => "gifttext.json",
        TextSheetType.Gacha => "gachatext.json",
        TextSheetType.Reward => "rewardtext.json",
        TextSheetType.Mission => "missiontext.json",
        TextSheetType.Information => "informationtext.json",
        TextSheetType.Story => "storytext.json",
        TextSheetType.Description => "descriptiontext.json",
        TextSheetType.Error => "errortext.json",
        TextSheetType.Map => "maptext.json",
        TextSheetType.Archive => "archivetext.json",
        TextSheetType.Tower => "towertext.json",
        TextSheetType.Shop => "shoptext.json",
        TextSheetType.Arena => "arenatext.json",
        TextSheetType.Menu => "menutext.json",
        TextSheetType.TavrinId => "tavrinidtext.json",
        TextSheetType.UserProfile => "userprofiletext.json",
        TextSheetType.Home => "hometext.json",
        TextSheetType.Training => "trainingtext.json",
        TextSheetType.Event => "eventtext.json",
        _ => throw new ArgumentException("Enum 追加忘れ"),
    };

    /// <summary>The table of a sheet, absent until the sheet is loaded; a value that is no sheet raises "Enum 追加忘れ".</summary>
    public IReadOnlyDictionary<int, IEnumToText>? GetData(TextSheetType type) => type switch
    {
        TextSheetType.Default => enumToTextDatas,
        TextSheetType.System => systemTextDatas,
        TextSheetType.UnitDetail => unitDetailTextDatas,
        TextSheetType.Party => partyTextDatas,
        TextSheetType.FriendList => friendListTextDatas,
        TextSheetType.Gift => giftTextDatas,
        TextSheetType.Gacha => gachaTextDatas,
        TextSheetType.Reward => rewardTextDatas,
        TextSheetType.Mission => missionTextDatas,
        TextSheetType.Information => informationTextDatas,
        TextSheetType.Story => storyTextDatas,
        TextSheetType.Description => descriptionTextDatas,
        TextSheetType.Error => errorTextDatas,
        TextSheetType.Map => mapTextDatas,
        TextSheetType.Archive => archiveTextDatas,
        TextSheetType.Tower => towerTextDatas,
        TextSheetType.Shop => shopTextDatas,
        TextSheetType.Arena => arenaTextDatas,
        TextSheetType.Menu => menuTextDatas,
        TextSheetType.TavrinId => tavrinIdTextDatas,
        TextSheetType.UserProfile => userProfileTextDatas,
        TextSheetType.Home => homeTextDatas,
        TextSheetType.Training => trainingTextDatas,
        TextSheetType.Event => eventTextDatas,
        _ => throw new ArgumentException("Enum 追加忘れ"),
    };

    /// <summary>Loads every sheet from the current game's built-in resources.</summary>
    public void LoadFromJson() => LoadFromJson(Core.main.World.Resources);

    /// <summary>Loads every sheet; a missing or malformed sheet raises, leaving the sheets after it absent.</summary>
    public void LoadFromJson(ResourceService resources)
    {
        // A property is assigned only after its Load has returned, so a sheet that fails keeps its
        // previous value: null on a first load, the earlier table on a repeated one. The sheets
        // loaded before it already hold their new tables, so a failed call can leave a mix. The
        // row type and the sheet type in a line must belong together, because the compiler does
        // not check that pairing.
        enumToTextDatas = Load<EnumToTextData>(resources, TextSheetType.Default);
        systemTextDatas = Load<SystemTextData>(resources, TextSheetType.System);
        unitDetailTextDatas = Load<UnitDetailTextData>(resources, TextSheetType.UnitDetail);
        partyTextDatas = Load<PartyTextData>(resources, TextSheetType.Party);
        friendListTextDatas = Load<FriendListTextData>(resources, TextSheetType.FriendList);
        giftTextDatas = Load<GiftTextData>(resources, TextSheetType.Gift);
        rewardTextDatas = Load<RewardTextData>(resources, TextSheetType.Reward);
        missionTextDatas = Load<MissionTextData>(resources, TextSheetType.Mission);
        informationTextDatas = Load<InformationTextData>(resources, TextSheetType.Information);
        storyTextDatas = Load<StoryTextData>(resources, TextSheetType.Story);
        descriptionTextDatas = Load<DescriptionTextData>(resources, TextSheetType.Description);
        errorTextDatas = Load<ErrorTextData>(resources, TextSheetType.Error);
        mapTextDatas = Load<MapTextData>(resources, TextSheetType.Map);
        // The order differs from the enum's: Gacha is number 6 there but is loaded after Map. What
        // is missing after a failure follows from this list, not from the sheet numbers.
        gachaTextDatas = Load<GachaTextData>(resources, TextSheetType.Gacha);
        archiveTextDatas = Load<ArchiveTextData>(resources, TextSheetType.Archive);
        towerTextDatas = Load<TowerTextData>(resources, TextSheetType.Tower);
        arenaTextDatas = Load<ArenaTextData>(resources, TextSheetType.Arena);
        menuTextDatas = Load<MenuTextData>(resources, TextSheetType.Menu);
        tavrinIdTextDatas = Load<TavrinIdTextData>(resources, TextSheetType.TavrinId);
        shopTextDatas = Load<ShopTextData>(resources, TextSheetType.Shop);
        trainingTextDatas = Load<TrainingTextData>(resources, TextSheetType.Training);
        userProfileTextDatas = Load<UserProfileTextData>(resources, TextSheetType.UserProfile);
        eventTextDatas = Load<EventTextData>(resources, TextSheetType.Event);
        // Home comes last, so on a first load a non-null homeTextDatas shows that the whole list
        // ran through.
        homeTextDatas = Load<HomeTextData>(resources, TextSheetType.Home);
    }

    /// <summary>
    /// The rows are copied into a second dictionary because a dictionary of T cannot be used as one
    /// of IEnumToText, even though T implements it: the value type of these dictionary interfaces
    /// is not covariant. Keys are carried over unchanged, so the id found by a lookup is the one
    /// JsonHelper assigned. T must implement both interfaces, as TextSheetRow does for the Menu and
    /// System rows.
    /// </summary>
    private static Dictionary<int, IEnumToText> Load<T>(ResourceService resources, TextSheetType type) where T : IEnumToText, IKey =>
        JsonHelper.GetJsonDictionaryFromResource<T>(resources, GetFileName(type), Folder).ToDictionary(p => p.Key, p => (IEnumToText)p.Value);
}
