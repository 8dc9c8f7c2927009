/*
 * Exposes the values of a buff record through getters only, so a buff handed one can read its
 * numbers but not set them through this type.
 */
namespace Game;

/// <summary>Read view of <see cref="BuffData"/>.</summary>
public interface IBuffData
{
    BuffEffectType buffEffectType { get; }

    BuffType buffType { get; }

    BuffGroup buffGroup { get; }

    int rate { get; }

    BuffCondition condition { get; }

    float conditionValue { get; }

    float param0 { get; }

    float param1 { get; }

    int nParam1 { get; }

    int overlapCount { get; }

    BuffOverwriteBan buffOverwriteBan { get; }

    BuffEffect buffEffect { get; }
}
