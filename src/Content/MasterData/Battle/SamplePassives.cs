/*
 * Builds passive skill rows and the effect rows they point to, for two families: unit and enemy
 * kinds keyed by owner id, and variants keyed by their skill type. A skill row holds only effect
 * ids, while the effects are made by separate methods, so both sides derive the ids from SampleIds
 * and the effects from the same RowsOf table to stay in step. For a kind, Effect yields the first
 * effect and MoreEffects the rest; for a variant, Effects yields them all. Whichever way it comes,
 * an effect is written as a Row and flattened into its final record by Made.
 */
namespace Content.MasterData.Battle;

/// <summary>
/// The passive skills: one per unit and enemy kind, keyed alike (the passive id), and the enemy variants' passives a
/// stage gives an enemy or its pawns in place of their kind's. The kinds the first area fields keep one effect each;
/// the evolved forms, the flying boss and the variants carry the effects that reach every timing, condition, target
/// and action of the passive engine.
/// </summary>
internal static class SamplePassives
{
    /// <summary>
    /// Short names for the subject of a condition, that is, whose state a test looks at. Whom the
    /// action is done to is a different enum, PassiveDoTarget, which the rows spell out in full.
    /// One row can use both: in the lancers' third effect the bare Attacker is tested for being a
    /// man, and PassiveDoTarget.Attacker then receives the slowdown.
    /// </summary>
    private const PassiveTarget Self = PassiveTarget.Self, MyLeader = PassiveTarget.MyLeader, AttackTarget = PassiveTarget.AttackTarget, Attacker = PassiveTarget.Attacker;

    /// <summary>An effect's test: the condition, whose state it looks at, and its three arguments.</summary>
    private readonly record struct If(PassiveCondition Condition, PassiveTarget Subject = PassiveTarget.Self, int P1 = 0, int P2 = 0, int P3 = 0);

    /// <summary>
    /// The test for effects without a condition of their own. It leaves the other fields at their
    /// defaults, so the finished record carries Self as condition target and three zero arguments.
    /// </summary>
    private static readonly If Always = new(PassiveCondition.Always);

    /// <summary>One effect of a skill before its id: timing, test, action, whom it is done to and the action's arguments.</summary>
    private sealed record Row(PassiveTiming Timing, If Test, PassiveDo Do, PassiveDoTarget Target, int[] Params, int Rate = 100, bool Once = false, float Period = 0);

    /// <summary>
    /// Makes the skill row of a unit or enemy kind. The effects it names are not created here:
    /// Effect and MoreEffects have to be called with the same owner id, or the ids in the row lead
    /// nowhere. The name is also worked into the description. Any owner id is accepted; one without
    /// rows of its own gets a single effect and the general description.
    /// </summary>
    public static PassiveSkillData Skill(int ownerId, string name)
    {
        // One number is used twice, as the skill's type and as the type of its first effect.
        // Effect takes its id from the same PassiveOf call, which is what ties the first slot to
        // its record.
        var id = SampleIds.PassiveOf(ownerId);
        // Holds the effects after the first, and how many there are depends on the row count.
        // Three rows mean the first row replaces the role's effect, so two are left here: kind 102
        // gives its wave start and critical rows. Any other count is taken as extras on top of the
        // first effect, as with the griffon's two rows. A kind given four rows would therefore
        // count them all as extras; MoreEffects would emit four, but the skill has slots for only
        // two of them.
        var more = MoreOf(ownerId);
        // The index passed to PassiveEffectOf starts at 1, because the first effect already uses
        // the passive's own id. MoreEffects numbers its records the same way, with i + 1, so
        // more[0] belongs to effect2 and more[1] to effect3. A slot without a row is set to None,
        // so that it names no effect that was never made.
        return new PassiveSkillData
        {
            passiveSkillType = (PassiveSkillType)id, passiveSkillName = name, description = DescriptionOf(ownerId, name),
            effect1 = (PassiveEffectType)id,
            effect2 = more.Length > 0 ? (PassiveEffectType)SampleIds.PassiveEffectOf(ownerId, 1) : PassiveEffectType.None,
            effect3 = more.Length > 1 ? (PassiveEffectType)SampleIds.PassiveEffectOf(ownerId, 2) : PassiveEffectType.None,
        };
    }

