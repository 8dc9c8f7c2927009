using System.Globalization;

namespace Game;

// Whom a passive action is done to, and the six buff and hit actions.
public static partial class PassiveSkillUtility
{
    /// <summary>One target of the effect's rule, or none (group rules answer none here).</summary>
    public static Character? FindTarget(Character _self, CharacterPassiveEffectData _effect)
    {
        var side = _self.param.corpsType;
        var foe = _self.param.targetCorpsType;
        return _effect.passiveDoTarget switch
        {
            PassiveDoTarget.Self => _self,
            PassiveDoTarget.Attacktarget => _self.param.target.GetTarget(),
            PassiveDoTarget.Attacker => _self.latestDamage.attacker.GetTarget() is { } a && !a.IsDead() ? a : null,
            PassiveDoTarget.NearEnemy => SearchCharacterUtility.SearchNearEnemy(_self),
            PassiveDoTarget.FarEnemy => SearchCharacterUtility.SearchFarEnemy(_self),
            PassiveDoTarget.MyLeader => _self.GetOwner(),
            PassiveDoTarget.HighestHpEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareMaxHpHigh),
            PassiveDoTarget.LowestHpEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareMaxHpLow),
            PassiveDoTarget.HighestAtkEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareAtkHigh),
            PassiveDoTarget.LowestAtkEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareAtkLow),
            PassiveDoTarget.HighestDefEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareDefHigh),
            PassiveDoTarget.LowestDefEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareDefLow),
            PassiveDoTarget.HighestSpdEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareSpdHigh),
            PassiveDoTarget.LowestSpdEnemy => SearchCharacterUtility.SearchUnit(_self, foe, SearchCharacterUtility.CompareSpdLow),
            PassiveDoTarget.HighestHpFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareMaxHpHigh),
            PassiveDoTarget.LowestHpFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareMaxHpLow),
            PassiveDoTarget.HighestAtkFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareAtkHigh),
            PassiveDoTarget.LowestAtkFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareAtkLow),
            PassiveDoTarget.HighestDefFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareDefHigh),
            PassiveDoTarget.LowestDefFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareDefLow),
            PassiveDoTarget.HighestSpdFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareSpdHigh),
            PassiveDoTarget.LowestSpdFriend => SearchCharacterUtility.SearchUnit(_self, side, SearchCharacterUtility.CompareSpdLow),
            PassiveDoTarget.RandomMyParty => RandomOfSide(_self, side),
            PassiveDoTarget.Summon => summon,
            PassiveDoTarget.RemoveBuffFriend => BuffCarrier(_self, _effect, side),
            PassiveDoTarget.RemoveBuffEnemy => BuffCarrier(_self, _effect, foe),
            PassiveDoTarget.Passived => _effect.parent.lastTarget.GetTarget() is { } p && !p.IsDead() ? p : null,
            _ => null,
        };
    }

    /// <summary>Does the action to the given or found target, else to the rule's group; true when it acted.</summary>
    public static bool ExecAction(Character _self, Character? _target, CharacterPassiveEffectData _effect, Action<Character, Character, CharacterPassiveEffectData> _action)
    {
        var target = _target ?? FindTarget(_self, _effect);
        if (target != null)
        {
            _action(_self, target, _effect);
            _effect.parent.lastTarget = target.GetRef();
            return true;
        }
        var leader = _self.IsPawn() ? _self.GetOwner() : _self;
        var acted = false;
        switch (_effect.passiveDoTarget)
        {
            case PassiveDoTarget.MyPawn:
                if (leader != null)
                    acted = ForLiving(leader.param.pawnList, _self, _effect, _action);
                return acted;
            case PassiveDoTarget.MyTeam:
                if (leader != null)
                {
                    _action(_self, leader, _effect);
                    ForLiving(leader.param.pawnList, _self, _effect, _action);
                }
                return true;
            case PassiveDoTarget.MySummon:
                return leader != null && ForLiving(leader.param.summonList, _self, _effect, _action);
            case PassiveDoTarget.MyPartyUnit:
                if (_self.parent is BattleCharacterManager manager)
                {
                    foreach (var reference in manager.GetUnitList().ToArray())
                    {
                        if (reference.GetTarget() is { } unit && unit.param.corpsType == _self.param.corpsType)
                        {
                            _action(_self, unit, _effect);
                            acted = true;
                        }
                    }
                }
                return acted;
            case PassiveDoTarget.MyLeaderAndMe:
                _action(_self, _self, _effect);
                if (_self.IsPawn() && _self.GetOwner() is { } owner)
                    _action(_self, owner, _effect);
                return true;
            default:
                return false;
        }
    }

    public static bool AddBuff(Character _self, CharacterPassiveEffectData _effect, Character? _target) => ExecAction(_self, _target, _effect, AddBuffInternal);

    public static bool RandomBuff(Character _self, CharacterPassiveEffectData _effect, Character? _target) => ExecAction(_self, _target, _effect, RandomBuffInternal);

    public static bool RemoveBuff(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffInternal);

    public static bool RemoveBuffEffect(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffEffectInternal);

    public static bool RemoveBuffGroup(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffGroupInternal);

    public static bool AddDamage(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, AddDamageInternal);

    private static void AddBuffInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        foreach (var type in _effect.paramArray)
        {
            if (type != 0)
                _target.buffController.AddBuff(UnitDataExtention.GetBuffData((BuffEffectType)type), _self, null);
        }
        Spend(_effect);
    }

    private static void RandomBuffInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        var n = _effect.paramArray.Count(p => p != 0);
        if (n == 0)
            return;
        var type = _effect.paramArray[BattleRandom.Range(0, n)];
        if (type != 0)
            _target.buffController.AddBuff(UnitDataExtention.GetBuffData((BuffEffectType)type), _self, null);
        Spend(_effect);
    }

    private static void RemoveBuffInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        foreach (var type in _effect.paramArray)
        {
            if (type != 0)
                _target.buffController.DelBuff((BuffType)type);
        }
        Spend(_effect);
    }

    private static void RemoveBuffEffectInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        foreach (var type in _effect.paramArray)
        {
            if (type != 0)
                _target.buffController.DelBuff((BuffEffectType)type, true);
        }
        Spend(_effect);
    }

    private static void RemoveBuffGroupInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        foreach (var type in GroupTypes(_effect.param1))
        {
            if (type != 0)
                _target.buffController.DelBuff((BuffType)type);
        }
        Spend(_effect);
    }

    private static void AddDamageInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        if (_target.IsDead() || _self.parent is not BattleCharacterManager manager)
            return;
        foreach (var type in _effect.paramArray)
        {
            if (type == 0)
                break;
            manager.battleDamageManager.Add(new BattleDamage
            {
                invorker = _self.param, target = _target.param, data = UnitDataExtention.GetDamageData((DamageType)type),
            });
        }
        Spend(_effect);
    }

    private static void Spend(CharacterPassiveEffectData _effect)
    {
        if (_effect.once)
            _effect.Execed();
    }

    private static bool ForLiving(List<WeakReference<Character>> _list, Character _self, CharacterPassiveEffectData _effect, Action<Character, Character, CharacterPassiveEffectData> _action)
    {
        var acted = false;
        foreach (var reference in _list.ToArray())
        {
            if (reference.GetTarget() is { } member && !member.IsDead())
            {
                _action(_self, member, _effect);
                acted = true;
            }
        }
        return acted;
    }

    private static Character? RandomOfSide(Character _self, CorpsType _side)
    {
        if (_self.parent is not BattleCharacterManager manager || manager.GetCharacterList(_side) is not { Count: > 0 } list)
            return null;
        return list.ElementAt(BattleRandom.Range(0, list.Count)).GetTarget();
    }

    private static Character? BuffCarrier(Character _self, CharacterPassiveEffectData _effect, CorpsType _side)
    {
        switch (_effect.passiveDo)
        {
            case PassiveDo.RemoveBuff:
                foreach (var type in _effect.paramArray)
                {
                    if (type != 0 && SearchCharacterUtility.SearchCharaByBuff(_self, _side, (BuffType)type) is { } carrier)
                        return carrier;
                }
                return null;
            case PassiveDo.RemoveBuffGroup:
                return SearchCharacterUtility.SearchCharaByBuffGroup(_self, _side, (BuffGroupType)_effect.param1);
            case PassiveDo.RemoveBuffEffect:
                throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "非対応 {0} {1} {2}",
                    Name(_effect.passiveTiming), PassiveDoExtention.GetName(_effect.passiveDo), PassiveDoTargetExtention.GetName(_effect.passiveDoTarget)));
            default:
                return null;
        }
    }
}
