using System.Globalization;

namespace Game;

// The public add: resistance, chance, stacking, then the kind of the record's type or its immediate action.
public partial class BuffController
{
    // The kinds made from the record alone, by buff type (those with an immediate step first or a partner are cases of
    // Make); a killed one of the same class is taken back before a new one is made.
    private static readonly Dictionary<BuffType, BuffKind> s_Kinds = new()
    {
        [BuffType.SpHeal] = Kind((c, chara, data) => new SPGet(c, chara, data)),
        [BuffType.Stun] = Kind((c, chara, data) => new Stun(c, chara, data)),
        [BuffType.Bash] = Kind((c, chara, data) => new Stun(c, chara, data)),
        [BuffType.Frozen] = Kind((c, chara, data) => new Frozen(c, chara, data)),
        [BuffType.AtkUp] = Kind((c, chara, data) => new ParamAttack(c, chara, data)),
        [BuffType.AtkDown] = Kind((c, chara, data) => new ParamAttack(c, chara, data)),
        [BuffType.DefUp] = Kind((c, chara, data) => new ParamDefense(c, chara, data)),
        [BuffType.DefDown] = Kind((c, chara, data) => new ParamDefense(c, chara, data)),
        [BuffType.SpdUp] = Kind((c, chara, data) => new ParamSpeed(c, chara, data)),
        [BuffType.SpdDown] = Kind((c, chara, data) => new ParamSpeed(c, chara, data)),
        [BuffType.CtrUp] = Kind((c, chara, data) => new ParamCritical(c, chara, data)),
        [BuffType.CtrDown] = Kind((c, chara, data) => new ParamCritical(c, chara, data)),
        [BuffType.CtdUp] = Kind((c, chara, data) => new ParamCriticalDamage(c, chara, data)),
        [BuffType.CtdDown] = Kind((c, chara, data) => new ParamCriticalDamage(c, chara, data)),
        [BuffType.Shield] = Kind((c, chara, data) => new Shield(c, chara, data)),
        [BuffType.Suicide] = Kind((c, chara, data) => new Bomb(c, chara, data)),
        [BuffType.Regeneration] = Kind((c, chara, data) => new Regeneration(c, chara, data)),
        [BuffType.SpRegeneration] = Kind((c, chara, data) => new SpRegeneration(c, chara, data)),
        [BuffType.Knowledge] = Kind((c, chara, data) => new Knowledge(c, chara, data)),
        [BuffType.LifeSteal] = Kind((c, chara, data) => new LifeSteal(c, chara, data)),
        [BuffType.SpSteal] = Kind((c, chara, data) => new SpSteal(c, chara, data)),
        [BuffType.Brand] = Kind((c, chara, data) => new Brand(c, chara, data)),
        [BuffType.Silence] = Kind((c, chara, data) => new Silence(c, chara, data)),
        [BuffType.Cleave] = Kind((c, chara, data) => new Cleave(c, chara, data)),
        [BuffType.MultiShot] = Kind((c, chara, data) => new MultiShot(c, chara, data)),
        [BuffType.Avoid] = Kind((c, chara, data) => new Avoid(c, chara, data)),
        [BuffType.Stealth] = Kind((c, chara, data) => new Stealth(c, chara, data)),
        [BuffType.Snare] = Kind((c, chara, data) => new Snare(c, chara, data)),
        [BuffType.Invincible] = Kind((c, chara, data) => new Invincible(c, chara, data)),
        [BuffType.ExHeal] = Kind((c, chara, data) => new ExHeal(c, chara, data)),
        [BuffType.BossAura] = Kind((c, chara, data) => new BossAura(c, chara, data)),
        [BuffType.Concentration] = Kind((c, chara, data) => new Concentration(c, chara, data)),
        [BuffType.Barrier] = Kind((c, chara, data) => new Barrier(c, chara, data)),
        [BuffType.DamageField] = Kind((c, chara, data) => new DamageField(c, chara, data)),
        [BuffType.Burning] = Kind((c, chara, data) => new Burn(c, chara, data)),
        [BuffType.Poison] = Kind((c, chara, data) => new Poison(c, chara, data)),
    };

