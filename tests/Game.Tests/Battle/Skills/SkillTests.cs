/*
 * Runs skills on a real character manager with one player unit and one enemy, from the attack
 * count that triggers a skill to the hits its effect queues. Pair builds and equips the two
 * fighters; Prepared then sets the unit's effect on the enemy, so shapes and hits can be driven by
 * direct calls. Other tests go through the character itself, by attacking or by executing the
 * skill. Hits are read from the damage manager's queue where no frame is stepped, and from the
 * enemy's hp where the battle runs.
 */
using System.Numerics;
using Content.Battle;
using Content.MasterData;
using Game.Tests.Battle.Buffs;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;
using Game.Tests.Units;

namespace Game.Tests.Battle.Skills;

/// <summary>Skills as a fighter meets them: the turn that fires them, the search, the effect's hits and shapes.</summary>
[Collection(CoreCollection.Name)]
public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// Sample units picked for their skills: the Tank's hit taunts its target, the RangedAttacker's
    /// effect has a single circle shape, and the Buffer's skill aims at its own party.
    /// </summary>
    private const int Tank = 103, RangedAttacker = 105, Buffer = 112;
    private readonly BattleCharacterManagerFixture _b = new();

    public SkillTests() => BattleDamageCalc.Initialize();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Without first strike the skill first comes on attack invokeTurn + 1, then every invokeTurn
    /// attacks: a turn of 3 gives 4, 7, 10. First strike adds attack 1 and leaves the later ones
    /// where they were.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { 4, 7, 10 })]
    [InlineData(3, true, new[] { 1, 4, 7, 10 })]
    [InlineData(1, false, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void TheSkillComesOnTheAttacksItsTurnRuleGives(int invokeTurn, bool firstStrike, int[] expected)
    {
        var (chara, enemy) = Pair(Tank);
        var skill = (SkillData)chara.param.skillData!;
        skill.invokeTurn = invokeTurn;
        skill.isFirstStrike = firstStrike;
        chara.SetTarget(enemy, null);
        // OnPreAttack both advances the count and tells whether the skill fires, so it must run
        // exactly once per attack; ToArray runs the filter a single time, in order.
        var fired = Enumerable.Range(1, 10).Where(_ => chara.OnPreAttack()).ToArray();
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void ASilencedCharacterKeepsCountingAndItsSkillComesOnTheFirstAttackAfter()
    {
        var (chara, enemy) = Pair(Tank);
        ((SkillData)chara.param.skillData!).isFirstStrike = false;
        chara.SetTarget(enemy, null);
        var silence = TestBuffs.Give(chara, BuffType.Silence);
        // Six attacks are more than the skill's turn needs. Silence holds back the firing but not
        // the count, so the skill is already due when the buff goes.
        var during = Enumerable.Range(1, 6).Count(_ => chara.OnPreAttack());
        chara.buffController.DelBuff(silence);
        Assert.Equal(0, during);
        Assert.True(chara.OnPreAttack());
    }

    [Fact]
    public void ASkillThatFindsNoTargetDoesNotStartButUsesUpItsTurnAndFirstStrike()
    {
        // SetTarget is not called here, so the skill is due by its first strike but has nobody to
        // aim at.
        var (chara, _) = Pair(Tank);
        Assert.True(chara.CheckEnableSkill());
        Assert.False(chara.ExecSkill());
        Assert.Equal(0, chara.param.turn);
        // The failed try still counts as an execution, which is what spends the first strike and
        // makes the next check false.
        Assert.Equal(1, chara.param.execSkillCount);
        Assert.False(chara.CheckEnableSkill());
        Assert.Equal(Character.Action.Idle, chara.GetAction());
    }

    [Fact]
    public void AnAttackStartsTheSkillWhoseEffectHitsTheTargetThenTheUserIdlesAgain()
    {
        var (chara, enemy) = Pair(Tank);
        chara.SetTarget(enemy, null);
        chara.ChangeAction(Character.Action.Attack);
        var hp = enemy.param.hp;
        var effect = chara.GetSkillEffect(SampleIds.SkillOf(Tank))!;
        var frames = 0;
        // The frame cap turns a hit that never lands into a failed assertion instead of an endless
        // loop.
        while (enemy.param.hp == hp && frames++ < 300)
            _b.Host.Step(1);
        Assert.True(enemy.param.hp < hp, "the skill's hit never landed");
        Assert.Equal(1, chara.param.execSkillCount);
        Assert.True(enemy.buffController.HasBuff(BuffEffectType.Taunt));
        _b.Host.StepUntil(() => !effect.Owner.ActiveSelf && chara.IsAction(Character.Action.Idle), 240, "the effect to end and the user to idle");
        // Back in its wait state, the effect can be set up for the next use.
        Assert.True(effect.IsWait());
    }

    [Fact]
    public void AShapeThatStaysOnHitsOnceAndAgainAfterItIsSwitchedOffAndOn()
    {
        var (chara, enemy) = Pair(RangedAttacker);
        var effect = Prepared(chara, enemy);
        var shape = effect.damageCollision.Single();
        shape.Owner.SetActive(true);
        // Three updates with the shape on queue one hit, since a shape remembers that it has hit
        // until it is switched off and on.
        for (var i = 0; i < 3; i++)
            effect.UpdateCollision();
        Assert.Single(Queued());
        shape.Owner.SetActive(false);
        shape.Owner.SetActive(true);
        effect.UpdateCollision();
        Assert.Equal(2, Queued().Count);
        Assert.All(Queued(), h => Assert.Equal(DamageTargetType.Circle, h.collitionType));
    }

    [Fact]
    public void AnEffectSlidingWithItsInvokerFollowsItsFacing()
    {
        var (chara, enemy) = Pair(RangedAttacker);
        var effect = Prepared(chara, enemy);
        effect.CollisionMove = true;
        effect.damageCollision.Single().Owner.SetActive(true);
        // Facing is read at each update, not at set-up: one step of 0.1 to the left, then one to
        // the right, ends at the start.
        chara.dir = Direction.Left;
        var start = effect.Owner.Position.X;
        effect.UpdateCollision();
        Assert.Equal(start - 0.1f, effect.Owner.Position.X, 5);
        chara.dir = Direction.Right;
        effect.UpdateCollision();
        Assert.Equal(start, effect.Owner.Position.X, 5);
    }

    [Fact]
    public void APartyHitLandsOnTheInvokerAndEachLivingPawnEachPawnItsOwnInvoker()
    {
        var (chara, enemy) = Pair(RangedAttacker);
        var living = _b.Pawn(chara, 0);
        var dead = _b.Pawn(chara, 1);
        // The flag alone marks this pawn dead, and the party hit must pass over it, leaving two
        // hits for three members.
        dead.AddCharaFlag(Character.CharaFlag.Dead);
        var effect = Prepared(chara, enemy);
        effect.ExecSkillMyParty(DamageTypeExtention.GetName((DamageType)SampleIds.SkillDamageOf(RangedAttacker, 0)));
        var hits = Queued().Select(h => (h.invorker, h.target)).ToList();
        Assert.Equal(2, hits.Count);
        Assert.Contains((chara.param, chara.param), hits);
        Assert.Contains((living.param, living.param), hits);
    }

    [Fact]
    public void ASingleHitWithoutATargetIsAnErrorAndARunningEffectIsNotStartedAgain()
    {
        var (chara, enemy) = Pair(RangedAttacker);
        var effect = Prepared(chara, enemy);
        // This second set-up has no target and replaces the one Prepared made, so the single hit
        // has nobody to land on.
        effect.Setup(new CreateSkillRequest { skillData = chara.param.skillData, characterManager = _b.Manager, param = chara.param });
        var e = Assert.Throws<ArgumentNullException>(() => effect.ExecSkill("HayatoSkill1Lv1"));
        Assert.Contains("攻撃の対象が選択されていません", e.Message, StringComparison.Ordinal);
        effect.Exec();
        // State 1 stands for a running effect here; Exec must leave it there and queue nothing.
        effect.state.SetState(1);
        effect.Exec();
        Assert.True(effect.state.IsState(1));
        Assert.Empty(Queued());
    }

    [Fact]
    public void APartySkillAimsAtTheUserAndItsPawnsInOrder()
    {
        var (chara, _) = Pair(RangedAttacker);
        var first = _b.Pawn(chara, 0);
        var second = _b.Pawn(chara, 1);
        var party = new SkillData { skillType = (SkillType)1, skillTarget = SkillTarget.MyParty };
        var pawns = new SkillData { skillType = (SkillType)1, skillTarget = SkillTarget.MyPawn };
        Assert.Equal(new[] { chara, first, second }, chara.SearchSkillTargets(party));
        Assert.Equal(new[] { first, second }, chara.SearchSkillTargets(pawns));
        // The two searches do not stand in for each other: a party skill yields null from the
        // single search, and an attack-target skill yields null from the list search.
        Assert.Null(chara.SearchSkillTarget(party));
        Assert.Null(chara.SearchSkillTargets(new SkillData { skillType = (SkillType)1, skillTarget = SkillTarget.AttackTarget }));
    }

    [Fact]
    public void APartySkillsEffectGetsTheUserAndItsPawnsAsItsOwnLane()
    {
        var (chara, _) = Pair(Buffer);
        var pawns = new[] { _b.Pawn(chara, 0), _b.Pawn(chara, 1) };
        var skill = chara.param.skillData!;
        Assert.Equal(SkillTarget.MyParty, skill.skillTarget);
        void Use()
        {
            // The search comes before the set-up. After the pair, the lane is found both in
            // param.skillTargetLane and in the effect's targetLane.
            chara.ExecSkill();
            chara.SetupSkill(skill, chara.skillEffectPrefab, false);
        }
        Use();
        // The same effect object is read after every later use, so a member left over from a
        // longer lane would show up here.
        var effect = chara.skillEffectPrefab!.entity!;
        Assert.Equal(new ICharacterParam[] { chara.param, pawns[0].param, pawns[1].param }, effect.targetLane);
        // A pawn fewer: the next use's lane is shorter, the stored one and the effect's alike.
        pawns[1].param.hp = 0;
        pawns[1].Kill();
        _b.Host.Step(1);
        Use();
        Assert.Equal(2, chara.param.skillTargetLane!.Length);
        Assert.Equal(new ICharacterParam[] { chara.param, pawns[0].param }, effect.targetLane);
        // The invoker fills one array for every request: what the effect holds is a copy.
        var request = new CreateSkillRequest { skillData = skill, characterManager = _b.Manager, param = chara.param, targetLane = [pawns[1].param] };
        effect.Setup(request);
        request.targetLane[0] = chara.param;
        Assert.Equal(new ICharacterParam[] { pawns[1].param }, effect.targetLane);
    }

    /// <summary>
    /// A copy of the waiting hits at this moment; call it again after each update to see new ones.
    /// </summary>
    private List<BattleDamage> Queued() => [.. _b.Manager.battleDamageManager.backQue];

    // The character's skill effect set up on the enemy and shown, as the wait step does.
    private SkillEffect Prepared(Character _chara, Character _enemy)
    {
        // The effect is looked up by the skill type's number and exists only because Pair has
        // equipped the fighter.
        var effect = _chara.GetSkillEffect((int)_chara.param.skillType)!;
        effect.Setup(new CreateSkillRequest { skillData = _chara.param.skillData, characterManager = _b.Manager, param = _chara.param, target = _enemy.param });
        effect.Owner.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The enemy stands 1.5 to the right of the unit on the same depth, and the unit faces it. No
    /// target is set, so a test that needs one calls SetTarget itself.
    /// </summary>
    private (Character Chara, Character Enemy) Pair(int _unitId)
    {
        var data = UnitFixture.Unit(_unitId, 1, SampleIds.PawnSword, 2);
        data.magicGemEffect = new MagicGemDataEntity();
        var chara = _b.Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = _b.MassAI, unitData = data, corpsType = CorpsType.Player, initPosition = new Vector3(1f, 0f, 2f), initDir = Direction.Right,
        }).GetTarget()!;
        var enemy = _b.Enemy();
        enemy.initPosition = new Vector3(2.5f, 0f, 2f);
        foreach (var c in new[] { chara, enemy })
        {
            // Body and effects are handed over directly, so no loading has to be waited for before
            // the first frame.
            c.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, c.param.resourceId));
            SkillEffects.Equip(c, _b.Host.World);
        }
        _b.Host.Step(1);
        return (chara, enemy);
    }
}
