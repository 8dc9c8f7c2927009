using System.Numerics;

namespace Game;

// Damage intake: heal, block, dodge or damage in a fixed order; Brand, Barrier, shield, death, SP, stun and knock-back.
public partial class Character
{
    private const int k_StunLv1 = 100, k_StunLv2 = 200, k_StunLv3 = 300;

    /// <summary>The one view every hit on every character is read through, one hit at a time.</summary>
    public static BattleDamageDecorator damageDecorator { get; } = new();

    /// <summary>The hit queue's hand-over: binds the shared view, takes the hit, unbinds.</summary>
    public virtual void OnDamaged(BattleDamage _hit)
    {
        damageDecorator.Setup(_hit);
        try
        {
            OnDamageInternal(damageDecorator);
        }
        finally
        {
            damageDecorator.Reset();
        }
    }

    /// <summary>Takes one hit: heal, nothing, blocked, dodged or damage, then the common tail.</summary>
    public void OnDamageInternal(BattleDamageDecorator _hit)
    {
        if (IsDead())
            return;
        var attacker = _hit.invorker?.characterRef.GetTarget();
        var buffData = UnitDataExtention.GetBuffData(_hit.buffEffectType);
        var wasKnockBack = IsAction(Action.KnockBack);
        PassiveSkillUtility.OnPreAttack(this, attacker, _hit);
        if (_hit.heal)
        {
            TakeHeal(BattleDamageCalc.CalcDamage(this, attacker, _hit), attacker);
        }
        else if (_hit.nodamage)
        {
        }
        else if (IsInvincible())
        {
            Manager?.CreateDamageTipByDamage(this, _hit, 0);
            Manager?.CreateHitEffect(this, _hit.hitEffectType, true);
            StartFlashColor(CharacterFlashColorType.Invisible);
        }
        else if (IsDodged(_hit))
        {
            Manager?.CreateHitEffect(this, HitEffectType.Dodge, false);
            PassiveSkillUtility.OnAvoid(this);
            return;
        }
        else if (!TakeDamage(_hit, attacker))
        {
            return;
        }
        if (buffData != null && buffData.buffEffectType != BuffEffectType.None)
            buffController.AddBuff(buffData, attacker, _hit);
        UpdateStunValue(_hit.stun);
        UpdateKnockBack(_hit.knockBack);
        if (!wasKnockBack && IsAction(Action.KnockBack))
            CalcKnockBackVec(_hit);
        attacker?.OnAttacked(this, _hit);
        PassiveSkillUtility.OnPostAttack(this, attacker, _hit);
    }

    /// <summary>Heals by the amount; HP never passes max HP.</summary>
    public void TakeHeal(int _heal, Character? _invoker)
    {
        Manager?.CreateDamageTipByHeal(this, _heal);
        var (prevHp, prevShield) = (param.hp, buffController.hp);
        param.hp += _heal;
        // They see the HP before it is capped.
        PassiveSkillUtility.OnHeal(this);
        PassiveSkillUtility.OnChangeHp(this);
        if (param.hp > param.maxHp)
            param.hp = param.maxHp;
        if (!IsBigBoss())
            Manager?.CreateHpGauge(GetRef(), prevHp, prevShield);
        StartFlashColor(CharacterFlashColorType.Heal);
        if (_invoker != null)
            Manager?.GetRecorder(_invoker)?.OnHeal(_invoker, _heal);
    }

    /// <summary>The attacker's side of a landed hit: on-attack buffs, SP and life steal.</summary>
    public void OnAttacked(Character _damaged, BattleDamageDecorator _hit)
    {
        if (IsDead())
            return;
        if (_hit.normalDamage)
            buffController.OnAttack(_damaged);
        if (!_hit.ultimate && !_hit.heal && !_hit.nodamage)
        {
            var s = param.stealSp;
            if (IsPawn())
            {
                if (GetOwner() is { } owner)
                    owner.param.sp += s + owner.buffController.extraSp;
            }
            else
            {
                param.sp += s + buffController.extraSp + buffController.spSteal;
            }
        }
        if (!_hit.dot && !_hit.heal && buffController.lifeSteal != 0)
            TakeHeal((int)MathF.Floor(_hit.result.value * buffController.lifeSteal / 100f), this);
        if (!_hit.heal && !_hit.nodamage)
            Manager?.GetRecorder(this)?.OnAttacked(this, _hit.result.value);
    }

