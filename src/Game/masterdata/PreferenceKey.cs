namespace Game;

/// <summary>The game preferences served by the master data.</summary>
public enum PreferenceKey
{
    ACT_HEAL_TIME = 1,
    BP_HEAL_TIME = 2,
    GACHA_POINT_WITH_FRIEND = 3,
    GACHA_POINT_WITH_NOT_FRIEND = 4,
    FOLLOW_LIMIT = 5,
    GIFT_RECEIVE_ONCE_LIMIT = 6,
    MAGIC_GEM_LIMIT = 7,
    MAGIC_GEM_EFFECT_SPAN = 8,
    MAGIC_GEM_MAX_LV = 9,
    QUEST_MISSION_ALIVE_1 = 10,
    QUEST_MISSION_ALIVE_2 = 11,
    QUEST_MISSION_ALIVE_3 = 12,
    PARTY_CREATE_LIMIT = 13,
    PARTY_NAME_CHAR_LIMIT = 14,
    SHOP_HEAL_ACT_PRICE = 15,
    UNIT_MAX_AWAKE = 16,
    PROFILE_NAME_LIMIT = 17,
    PROFILE_COMMENT_LIMIT = 18,
    BP_MAX = 19,
    RISE_LV_BY_AWAKE = 20,
    TOWER_DISPLAY_FRIEND_RECORD_ON_1_FLOOR = 21,
    QUEST_MISSION_NUM = 22,
    MAX_USER_COUNTRY_LEVEL = 23,
    GIFT_WINDOW_DISPLAY_AMOUNT = 24,
    ARENA_PARTY_CREATE_LIMIT = 25,
    AVAILABLE_LAST_AREA = 26,
    REPEAT_BATTLE_COUNTDOWN = 27,
    ARENA_BATTLE_HISTORY_AMOUNT = 28,
    FORUM_URL = 29,
}

/// <summary>Member names of <see cref="PreferenceKey"/>, exactly as written.</summary>
public abstract class PreferenceKeyExtention : EnumNames<PreferenceKey>
{
    public const int PreferenceKeyNum = 29;

    /// <summary>The value of the downloaded master data; a key it lacks raises an argument error.</summary>
    public static int GetValue(PreferenceKey key) => Core.dataManager.GetGamePreferenceValue(key);

    /// <summary>The battle value of the downloaded master data; a key it lacks raises an argument error.</summary>
    public static float GetValue(BattlePreferenceKey key) => Core.dataManager.GetBattlePreferenceValue(key);
}
