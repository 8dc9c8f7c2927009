namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Stores the music volume (0-100).</summary>
    public static void SaveBgmVolume(float volume) => Store.SetFloat(PlayerPrefsKeys.bgmVolume, volume);

    public static float LoadBgmVolume(float defaultVolume) => Store.GetFloat(PlayerPrefsKeys.bgmVolume, defaultVolume);

    /// <summary>Stores the sound-effect volume (0-100).</summary>
    public static void SaveSeVolume(float volume) => Store.SetFloat(PlayerPrefsKeys.seVolume, volume);

    public static float LoadSeVolume(float defaultVolume) => Store.GetFloat(PlayerPrefsKeys.seVolume, defaultVolume);

    /// <summary>Stores the voice volume (0-100).</summary>
    public static void SaveVoVolume(float volume) => Store.SetFloat(PlayerPrefsKeys.voVolume, volume);

    public static float LoadVoVolume(float defaultVolume) => Store.GetFloat(PlayerPrefsKeys.voVolume, defaultVolume);

    /// <summary>The performance level of a store without one, or with a value that is no level.</summary>
    public const PerformanceType DefaultPerformance = PerformanceType.Middle;

    /// <summary>Stores the battle's performance level.</summary>
    public static void SavePerformance(PerformanceType type) => Store.SetInt(PlayerPrefsKeys.performance, (int)type);

    /// <summary>The stored performance level; Middle when none is stored or the stored number is no level.</summary>
    public static PerformanceType LoadPerformance()
    {
        var stored = (PerformanceType)Store.GetInt(PlayerPrefsKeys.performance, (int)DefaultPerformance);
        return Enum.IsDefined(stored) ? stored : DefaultPerformance;
    }

    public static void SetPushNotification(bool enable) => Store.SetBool(PlayerPrefsKeys.notificationPush, enable);

    public static bool LoadPushNotification(bool defaultValue) => Store.GetBool(PlayerPrefsKeys.notificationPush, defaultValue);

    public static void SetActNotification(bool enable) => Store.SetBool(PlayerPrefsKeys.notificationActMAX, enable);

    public static bool LoadActNotification(bool defaultValue) => Store.GetBool(PlayerPrefsKeys.notificationActMAX, defaultValue);

    public static void SetBpNotification(bool enable) => Store.SetBool(PlayerPrefsKeys.notificationBpMAX, enable);

    public static bool LoadBpNotification(bool defaultValue) => Store.GetBool(PlayerPrefsKeys.notificationBpMAX, defaultValue);

    public static void SetTrainingNotification(bool enable) => Store.SetBool(PlayerPrefsKeys.notificationTrainingEnd, enable);

    public static bool LoadTraniningNotification(bool defaultValue) => Store.GetBool(PlayerPrefsKeys.notificationTrainingEnd, defaultValue);

    /// <summary>Stores the token received from the push service.</summary>
    public static void SaveNotificateDeviceId(string deviceId) => Store.SetString(PlayerPrefsKeys.notificationDeviceId, deviceId);

    public static string LoadNotificateDeviceId() => Store.GetString(PlayerPrefsKeys.notificationDeviceId, "");

    /// <summary>Marks that a login bonus waits to be shown.</summary>
    public static void SaveLoginBonusViewFlg(bool exist) => Store.SetBool(PlayerPrefsKeys.loginBonusViewFlg, exist);

    public static bool IsExistLoginBonus() => Store.GetBool(PlayerPrefsKeys.loginBonusViewFlg, false);

    public static void SaveArenaRewardViewFlg(bool view) => Store.SetBool(PlayerPrefsKeys.arenaRewardViewFlg, view);

    public static bool LoadArenaRewardViewFlg() => Store.GetBool(PlayerPrefsKeys.arenaRewardViewFlg, true);

    /// <summary>Marks that the terms of service were accepted.</summary>
    public static void SaveTermsAgreementStatus(bool agreed) => Store.SetBool(PlayerPrefsKeys.termsAgreementStatus, agreed);

    public static bool LoadTermsAgreementStatus() => Store.GetBool(PlayerPrefsKeys.termsAgreementStatus, false);

    public static void SaveAdvertisingId(string advertisingId) => Store.SetString(PlayerPrefsKeys.advertisingId, advertisingId);

    public static string LoadAdvertisingId() => Store.GetString(PlayerPrefsKeys.advertisingId, "");

    /// <summary>Stores the install id of the attribution service.</summary>
    public static void SaveFoxUuid(string uuid) => Store.SetString(PlayerPrefsKeys.foxUuid, uuid);

    public static string LoadFoxUuid() => Store.GetString(PlayerPrefsKeys.foxUuid, "");

    /// <summary>Marks whether the review prompt was offered (stored as 1 or 0).</summary>
    public static void SaveLeadReviewWindow(bool offered) => Store.SetInt(PlayerPrefsKeys.leadReviewWindow, offered ? 1 : 0);

    public static bool LoadLeadReviewWindow() => Store.GetInt(PlayerPrefsKeys.leadReviewWindow, 0) > 0;

    /// <summary>Forgets that the review prompt was offered, here and in the review manager.</summary>
    public static void DeleteLeadReviewWindow()
    {
        Store.Delete(PlayerPrefsKeys.leadReviewWindow);
        if (Core.IsCreated && Core.main.reviewManager is { } reviewManager)
            reviewManager.Reset();
    }

    /// <summary>Stores the favourite unit shown on the home screen.</summary>
    public static void SaveHomeTopUnitId(int unitId) => Store.SetInt(PlayerPrefsKeys.homeTopUnitId, unitId);

    public static int LoadHomeTopUnitId() => Store.GetInt(PlayerPrefsKeys.homeTopUnitId, 0);

    public static void DeleteHomeTopUnitId() => Store.Delete(PlayerPrefsKeys.homeTopUnitId);

    /// <summary>Marks that the repeat-battle explanation was shown.</summary>
    public static void SaveRepeatBattleDescription(bool shown) => Store.SetBool(PlayerPrefsKeys.repeatBattle, shown);

    public static bool LoadRepeatBattleDescription() => Store.GetBool(PlayerPrefsKeys.repeatBattle, false);

    /// <summary>Stores the bit set of areas whose content notice was seen.</summary>
    public static void SaveContentOpenViewFlg(int flags) => Store.SetInt(PlayerPrefsKeys.contentOpenViewFlg, flags);

    public static int LoadContentOpenViewFlg() => Store.GetInt(PlayerPrefsKeys.contentOpenViewFlg, 0);

    public static void DeleteContentOpenViewFlg() => Store.Delete(PlayerPrefsKeys.contentOpenViewFlg);

    /// <summary>Marks that a take-over request was started.</summary>
    public static void SaveExecutedAssumptionFlg(bool executed) => Store.SetBool(PlayerPrefsKeys.executedAssumptionFlg, executed);

    public static bool LoadExecutedAssumptionFlg() => Store.GetBool(PlayerPrefsKeys.executedAssumptionFlg, false);

    public static void DeleteExecutedAssumptionFlg() => Store.Delete(PlayerPrefsKeys.executedAssumptionFlg);

    /// <summary>Stores the user id from before a take-over.</summary>
    public static void SaveAssumptionBeforeUserId(int userId) => Store.SetInt(PlayerPrefsKeys.assumptionBeforeUserId, userId);

    public static int LoadAssumptionBeforeUserId() => Store.GetInt(PlayerPrefsKeys.assumptionBeforeUserId, 0);

    public static void DeleteAssumptionBeforeUserId() => Store.Delete(PlayerPrefsKeys.assumptionBeforeUserId);
}
