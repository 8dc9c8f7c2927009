/*
 * Defines the row ids of the System sheet and the lookup between those ids and their member names.
 * A member is used in two ways: its number is the row key that MiscText looks up, and its name is
 * what SystemTextBinder resolves through IsDefined and GetEnumByName. Renumbering a member
 * therefore points code at another row, and renaming it breaks names already stored by binders.
 * Both halves have to change together with the sheet.
 */
namespace Game;

/// <summary>Text ids of the System text sheet; binders store the member names, so the names are data.</summary>
public enum SystemTextType
{
    None = 0,
    /// <summary>
    /// Numbers are written out because they must equal the row keys: GetText(SystemTextType.Login)
    /// reads row 1 whatever the position of the member in this list.
    /// </summary>
    Login = 1,
    Maintenance = 2,
    CheckInterruption = 3,
    ResumeConfirm = 4,
    Resume = 5,
    AbortConfirm = 6,
    Abort = 7,
    FetchingMasterData = 8,
    FetchingMasterData2 = 9,
    FetchingUserData = 10,
    FetchingUserData2 = 11,
    CheckAsset = 12,
    FetchingEventData = 13,
    LoginFailed = 14,
    AssetbundleDeployLocal = 15,
    AssetbundleDiff = 16,
    AssetbundleConfirm = 17,
    AssetbundleFileList = 18,
    AssetbundleDownloadBegin = 19,
    AssetbundleDownloadFile = 20,
    AssetbundleDownloadRetry = 21,
    AssetbundleDownloadCancel = 22,
    AssetbundleUnknown = 23,
    AssetbundleNoSpace = 24,
    AssetbundleFailedVersion = 25,
    AssetbundleFailedWrite = 26,
    AssetbundleFailedDecompress = 27,
    AssetbundleFailedDLVersion = 28,
    AssetbundleFailedDLManifest = 29,
    AssetbundleFailedDLAssetbundle = 30,
    AssetbundleTimeout = 31,
    TutorialResume = 32,
    RegistUserData = 33,
    UserNameLimitover = 34,
    UserNameNull = 35,
    UserNameInvalid = 36,
    EditParty = 37,
    SLoginError = 38,
    SError = 39,
    STimeOut = 40,
    SAppVerUp = 41,
    SDataVerUp = 42,
    SAssetVerUp = 43,
    SMaintenance = 44,
    SUnknownError = 45,
    UnitPowerupError = 46,
    UnitAwakeError = 47,
    UnitEvoError = 48,
    PawnAddError = 49,
    PawnCCError = 50,
    MagicGemPowerupError = 51,
    MagicGemRefineError = 52,
    MagicGemBonusError = 53,
    MagicGemEquipError = 54,
    MagicGemSellError = 55,
    ConfirmCacheClear = 56,
    YesCacheClear = 57,
    NoCacheClear = 58,
    ResultCacheClear = 59,
    RepeatBattle = 60,
    RepeatBattleAlert = 61,
    RepeatBattleDescription = 62,
    RepeatBattleNext = 63,
    RepeatBattleCancel = 64,
    RepeatCount = 65,
    RepeatBattleEnd = 66,
    PushAP = 67,
    PushBP = 68,
    PushTraining = 69,
    FailedDataDownload = 70,
    BrokenDataDownload = 71,
    DataDownloadRetry = 72,
    DataDownloadCancel = 73,
    UUIDReset = 74,
    NotEnoughAP = 75,
    NotEnoughBP = 76,
    QuestClosed = 77,
}

/// <summary>Member names of <see cref="SystemTextType"/>, exactly as written.</summary>
public static class SystemTextTypeExtention
{
    /// <summary>
    /// Counts None as well: the values run from 0 to 77 without a gap, which makes 78. Raise it
    /// together with a new member.
    /// </summary>
    public const int SystemTextTypeNum = 78;

    /// <summary>
    /// Built from the enum's members once, when the class is first used, and then shared by the
    /// three lookups below.
    /// </summary>
    private static readonly EnumNameTable<SystemTextType> m_Dict = EnumNameTable<SystemTextType>.FromMembers();

    public static string GetName(SystemTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SystemTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