    // The kinds made with a partner, for parking only: their own character stands in for the partner (a hit for the
    // point) until one is taken back and paired.
    private static readonly Dictionary<BuffType, BuffKind> s_PartnerKinds = new()
    {
        [BuffType.Taunt] = Kind((c, chara, data) => new Taunt(c, chara, data, chara.GetRef())),
        [BuffType.TauntHold] = Kind((c, chara, data) => new TauntHold(c, chara, data, chara.GetRef())),
        [BuffType.Attract] = Kind((c, chara, data) => new Attract(c, chara, data, chara.GetRef())),
        [BuffType.Hold] = Kind((c, chara, data) => new Hold(c, chara, data, chara.GetRef())),
        [BuffType.AttractCenter] = Kind((c, chara, data) => new AttractCenter(c, chara, data, Character.damageDecorator)),
    };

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
            case BuffType.SpHeal:
            {
                var buff = Plain(_chara, _data);
                _chara.param.sp += _data.param0;
                return buff;
            }
            case BuffType.Stun:
                KnockBackSetup(_chara, _data);
                _chara.param.stun = 0;
                return Plain(_chara, _data);
            case BuffType.KnockBack:
                KnockBackSetup(_chara, _data);
                return null;
            case BuffType.Frozen:
                KnockBackSetup(_chara, _data);
                return Plain(_chara, _data);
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
                return Plain(_chara, _data);
            case BuffType.BadClear:
                DelBadBuff();
                return null;
            default:
                return Plain(_chara, _data);
        }
    }

    /// <summary>
    /// Made ready at the fight's load: the kinds made from the record alone get, in the pool with their list nodes,
    /// one buff for each of the battle's records of the kind (each effect type lives once at a time) and one more for a
    /// buff that replaces one just killed, still retired, and so do the kinds made with a partner; the counters get room
    /// for every type. So a character's first buffs of a kind take ones back as later ones would. Calling it again parks
    /// no more.
    /// </summary>
    public void Prepare(IEnumerable<IBuffData> _records)
    {
        if (refTarget.GetTarget() is not { } chara)
            return;
        var types = new HashSet<BuffType>();
        var effects = new HashSet<BuffEffectType>();
        var perKind = new Dictionary<Type, int>();
        foreach (var data in _records)
        {
            types.Add(data.buffType);
            if (effects.Add(data.buffEffectType)
                && (s_Kinds.TryGetValue(data.buffType, out var kind) || s_PartnerKinds.TryGetValue(data.buffType, out kind)))
                perKind[kind.Type] = perKind.GetValueOrDefault(kind.Type, 1) + 1;
        }
        var parked = 0;
        foreach (var (type, count) in perKind)
        {
            if (!m_Free.TryGetValue(type, out var free))
                m_Free.Add(type, free = new Stack<Buff>(count));
            var make = s_Kinds.Values.Concat(s_PartnerKinds.Values).First(k => k.Type == type).Make;
            while (free.Count < count)
            {
                var buff = make(this, chara, Buff.ToPark);
                buff.node = new LinkedListNode<Buff>(buff);
                free.Push(buff);
            }
            parked += count;
        }
        m_Retired.EnsureCapacity(parked);
        m_BuffCounter.EnsureCapacity(types.Count);
        m_BuffEffectCounter.EnsureCapacity(effects.Count);
    }

    /// <summary>The record's kind made from the record alone: one taken back from the pool, else a new one.</summary>
    private Buff Plain(Character _chara, IBuffData _data)
    {
        if (!s_Kinds.TryGetValue(_data.buffType, out var kind))
            throw new NotSupportedException(string.Format(CultureInfo.InvariantCulture, "未実装のBuff {0}", (int)_data.buffType));
        return Reuse(kind.Type, _chara, _data) ?? kind.Make(this, _chara, _data);
    }

    /// <summary>A killed buff of the kind from the pool, started afresh on the character; none when the pool has none.</summary>
    private T? Reuse<T>(Character _chara, IBuffData _data)
        where T : Buff =>
        (T?)Reuse(typeof(T), _chara, _data);

    private Buff? Reuse(Type _kind, Character _chara, IBuffData _data)
    {
        if (!m_Free.TryGetValue(_kind, out var free))
            m_Free.Add(_kind, free = new Stack<Buff>());
        if (!free.TryPop(out var buff))
            return null;
        buff.Begin(this, _chara, _data);
        return buff;
    }

    private static BuffKind Kind<T>(Func<BuffController, Character, IBuffData, T> _make)
        where T : Buff =>
        new(typeof(T), _make);

    private sealed record BuffKind(Type Type, Func<BuffController, Character, IBuffData, Buff> Make);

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
