/*
 * Gives getter-only access to one effect record, from its timing and rate through its condition to
 * its action; CharacterPassiveEffectData keeps a reference to it and reads its own matching
 * properties through it.
 */
namespace Game;

/// <summary>Read view of <see cref="PassiveEffectData"/>.</summary>
public interface IPassiveEffectData
{
    PassiveEffectType passiveEffectType { get; }

    PassiveTiming passiveTiming { get; }

    float timingParam { get; }

    int rate { get; }

    bool once { get; }

    PassiveCondition passiveCondition { get; }

    PassiveTarget conditionTarget { get; }

    int conditionParam1 { get; }

    int conditionParam2 { get; }

    int conditionParam3 { get; }

    PassiveDo passiveDo { get; }

    PassiveDoTarget passiveDoTarget { get; }

    int param1 { get; }

    int param2 { get; }

    int param3 { get; }

    int param4 { get; }

    int param5 { get; }
}
