using Content.MasterData;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Buffs;

/// <summary>The passive engine: which passes a hit raises and in what order, resistance, hit additions and failing effects.</summary>
[Collection(CoreCollection.Name)]
public sealed class PassiveSkillUtilityTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>Gives the sample unit's passive skill these effects (slots 1 to 3); characters made afterwards carry them.</summary>
    private void GivePassive(params PassiveEffectData[] effects)
    {
        var data = Game.Core.dataManager;
        var rows = new Dictionary<int, IPassiveEffectData>(data.passiveEffectDatas!);
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].passiveEffectType = (PassiveEffectType)(990001 + i);
            rows[990001 + i] = effects[i];
        }
        data.passiveEffectDatas = rows;
        var skills = new Dictionary<int, IPassiveSkillData>(data.passiveSkillDatas!)
        {
            [SampleIds.PassiveOf(BattleCharacterManagerFixture.MeleeUnit)] = new PassiveSkillData
            {
                passiveSkillType = (PassiveSkillType)SampleIds.PassiveOf(BattleCharacterManagerFixture.MeleeUnit), passiveSkillName = "試験",
                effect1 = effects.Length > 0 ? (PassiveEffectType)990001 : PassiveEffectType.None,
                effect2 = effects.Length > 1 ? (PassiveEffectType)990002 : PassiveEffectType.None,
                effect3 = effects.Length > 2 ? (PassiveEffectType)990003 : PassiveEffectType.None,
            },
        };
        data.passiveSkillDatas = skills;
    }

    private static PassiveEffectData Effect(PassiveTiming timing, PassiveDo action, PassiveDoTarget target, int param1,
        PassiveCondition condition = PassiveCondition.Always, PassiveTarget subject = PassiveTarget.Self) => new()
    {
        passiveTiming = timing, rate = 100, passiveCondition = condition, conditionTarget = subject,
        passiveDo = action, passiveDoTarget = target, param1 = param1,
    };

    private static DamageData Hit(int value, bool normal = true) => new()
    {
        damageType = DamageType.Melee, damageCalc = DamageCalc.Add, damageValue = value, corpsType = CorpsType.Enemy,
        buffEffectType = BuffEffectType.None, normalDamage = normal,
    };

    [Fact]
    public void AHitRaisesTheAttackersPassesBeforeTheVictimsAndThePostPassesAfterTheDamage()
    {
        GivePassive(
            Effect(PassiveTiming.OnAttacked, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.SpeedUp),
            Effect(PassiveTiming.NormalAttack, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.DefenceUp),
            Effect(PassiveTiming.Attack, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.AttackUp));
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 1f);

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Hit(10) });

        Assert.Equal("AttackUp\nDefenceUp\nSpeedUp\n", attacker.buffController.ToString());
        // The victim's passes are hits taken, which none of its effects listen to.
        Assert.Equal("", victim.buffController.ToString());
    }

    [Fact]
    public void ASetTargetPassThatSteersElsewhereMovesTheRegistrationItWouldHaveKept()
    {
        // Aims at whoever aims at self.
        GivePassive(Effect(PassiveTiming.OnSetTarget, PassiveDo.Aim, PassiveDoTarget.MyLeaderTargeted, 0));
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var first = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 2f);
        var second = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 3f);

        self.SetTarget(first, null);
        self.SetTarget(first, null);
        Assert.Single(first.param.targetedList);

        second.SetTarget(self, null);
        self.SetTarget(first, null);

        Assert.True(self.IsTarget(second));
        Assert.Empty(first.param.targetedList);
        Assert.Same(self, Assert.Single(second.param.targetedList).GetTarget());
    }

    /// <summary>Writes down who acted in which pass, in order.</summary>
    private sealed class PassLog : IBattleTally
    {
        public List<string> Passes { get; } = [];

        public void PassiveActed(Character _owner, PassiveTiming _timing, CharacterPassiveEffectData _effect) =>
            Passes.Add($"{(_owner.IsPlayer() ? "attacker" : "victim")} {_timing}");

        public void BuffTaken(Character _carrier, IBuffData _data) { }

        public void SkillStarted(Character _invoker, ISkillData _skill) { }

        public void SkillEvent(SkillEffect _effect, string _event) { }
    }

    [Theory]
    // the three timings the passive listens to, the hit's value (the victim has 1000 HP), the passes in the order they ran
    [InlineData(PassiveTiming.OnChangeHp, PassiveTiming.Damage, PassiveTiming.OnDamaged, 10, "victim Damage|victim OnChangeHp|victim OnDamaged")]
    [InlineData(PassiveTiming.NormalDamage, PassiveTiming.Attack, PassiveTiming.Damage, 10, "attacker Attack|victim Damage|victim NormalDamage")]
    // A killing hit: the victim's death, then the killer's kill pass; no HP change or after-hit pass for it.
    [InlineData(PassiveTiming.DefeatEnemy, PassiveTiming.OnChangeHp, PassiveTiming.OnDead, 5000, "victim OnDead|attacker DefeatEnemy")]
    [InlineData(PassiveTiming.OnAttacked, PassiveTiming.OnDamaged, PassiveTiming.OnDead, 5000, "victim OnDead")]
    public void APassesOfAHitRunInTheirOrderAndAKillEndsThem(PassiveTiming a, PassiveTiming b, PassiveTiming c, int value, string expected)
    {
        // A hit pass acts by adding nothing to the hit; the self and kill passes by a buff on self.
        static PassiveEffectData Acting(PassiveTiming t) => t is PassiveTiming.OnChangeHp or PassiveTiming.OnDead or PassiveTiming.DefeatEnemy
            ? Effect(t, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.SpeedUp)
            : Effect(t, PassiveDo.ExtraDamage, PassiveDoTarget.Self, 0);
        GivePassive(Acting(a), Acting(b), Acting(c));
        var log = new PassLog();
        _b.Manager.tally = log;
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 1f);
        victim.param.maxHp = victim.param.hp = 1000;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Hit(value) });

        Assert.Equal(expected, string.Join("|", log.Passes));
    }

    [Theory]
    [InlineData(false, PassiveTiming.OnMyPawnDead)]
    [InlineData(true, PassiveTiming.OnMySummonDead)]
    public void AFallenPawnOrSummonReachesItsLeadersPassOfItsOwnKind(bool summon, PassiveTiming raised)
    {
        // A summon is made as a pawn: its death must still reach the summoner as a summon's.
        GivePassive(
            Effect(PassiveTiming.OnMyPawnDead, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.AttackUp),
            Effect(PassiveTiming.OnMySummonDead, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.DefenceUp));
        var leader = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var fallen = BattleCharacterManagerFixture.Body(summon ? _b.Summon(leader) : _b.Pawn(leader), 1f);
        var list = summon ? leader.param.summonList : leader.param.pawnList;
        Assert.Single(list);

        fallen.OnDead();

        Assert.Equal(raised == PassiveTiming.OnMyPawnDead ? "AttackUp\n" : "DefenceUp\n", leader.buffController.ToString());
        // And it leaves the list it was in.
        Assert.Empty(list);
    }

    [Fact]
    public void APassiveThatUsesASkillSetsItsEffectOffAtOnceAndItsHitLands()
    {
        const int tank = 103;
        GivePassive(Effect(PassiveTiming.OnBattleStart, PassiveDo.InvokeSkill, PassiveDoTarget.Self, SampleIds.SkillOf(tank)));
        BattleDamageCalc.Initialize();
        var chara = _b.Unit(CorpsType.Player);
        chara.OnBodyLoaded(global::Content.Battle.CharacterBodies.Create(_b.Host.World, chara.param.resourceId));
        global::Content.Battle.SkillEffects.Equip(chara, _b.Host.World);
        var effect = chara.GetSkillEffect(SampleIds.SkillOf(tank))!;
        // The passive's effect belongs to the manager, so that it outlives its user.
        Assert.Same(_b.Manager, effect.parent);
        var hp = chara.param.hp;

        chara.OnBattleStart();

        Assert.False(effect.IsWait());
        Assert.Same(chara.param, effect.target);
        _b.Host.StepUntil(() => chara.param.hp < hp, 60, "the passive skill's hit");
    }

    [Fact]
    public void AResistancePassiveRefusesTheBuffAndKeepsResisting()
    {
        var resist = Effect(PassiveTiming.Buffed, PassiveDo.ResistBuff, PassiveDoTarget.Self, (int)BuffType.Snare);
        resist.once = true;
        GivePassive(resist);
        var chara = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        for (var i = 0; i < 2; i++)
            Assert.Null(chara.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Snare), null, null));
        Assert.NotNull(chara.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Silence), null, null));
    }

    [Theory]
    [InlineData(PassiveDo.ExtraDamage, 50, 850)]
    [InlineData(PassiveDo.Avoid, 0, 1000)]
    public void AnAttackPassiveChangesTheHitBeingApplied(PassiveDo action, int param1, int hpAfter)
    {
        GivePassive(Effect(PassiveTiming.Attack, action, PassiveDoTarget.Self, param1));
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        victim.param.maxHp = victim.param.hp = 1000;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Hit(100) });

        Assert.Equal(hpAfter, victim.param.hp);
    }

    [Fact]
    public void AComboRepeatsTheHitAsCopiesOnceAndNotAgainFromItsRepeats()
    {
        var combo = Effect(PassiveTiming.Attack, PassiveDo.ComboDamage, PassiveDoTarget.Self, 2);
        GivePassive(combo);
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        victim.param.maxHp = victim.param.hp = 1000;

        _b.Manager.battleDamageManager.Add(new BattleDamage { invorker = attacker.param, target = victim.param, data = Hit(10) });
        _b.Host.Step(3);

        Assert.Equal(970, victim.param.hp);
    }

    [Fact]
    public void AnEffectTheEngineCannotDoEndsItsPassAndTheBattleGoesOn()
    {
        GivePassive(
            Effect(PassiveTiming.Attack, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.AttackUp, PassiveCondition.PawnType),
            Effect(PassiveTiming.Attack, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.DefenceUp));
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        var hp = victim.param.hp;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Hit(10) });

        Assert.Equal(hp - 10, victim.param.hp);
        Assert.Equal("", attacker.buffController.ToString()); // the second effect never ran
    }

    [Fact]
    public void AFiredPassTriggersTheFollowUpWhoseTargetIsWhomThePassLastActedOn()
    {
        GivePassive(
            Effect(PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.NearEnemy, (int)BuffEffectType.Snare),
            Effect(PassiveTiming.OnPassiveSkill, PassiveDo.AddBuff, PassiveDoTarget.Passived, (int)BuffEffectType.Silence));
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var foe = BattleCharacterManagerFixture.Body(_b.Enemy(), 2f);

        self.OnBattleStart();

        Assert.Equal("Snare\nSilence\n", foe.buffController.ToString());
        Assert.Null(self.param.passiveSkillData.lastTarget);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheActionConditionReadsTheSubjectsActionWhetherOrNotItIsReadyYet(bool ready)
    {
        var subject = _b.Unit(CorpsType.Player);
        subject.SetFlag(CharacterBase.Flag.Ready, ready);
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var action = subject.GetAction();
        PassiveEffectData Asking(Character.Action asked) => new()
        {
            rate = 100, passiveCondition = PassiveCondition.CharacterAction, conditionParam1 = (int)asked, conditionTarget = PassiveTarget.Self,
        };
        var data = self.param.passiveSkillData;

        Assert.True(PassiveSkillUtility.CheckCondition(data, new CharacterPassiveEffectData(data, Asking(action)), self, subject));
        var other = action == Character.Action.Idle ? Character.Action.Move : Character.Action.Idle;
        Assert.False(PassiveSkillUtility.CheckCondition(data, new CharacterPassiveEffectData(data, Asking(other)), self, subject));
    }

    [Theory]
    [InlineData(PassiveCondition.MoreHp, 50, 50, true)]
    [InlineData(PassiveCondition.UnderHp, 50, 50, false)]
    [InlineData(PassiveCondition.UnderHp, 50, 49, true)]
    [InlineData(PassiveCondition.EnemyUnit, 0, 50, false)]
    [InlineData(PassiveCondition.IsUnit, 0, 50, true)]
    [InlineData(PassiveCondition.IsPawn, 0, 50, false)]
    public void ConditionsTestTheirSubject(PassiveCondition condition, int p1, int hpPercent, bool passes)
    {
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        self.param.maxHp = 100;
        self.param.hp = hpPercent;
        var effect = new CharacterPassiveEffectData(self.param.passiveSkillData, new PassiveEffectData
        {
            rate = 100, passiveCondition = condition, conditionParam1 = p1, conditionTarget = PassiveTarget.Self,
        });
        Assert.Equal(passes, PassiveSkillUtility.CheckCondition(self.param.passiveSkillData, effect, self, self));
        Assert.Equal(condition == PassiveCondition.Always, PassiveSkillUtility.CheckCondition(self.param.passiveSkillData, effect, self, null));
    }

    [Theory]
    [InlineData(PassiveDo.RandomBuff, PassiveDoTarget.RandomMyParty, PassiveCondition.Always)]
    [InlineData(PassiveDo.AddBuff, PassiveDoTarget.MyPartyUnit, PassiveCondition.Always)]
    [InlineData(PassiveDo.AddBuff, PassiveDoTarget.MyTeam, PassiveCondition.FriendUnit)]
    [InlineData(PassiveDo.RemoveBuff, PassiveDoTarget.MyPawn, PassiveCondition.Unit)]
    [InlineData(PassiveDo.AddBuff, PassiveDoTarget.LowestHpFriend, PassiveCondition.Always)]
    [InlineData(PassiveDo.AddBuff, PassiveDoTarget.HighestAtkFriend, PassiveCondition.Always)]
    public void AFiringPassAllocatesNothingOnceWarm(PassiveDo action, PassiveDoTarget target, PassiveCondition condition)
    {
        // Buff types no record names: the targets are found and the action runs, but nothing is added that grows a list.
        var effect = Effect(PassiveTiming.OnWaveStart, action, target, 9999, condition);
        effect.param2 = 9998;
        GivePassive(effect);
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        _b.Pawn(self);
        BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 1f);
        effect.conditionParam1 = (int)self.param.origin;
        var data = self.param.passiveSkillData;
        var live = data.effects[0]!;
        Assert.True(PassiveSkillUtility.CheckCondition(data, live, self, self));
        Assert.True(PassiveSkillUtility.ExecAction(self, null, live, static (_, _, _) => { })); // its targets are found
        for (var i = 0; i < 5; i++)
            PassiveSkillUtility.OnWaveStart(self);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            PassiveSkillUtility.OnWaveStart(self);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASuicideBombPassiveKeepsTheDyingCharacterForItsBombInsteadOfItsDeath()
    {
        GivePassive(Effect(PassiveTiming.OnDead, PassiveDo.SuicideBomb, PassiveDoTarget.Self, (int)SkillType.None));
        var attacker = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        var bomber = _b.Unit(CorpsType.Player);
        bomber.OnBodyLoaded(global::Content.Battle.CharacterBodies.Create(_b.Host.World, bomber.param.resourceId));
        _b.Host.Step(1);

        bomber.OnDamaged(new BattleDamage { invorker = attacker.param, target = bomber.param, data = Hit(100_000) });

        Assert.False(bomber.IsDead());
        Assert.Equal(Character.Action.Suicide, bomber.GetAction());
        Assert.True(bomber.buffController.First(BuffType.Suicide) is Bomb { target: not null });
        Assert.True(bomber.IsHide() && bomber.IsInvincible());
    }
}
