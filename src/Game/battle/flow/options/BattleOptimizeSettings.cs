namespace Game;

/// <summary>The one shared, read-only setting of each performance level.</summary>
public static class BattleOptimizeSettings
{
    private static readonly Dictionary<PerformanceType, BattleOptimizeSetting> s_settings = new()
    {
        [PerformanceType.Low] = new(harfFPS: true, damageTip: false, hitEffect: false, buffEffect: false, hpGauge: false, pawnHpGauge: false, skillLog: false, skillEffect: false, ultimateEffect: false),
        [PerformanceType.Middle] = new(harfFPS: true, damageTip: true, hitEffect: true, buffEffect: true, hpGauge: true, pawnHpGauge: false, skillLog: true, skillEffect: true, ultimateEffect: true),
        [PerformanceType.High] = new(harfFPS: false, damageTip: true, hitEffect: true, buffEffect: true, hpGauge: true, pawnHpGauge: true, skillLog: true, skillEffect: true, ultimateEffect: true),
    };

    /// <summary>The setting of a level; a value outside the three (a damaged stored level) gets the default level's.</summary>
    public static BattleOptimizeSetting GetSetting(PerformanceType _type) =>
        s_settings.TryGetValue(_type, out var setting) ? setting : s_settings[PlayerPrefsController.DefaultPerformance];
}
