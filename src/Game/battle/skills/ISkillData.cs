/*
 * Gives read-only access to a skill's settings. Its strings are declared non-null, which SkillData
 * honours by returning empty text for a missing one.
 */
namespace Game;

/// <summary>Read view of <see cref="SkillData"/>.</summary>
public interface ISkillData
{
    SkillType skillType { get; }

    string skillName { get; }

    string skillDescription { get; }

    string prefabName { get; }

    int invokeTurn { get; }

    SkillTarget skillTarget { get; }

    bool isTargetFriend { get; }

    SkillPos skillPos { get; }

    SkillDirection skillDirection { get; }

    SkillMove skillMove { get; }

    bool isFirstStrike { get; }

    bool isInvokeSearch { get; }

    bool isInvokeAndDead { get; }

    float delay { get; }
}
