using System.Globalization;

namespace Game;

// The passes: self, hit, normal attack, kill, resistance, periodic firing and the follow-up.
public static partial class PassiveSkillUtility
{
    // Each pass works on its own copy of the effects, so a pass started inside another's action never disturbs it.
    private static readonly Stack<CharacterPassiveEffectData?[]> s_Lists = new();

    /// <summary>Collects the owner's live effects of the timing; false when there are none.</summary>
    public static bool CheckTiming(CharacterPassiveData _data, PassiveTiming _timing)
    {
        _data.effectCount = 0;
        foreach (var effect in _data.effects)
        {
            if (effect is { isEnable: true } && effect.passiveTiming == _timing)
                _data.invokeList[_data.effectCount++] = effect;
        }
        return _data.effectCount != 0;
    }

    /// <summary>The self pass of a timing.</summary>
    public static void PassiveSelf(PassiveTiming _timing, Character _self)
    {
        if (Walk(_timing, _self, new NoArgs(), SelfStep, out var data) == Walked.Fired)
            AfterFired(_timing, _self, data);
    }

    /// <summary>The hit pass of a timing; <paramref name="_other"/> is the other party of the hit.</summary>
    public static void PassiveAttack(PassiveTiming _timing, Character _self, Character? _other, BattleDamageDecorator _damage)
    {
        if (Walk(_timing, _self, new Hit(_other, _damage), HitStep, out var data) == Walked.Fired)
            AfterFired(_timing, _self, data);
    }

    /// <summary>The normal-attack pass: true when an area attack replaced the normal hit.</summary>
    public static bool OnPreAttackCommand(Character _self, Character _attackTarget)
    {
        if (Walk(PassiveTiming.PreNormalAttack, _self, _attackTarget, AreaStep, out var data) != Walked.Fired)
            return false;
        WriteLog(_self, data);
        return true;
    }

    /// <summary>The kill pass: only buff actions run; no follow-up.</summary>
    public static void OnDefeatEnemy(Character _self)
    {
        if (Walk(PassiveTiming.DefeatEnemy, _self, new NoArgs(), KillStep, out var data) == Walked.Fired)
            WriteLog(_self, data);
    }

    /// <summary>The resistance pass: true when a passive refuses a buff of the type.</summary>
    public static bool IsResistBuff(Character _self, BuffType _type) =>
        Walk(PassiveTiming.Buffed, _self, _type, ResistStep, out _) == Walked.Stopped;

    /// <summary>A timer of the owner fired: the self-pass effect of that one effect; no follow-up.</summary>
    public static void OnSecond(Character _self, CharacterPassiveEffectData _effect)
    {
        if (!_self.HasPassiveSkill() || !_effect.isEnable)
            return;
        try
        {
            if (SelfEffect(PassiveTiming.OnSecond, _self, _effect))
                WriteLog(_self, _effect.parent);
        }
        catch (Exception e) when (IsPassError(e))
        {
            Report(e);
        }
    }

    // How a pass over the owner's effects ended.
    private enum Walked
    {
        None,
        Fired,
        Failed,
        Stopped,
    }

    // One effect of a pass: its test and its action, setting or keeping the fired state by the pass's own rule;
    // true ends the pass at that effect.
    private delegate bool PassStep<TArgs>(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in TArgs _args, ref bool _fired);

    private readonly struct NoArgs;

    private readonly record struct Hit(Character? other, BattleDamageDecorator damage);