    /// <summary>Marks the character dead, tells the others, leaves its leader's lists and plays its death.</summary>
    public void OnDead()
    {
        AddCharaFlag(CharaFlag.Dead);
        // A suicide-bomb passive may clear Dead again and give the bomb: the death then leads into Suicide below.
        PassiveSkillUtility.OnDead(this);
        (parent as BattleCharacterManager)?.NotifyDeadCharacter(this);
        if (GetOwner() is { } owner && owner != this)
        {
            // A summon is made as a pawn: it is in its summoner's summon list, not the pawn list.
            if (IsSummon())
                owner.param.summonList.Remove(GetRef());
            else if (IsPawn())
                owner.param.pawnList.Remove(GetRef());
        }
        ClearTargeted();
        ChangeAction(HasCharaFlag(CharaFlag.DontDie) ? Action.Down : Action.Dead);
        OnDrop();
    }

    /// <summary>This character's hit killed <paramref name="_dead"/>.</summary>
    public void OnDefeatEnemy(Character _dead) => PassiveSkillUtility.OnDefeatEnemy(this);

    /// <summary>Adds to the stun build-up; at 100, 200 and 300 a stun of that level starts and the build-up empties.</summary>
    public virtual void UpdateStunValue(int _value)
    {
        param.stun += _value;
        var level = LevelOf(param.stun, BuffEffectType.StunLv1, BuffEffectType.StunLv2, BuffEffectType.StunLv3);
        if (level == BuffEffectType.None)
            return;
        buffController.AddBuff(UnitDataExtention.GetBuffData(level), null, null);
        param.stun = 0;
    }

    /// <summary>Adds to the knock-back build-up; the buff that takes effect empties it, a refused one leaves it.</summary>
    public virtual void UpdateKnockBack(int _value)
    {
        param.knockBack += _value;
        var level = LevelOf(param.knockBack, BuffEffectType.KnockBackLv1, BuffEffectType.KnockBackLv2, BuffEffectType.KnockBackLv3);
        if (level != BuffEffectType.None)
            buffController.AddBuff(UnitDataExtention.GetBuffData(level), null, null);
    }

    /// <summary>Which way the hit throws the character, and which way it then faces.</summary>
    public void CalcKnockBackVec(IBattleDamage _hit)
    {
        switch (_hit.collitionType)
        {
            case DamageTargetType.One:
                if (_hit.invorker?.characterRef.GetTarget() is { } attacker && !attacker.IsDead())
                {
                    knockBackDir = new Vector3(attacker.renderDir.GetValue(), 0f, 0f);
                    dir = attacker.renderDir.Opposite();
                }
                else
                {
                    KnockBackFromDefault();
                }
                break;
            case DamageTargetType.Box:
                CalcKnockBackVecType1(_hit);
                break;
            default:
                var away = position - _hit.position;
                if (away == Vector3.Zero)
                {
                    CalcKnockBackVecType1(_hit);
                    break;
                }
                knockBackDir = Vector3.Normalize(away);
                dir = _hit.position.X - position.X > float.Epsilon ? Direction.Right : Direction.Left;
                break;
        }
    }

    /// <summary>The throw along the attacker's facing, turned towards it; without one, away from the default facing.</summary>
    public void CalcKnockBackVecType1(IBattleDamage _hit)
    {
        if (_hit.invorker?.characterRef.GetTarget() is { } attacker && !attacker.IsDead())
        {
            knockBackDir = new Vector3(attacker.dir.GetValue(), 0f, 0f);
            dir = attacker.position.X - position.X > float.Epsilon ? Direction.Right : Direction.Left;
            return;
        }
        KnockBackFromDefault();
    }

