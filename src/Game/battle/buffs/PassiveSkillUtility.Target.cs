/*
 * Carries out the buff and damage actions of a passive effect on whomever its passiveDoTarget
 * names. The passes call the public action methods through BuffAction (the kill pass calls AddBuff
 * directly), and each hands its private counterpart to ExecAction, which tries a single character
 * first and a group after that. The result does not tell whether the action changed anything: an
 * action that returns early still counts as acted, and the passes then treat the effect as fired.
 * State carried between calls is the lastTarget of the effect's parent, set here and read by the
 * Passived rule, and the per-thread stack of reusable list copies.
 */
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
        // Attacker and Passived turn a dead character into null here; Attacktarget and MyLeader
        // hand on what they hold without that check. A null sends ExecAction on to its group
        // rules, and makes the InvokeSkill action of the hit pass fall back to the owner.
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
        // A given target skips FindTarget and its death check. The hit pass gives the other party
        // for the Attacker rule, so latestDamage is consulted only when that party is null.
        var target = _target ?? FindTarget(_self, _effect);
        if (target != null)
        {
            _action(_self, target, _effect);
            // Kept so that a Passived effect in the OnPassiveSkill follow-up can act on the same
            // character; AfterFired clears it once that pass is done. Group rules leave it
            // untouched.
            _effect.parent.lastTarget = target.GetRef();
            return true;
        }
        // A pawn works through its owner's lists and any other character through its own. The
        // leader is null when a pawn has no owner.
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
                    // The leader comes before the pawns and gets the action even when no pawn is
                    // alive, so the result of ForLiving is not needed.
                    _action(_self, leader, _effect);
                    ForLiving(leader.param.pawnList, _self, _effect, _action);
                }
                return true;
            case PassiveDoTarget.MySummon:
                return leader != null && ForLiving(leader.param.summonList, _self, _effect, _action);
            case PassiveDoTarget.MyPartyUnit:
                if (_self.parent is BattleCharacterManager manager)
                {
                    // GetUnitList is copied for the same reason as in ForLiving. Members are
                    // filtered by corpsType alone, so a dead unit still reaches the action;
                    // AddDamageInternal turns such a target away itself.
                    var units = RentList(manager.GetUnitList());
                    foreach (var reference in units)
                    {
                        if (reference.GetTarget() is { } unit && unit.param.corpsType == _self.param.corpsType)
                        {
                            _action(_self, unit, _effect);
                            acted = true;
                        }
                    }
                    ReturnList(units);
                }
                return acted;
            case PassiveDoTarget.MyLeaderAndMe:
                _action(_self, _self, _effect);
                // The pawn test keeps a character that is its own leader from receiving the action
                // twice.
                if (_self.IsPawn() && _self.GetOwner() is { } owner)
                    _action(_self, owner, _effect);
                return true;
            // Also reached when a single-target rule found nobody, for example no living attacker:
            // nothing is done and the effect does not count as fired.
            default:
                return false;
        }
    }

    public static bool AddBuff(Character _self, CharacterPassiveEffectData _effect, Character? _target) => ExecAction(_self, _target, _effect, AddBuffInternal);

    public static bool RandomBuff(Character _self, CharacterPassiveEffectData _effect, Character? _target) => ExecAction(_self, _target, _effect, RandomBuffInternal);

    /// <summary>
    /// The removals and the damage pass no target, so the effect's own rule alone decides whom they
    /// reach, even in the hit pass.
    /// </summary>
    public static bool RemoveBuff(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffInternal);

    public static bool RemoveBuffEffect(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffEffectInternal);

    public static bool RemoveBuffGroup(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, RemoveBuffGroupInternal);

    public static bool AddDamage(Character _self, CharacterPassiveEffectData _effect) => ExecAction(_self, null, _effect, AddDamageInternal);

    private static void AddBuffInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        // The ids in paramArray are BuffEffectType values here and zeros are empty slots: 4, 0, 9
        // adds buffs 4 and 9.
        foreach (var type in _effect.paramArray)
        {
            if (type != 0)
                _target.buffController.AddBuff(UnitDataExtention.GetBuffData((BuffEffectType)type), _self, null);
        }
        // Runs once per target, so a group action calls Execed for each member. The remaining
        // members still get the action, because neither ExecAction nor ForLiving looks at
        // isEnable.
        Spend(_effect);
    }

    private static void RandomBuffInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        // Counts the filled slots, and the draw below then indexes from the front of the array.
        // The ids must therefore be packed at the start: 4, 9, 0 gives n = 2 and a draw over slots
        // 0 and 1, while an id placed behind a gap would lie outside the drawn range.
        var n = 0;
        foreach (var p in _effect.paramArray)
        {
            if (p != 0)
                n++;
        }
        // With no ids there is nothing to draw, and a once effect is left unspent.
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
            // The cast picks the DelBuff overload: ids are BuffType values here, but
            // BuffEffectType values in RemoveBuffEffectInternal. Data written for one action means
            // something else to the other.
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
        // The types come from the group named by param1, the same lookup ResistStep uses to refuse
        // buffs; paramArray plays no part.
        foreach (var type in GroupTypes(_effect.param1))
        {
            if (type != 0)
                _target.buffController.DelBuff((BuffType)type);
        }
        Spend(_effect);
    }

    private static void AddDamageInternal(Character _self, Character _target, CharacterPassiveEffectData _effect)
    {
        // A dead target, or an owner outside a BattleCharacterManager, leaves a once effect
        // unspent.
        if (_target.IsDead() || _self.parent is not BattleCharacterManager manager)
            return;
        foreach (var type in _effect.paramArray)
        {
            // The first zero ends the list, whereas the buff actions skip zeros: 3, 0, 5 adds
            // damage 3 only.
            if (type == 0)
                break;
            manager.battleDamageManager.AddOne(_self.param, _target.param, UnitDataExtention.GetDamageData((DamageType)type));
        }
        Spend(_effect);
    }

    // Group actions walk a copy (an action may change the group); the copies are lent, and nested passes take their own.
    [ThreadStatic]
    private static Stack<List<WeakReference<Character>>>? s_Copies;

    private static List<WeakReference<Character>> RentList(IEnumerable<WeakReference<Character>> _from)
    {
        // A ThreadStatic field starts as null on each new thread, so the stack is created on first
        // use rather than by an initializer.
        var copies = s_Copies ??= new Stack<List<WeakReference<Character>>>();
        // A popped list is already empty because ReturnList clears before pushing. A nested walk
        // finds the outer list gone from the stack and so takes a different one.
        var list = copies.Count > 0 ? copies.Pop() : new List<WeakReference<Character>>();
        list.AddRange(_from);
        return list;
    }

    private static void ReturnList(List<WeakReference<Character>> _list)
    {
        _list.Clear();
        (s_Copies ??= new Stack<List<WeakReference<Character>>>()).Push(_list);
    }

    private static void Spend(CharacterPassiveEffectData _effect)
    {
        if (_effect.once)
            _effect.Execed();
    }

    /// <summary>
    /// Runs the action on each living member of a copy of the list; true when at least one was
    /// reached. Walking the live list would throw InvalidOperationException if the action changed
    /// it, and IsPassError does not cover that exception, so it would escape the pass.
    /// </summary>
    private static bool ForLiving(List<WeakReference<Character>> _list, Character _self, CharacterPassiveEffectData _effect, Action<Character, Character, CharacterPassiveEffectData> _action)
    {
        var acted = false;
        var members = RentList(_list);
        foreach (var reference in members)
        {
            // Checked just before each action, so a member that died through an earlier one in the
            // same walk is skipped.
            if (reference.GetTarget() is { } member && !member.IsDead())
            {
                _action(_self, member, _effect);
                acted = true;
            }
        }
        ReturnList(members);
        return acted;
    }

    private static Character? RandomOfSide(Character _self, CorpsType _side)
    {
        // The manager's own linked list, walked by hand: a pick through the read-only view boxes its enumerator.
        if (_self.parent is not BattleCharacterManager manager
            || manager.GetCharacterList(_side) is not LinkedList<WeakReference<Character>> { Count: > 0 } list)
            return null;
        var index = BattleRandom.Range(0, list.Count);
        foreach (var reference in list)
        {
            // Compares before decrementing: index 2 is tested as 2, 1, 0 and returns the third
            // entry. If that character has been collected the result is null, with no second draw.
            if (index-- == 0)
                return reference.GetTarget();
        }
        return null;
    }

    /// <summary>
    /// Finds someone on the side who carries what the effect removes, so the search depends on
    /// passiveDo as well as on the target rule.
    /// </summary>
    private static Character? BuffCarrier(Character _self, CharacterPassiveEffectData _effect, CorpsType _side)
    {
        switch (_effect.passiveDo)
        {
            case PassiveDo.RemoveBuff:
                foreach (var type in _effect.paramArray)
                {
                    // The order of paramArray is the priority: the first type with a carrier
                    // decides. RemoveBuffInternal then removes all the listed types from that
                    // character, not just the one that matched.
                    if (type != 0 && SearchCharacterUtility.SearchCharaByBuff(_self, _side, (BuffType)type) is { } carrier)
                        return carrier;
                }
                return null;
            case PassiveDo.RemoveBuffGroup:
                return SearchCharacterUtility.SearchCharaByBuffGroup(_self, _side, (BuffGroupType)_effect.param1);
            case PassiveDo.RemoveBuffEffect:
                // The passes catch this exception, log its message and end at this effect, so
                // later effects of the same timing do not run.
                throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "非対応 {0} {1} {2}",
                    Name(_effect.passiveTiming), PassiveDoExtention.GetName(_effect.passiveDo), PassiveDoTargetExtention.GetName(_effect.passiveDoTarget)));
            default:
                return null;
        }
    }
}
