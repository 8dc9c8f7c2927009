/*
 * Gives getter-only access to a skill, which refers to its effects by PassiveEffectType, not by
 * their records.
 */
namespace Game;

/// <summary>Read view of <see cref="PassiveSkillData"/>.</summary>
public interface IPassiveSkillData
{
    PassiveSkillType passiveSkillType { get; }

    string passiveSkillName { get; }

    string description { get; }

    PassiveEffectType effect1 { get; }

    PassiveEffectType effect2 { get; }

    PassiveEffectType effect3 { get; }
}