    /// <summary>
    /// The walk every pass shares: the owner's live effects of the timing, each through the pass's step, on a copy
    /// of the list. An effect that fails ends the pass unfired and is reported; the battle goes on.
    /// </summary>
    private static Walked Walk<TArgs>(PassiveTiming _timing, Character _self, in TArgs _args, PassStep<TArgs> _step, out CharacterPassiveData _data)
    {
        if (!Collect(_self, _timing, out _data, out var list, out var count))
            return Walked.None;
        var fired = false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (_step(_timing, _self, _data, list[i]!, in _args, ref fired))
                    return Walked.Stopped;
            }
        }
        catch (Exception e) when (IsPassError(e))
        {
            Report(e);
            return Walked.Failed;
        }
        finally
        {
            Return(list);
        }
        return fired ? Walked.Fired : Walked.None;
    }

    // Fired when any effect acted.
    private static bool SelfStep(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in NoArgs _args, ref bool _fired)
    {
        _fired |= SelfEffect(_timing, _self, _effect);
        return false;
    }

    // The last effect that acted decides; one that passed its test without acting leaves the state as it was.
    private static bool HitStep(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in Hit _hit, ref bool _fired)
    {
        if (!CheckCondition(_data, _effect, _self, Subject(_timing, _self, _effect, Others.AttackTarget | Others.Attacker, _hit.other)))
            return false;
        if (HitAction(_timing, _self, _hit.other, _hit.damage, _effect) is { } result)
        {
            _fired = result;
            if (result)
                _self.tally?.PassiveActed(_self, _timing, _effect);
        }
        return false;
    }

    // Only area attacks may act before a normal attack; each one fires.
    private static bool AreaStep(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in Character _attackTarget, ref bool _fired)
    {
        if (!CheckCondition(_data, _effect, _self, Subject(_timing, _self, _effect, Others.AttackTarget, _attackTarget)))
            return false;
        switch (_effect.passiveDo)
        {
            case PassiveDo.BoxAttack:
                var box = Core.dataManager.damageBoxDatas?.GetValueOrDefault(_effect.param1)
                    ?? throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "DamageBoxTypeに見つかりません:{0}", _effect.param1));
                _self.ExecRectAttack(box, _attackTarget);
                break;
            case PassiveDo.CircleAttack:
                var circle = Core.dataManager.damageCircleDatas?.GetValueOrDefault(_effect.param1)
                    ?? throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "DamageCircleTypeに見つかりません:{0}", _effect.param1));
                _self.ExecCircleAttack(circle, _attackTarget);
                break;
            default:
                throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "{0} では 攻撃範囲の変更のみ有効", Name(_timing)));
        }
        _self.tally?.PassiveActed(_self, _timing, _effect);
        _fired = true;
        return false;
    }

    // Only buff additions act on a kill; the last effect that passed its test decides.
    private static bool KillStep(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in NoArgs _args, ref bool _fired)
    {
        var subject = _effect.conditionTarget switch
        {
            PassiveTarget.Self => _self,
            PassiveTarget.MyLeader => _self.GetOwner(),
            PassiveTarget.AttackTarget => null,
            _ => throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "{0} : 対象指定に失敗", _data.name)),
        };
        if (CheckCondition(_data, _effect, _self, subject) && _effect.passiveDo == PassiveDo.AddBuff)
        {
            _fired = AddBuff(_self, _effect, null);
            if (_fired)
                _self.tally?.PassiveActed(_self, _timing, _effect);
        }
        return false;
    }

    // The first effect that resists the type ends the pass.
    private static bool ResistStep(PassiveTiming _timing, Character _self, CharacterPassiveData _data, CharacterPassiveEffectData _effect, in BuffType _type, ref bool _fired)
    {
        if (!CheckCondition(_data, _effect, _self, _self))
            return false;
        var types = _effect.passiveDo switch
        {
            PassiveDo.ResistBuffGroup => GroupTypes(_effect.param1),
            PassiveDo.ResistBuff => _effect.paramArray,
            _ => null,
        };
        if (types == null)
            return false;
        foreach (var type in types)
        {
            if (type == 0)
                break;
            if (type == (int)_type)
                return Resisted(_self, _effect);
        }
        return false;
    }

    private static bool Resisted(Character _self, CharacterPassiveEffectData _effect)
    {
        _self.tally?.PassiveActed(_self, PassiveTiming.Buffed, _effect);
        WriteLog(_self, _effect.parent);
        return true;
    }

    private static bool Collect(Character _self, PassiveTiming _timing, out CharacterPassiveData _data, out CharacterPassiveEffectData?[] _list, out int _count)
    {
        _data = _self.param.passiveSkillData!;
        _list = [];
        _count = 0;
        if (!_self.HasPassiveSkill() || !CheckTiming(_data, _timing))
            return false;
        _list = s_Lists.Count > 0 ? s_Lists.Pop() : new CharacterPassiveEffectData?[CharacterPassiveData.EffectSlotNum];
        _count = _data.effectCount;
        Array.Copy(_data.invokeList, _list, _count);
        return true;
    }

    private static void Return(CharacterPassiveEffectData?[] _list)
    {
        if (_list.Length == 0)
            return;
        Array.Clear(_list);
        s_Lists.Push(_list);
    }

    private static void AfterFired(PassiveTiming _timing, Character _self, CharacterPassiveData _data)
    {
        WriteLog(_self, _data);
        if (_timing == PassiveTiming.OnPassiveSkill)
            return;
        PassiveSelf(PassiveTiming.OnPassiveSkill, _self);
        _data.lastTarget = null;
    }

    // The other parties a pass knows for an effect's condition, besides the owner and its leader.
    [Flags]
    private enum Others
    {
        None = 0,
        AttackTarget = 1,
        Attacker = 2,
    }

    /// <summary>The subject of an effect's condition: the owner, its leader, or the pass's other party where the pass knows that target.</summary>
    private static Character? Subject(PassiveTiming _timing, Character _self, CharacterPassiveEffectData _effect, Others _others, Character? _other) => _effect.conditionTarget switch
    {
        PassiveTarget.Self => _self,
        PassiveTarget.MyLeader => _self.GetOwner(),
        PassiveTarget.AttackTarget when (_others & Others.AttackTarget) != 0 => _other,
        PassiveTarget.Attacker when (_others & Others.Attacker) != 0 => _other,
        _ => throw Unimplemented(Name(_timing), PassiveTargetExtention.GetName(_effect.conditionTarget), _effect.parent.name),
    };

    /// <summary>One effect of the self pass; whether it counts as fired.</summary>
    private static bool SelfEffect(PassiveTiming _timing, Character _self, CharacterPassiveEffectData _effect)
    {
        var acted = SelfAction(_timing, _self, _effect, out var steered);
        if (acted || steered)
            _self.tally?.PassiveActed(_self, _timing, _effect);
        return acted;
    }

    // The condition and the action of one self-pass effect; steered: an Aim that set the search (it never counts as fired).
    private static bool SelfAction(PassiveTiming _timing, Character _self, CharacterPassiveEffectData _effect, out bool _steered)
    {
        _steered = false;
        var data = _effect.parent;
        var subject = Subject(_timing, _self, _effect, Others.None, null);
        if (!CheckCondition(data, _effect, _self, subject))
            return false;
        if (BuffAction(_self, _effect, null) is { } done)
            return done;
        switch (_effect.passiveDo)
        {
            case PassiveDo.Aim:
                _steered = Aim(_timing, _self, _effect);
                if (_effect.once)
                    _effect.Execed();
                return false;
            case PassiveDo.ComboSkill:
                _self.AddActionFlag(Character.ActionFlag.ReserveSkill);
                break;
            case PassiveDo.InvokeSkill:
                _self.InvokeSkillForce((SkillType)_effect.param1, subject);
                break;
            case PassiveDo.SuicideBomb:
                _self.DelCharaFlag(Character.CharaFlag.Dead);
                if (_self.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.SuicideBomb), null, null) is Bomb bomb)
                    bomb.skillType = (SkillType)_effect.param1;
                break;
            default:
                throw Unimplemented(Name(_timing), PassiveDoExtention.GetName(_effect.passiveDo), data.name);
        }
        if (_effect.once)
            _effect.Execed();
        return true;
    }

    /// <summary>
    /// The buff and damage actions of both the self and the hit pass, whether each acted; none for any other action.
    /// An added buff goes to <paramref name="_buffTarget"/> when there is one, else where the effect says.
    /// </summary>
    private static bool? BuffAction(Character _self, CharacterPassiveEffectData _effect, Character? _buffTarget) => _effect.passiveDo switch
    {
        PassiveDo.AddBuff => AddBuff(_self, _effect, _buffTarget),
        PassiveDo.RandomBuff => RandomBuff(_self, _effect, _buffTarget),
        PassiveDo.RemoveBuff => RemoveBuff(_self, _effect),
        PassiveDo.RemoveBuffEffect => RemoveBuffEffect(_self, _effect),
        PassiveDo.RemoveBuffGroup => RemoveBuffGroup(_self, _effect),
        PassiveDo.Damage => AddDamage(_self, _effect),
        _ => null,
    };

    /// <summary>One acting effect of the hit pass; none leaves the fired flag as it was.</summary>
    private static bool? HitAction(PassiveTiming _timing, Character _self, Character? _other, BattleDamageDecorator _damage, CharacterPassiveEffectData _effect)
    {
        if (BuffAction(_self, _effect, _effect.passiveDoTarget == PassiveDoTarget.Attacker ? _other : null) is { } done)
            return done;
        var extra = _damage.extra;
        switch (_effect.passiveDo)
        {
            case PassiveDo.ExtraDamage:
                extra.damageValue += _effect.param1;
                return true;
            case PassiveDo.ExtraHeal:
                if (!_damage.heal)
                    return null;
                extra.damageValue += _effect.param1;
                return true;
            case PassiveDo.ComboDamage:
                if (_damage.battleDamage is not { combo: false } hit || _self.parent is not BattleCharacterManager manager)
                    return null;
                hit.combo = true;
                // Copies: the queue's resolution turns a hit's area, and a repeat must land as the first did.
                for (var i = 0; i < _effect.param1; i++)
                    manager.battleDamageManager.Add(hit.Copy());
                return true;
            case PassiveDo.InvokeSkill:
                _self.InvokeSkillForce((SkillType)_effect.param1, FindTarget(_self, _effect) ?? _self);
                return true;
            case PassiveDo.KnockBack:
                extra.knockBack += _effect.param1;
                return true;
            case PassiveDo.TrueStrike:
                extra.trueStrike = true;
                return true;
            case PassiveDo.Pierce:
                extra.ignoreDef = true;
                return true;
            case PassiveDo.Avoid:
                extra.miss = true;
                return true;
            default:
                throw Unimplemented(Name(_timing), (int)_effect.passiveDo, _effect.parent.name);
        }
    }

    /// <summary>Steers the owner's next target choice; true when it set the search.</summary>
    private static bool Aim(PassiveTiming _timing, Character _self, CharacterPassiveEffectData _effect)
    {
        var search = _self.param.searchParam;
        var data = _effect.parent;
        switch (_effect.passiveDoTarget)
        {
            case PassiveDoTarget.MyLeaderTarget:
                if (_self.GetOwner() is not { param.target: { } target })
                    return false;
                search.forceTarget = target;
                search.passiveData = data;
                return true;
            case PassiveDoTarget.MyLeaderTargeted:
                if (_self.GetOwner() is not { param.targetedList.First: { } first })
                    return false;
                search.forceTarget = first.Value;
                search.passiveData = data;
                return true;
            case PassiveDoTarget.NearEnemy:
                Steer(search, SearchParam.SearchOption.PrioritizeUnit, data);
                return true;
            case PassiveDoTarget.LowestHpEnemy:
                Steer(search, SearchParam.SearchOption.PrioritizeLowHp, data);
                return true;
            case PassiveDoTarget.HighestAtkEnemy:
                Steer(search, SearchParam.SearchOption.PrioritizeHighAtk, data);
                return true;
            case PassiveDoTarget.LowestDefEnemy:
                Steer(search, SearchParam.SearchOption.PrioritizeLowDef, data);
                return true;
            default:
                throw Unimplemented(Name(_timing), PassiveDoExtention.GetName(_effect.passiveDo), PassiveDoTargetExtention.GetName(_effect.passiveDoTarget), data.name);
        }
    }

    private static void Steer(SearchParam _search, SearchParam.SearchOption _option, CharacterPassiveData _data)
    {
        _search.searchOption = _option;
        _search.passiveData = _data;
    }

    private static void WriteLog(Character _self, CharacterPassiveData _data) =>
        (_self.parent as BattleCharacterManager)?.controller?.AddLog(_self, _data.name, SkillLogType.Passive);

    private static bool IsPassError(Exception _e) => _e is PassiveSkillException or KeyNotFoundException;

    // The pass ends at the effect that failed; the battle goes on.
    private static void Report(Exception _e) => DebugLogWrapper.LogWarning(_e.Message);
}