    /// <summary>Queues one hit of the record by this character on the target (ticks, heals, the dot of a buff).</summary>
    public void QueueHit(Character _target, DamageType _type)
    {
        if (parent is not BattleCharacterManager manager || UnitDataExtention.GetDamageData(_type) is not { } data)
            return;
        manager.battleDamageManager.AddOne(param, _target.param, data);
    }

    private BattleCharacterManager? Manager => parent as BattleCharacterManager;

    private void KnockBackFromDefault()
    {
        var facing = GetDefaultDir();
        dir = facing;
        knockBackDir = new Vector3(facing.Opposite().GetValue(), 0f, 0f);
    }

    private static BuffEffectType LevelOf(int _value, BuffEffectType _lv1, BuffEffectType _lv2, BuffEffectType _lv3) =>
        _value >= k_StunLv3 ? _lv3 : _value >= k_StunLv2 ? _lv2 : _value >= k_StunLv1 ? _lv1 : BuffEffectType.None;

    private bool IsDodged(BattleDamageDecorator _hit)
    {
        if (!(buffController.HasBuff(BuffType.Avoid) || _hit.extra.miss))
            return false;
        if (_hit.collitionType != DamageTargetType.One || _hit.corpsType != CorpsType.Enemy)
            return false;
        return _hit.extra.miss || BattleRandom.Range(0, 100) < buffController.avoid;
    }

    /// <summary>Real damage; false when the hit killed, which ends the intake.</summary>
    private bool TakeDamage(BattleDamageDecorator _hit, Character? _attacker)
    {
        var (prevHp, prevShield) = (param.hp, buffController.hp);
        var d = Math.Max(0, BattleDamageCalc.CalcDamage(this, _attacker, _hit));
        if (buffController.HasBuff(BuffEffectType.Brand))
            d += (int)MathF.Floor(d * buffController.brandValue / 100f);
        if (!_hit.dot && buffController.First(BuffType.Barrier) is { buffData: { } barrier }
            && barrier.param0 >= (float)d / param.hp * 100f)
            d -= (int)MathF.Floor(d * barrier.param1 / 100f);
        latestDamage.value = d;
        if (_attacker != null)
            latestDamage.attacker = _attacker.GetRef();
        Manager?.CreateDamageTipByDamage(this, _hit, d);
        Manager?.CreateHitEffect(this, _hit.hitEffectType, true);
        var lost = 0;
        buffController.hp -= d;
        if (buffController.hp < 0)
        {
            lost = -buffController.hp;
            buffController.hp = 0;
            param.hp -= lost;
        }
        if (param.hp < 0)
        {
            if (_hit.oneHp || HasCharaFlag(CharaFlag.HPOnce))
            {
                param.hp = 1;
            }
            else
            {
                param.hp = 0;
                OnDead();
                _attacker?.OnDefeatEnemy(this);
                return false;
            }
        }
        PassiveSkillUtility.OnChangeHp(this);
        buffController.OnDamage();
        if (!IsBigBoss())
            Manager?.CreateHpGauge(GetRef(), prevHp, prevShield);
        if (!_hit.ultimate && _attacker != null)
            GainSpFromHit(_attacker.param.stealSp * BattleSpUtility.onDamageAdjust);
        DamageHitColor(_attacker, lost);
        Manager?.GetRecorder(this)?.OnDamaged(this, _hit.result.value);
        if (_hit.normalDamage)
            AddOneFrameFlag(OneFrameFlag.OnNormalDamaged);
        return true;
    }

    private void GainSpFromHit(float _gain)
    {
        if (IsPawn())
        {
            if (GetOwner() is { } owner)
                owner.param.sp += _gain + owner.buffController.extraSp;
            return;
        }
        param.sp += _gain + buffController.extraSp;
    }
}
