/*
 * Names the entries of the local store as constants and pairs each one, in a static table, with
 * two flags that say which erase pass removes it. A pass that walks the table and tests its own
 * flag finds just the keys listed there, so a new key needs both a constant and a row. In the
 * table, a key flagged for take-over is flagged for sign-up too, while some go at sign-up only and
 * others outlast both passes.
 */
namespace Game;

/// <summary>The keys of the local store, each with the erase passes that remove it.</summary>
public static class PlayerPrefsKeys
{
    public const string assetbundleVersion = "ASSETBUNDLE_VERSION";
    public const string assetbundleDatabase = "ASSETBUNDLE_DATABASE";
    public const string assetbundleDownloadInterruption = "ASSETBUNDLE_DOWNLOAD_INTERRUPTION";
    /// <summary>
    /// Neither pass erases this entry or its backup: both flags are false in the table, so the two
    /// outlast a take-over and a sign-up.
    /// </summary>
    public const string authData = "AUTH_DATA";
    public const string backupAuthData = "BACKUP_AUTH_DATA";
    public const string clientData = "CLIENT_DATA";
    public const string battleOptionData = "BATTLE_OPTION_DATA";
    public const string bgmVolume = "BGM_VOLUME";
    public const string seVolume = "SE_VOLUME";
    public const string voVolume = "VO_VOLUME";
    /// <summary>
    /// Erased at sign-up but kept on take-over, unlike the three volumes above, which both passes
    /// leave alone.
    /// </summary>
    public const string performance = "PERFORMANCE";
    public const string sortUnitData = "SORT_UNIT_DATA";
    public const string loginBonusViewFlg = "LOGIN_BONUS_VIEW_FLG";
    public const string arenaRewardViewFlg = "ARENA_REWARD_VIEW_FLG";
    public const string termsAgreementStatus = "TERMS_AGREEMENT_STATUS";
    /// <summary>
    /// The stored text does not follow the constant's name here. The text is what finds a saved
    /// value, so changing it would leave values already on a device under the old key.
    /// </summary>
    public const string notificationActMAX = "PUSH_NOTIFICATE_ACTMAX";
    public const string notificationBpMAX = "PUSH_NOTIFICATE_BPMAX";
    public const string notificationTrainingEnd = "PUSH_NOTIFICATE_TRAINING_END";
    public const string notificationPush = "NOTIFICATION_PUSH";
    public const string notificationDeviceId = "PUSH_NOTIFICATE_DEVICE_ID";
    public const string advertisingId = "ADVERTISING_ID";
    public const string foxUuid = "FOX_UUID";
    public const string leadReviewWindow = "LEAD_REVIEW_WINDOW";
    public const string homeTopUnitId = "HOME_TOP_UNIT_ID";
    public const string lastGetDailyLoginBonusDate = "LAST_GET_DAILY_LOGIN_BONUS_DATE";
    public const string archiveSelectUnit = "ARCHIVE_SELECT_UNIT";
    public const string archiveSelectPawn = "ARCHIVE_SELECT_PAWN";
    public const string tutorialProgress = "TUTORIAL_PROGRESS";
    public const string repeatBattle = "REPEAT_BATTLE";
    public const string contentOpenViewFlg = "CONTENT_OPEN_VIEW_FLG";
    /// <summary>
    /// The text reads EXCUTED, unlike the constant's name, and has to stay so for a flag saved
    /// under it to be found again.
    /// </summary>
    public const string executedAssumptionFlg = "EXCUTED_ASSUMPTION_FLG";
    public const string assumptionBeforeUserId = "ASSUMPTION_BEFORE_USER_ID";
    public const string towerComplete = "TOWER_COMPLETE";
    public const string questComplete = "QUEST_COMPLETE";

    /// <summary>Every key in store order, with its erase flags.</summary>
    public static readonly KeyData[] KeyList =
    [
        new(assetbundleVersion, false, false),
        new(assetbundleDatabase, false, false),
        new(assetbundleDownloadInterruption, false, false),
        new(authData, false, false),
        new(backupAuthData, false, false),
        new(clientData, true, true),
        new(battleOptionData, false, true),
        new(bgmVolume, false, false),
        new(seVolume, false, false),
        new(voVolume, false, false),
        new(performance, false, true),
        new(sortUnitData, false, true),
        new(loginBonusViewFlg, true, true),
        new(arenaRewardViewFlg, true, true),
        new(termsAgreementStatus, false, true),
        new(notificationActMAX, true, true),
        new(notificationBpMAX, true, true),
        new(notificationTrainingEnd, true, true),
        new(notificationPush, true, true),
        new(notificationDeviceId, false, false),
        new(advertisingId, false, false),
        new(foxUuid, false, false),
        new(leadReviewWindow, false, false),
        new(homeTopUnitId, true, true),
        new(lastGetDailyLoginBonusDate, true, true),
        new(archiveSelectUnit, true, true),
        new(archiveSelectPawn, true, true),
        new(tutorialProgress, true, true),
        new(repeatBattle, false, true),
        new(contentOpenViewFlg, false, true),
        new(executedAssumptionFlg, true, true),
        new(assumptionBeforeUserId, true, true),
        new(towerComplete, true, true),
        new(questComplete, true, true),
    ];

    /// <summary>One key and whether the take-over pass and the sign-up pass erase it.</summary>
    public sealed class KeyData
    {
        /// <summary>
        /// The fields are set once by the constructor, so a row shared through the static table
        /// keeps its key and flags for the whole run.
        /// </summary>
        public readonly string key;
        public readonly bool assumptionDelete;
        public readonly bool deleteOnSignup;

        /// <summary>
        /// The two flags have the same type and go by position, so swapping them still compiles: a
        /// row with false, true, such as repeatBattle, is kept on take-over and erased at sign-up.
        /// </summary>
        public KeyData(string key, bool assumptionDelete, bool deleteOnSignup)
        {
            this.key = key;
            this.assumptionDelete = assumptionDelete;
            this.deleteOnSignup = deleteOnSignup;
        }
    }
}