    /// <summary>The kind's first effect, by the owner's role; a few kinds have one of their own.</summary>
    public static PassiveEffectData Effect(int ownerId, ActionPattern action)
    {
        // Has to be the same id that Skill puts in effect1 for this owner.
        var id = SampleIds.PassiveOf(ownerId);
        // The arms go from the particular to the general. Fixed owner ids come first, then kinds
        // with exactly three rows, whose first row is used, and only then does the action pattern
        // decide. So kind 104 gets its random blessing whatever its role, while the griffon, with
        // two rows, is served by its own arm and keeps both rows as extras. A pattern without an
        // arm of its own falls to the attack boost at battle start. To give a kind a first effect
        // of its own, add an arm here or give it three rows.
        return ownerId switch
        {
            111 => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.OrnisterCleave),
            511 => E(id, PassiveTiming.Buffed, PassiveDo.ResistBuffGroup, PassiveDoTarget.Self, (int)BuffGroupType.BossArmor1),
            // A boss queues no plain hit, so no pre-attack pass of its own ever runs: the burst rides on its ordinary attack.
            512 => E(id, PassiveTiming.NormalAttack, PassiveDo.Damage, PassiveDoTarget.Attacktarget, SampleSkills.BurstDamage, rate: 25),
            SampleIds.Griffon => E(id, PassiveTiming.NormalAttack, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, (int)BuffEffectType.BossGriffonSare, rate: 30),
            _ when RowsOf(ownerId) is { Length: 3 } rows => Made(id, rows[0]),
            _ => action switch
            {
                ActionPattern.Tank => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.DefenceUp),
                ActionPattern.Healer => E(id, PassiveTiming.OnSecond, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.Regeneration, period: 10),
                ActionPattern.Jammer => E(id, PassiveTiming.NormalAttack, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, (int)BuffEffectType.SpeedDown, rate: 20),
                ActionPattern.Buffer => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.CriticalUp),
                ActionPattern.Thief => E(id, PassiveTiming.DefeatEnemy, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.SpHeal),
                _ => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.AttackUp),
            },
        };
    }

    /// <summary>The second and third effects of the kinds that have them.</summary>
    public static IEnumerable<PassiveEffectData> MoreEffects(int ownerId) =>
        MoreOf(ownerId).Select((row, i) => Made(SampleIds.PassiveEffectOf(ownerId, i + 1), row));

    // The effects past the first: the last two of a kind with three, all of the flying boss's.
    private static Row[] MoreOf(int ownerId) => RowsOf(ownerId) is { Length: 3 } rows ? rows[1..] : RowsOf(ownerId);

    /// <summary>A variant passive: its name and its one to three effects.</summary>
    public sealed record Variant(PassiveSkillType Type, string Name, string Description);

    /// <summary>
    /// Lists the variants with their wording only; what each one does stands in RowsOf under the
    /// same type. A new entry needs an arm there too, because RowsOf throws on a type it does not
    /// know, and both Skill and Effects call it. The descriptions are written by hand and not
    /// derived from the rows, so a changed effect needs its sentence changed as well.
    /// </summary>
    public static readonly Variant[] Variants =
    [
        new(PassiveSkillType.EneKnockBack1PassiveSkill, "押し返し", "攻撃で敵を押し返し、会心を受けると近くの敵の会心率を下げる。倒れると爆弾になる。"),
        new(PassiveSkillType.e1GeneralLancerPassiveSkill, "槍衾", "隊長の狙う敵を狙い、隊長を打った敵の足を鈍らせる。"),
        new(PassiveSkillType.e1GeneralGunnerPassiveSkill, "散弾", "通常攻撃が前方をなぎ払い、打ってきた敵の足と力を鈍らせる。"),
        new(PassiveSkillType.EneTaunt1PassiveSkill, "挑発の咆哮", "攻撃してきた敵を引きつけ、通常攻撃をかわす。"),
        new(PassiveSkillType.EneTaunt3PassiveSkill, "隊長の盾", "隊長を狙う敵を狙い、隊長が弱ると共に癒す。"),
        new(PassiveSkillType.EneDebuffPowerUp1PassiveSkill, "弱体の追い打ち", "弱った敵をさらに弱らせる。"),
        new(PassiveSkillType.EneDebuffPowerUp2PassiveSkill, "呪詛の渦", "素早い敵と鈍い敵を呪う。"),
        new(PassiveSkillType.EneBuffSynergy2PassiveSkill, "死霊の絆", "呼び出した死霊を強め、倒された死霊の仲間を守る。"),
        new(PassiveSkillType.e2GeneralStaffPassiveSkill, "術兵の備え", "隊長が死霊を呼ぶと隊長を速める。"),
        new(PassiveSkillType.e2GeneralMonkPassiveSkill, "連撃", "兵を打つと追い打ちし、狙った敵には必ず会心を与える。"),
        new(PassiveSkillType.e2GeneralShielderPassiveSkill, "森の守り", "味方の隊長を癒し、癒されると味方を速め、打ってきた敵を罠にかける。"),
        new(PassiveSkillType.e1GeneralAxePassiveSkill, "斧の怒り", "強化された敵の力を打ち消し、遠くの敵に毒を浴びせる。"),
        new(PassiveSkillType.e1GeneralShielderPassiveSkill, "兵の支え", "弱い味方の力と守りを支える。"),
        new(PassiveSkillType.e1GeneralStaffPassiveSkill, "弱みを突く", "毒や罠に苦しむ敵の守りを貫き、味方を速める。"),
        new(PassiveSkillType.e1GeneralArcherPassiveSkill, "撹乱の矢", "弱い敵を乱し、敵の強化を剥がす。"),
        new(PassiveSkillType.e1GeneralThiefPassiveSkill, "盗賊の手際", "後衛を強く射抜き、体勢を崩されず、時々技を続けて放つ。"),
        new(PassiveSkillType.e2GeneralWandPassiveSkill, "冥府の杖", "死霊が倒されると残る死霊を守り、弱体を振り払い、術の後に弱った味方の気力を満たす。"),
        new(PassiveSkillType.e2GeneralThiefPassiveSkill, "掠め取り", "通常攻撃が時々炎を撒き、弱体を振り払い、技の後に身を隠す。"),
        new(PassiveSkillType.e2GeneralFighterPassiveSkill, "毒刃", "狙う敵に毒を盛り、毒や罠に苦しむ敵の守りを貫き、強化された敵の力を打ち消す。"),
        new(PassiveSkillType.e1GeneralMonkPassiveSkill, "乱打", "時々追い打ちし、戦いの始めに身構え、時々技を続けて放つ。"),
        new(PassiveSkillType.e2GeneralArcherPassiveSkill, "群れの主", "配下が倒れると残る配下を奮い立たせ、爪で捕らえた獲物の守りを貫く。"),
        new(PassiveSkillType.e2GeneralLancerPassiveSkill, "追い込み", "鈍った敵を弱らせ、敵の強化を剥がす。"),
    ];

    /// <summary>
    /// Makes the skill row of a variant. Unlike a kind's passive, it is keyed by the variant's own
    /// type rather than by an id computed from an owner, and its first effect is numbered through
    /// VariantEffectOf like the others. The description joins name and text with the full-width
    /// colon that DescriptionOf also uses, so both families read alike.
    /// </summary>
    public static PassiveSkillData Skill(Variant v)
    {
        // Fetched before anything is built, so an unknown type throws here and no half-filled row
        // results. Each variant has three rows at present, which fills all three slots; the length
        // checks below let a variant have one or two and leave the remaining slots at None.
        var rows = RowsOf(v.Type);
        // Slots follow row order and count from 0, where the kinds' extra effects count from 1.
        // The first slot is filled without a check, so a variant needs at least one row; with an
        // empty list the skill would name an effect that Effects never makes. A fourth row would
        // be made by Effects but named by no slot.
        return new PassiveSkillData
        {
            passiveSkillType = v.Type, passiveSkillName = v.Name, description = $"{v.Name}：{v.Description}",
            effect1 = (PassiveEffectType)SampleIds.VariantEffectOf(v.Type, 0),
            effect2 = rows.Length > 1 ? (PassiveEffectType)SampleIds.VariantEffectOf(v.Type, 1) : PassiveEffectType.None,
            effect3 = rows.Length > 2 ? (PassiveEffectType)SampleIds.VariantEffectOf(v.Type, 2) : PassiveEffectType.None,
        };
    }

    /// <summary>
    /// Numbers the rows from 0 in table order, matching the slots that Skill fills. For the monks'
    /// variant, the combo hit is index 0, the true strike 1 and the boost to the remaining pawns 2.
    /// RowsOf runs as soon as this is called, so an unknown type throws at the call, whereas the
    /// records themselves are made only as the result is enumerated.
    /// </summary>
    public static IEnumerable<PassiveEffectData> Effects(Variant v) => RowsOf(v.Type).Select((row, i) => Made(SampleIds.VariantEffectOf(v.Type, i), row));

    // The evolved forms and the night mage carry three effects each (their first replaces the role's); the flying boss two more.
    private static Row[] RowsOf(int ownerId) => ownerId switch
    {
        102 =>
        [
            // The first kill fires the swordsman up.
            new(PassiveTiming.DefeatEnemy, Always, PassiveDo.AddBuff, PassiveDoTarget.Self,
                [(int)BuffEffectType.CriticalDamageUp, (int)BuffEffectType.SpRegeneration, (int)BuffEffectType.LifeSteal, (int)BuffEffectType.Shield, (int)BuffEffectType.DelayExHeal], Once: true),
            new(PassiveTiming.OnWaveStart, new(PassiveCondition.IsMelee), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.Critical, (int)BuffEffectType.Protection]),
            new(PassiveTiming.OnCritical, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.EneDebuffPowerUp2PassiveSkill]),
        ],
        104 =>
        [
            // Its own guard, once raised, turns into a random blessing.
            new(PassiveTiming.OnBuffed, new(PassiveCondition.OnBuffed, Self, (int)BuffType.DefUp), PassiveDo.RandomBuff, PassiveDoTarget.Self,
                [(int)BuffEffectType.AttackUp, (int)BuffEffectType.SpeedUp, (int)BuffEffectType.CriticalUp]),
            new(PassiveTiming.OnDamaged, new(PassiveCondition.UnderHp, Self, 90), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.Protection], Rate: 10),
            new(PassiveTiming.OnTargetEnemy, new(PassiveCondition.AimCount, Self, 2), PassiveDo.AddBuff, PassiveDoTarget.HighestDefFriend, [(int)BuffEffectType.DefenceUp]),
        ],
        106 =>
        [
            // The special move's opening pins its first target down with every bad effect at once.
            new(PassiveTiming.BeforeUltimate, new(PassiveCondition.MoreHp, Self, 10), PassiveDo.AddBuff, PassiveDoTarget.Attacktarget,
                [(int)BuffEffectType.Frozen, (int)BuffEffectType.Burn, (int)BuffEffectType.Brand, (int)BuffEffectType.Silence, (int)BuffEffectType.Attract], Once: true),
            new(PassiveTiming.OnSetTarget, new(PassiveCondition.IsFemale), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.MultiShot]),
            // Arrows go through the guard of a foe that burns, is poisoned, silenced or snared.
            new(PassiveTiming.NormalAttack, new(PassiveCondition.BuffGrouped, AttackTarget, (int)BuffGroupType.RandomDebuff), PassiveDo.Pierce, PassiveDoTarget.Self, []),
        ],
        108 =>
        [
            new(PassiveTiming.AfterSkill, Always, PassiveDo.AddBuff, PassiveDoTarget.RandomMyParty, [(int)BuffEffectType.SpeedUp]),
            new(PassiveTiming.Heal, new(PassiveCondition.IsUnit, AttackTarget), PassiveDo.ExtraHeal, PassiveDoTarget.Self, [30]),
            new(PassiveTiming.OnSecond, Always, PassiveDo.RemoveBuffGroup, PassiveDoTarget.RemoveBuffFriend, [(int)BuffGroupType.RandomDebuff], Period: 4),
        ],
        110 =>
        [
            new(PassiveTiming.AfterUltimate, Always, PassiveDo.AddBuff, PassiveDoTarget.MyPartyUnit, [(int)BuffEffectType.Regeneration]),
            new(PassiveTiming.OnSearchTarget, Always, PassiveDo.Aim, PassiveDoTarget.LowestDefEnemy, []),
            new(PassiveTiming.BeforeSkill, new(PassiveCondition.CharacterAction, Self, (int)Character.Action.Skill), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.Knowledge]),
        ],
        SampleIds.Griffon =>
        [
            // Below three fifths of its HP the boss sets off its aura once.
            new(PassiveTiming.OnChangeHp, new(PassiveCondition.UnderHp, Self, 60), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.ExKnockBack], Once: true),
            new(PassiveTiming.Buffed, Always, PassiveDo.ResistBuff, PassiveDoTarget.Self, [(int)BuffType.Taunt, (int)BuffType.Silence]),
        ],
        _ => [],
    };

    // The hindrances the party lays on its foes, which the variants that shake them off name as they land.
    private static readonly int[] ShakenOff = [(int)BuffType.CtdDown, (int)BuffType.Taunt, (int)BuffType.Frozen, (int)BuffType.Burning, (int)BuffType.Silence];

    /// <summary>
    /// What a row's numbers mean depends on its action, and the casts to int hide a mix-up from the
    /// compiler. AddBuff and RandomBuff take BuffEffectType values, RemoveBuff takes BuffType,
    /// RemoveBuffEffect takes BuffEffectType again, and ResistBuffGroup takes BuffGroupType. Rows
    /// timed OnSecond set a Period, which otherwise stays 0. Once is not inferred from the timing
    /// here as it is in E, so the monks' OnBattleStart row sets it by hand. The table for kinds
    /// answers an unknown id with no rows; this one throws, because a variant without effects is a
    /// mistake.
    /// </summary>
    private static Row[] RowsOf(PassiveSkillType type) => type switch
    {
        PassiveSkillType.EneKnockBack1PassiveSkill =>
        [
            new(PassiveTiming.Attack, new(PassiveCondition.IsMelee), PassiveDo.KnockBack, PassiveDoTarget.Self, [10]),
            new(PassiveTiming.OnCriticaled, Always, PassiveDo.AddBuff, PassiveDoTarget.NearEnemy, [(int)BuffEffectType.EneDebuffPowerUp1PassiveSkill]),
            // Fallen, it comes back as a bomb.
            new(PassiveTiming.OnDead, Always, PassiveDo.SuicideBomb, PassiveDoTarget.Self, [(int)SampleSkills.BombBlast], Once: true),
        ],
        PassiveSkillType.e1GeneralLancerPassiveSkill =>
        [
            new(PassiveTiming.OnAfterLeaderSkill, Always, PassiveDo.AddBuff, PassiveDoTarget.MyLeader, [(int)BuffEffectType.DefenceUp]),
            new(PassiveTiming.OnSearchTarget, Always, PassiveDo.Aim, PassiveDoTarget.MyLeaderTarget, []),
            new(PassiveTiming.OnLeaderDamaged, new(PassiveCondition.IsMan, Attacker), PassiveDo.AddBuff, PassiveDoTarget.Attacker, [(int)BuffEffectType.SpeedDown], Rate: 30),
        ],
        PassiveSkillType.e1GeneralGunnerPassiveSkill =>
        [
            new(PassiveTiming.PreNormalAttack, new(PassiveCondition.IsUnitType, Self, (int)UnitType.Stab), PassiveDo.BoxAttack, PassiveDoTarget.Self, [SampleSkills.CleaveBox]),
            new(PassiveTiming.OnDamaged, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacker, [(int)BuffEffectType.SpeedDown]),
            // The one its last act reached is weakened as well.
            new(PassiveTiming.OnPassiveSkill, Always, PassiveDo.AddBuff, PassiveDoTarget.Passived, [(int)BuffEffectType.AttackDown]),
        ],
        PassiveSkillType.EneTaunt1PassiveSkill =>
        [
            new(PassiveTiming.Damage, new(PassiveCondition.IsMan, Attacker), PassiveDo.AddBuff, PassiveDoTarget.Attacker, [(int)BuffEffectType.Taunt], Rate: 30),
            new(PassiveTiming.NormalDamage, new(PassiveCondition.AimMe, Attacker), PassiveDo.Avoid, PassiveDoTarget.Self, [], Rate: 20),
            new(PassiveTiming.OnAvoid, new(PassiveCondition.UnderMyTeamNum, Self, 3), PassiveDo.AddBuff, PassiveDoTarget.HighestHpFriend, [(int)BuffEffectType.DefenceUpM]),
        ],
        PassiveSkillType.EneTaunt3PassiveSkill =>
        [
            new(PassiveTiming.OnLeaderBuffed, new(PassiveCondition.HasPawn, MyLeader, (int)CharacterOrigin.Pawn), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.SpeedUp], Rate: 50),
            new(PassiveTiming.OnSearchTarget, Always, PassiveDo.Aim, PassiveDoTarget.MyLeaderTargeted, []),
            new(PassiveTiming.OnLeaderChangeHp, new(PassiveCondition.UnderHp, MyLeader, 50), PassiveDo.AddBuff, PassiveDoTarget.MyLeaderAndMe, [(int)BuffEffectType.Regeneration], Once: true),
        ],
        PassiveSkillType.EneDebuffPowerUp1PassiveSkill =>
        [
            new(PassiveTiming.OnAttacked, new(PassiveCondition.Buffed, AttackTarget, (int)BuffType.SpdDown, (int)BuffType.CtrDown, (int)BuffType.DefDown),
                PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.EneDebuffPowerUp1PassiveSkill]),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.HighestAtkEnemy, [(int)BuffEffectType.AttackDown], Period: 2),
            new(PassiveTiming.OnSecond, new(PassiveCondition.Unit, Self, (int)CharacterOrigin.Unit), PassiveDo.AddBuff, PassiveDoTarget.LowestAtkEnemy, [(int)BuffEffectType.DefenceDown], Period: 3),
        ],
        PassiveSkillType.e1GeneralShielderPassiveSkill =>
        [
            new(PassiveTiming.OnSecond, new(PassiveCondition.IsPawn), PassiveDo.AddBuff, PassiveDoTarget.LowestAtkFriend, [(int)BuffEffectType.AttackUp], Period: 2),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.LowestDefFriend, [(int)BuffEffectType.DefenceUp], Period: 2),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.HighestAtkFriend, [(int)BuffEffectType.AttackUp], Period: 3),
        ],
        PassiveSkillType.EneDebuffPowerUp2PassiveSkill =>
        [
            new(PassiveTiming.OnSecond, new(PassiveCondition.FriendUnit, Self, (int)CharacterOrigin.Unit), PassiveDo.AddBuff, PassiveDoTarget.HighestSpdEnemy, [(int)BuffEffectType.SpeedDown], Period: 2),
            new(PassiveTiming.OnSecond, new(PassiveCondition.MoreParam, Self, (int)ParamType.ATK), PassiveDo.AddBuff, PassiveDoTarget.LowestSpdEnemy, [(int)BuffEffectType.EneDebuffPowerUp2PassiveSkill], Period: 3),
            new(PassiveTiming.OnSecond, new(PassiveCondition.MyTeamNum, Self, 3), PassiveDo.AddBuff, PassiveDoTarget.HighestHpEnemy, [(int)BuffEffectType.AttackDown], Period: 3),
        ],
        PassiveSkillType.e1GeneralArcherPassiveSkill =>
        [
            new(PassiveTiming.OnSecond, Always, PassiveDo.RandomBuff, PassiveDoTarget.LowestHpEnemy,
                [(int)BuffEffectType.AttackDown, (int)BuffEffectType.DefenceDown, (int)BuffEffectType.SpeedDown], Period: 3),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.HighestDefEnemy, [(int)BuffEffectType.DefenceDown], Period: 3),
            // Strips the party's own blessings off the first that carries one.
            new(PassiveTiming.OnSecond, Always, PassiveDo.RemoveBuff, PassiveDoTarget.RemoveBuffEnemy,
                [(int)BuffType.MultiShot, (int)BuffType.Concentration, (int)BuffType.Knowledge], Period: 2),
        ],
        PassiveSkillType.EneBuffSynergy2PassiveSkill =>
        [
            new(PassiveTiming.OnSummoned, Always, PassiveDo.AddBuff, PassiveDoTarget.Summon, [(int)BuffEffectType.AttackUp]),
            new(PassiveTiming.OnMySummonDead, Always, PassiveDo.AddBuff, PassiveDoTarget.MySummon, [(int)BuffEffectType.DefenceUp]),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.EneBuffSynergy2Skill], Period: 3),
        ],
        PassiveSkillType.e2GeneralStaffPassiveSkill =>
        [
            new(PassiveTiming.OnLeaderSummoned, Always, PassiveDo.AddBuff, PassiveDoTarget.MyLeader, [(int)BuffEffectType.SpeedUp]),
            new(PassiveTiming.OnSecond, new(PassiveCondition.MoreParamInTeam, Self, (int)ParamType.ATK), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.AttackUp], Period: 2),
            new(PassiveTiming.OnSecond, new(PassiveCondition.UnderParamInTeam, Self, (int)ParamType.DEF), PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.DefenceUp], Period: 2),
        ],
        PassiveSkillType.e2GeneralMonkPassiveSkill =>
        [
            new(PassiveTiming.Attack, new(PassiveCondition.IsPawn, AttackTarget), PassiveDo.ComboDamage, PassiveDoTarget.Self, [1]),
            new(PassiveTiming.NormalAttack, new(PassiveCondition.Aim, AttackTarget), PassiveDo.TrueStrike, PassiveDoTarget.Self, [], Rate: 30),
            new(PassiveTiming.OnMyPawnDead, Always, PassiveDo.AddBuff, PassiveDoTarget.MyPawn, [(int)BuffEffectType.AttackUpM]),
        ],
        PassiveSkillType.e1GeneralStaffPassiveSkill =>
        [
            new(PassiveTiming.NormalAttack, new(PassiveCondition.BuffGrouped, AttackTarget, (int)BuffGroupType.RandomDebuff), PassiveDo.Pierce, PassiveDoTarget.Self, []),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.HighestSpdFriend, [(int)BuffEffectType.SpeedUp], Period: 2),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.LowestSpdFriend, [(int)BuffEffectType.SpeedUp], Period: 2),
        ],
        PassiveSkillType.e2GeneralShielderPassiveSkill =>
        [
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.MyPartyUnit, [(int)BuffEffectType.Regeneration], Period: 2),
            new(PassiveTiming.OnHeal, new(PassiveCondition.MoreHp, Self, 10), PassiveDo.AddBuff, PassiveDoTarget.RandomMyParty, [(int)BuffEffectType.SpeedUp]),
            new(PassiveTiming.Damage, new(PassiveCondition.UnderParam, Self, (int)ParamType.HP_RATE), PassiveDo.InvokeSkill, PassiveDoTarget.Attacker, [(int)SkillType.EneSnare1Skill], Rate: 20),
        ],
        PassiveSkillType.e1GeneralAxePassiveSkill =>
        [
            new(PassiveTiming.Damage, new(PassiveCondition.BuffEffectType, Attacker, (int)BuffEffectType.MultiShot, (int)BuffEffectType.Critical, (int)BuffEffectType.Knowledge),
                PassiveDo.RemoveBuffEffect, PassiveDoTarget.Attacker, [(int)BuffEffectType.MultiShot, (int)BuffEffectType.Critical, (int)BuffEffectType.Knowledge]),
            new(PassiveTiming.OnAttacked, Always, PassiveDo.Damage, PassiveDoTarget.FarEnemy, [(int)DamageType.LamiaUltimatePoison], Rate: 25),
            // Throws its target up, throws it again and slams it down.
            new(PassiveTiming.OnAttacked, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget,
                [(int)BuffEffectType.Blow, (int)BuffEffectType.BlowExtension, (int)BuffEffectType.FinishBlow, (int)BuffEffectType.Dot], Rate: 30),
        ],
        PassiveSkillType.e1GeneralThiefPassiveSkill =>
        [
            new(PassiveTiming.NormalAttack, new(PassiveCondition.IsRange, AttackTarget), PassiveDo.ExtraDamage, PassiveDoTarget.Self, [20]),
            new(PassiveTiming.Buffed, Always, PassiveDo.ResistBuffGroup, PassiveDoTarget.Self, [(int)BuffGroupType.BossArmor2]),
            new(PassiveTiming.OnSecond, Always, PassiveDo.ComboSkill, PassiveDoTarget.Self, [], Period: 4),
        ],
        PassiveSkillType.e2GeneralWandPassiveSkill =>
        [
            new(PassiveTiming.OnMySummonDead, Always, PassiveDo.AddBuff, PassiveDoTarget.MySummon, [(int)BuffEffectType.DefenceUp]),
            new(PassiveTiming.OnBuffed, new(PassiveCondition.OnBuffGrouped), PassiveDo.RemoveBuff, PassiveDoTarget.Self, ShakenOff),
            new(PassiveTiming.AfterSkill, Always, PassiveDo.AddBuff, PassiveDoTarget.LowestHpFriend, [(int)BuffEffectType.SpHeal]),
        ],
        PassiveSkillType.e2GeneralThiefPassiveSkill =>
        [
            new(PassiveTiming.PreNormalAttack, Always, PassiveDo.CircleAttack, PassiveDoTarget.Self, [SampleSkills.BurstCircle], Rate: 50),
            new(PassiveTiming.OnBuffed, new(PassiveCondition.OnBuffGrouped), PassiveDo.RemoveBuff, PassiveDoTarget.Self, ShakenOff),
            new(PassiveTiming.AfterSkill, Always, PassiveDo.AddBuff, PassiveDoTarget.Self, [(int)BuffEffectType.Stealth]),
        ],
        PassiveSkillType.e2GeneralFighterPassiveSkill =>
        [
            new(PassiveTiming.NormalAttack, new(PassiveCondition.BuffGrouped, AttackTarget, (int)BuffGroupType.RandomDebuff), PassiveDo.Pierce, PassiveDoTarget.Self, []),
            new(PassiveTiming.Damage, new(PassiveCondition.BuffEffectType, Attacker, (int)BuffEffectType.MultiShot, (int)BuffEffectType.Critical, (int)BuffEffectType.Shield),
                PassiveDo.RemoveBuffEffect, PassiveDoTarget.Attacker, [(int)BuffEffectType.MultiShot, (int)BuffEffectType.Critical, (int)BuffEffectType.Shield]),
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.Poison], Period: 2),
        ],
        PassiveSkillType.e1GeneralMonkPassiveSkill =>
        [
            new(PassiveTiming.Attack, Always, PassiveDo.ComboDamage, PassiveDoTarget.Self, [1], Rate: 50),
            new(PassiveTiming.OnBattleStart, Always, PassiveDo.AddBuff, PassiveDoTarget.Self,
                [(int)BuffEffectType.Avoid, (int)BuffEffectType.DotField, (int)BuffEffectType.Disenchant, (int)BuffEffectType.Stealth, (int)BuffEffectType.SpSteal], Once: true),
            new(PassiveTiming.OnSecond, Always, PassiveDo.ComboSkill, PassiveDoTarget.Self, [], Period: 3),
        ],
        PassiveSkillType.e2GeneralArcherPassiveSkill =>
        [
            new(PassiveTiming.OnMyPawnDead, Always, PassiveDo.AddBuff, PassiveDoTarget.MyPawn, [(int)BuffEffectType.AttackUpM]),
            new(PassiveTiming.NormalAttack, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.BossGriffonSare], Rate: 50),
            // A prey held fast is struck through its guard.
            new(PassiveTiming.NormalAttack, new(PassiveCondition.BuffGrouped, AttackTarget, (int)BuffGroupType.RandomDebuff), PassiveDo.Pierce, PassiveDoTarget.Self, []),
        ],
        PassiveSkillType.e2GeneralLancerPassiveSkill =>
        [
            new(PassiveTiming.OnSecond, Always, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.SpeedDown], Period: 2),
            new(PassiveTiming.OnAttacked, new(PassiveCondition.Buffed, AttackTarget, (int)BuffType.SpdDown, (int)BuffType.AtkDown, (int)BuffType.DefDown),
                PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, [(int)BuffEffectType.AttackDown]),
            // The draw over the party's holders counts the lancers' own side: of these only attack up, which the
            // enemies wear too, is ever found.
            new(PassiveTiming.OnSecond, Always, PassiveDo.RemoveBuff, PassiveDoTarget.RemoveBuffEnemy,
                [(int)BuffType.MultiShot, (int)BuffType.Concentration, (int)BuffType.AtkUp], Period: 2),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a variant passive"),
    };

    /// <summary>
    /// The ids with a sentence of their own are the ones that get special treatment in Effect or
    /// have rows in RowsOf. Nothing links these places, so a kind given new effects keeps the
    /// general last sentence until an arm is added here. The sentences of the three-effect kinds
    /// cover all their effects: the one for 102 tells of the kill, the start of the fight and the
    /// critical hit, in the order of its rows.
    /// </summary>
    private static string DescriptionOf(int ownerId, string name) => ownerId switch
    {
        111 => $"{name}：戦闘開始時、通常攻撃が周囲を巻き込む。",
        511 => $"{name}：ノックバック・スタン・凍結を受けない。",
        512 => $"{name}：通常攻撃が時々、狙った敵を炎で焼く。",
        SampleIds.Griffon => $"{name}：通常攻撃が時々、敵をその場に縛りつける。傷つくと覇気を放ち、挑発と沈黙を受けない。",
        102 => $"{name}：敵を倒すと奮い立ち、戦いの始めに集中して身を守り、会心の一撃で敵の会心威力を下げる。",
        104 => $"{name}：守りを固めると力が湧き、傷つくと時々無敵になり、狙われると最も堅い味方を守る。",
        106 => $"{name}：奥義の始めに狙った敵を縛り、狙いを定めると矢が増え、弱った敵の守りを貫く。",
        108 => $"{name}：技の後に味方を速め、癒しの力が増し、味方の毒や罠を祓う。",
        110 => $"{name}：守りの弱い敵を狙い、技の前に知恵を得て、奥義の後に味方の隊長を癒す。",
        _ => $"{name}：戦闘中、自身または味方の力を引き出す。",
    };

    /// <summary>
    /// Shorthand for a first effect with no condition and a single argument. It sets once by
    /// itself, true only for OnBattleStart. The tank's defence boost thus comes out with once true,
    /// rate 100 and period 0, and the healer's regeneration with once false and period 10. An
    /// effect that needs a condition, more arguments or once at another timing has to be written as
    /// a Row.
    /// </summary>
    private static PassiveEffectData E(int id, PassiveTiming timing, PassiveDo action, PassiveDoTarget target, int param1, int rate = 100, float period = 0) =>
        Made(id, new Row(timing, Always, action, target, [param1], rate, timing == PassiveTiming.OnBattleStart, period));

    /// <summary>
    /// The one place where an effect record is made, so a new field of a Row takes effect only once
    /// it is copied here. The Period goes into timingParam, and the test is spread over the
    /// condition fields: the second row of kind 104 becomes conditionTarget Self, conditionParam1
    /// 90 and rate 10. The record takes five action arguments, just enough for the five buffs in
    /// the first row of 102; a sixth would be dropped without an error. The id is cast to the enum
    /// unchecked, so it need not be a named member.
    /// </summary>
    private static PassiveEffectData Made(int id, Row r) => new()
    {
        passiveEffectType = (PassiveEffectType)id, passiveTiming = r.Timing, timingParam = r.Period, rate = r.Rate, once = r.Once,
        passiveCondition = r.Test.Condition, conditionTarget = r.Test.Subject,
        conditionParam1 = r.Test.P1, conditionParam2 = r.Test.P2, conditionParam3 = r.Test.P3,
        passiveDo = r.Do, passiveDoTarget = r.Target,
        param1 = At(r.Params, 0), param2 = At(r.Params, 1), param3 = At(r.Params, 2), param4 = At(r.Params, 3), param5 = At(r.Params, 4),
    };

    /// <summary>
    /// Lets a row list only the arguments it has. The axe fighters' throw lists four buffs, so
    /// param5 becomes 0, and a Pierce row with an empty list gets five zeros. In the finished
    /// record, an argument left out cannot be told from one given as 0.
    /// </summary>
    private static int At(int[] _params, int _i) => _i < _params.Length ? _params[_i] : 0;
}
