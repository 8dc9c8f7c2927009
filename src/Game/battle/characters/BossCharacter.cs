namespace Game;

/// <summary>
/// What the three boss kinds share: a decision only once per interval of idling, the aura, the damage flash and
/// flinch sums, the attack that casts the second skill, the one-step entrance pose and a death that leaves the body lying.
/// </summary>
public abstract class BossCharacter : Character
{
    protected BossCharacter(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param, CreateBossSkillRequest _bossData)
        : base(_parent, _trans, _param)
    {
        bossData = _bossData;
    }

    /// <summary>The boss's own timer and sums, made by the factory.</summary>
    public CreateBossSkillRequest bossData { get; }

    /// <summary>Only under BattleReady: the aura, then one decision per interval of idling (several intervals of a long frame refill, at most one order).</summary>
    public override void Idle(SubState _state)
    {
        if (massAi is { } mass && mass.HasFlag(MassAI.AIFlag.BattleReady))
        {
            if (buffController.HasBuff(BuffEffectType.ExKnockBack))
                BossAura();
            bossData.timeCount -= deltaTime;
            var interval = BossInterval();
            while (bossData.timeCount <= 0f)
            {
                // A non-positive interval would refill for ever: one decision, then the timer starts from nothing.
                bossData.timeCount = interval > 0f ? bossData.timeCount + interval : 0f;
                if (SkipDecision())
                {
                    SetAnimation(CharacterAnimeType.Idle);
                    return;
                }
                if (ai is { } brain)
                {
                    var order = aiOrder;
                    if (brain.ReportIdle(ref order))
                    {
                        ChangeAction(order.nextAction);
                        return;
                    }
                }
                if (interval <= 0f)
                    break;
            }
        }
        if (_state.IsOnEnter())
        {
            moveSpd = 0f;
            SetAnimation(CharacterAnimeType.Idle);
        }
    }

    /// <summary>A decision of this pass is skipped (Lamia while it gathers its delayed heal).</summary>
    protected virtual bool SkipDecision() => false;

    /// <summary>The aura flash, the aura skill, and every knock-back-resistance buff used up.</summary>
    public void BossAura()
    {
        StartFlashColor(CharacterFlashColorType.BossAura);
        InvokeBossAuraSkill();
        buffController.DelBuff(BuffEffectType.ExKnockBack, false);
    }

    /// <summary>Every 3500 HP lost gives a strong flash; every 7500 lost to attackers makes an idle boss flinch.</summary>
    public override void DamageHitColor(Character? _attacker, int _damage)
    {
        bossData.damageCount += _damage;
        if (bossData.damageCount >= bossData.maxDamageCount)
        {
            bossData.damageCount = 0;
            StartFlashColor(CharacterFlashColorType.BigDamage);
        }
        else
        {
            StartFlashColor(CharacterFlashColorType.Damage);
        }
        if (_attacker == null)
            return;
        bossData.bossKnockBackCount += _damage;
        if (bossData.bossKnockBackCount < bossData.maxBossKnockBackCount)
            return;
        bossData.bossKnockBackCount = 0;
        if (IsAction(Action.Idle))
            ChangeAction(Action.Flinch);
    }

    /// <summary>The AI's attack order casts the second skill: prepare it, then play it; its effect goes off at the attack event.</summary>
    public override void Attack(SubState _state)
    {
        if (_state.GetState() == 0)
        {
            if (_state.IsOnEnter())
                param.skillTarget = param.target;
            if (!PrepareSecondSkill(_state))
                ChangeAction(Action.Idle);
            return;
        }
        if (_state.IsOnEnter())
        {
            anime?.voice?.PlaySkill();
            SetAnimation(CharacterAnimeType.Skill);
        }
        if (OnCompleteAnimeThisPass())
            ChangeAction(Action.Idle);
    }

    /// <summary>At the attack event of the boss attack the prepared second skill goes off; a boss deals no plain hit.</summary>
    public override void OnAttackAnime(string _event)
    {
        if (!IsAction(Action.Attack) || !OneTimeActionFlag(ActionFlag.SkillReady))
            return;
        ExecSecondSkill();
    }

    /// <summary>The entrance pose: the special-move motion once, then Idle.</summary>
    public override void Posing(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.Ultimate);
        if (AnimePlayed())
            ChangeAction(Action.Idle);
    }

    public override void Dead(SubState _state) => DeadLying(_state, false);

    /// <summary>Walk, and the two skill motions by whether the boss is attacking (<paramref name="_secondInAttack"/>: the attack plays the second set); false for the base table.</summary>
    protected bool SetBossAnimation(int _type, bool _secondInAttack)
    {
        if (anime == null)
            return true;
        var inAttack = IsAction(Action.Attack);
        var second = inAttack == _secondInAttack;
        switch ((CharacterAnimeType)_type)
        {
            case CharacterAnimeType.Move:
                anime.SetAnimation("unit_walk", true, false, true);
                return true;
            case CharacterAnimeType.PreSkill:
                anime.SetAnimation(second ? "unit_skill_2_before" : "unit_skill_before", false, false, false);
                return true;
            case CharacterAnimeType.Skill:
                anime.SetAnimation(second ? "unit_skill_2" : "unit_skill", false, false, true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The skill wait step of the second skill with its own template; false when the boss has none.</summary>
    protected virtual bool PrepareSecondSkill(SubState _state)
    {
        if (param.skillData2 is not { } skill)
            return false;
        SkillStepWait(_state, skill, skillEffectPrefab2, false);
        return true;
    }

    /// <summary>The prepared second skill's effect goes off.</summary>
    protected virtual void ExecSecondSkill() => skillEffectPrefab2?.entity?.Exec();

    /// <summary>The aura skill set up on the boss itself and set off at once.</summary>
    protected virtual void InvokeBossAuraSkill()
    {
        if (bossAuraPrefab?.entity is not { } effect)
            return;
        effect.Setup(SkillRequest(UnitDataExtention.GetSkillData(SkillType.BossAura), param, null));
        effect.Owner.SetActive(true);
        effect.Exec();
    }

    private static float BossInterval() => PreferenceKeyExtention.GetValue(BattlePreferenceKey.BossInterval);
}
