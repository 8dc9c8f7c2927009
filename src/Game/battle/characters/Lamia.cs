namespace Game;

/// <summary>The serpent boss: no decisions while it gathers a delayed heal; its effect-only events are ignored.</summary>
public sealed class Lamia : BossCharacter
{
    public Lamia(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param, CreateBossSkillRequest _bossData)
        : base(_parent, _trans, _param, _bossData)
    {
    }

    public override void SetAnimation(int _type)
    {
        if (!SetBossAnimation(_type, _secondInAttack: false))
            base.SetAnimation(_type);
    }

    public override void OnUseSkillAnime(string _event)
    {
        if (_event is "attack_effect1" or "attack_effect2" or "attack_effect3" or "attack_effect4" or "eye_beam")
            return;
        base.OnUseSkillAnime(_event);
    }

    protected override bool SkipDecision() => buffController.HasBuff(BuffEffectType.DelayExHeal);
}
