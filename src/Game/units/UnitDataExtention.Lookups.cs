namespace Game;

// Master records by key; every lookup gives none for a key the table lacks (or a table not built).
public static partial class UnitDataExtention
{
    public static IPawnData? GetPawnData(this IUnitData _unitData) => Find(Tables.pawnDatas, _unitData.pawnId);

    public static IPawnData? GetPawnData(this IEnemyData _enemyData) => Find(Tables.pawnDatas, _enemyData.pawnId);

    /// <summary>The kind this unit evolves into; none for a final form.</summary>
    public static IUnitMData? GetEvoUnitData(this IUnitData _unitData) => Find(Tables.unitMDatas, _unitData.evoUnitId);

    public static IBulletData? GetBulletData(this IUnitMData _unitMData) => GetBulletData(_unitMData.bulletType);

    public static IBulletData? GetBulletData(this IEnemyData _enemyData) => Find(Tables.bulletDatas, _enemyData.bulletType);

    public static IBulletData? GetBulletData(this IPawnData _pawnData) => GetBulletData(_pawnData.bulletType);

    public static IBulletData? GetBulletData(BulletType _type) => Find(Tables.bulletDatas, (int)_type);

    public static ISummonMData? GetSummonUnitData(SummonType _type) => Find(Tables.summonMDatas, (int)_type);

    public static IDamageData? GetDamageData(DamageType _type) => Find(Tables.damageDatas, (int)_type);

    /// <summary>The skill record; none for no skill (0), even when the table has a row 0.</summary>
    public static ISkillData? GetSkillData(SkillType _type) => _type == SkillType.None ? null : Find(Tables.skillDatas, (int)_type);

    /// <summary>The special-move record; none for no special move (0), even when the table has a row 0.</summary>
    public static IUltimateData? GetUltimateData(UltimateType _type) => _type == UltimateType.None ? null : Find(Tables.ultimateDatas, (int)_type);

    public static IPassiveSkillData? GetPassiveSkillData(PassiveSkillType _type) => Find(Tables.passiveSkillDatas, (int)_type);

    public static IPassiveEffectData? GetPassiveEffectData(PassiveEffectType _type) => Find(Tables.passiveEffectDatas, (int)_type);

    public static IBuffData? GetBuffData(BuffEffectType _type) => Find(Tables.buffDatas, (int)_type);

    public static IAIPatternData? GetAIPatternData(AIPattern _type) => Find(Tables.aIPatternDatas, (int)_type);

    public static IAIConditionData? GetAIConditionData(AICondition _type) => Find(Tables.aIConditionDatas, (int)_type);

    public static IAIFrequencyData? GetAIFrequencyData(AIFrequency _type) => Find(Tables.aIFrequencyDatas, (int)_type);

    private static DataManager Tables => Core.dataManager;

    private static T? Find<T>(IReadOnlyDictionary<int, T>? table, int key) where T : class =>
        table != null && table.TryGetValue(key, out var value) ? value : null;
}
