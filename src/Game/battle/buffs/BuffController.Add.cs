using System.Globalization;

namespace Game;

// The public add: resistance, chance, stacking, then the kind of the record's type or its immediate action.
public partial class BuffController
{
    /// <summary>
    /// Adds the record's buff to the character, caused by <paramref name="_source"/> and carried by <paramref name="_hit"/>
    /// (either may be none). Returns the made buff, or none when refused or when the type makes no object.
    /// </summary>
    public Buff? AddBuff(IBuffData? _data, Character? _source, BattleDamageDecorator? _hit)
    {
        if (refTarget.GetTarget() is not { } chara || chara.IsDead() || _data == null)
            return null;
        if (PassiveSkillUtility.IsResistBuff(chara, _data.buffType))
            return null;
        // A rate r holds on a draw of r or less: (r + 1) in 100.
        if (_data.rate != 100 && _data.rate < BattleRandom.Range(0, 100))
            return null;
        if (!Stack(_data))
            return null;
        chara.tally?.BuffTaken(chara, _data);
        var buff = Make(chara, _data, _source, _hit);
        if (buff != null)
        {
            AddBuff(buff);
            // A gained shield shows at once: the gauge starts from the new points and drains as hits take them.
            if (buff is Shield && !chara.IsBoss() && chara.parent is BattleCharacterManager manager)
                manager.CreateHpGauge(chara.GetRef(), chara.param.hp, hp);
            // The stat kinds queue their markers as they switch on; the others show theirs at once.
            if (buff is not StatBuff && !buff.IsKilled())
                chara.InvokeEffect(EffectDispatcher.EffectPriority.Primary, buff);
        }
        PassiveSkillUtility.OnBuffed(chara, _data.buffType);
        return buff;
    }

    private bool Stack(IBuffData _data)
    {
        if (_data.overlapCount == 1)
        {
            if (_data.condition != BuffCondition.Time)
            {
                DelBuff(_data.buffEffectType, true);
                return true;
            }
            return OverLapCheck(_data);
        }
        if (_data.overlapCount >= 2)
            return GetBuffEffectCount(_data.buffEffectType) < _data.overlapCount;
        return true;
    }

    /// <summary>Whether a timed buff with a stacking count of 1 may be added, killing what it replaces.</summary>
    private bool OverLapCheck(IBuffData _data)
    {
        var duration = _data.conditionValue;
        var ban = _data.buffOverwriteBan;
        if (ban is BuffOverwriteBan.Default or BuffOverwriteBan.None && First(_data.buffType) is { } sameType)
        {
            if (ban == BuffOverwriteBan.None || Remaining(sameType) > duration)
                return false;
            sameType.Kill();
        }
        if (FirstOfEffect(_data.buffEffectType) is not { } sameEffect)
            return true;
        switch (ban)
        {
            case BuffOverwriteBan.None:
                return false;
            case BuffOverwriteBan.Overwrite:
                sameEffect.Kill();
                return true;
            case BuffOverwriteBan.OverwriteIfLongTime:
                if (Remaining(sameEffect) > duration)
                    return false;
                sameEffect.Kill();
                return true;
            default:
                return true;
        }
    }

    private static float Remaining(Buff _buff) => (_buff.buffData?.conditionValue ?? 0f) - _buff.time;

    private Buff? FirstOfEffect(BuffEffectType _type)
    {
        for (var n = m_BuffList.First; n != null; n = n.Next)
        {
            if (n.Value.buffData?.buffEffectType == _type)
                return n.Value;
        }
        return null;
    }

