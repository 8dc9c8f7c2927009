namespace Game;

/// <summary>
/// Told what a battle uses of its master data as it happens: the passive effects that acted, the buffs that took
/// hold, the skills that started and the effect events that ran. The sample battle keeps one to show that its
/// records reach every rule.
/// </summary>
public interface IBattleTally
{
    /// <summary>An effect of the owner's passive skill acted in a pass of the timing.</summary>
    void PassiveActed(Character _owner, PassiveTiming _timing, CharacterPassiveEffectData _effect);

    /// <summary>A buff record took hold on the carrier (past resistance, chance and stacking), whether or not it makes a buff object.</summary>
    void BuffTaken(Character _carrier, IBuffData _data);

    /// <summary>A skill started: from the skill turn, or set off by a passive.</summary>
    void SkillStarted(Character _invoker, ISkillData _skill);

    /// <summary>A skill effect's animation called one of its events.</summary>
    void SkillEvent(SkillEffect _effect, string _event);
}
