/*
 * Holds the game's tunable numbers in one table of key, value and description, and turns it into
 * the preference records of the master data. Two dictionaries are built from the table when the
 * class is initialised, one public for values and one private for texts, and the record builder
 * joins them again by key. Static fields in one file initialise from top to bottom, so the table
 * must stay above both dictionaries. A key listed twice makes ToDictionary throw, and the whole
 * class then fails to initialise.
 */
namespace Content.MasterData;

public static partial class SampleMasterData
{
    // Every key once: its value and what it sets.
    private static readonly (PreferenceKey Key, int Value, string Description)[] s_preferences =
    [
        (PreferenceKey.ACT_HEAL_TIME, 180, "行動力1回復にかかる秒数"),
        (PreferenceKey.BP_HEAL_TIME, 1200, "BP1回復にかかる秒数"),
        (PreferenceKey.GACHA_POINT_WITH_FRIEND, 10, "フレンドのサポートで得る召喚P"),
        (PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND, 5, "フレンド以外のサポートで得る召喚P"),
        (PreferenceKey.FOLLOW_LIMIT, 50, "フォローできる人数"),
        (PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT, 100, "プレゼントを一度に受け取れる数"),
        (PreferenceKey.MAGIC_GEM_LIMIT, 300, "魔石の所持上限"),
        (PreferenceKey.MAGIC_GEM_EFFECT_SPAN, 5, "魔石効果の間隔"),
        (PreferenceKey.MAGIC_GEM_MAX_LV, SampleIds.MagicGemMaxLevel, "魔石の最大レベル"),
        (PreferenceKey.QUEST_MISSION_ALIVE_1, 5, "生存ミッション1の人数"),
        (PreferenceKey.QUEST_MISSION_ALIVE_2, 4, "生存ミッション2の人数"),
        (PreferenceKey.QUEST_MISSION_ALIVE_3, 3, "生存ミッション3の人数"),
        (PreferenceKey.PARTY_CREATE_LIMIT, 4, "作成できるパーティ数"),
        (PreferenceKey.PARTY_NAME_CHAR_LIMIT, 10, "パーティ名の文字数上限"),
        (PreferenceKey.SHOP_HEAL_ACT_PRICE, 5, "行動力回復のコイン価格"),
        (PreferenceKey.UNIT_MAX_AWAKE, SampleIds.UnitMaxAwake, "ユニットの最大覚醒数"),
        (PreferenceKey.PROFILE_NAME_LIMIT, 6, "ユーザー名の文字数上限"),
        (PreferenceKey.PROFILE_COMMENT_LIMIT, 30, "コメントの文字数上限"),
        (PreferenceKey.BP_MAX, 5, "BPの最大値"),
        (PreferenceKey.RISE_LV_BY_AWAKE, 5, "覚醒1回で上がるレベル上限"),
        (PreferenceKey.TOWER_DISPLAY_FRIEND_RECORD_ON_1_FLOOR, 3, "塔の1階に表示するフレンド記録数"),
        (PreferenceKey.QUEST_MISSION_NUM, SampleWorld.MissionsPerQuest, "クエストごとのミッション数"),
        (PreferenceKey.MAX_USER_COUNTRY_LEVEL, MaxPlayerLevel, "プレイヤーレベルの上限"),
        (PreferenceKey.GIFT_WINDOW_DISPLAY_AMOUNT, 50, "プレゼント一覧の表示数"),
        (PreferenceKey.ARENA_PARTY_CREATE_LIMIT, 4, "闘技場パーティの作成数"),
        (PreferenceKey.AVAILABLE_LAST_AREA, SampleWorld.AreaCount, "遊べる最後のエリア"),
        (PreferenceKey.REPEAT_BATTLE_COUNTDOWN, 3, "連続バトルのカウントダウン秒数"),
        (PreferenceKey.ARENA_BATTLE_HISTORY_AMOUNT, 20, "闘技場の対戦履歴の件数"),
        (PreferenceKey.FORUM_URL, 0, "掲示板のアドレス（未使用）"),
    ];

    /// <summary>The game preferences of the sample: every key once.</summary>
    public static IReadOnlyDictionary<PreferenceKey, int> PreferenceValues { get; } = s_preferences.ToDictionary(p => p.Key, p => p.Value);

    /// <summary>
    /// Built from the same rows as PreferenceValues, so a key found in one is found in the other.
    /// </summary>
    private static readonly Dictionary<PreferenceKey, string> s_preferenceTexts = s_preferences.ToDictionary(p => p.Key, p => p.Description);

    /// <summary>
    /// Walks the enumeration rather than the table, so records come in the order of the enum
    /// values. A key added to PreferenceKey without a row in the table throws KeyNotFoundException
    /// when the records are enumerated, which keeps a missing preference from passing unnoticed.
    /// </summary>
    private static IEnumerable<GamePreferenceMasterData> Preferences() =>
        Enum.GetValues<PreferenceKey>().Select(key => new GamePreferenceMasterData
        {
            preferenceKey = key,
            serverKeyName = PreferenceKeyExtention.GetName(key),
            value = PreferenceValues[key],
            description = s_preferenceTexts[key],
        });
}
