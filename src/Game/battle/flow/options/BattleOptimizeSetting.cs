/*
 * Holds switches fixed at construction, so the one instance BattleOptimizeSettings shares per
 * level cannot be changed by a reader.
 */
namespace Game;

/// <summary>The switches of one performance level: frame rate and what the battle draws.</summary>
public sealed class BattleOptimizeSetting
{
    /// <summary>
    /// True makes BattleOptionData.ApplyFPS aim at 30 instead of 60; only High leaves it false.
    /// </summary>
    public readonly bool harfFPS;
    public readonly bool damageTip;
    public readonly bool hitEffect;
    public readonly bool buffEffect;
    public readonly bool hpGauge;
    public readonly bool pawnHpGauge;
    public readonly bool skillLog;
    public readonly bool skillEffect;
    public readonly bool ultimateEffect;

    /// <summary>
    /// All parameters are bool, so swapped positions would still compile; BattleOptimizeSettings
    /// passes them by name.
    /// </summary>
    public BattleOptimizeSetting(bool harfFPS, bool damageTip, bool hitEffect, bool buffEffect, bool hpGauge, bool pawnHpGauge, bool skillLog, bool skillEffect, bool ultimateEffect)
    {
        this.harfFPS = harfFPS;
        this.damageTip = damageTip;
        this.hitEffect = hitEffect;
        this.buffEffect = buffEffect;
        this.hpGauge = hpGauge;
        this.pawnHpGauge = pawnHpGauge;
        this.skillLog = skillLog;
        this.skillEffect = skillEffect;
        this.ultimateEffect = ultimateEffect;
    }
}
