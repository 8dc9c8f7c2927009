/*
 * Builds the battle AI rows in memory: patterns, and the conditions, frequencies, switches and
 * targets that patterns name by enum key, plus a separate list of tuning numbers. Each public
 * method returns a new array on every call, filled through small private helpers that map
 * positional arguments to fields. A pattern holds only keys and no numbers, so a key used in
 * Patterns also needs its row in the matching table.
 */
namespace Content.MasterData.Battle;

/// <summary>The special-move AI tables and the battle preferences.</summary>
internal static class SampleAi
{
    /// <summary>
    /// Each row puts its one real test in the first condition slot. HPLess50, for example, names
    /// HP_LessThan_50 and Count_3, which lead to HPLessThan with 50 in Conditions and Count with 3
    /// in Frequencies.
    /// </summary>
    public static AIPatternData[] Patterns() =>
    [
        Pattern(AIPattern.EnemyTurn5, AITarget.Self, AICondition.Turn5, AIFrequency.Always, AITo.AttackTarget),
        Pattern(AIPattern.EnemyTurn10, AITarget.Self, AICondition.Turn10, AIFrequency.Always, AITo.AttackTarget),
        Pattern(AIPattern.HPLess50, AITarget.FriendUnit, AICondition.HP_LessThan_50, AIFrequency.Count_3, AITo.FindTarget),
    ];

    /// <summary>
    /// The value repeats by hand the number in the key, as Turn12 carries 12, so both must change
    /// together. HP values use a scale on which HP_MAX is 100, so half is 50 and not 0.5.
    /// </summary>
    public static AIConditionData[] Conditions() =>
    [
        C(AICondition.None, AIConditionType.None, 0),
        C(AICondition.Turn2, AIConditionType.Turn, 2), C(AICondition.Turn3, AIConditionType.Turn, 3), C(AICondition.Turn4, AIConditionType.Turn, 4),
        C(AICondition.Turn5, AIConditionType.Turn, 5), C(AICondition.Turn6, AIConditionType.Turn, 6), C(AICondition.Turn7, AIConditionType.Turn, 7),
        C(AICondition.Turn8, AIConditionType.Turn, 8), C(AICondition.Turn9, AIConditionType.Turn, 9), C(AICondition.Turn10, AIConditionType.Turn, 10),
        C(AICondition.Turn12, AIConditionType.Turn, 12), C(AICondition.Turn15, AIConditionType.Turn, 15), C(AICondition.Turn20, AIConditionType.Turn, 20),
        C(AICondition.HP_MAX, AIConditionType.HP, 100),
        C(AICondition.HP_LessThan_10, AIConditionType.HPLessThan, 10), C(AICondition.HP_LessThan_25, AIConditionType.HPLessThan, 25),
        C(AICondition.HP_LessThan_50, AIConditionType.HPLessThan, 50), C(AICondition.HP_LessThan_75, AIConditionType.HPLessThan, 75),
        C(AICondition.AliveUnit_3, AIConditionType.AliveUnit, 3),
        C(AICondition.AliveUnit_LessThan_1, AIConditionType.AliveUnitLessThan, 1), C(AICondition.AliveUnit_LessThan_2, AIConditionType.AliveUnitLessThan, 2),
        C(AICondition.AliveUnit_LessThan_3, AIConditionType.AliveUnitLessThan, 3), C(AICondition.AliveUnit_LessThan_5, AIConditionType.AliveUnitLessThan, 5),
        C(AICondition.NoBuff, AIConditionType.BuffNumMoreThan, 0),
        C(AICondition.Buff_MoreThan_1, AIConditionType.BuffNumMoreThan, 1), C(AICondition.Buff_MoreThan_3, AIConditionType.BuffNumMoreThan, 3),
    ];