    private Buff? Make(Character _chara, IBuffData _data, Character? _source, BattleDamageDecorator? _hit)
    {
        switch (_data.buffType)
        {
            case BuffType.None:
                return null;
            case BuffType.AtkUp or BuffType.AtkDown:
                return Reuse<ParamAttack>(_chara, _data) ?? new ParamAttack(this, _chara, _data);
            case BuffType.DefUp or BuffType.DefDown:
                return Reuse<ParamDefense>(_chara, _data) ?? new ParamDefense(this, _chara, _data);
            case BuffType.SpdUp or BuffType.SpdDown:
                return Reuse<ParamSpeed>(_chara, _data) ?? new ParamSpeed(this, _chara, _data);
            case BuffType.CtrUp or BuffType.CtrDown:
                return Reuse<ParamCritical>(_chara, _data) ?? new ParamCritical(this, _chara, _data);
            case BuffType.CtdUp or BuffType.CtdDown:
                return Reuse<ParamCriticalDamage>(_chara, _data) ?? new ParamCriticalDamage(this, _chara, _data);
            case BuffType.SpHeal:
            {
                var buff = Reuse<SPGet>(_chara, _data) ?? new SPGet(this, _chara, _data);
                _chara.param.sp += _data.param0;
                return buff;
            }
            case BuffType.Stun:
                KnockBackSetup(_chara, _data);
                _chara.param.stun = 0;
                return Reuse<Stun>(_chara, _data) ?? new Stun(this, _chara, _data);
            case BuffType.KnockBack:
                KnockBackSetup(_chara, _data);
                return null;
            case BuffType.Frozen:
                KnockBackSetup(_chara, _data);
                return Reuse<Frozen>(_chara, _data) ?? new Frozen(this, _chara, _data);
            case BuffType.Taunt:
            {
                if (_source == null)
                    return null;
                var buff = Reuse<Taunt>(_chara, _data)?.By(_chara, _source.GetRef()) ?? new Taunt(this, _chara, _data, _source.GetRef());
                _source.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.TauntHold), _chara, null);
                return buff;
            }
            case BuffType.Attract:
            {
                if (_source == null)
                    return null;
                var buff = Reuse<Attract>(_chara, _data)?.To(_chara, _source.GetRef()) ?? new Attract(this, _chara, _data, _source.GetRef());
                _chara.ChangeAction(Character.Action.Held);
                _source.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Hold), _chara, null);
                return buff;
            }
            case BuffType.Hold:
                if (_source == null)
                    return null;
                attractCounter++;
                return Reuse<Hold>(_chara, _data)?.On(_source.GetRef()) ?? new Hold(this, _chara, _data, _source.GetRef());
            case BuffType.TauntHold:
                if (_source == null)
                    return null;
                return Reuse<TauntHold>(_chara, _data)?.On(_source.GetRef()) ?? new TauntHold(this, _chara, _data, _source.GetRef());
            case BuffType.AttractCenter:
            {
                if (_hit == null)
                    return null;
                var buff = Reuse<AttractCenter>(_chara, _data)?.To(_chara, _hit) ?? new AttractCenter(this, _chara, _data, _hit);
                _chara.ChangeAction(Character.Action.Held);
                return buff;
            }
            case BuffType.Dot:
                _chara.QueueHit(_chara, DamageType.Dot);
                return null;
            case BuffType.Shield:
                return Reuse<Shield>(_chara, _data) ?? new Shield(this, _chara, _data);
            case BuffType.Blow:
                if (!_chara.IsAction(Character.Action.BlowDown) && !_chara.IsAction(Character.Action.FinishBlowDown))
                    StartBlow(_chara, _data, Character.Action.BlowDown);
                return null;
            case BuffType.FinishBlow:
                if (_chara.IsAction(Character.Action.BlowDown))
                    StartBlow(_chara, _data, Character.Action.FinishBlowDown);
                return null;
            case BuffType.BlowExtension:
                if (_chara.IsAction(Character.Action.BlowDown) && !_chara.IsAction(Character.Action.FinishBlowDown))
                    StartBlow(_chara, _data, Character.Action.BlowDown);
                return null;
            case BuffType.Bash:
                if (_hit == null || !_hit.result.isCritical)
                    return null;
                _chara.knockBackSpd = _data.param0;
                _chara.knockBackTime = _data.conditionValue;
                if (!_chara.IsAction(Character.Action.KnockBack))
                    _chara.ChangeAction(Character.Action.KnockBack);
                _chara.param.knockBack = 0;
                _chara.param.stun = 0;
                return Reuse<Stun>(_chara, _data) ?? new Stun(this, _chara, _data);
            case BuffType.BadClear:
                DelBadBuff();
                return null;
            case BuffType.Suicide:
                return Reuse<Bomb>(_chara, _data) ?? new Bomb(this, _chara, _data);
            case BuffType.Regeneration:
                return Reuse<Regeneration>(_chara, _data) ?? new Regeneration(this, _chara, _data);
            case BuffType.SpRegeneration:
                return Reuse<SpRegeneration>(_chara, _data) ?? new SpRegeneration(this, _chara, _data);
            case BuffType.Knowledge:
                return Reuse<Knowledge>(_chara, _data) ?? new Knowledge(this, _chara, _data);
            case BuffType.LifeSteal:
                return Reuse<LifeSteal>(_chara, _data) ?? new LifeSteal(this, _chara, _data);
            case BuffType.SpSteal:
                return Reuse<SpSteal>(_chara, _data) ?? new SpSteal(this, _chara, _data);
            case BuffType.Brand:
                return Reuse<Brand>(_chara, _data) ?? new Brand(this, _chara, _data);
            case BuffType.Silence:
                return Reuse<Silence>(_chara, _data) ?? new Silence(this, _chara, _data);
            case BuffType.Cleave:
                return Reuse<Cleave>(_chara, _data) ?? new Cleave(this, _chara, _data);
            case BuffType.MultiShot:
                return Reuse<MultiShot>(_chara, _data) ?? new MultiShot(this, _chara, _data);
            case BuffType.Avoid:
                return Reuse<Avoid>(_chara, _data) ?? new Avoid(this, _chara, _data);
            case BuffType.Stealth:
                return Reuse<Stealth>(_chara, _data) ?? new Stealth(this, _chara, _data);
            case BuffType.Snare:
                return Reuse<Snare>(_chara, _data) ?? new Snare(this, _chara, _data);
            case BuffType.Invincible:
                return Reuse<Invincible>(_chara, _data) ?? new Invincible(this, _chara, _data);
            case BuffType.ExHeal:
                return Reuse<ExHeal>(_chara, _data) ?? new ExHeal(this, _chara, _data);
            case BuffType.BossAura:
                return Reuse<BossAura>(_chara, _data) ?? new BossAura(this, _chara, _data);
            case BuffType.Concentration:
                return Reuse<Concentration>(_chara, _data) ?? new Concentration(this, _chara, _data);
            case BuffType.Barrier:
                return Reuse<Barrier>(_chara, _data) ?? new Barrier(this, _chara, _data);
            case BuffType.DamageField:
                return Reuse<DamageField>(_chara, _data) ?? new DamageField(this, _chara, _data);
            case BuffType.Burning:
                return Reuse<Burn>(_chara, _data) ?? new Burn(this, _chara, _data);
            case BuffType.Poison:
                return Reuse<Poison>(_chara, _data) ?? new Poison(this, _chara, _data);
            default:
                throw new NotSupportedException(string.Format(CultureInfo.InvariantCulture, "未実装のBuff {0}", (int)_data.buffType));
        }
    }

    /// <summary>A killed buff of the kind from the pool, started afresh on the character; none when the pool has none.</summary>
    private T? Reuse<T>(Character _chara, IBuffData _data)
        where T : Buff
    {
        if (!m_Free.TryGetValue(typeof(T), out var free))
            m_Free.Add(typeof(T), free = new Stack<Buff>());
        if (!free.TryPop(out var buff))
            return null;
        buff.Begin(this, _chara, _data);
        return (T)buff;
    }

    private static void KnockBackSetup(Character _chara, IBuffData _data)
    {
        _chara.knockBackSpd = _data.param0;
        _chara.knockBackTime = _data.conditionValue;
        if (!_chara.buffController.HasBuff(BuffEffectType.SkillKnockBack))
            _chara.ChangeAction(Character.Action.KnockBack);
        _chara.param.knockBack = 0;
    }

    private static void StartBlow(Character _chara, IBuffData _data, Character.Action _action)
    {
        _chara.blowDownSpd = _data.param0;
        _chara.blowDownGravity = _data.param1;
        if (_action == Character.Action.BlowDown)
            _chara.blowDownCount = 1;
        _chara.ChangeAction(_action);
    }
}