    /// <summary>
    /// Count_5 stores 5 and Rate_50 stores 50 in the same field, so the number means nothing
    /// without the type beside it.
    /// </summary>
    public static AIFrequencyData[] Frequencies() =>
    [
        F(AIFrequency.Always, AIFrequencyType.Always, 0),
        F(AIFrequency.Count_1, AIFrequencyType.Count, 1), F(AIFrequency.Count_3, AIFrequencyType.Count, 3), F(AIFrequency.Count_5, AIFrequencyType.Count, 5),
        F(AIFrequency.Count_7, AIFrequencyType.Count, 7), F(AIFrequency.Count_10, AIFrequencyType.Count, 10),
        F(AIFrequency.Rate_30, AIFrequencyType.Rate, 30), F(AIFrequency.Rate_50, AIFrequencyType.Rate, 50), F(AIFrequency.Rate_70, AIFrequencyType.Rate, 70),
    ];

    /// <summary>
    /// The rows are opposites: Equal wants the condition met, NotEqual wants it unmet. Pattern sets
    /// Equal in all three slots.
    /// </summary>
    public static AISwitchData[] Switches() =>
    [
        new() { aISwitch = AISwitch.Equal, description = "条件を満たすとき" },
        new() { aISwitch = AISwitch.NotEqual, description = "条件を満たさないとき" },
    ];

    public static AITargetData[] Targets() =>
    [
        T(AITarget.None, "対象なし"), T(AITarget.Self, "自分"), T(AITarget.MyParty, "自分の部隊"), T(AITarget.FriendUnit, "味方ユニット"),
        T(AITarget.Friend, "味方"), T(AITarget.FriendAll, "味方全員"), T(AITarget.EnemyUnit, "敵ユニット"), T(AITarget.Enemy, "敵"),
    ];

    /// <summary>
    /// Values are floats because some are fractions, such as 0.5 and 1.5; whole numbers like 90
    /// convert implicitly.
    /// </summary>
    public static BattlePreferenceData[] Preferences() =>
    [
        Pref(BattlePreferenceKey.SpOnAttack, 3), Pref(BattlePreferenceKey.SpOnDamage, 2),
        Pref(BattlePreferenceKey.SpOnAttackHpRate, 1), Pref(BattlePreferenceKey.SpOnDamageHpRate, 0.5f),
        Pref(BattlePreferenceKey.SpOnKillEnemyPawn, 2), Pref(BattlePreferenceKey.SpOnKillEnemyUnit, 5),
        Pref(BattlePreferenceKey.SpOnKillFriendPawn, 3), Pref(BattlePreferenceKey.SpOnKillFriendUnit, 8),
        Pref(BattlePreferenceKey.ArenaTime, 90), Pref(BattlePreferenceKey.BossInterval, 3),
        Pref(BattlePreferenceKey.TypeDamageRate, 1.5f), Pref(BattlePreferenceKey.SpMax, 300),
    ];

    /// <summary>
    /// Slots two and three get None, which has its own row in Conditions, so each slot's key can be
    /// looked up. Callers can set only condition1, so a pattern with a second test needs a new
    /// parameter here.
    /// </summary>
    private static AIPatternData Pattern(AIPattern key, AITarget target, AICondition condition, AIFrequency frequency, AITo to) => new()
    {
        aIPattern = key, ignoreSP = false, target = target,
        condition1 = condition, switch1 = AISwitch.Equal, condition2 = AICondition.None, switch2 = AISwitch.Equal,
        condition3 = AICondition.None, switch3 = AISwitch.Equal, frequency = frequency, toTarget = to,
    };

    private static AIConditionData C(AICondition key, AIConditionType type, int value) => new() { aICondition = key, aIConditionType = type, value = value };

    private static AIFrequencyData F(AIFrequency key, AIFrequencyType type, int value) => new() { aIFrequency = key, aIFrequencyType = type, value = value };

    private static AITargetData T(AITarget key, string description) => new() { aITarget = key, description = description };

    private static BattlePreferenceData Pref(BattlePreferenceKey key, float value) => new() { battlePreferenceKey = key, value = value };
}
