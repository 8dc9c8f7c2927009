/*
 * Checks the movements that particular character kinds script for their skills. Kind creates the
 * character with a body, EnemyAt supplies a target, and SkillStepExecute is then called directly
 * with a step from Entering, so a movement runs without the fight having to reach a skill. Seconds
 * or Host.Step moves the battle clock on, and positions, facing and actions are checked at chosen
 * moments. The skill target has to be set before SkillStepExecute, as the movements are laid out
 * relative to it.
 */
using System.Numerics;
using Content.Battle;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The kinds' scripted skill movements, run on the battle's clock from the execute step of a skill.</summary>
[Collection(CoreCollection.Name)]
public sealed class SkillMovementTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>A Ready unit of the kind at the place, idling without orders (the army is not battle-ready).</summary>
    private T Kind<T>(ObjectType kind, Vector3 place) where T : Character
    {
        // The same melee data serves every kind, so differences between the characters come from
        // the class chosen by the kind. The cast throws if the manager creates a class that is not
        // T.
        var data = BattleCharacterManagerFixture.MeleeUnitData();
        var chara = (T)_b.Manager.CreateCharacter(new CreateCharacterRequest { massAi = _b.MassAI, initPosition = place, initDir = Direction.Right },
            new CharacterParam(data, CorpsType.Player), kind).GetTarget()!;
        // The body is handed in directly, so the character does not wait for a load; the single
        // step then lets it settle before a test takes over.
        chara.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, chara.param.resourceId));
        _b.Host.Step(1);
        return chara;
    }

    private Character EnemyAt(Vector3 place)
    {
        var enemy = _b.Enemy();
        enemy.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, enemy.param.resourceId));
        enemy.position = place;
        return enemy;
    }

    /// <summary>
    /// A new step stands for a new cast. Tests that call SkillStepExecute several times within one
    /// cast, such as the pumpkin's, pass the same instance again.
    /// </summary>
    private static SubState Entering()
    {
        var step = new SubState();
        step.SetState(2);
        return step;
    }

    private static ISkillData Skill(bool consuming = false) => new SkillData { skillType = SkillType.None, isInvokeAndDead = consuming };

    /// <summary>
    /// The host runs 60 steps a second, so 1.15 seconds are 69 steps. Rounding keeps a product just
    /// below a whole number from losing a step.
    /// </summary>
    private void Seconds(float seconds) => _b.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Shortening does not stop at zero. From z 9.6 the lengths 2.5, 1.5 and 0.5 all end beyond 10,
    /// so -0.5 is kept and the rush ends at 9.1, slightly behind its start.
    /// </summary>
    [Theory]
    // start, dash length asked, and the length kept: a dash that would leave the stage is shortened by whole units
    [InlineData(5f, 8.5f, 3f, 1f)]
    [InlineData(5f, 9.6f, 2.5f, -0.5f)]
    [InlineData(5f, 5f, 3f, 3f)]
    public void ARushIsShortenedByWholeUnitsUntilItStaysOnTheStage(float x, float z, float asked, float kept)
    {
        var grid = _b.Host.World.CreateObject("grid").AddComponent<StageGrid>();
        grid.stageRect = new Engine.Rect(0f, 0f, 20f, 10f);
        _b.Manager.collisionGrid = grid;
        var rush = Kind<Rush>(ObjectType.Rush, new Vector3(x, 0f, z));
        // Straight at the far edge (z 10): from z 8.5, 3 and 2 units cross it and 1 does not.
        Assert.Equal(kept, rush.DashLength(Vector3.UnitZ, asked), 4);
    }

    [Fact]
    public void ADashAlongTheEdgesNeverMeetsThem()
    {
        var grid = _b.Host.World.CreateObject("grid").AddComponent<StageGrid>();
        grid.stageRect = new Engine.Rect(0f, 0f, 20f, 10f);
        _b.Manager.collisionGrid = grid;
        var rush = Kind<Rush>(ObjectType.Rush, new Vector3(2f, 0f, 9.9f));
        Assert.Equal(30f, rush.DashLength(Vector3.UnitX, 30f));
        // The four points lie on one line, and overlapping parallel segments count as not
        // crossing.
        Assert.False(rush.GoalRushPos(Vector3.Zero, new Vector3(5f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(9f, 0f, 0f)));
    }

    [Fact]
    public void ChloesFourLungesTakeOnePointSevenSecondsAndLeaveHerHalfAStepNearer()
    {
        var chloe = Kind<Chloe>(ObjectType.Chloe, new Vector3(2f, 0f, 2f));
        var target = EnemyAt(new Vector3(6f, 0f, 2f));
        chloe.param.skillTarget = target.GetRef();
        var facing = chloe.renderDir;
        chloe.SkillStepExecute(Entering(), Skill());
        // The length of 1.7 seconds is bracketed: the sequence still plays at 1.6 and has finished
        // at 1.8, which leaves room for a step of drift.
        Seconds(1.6f);
        Assert.True(chloe.skillSequence!.IsPlaying());
        Seconds(0.2f);
        Assert.False(chloe.skillSequence.IsPlaying());
        // d points from the target back to her (x as a distance, so along her facing); -0.5 d is half a step towards it.
        Assert.Equal(2f - 0.5f, chloe.position.X, 3);
        Assert.Equal(facing, chloe.renderDir);
    }

    [Fact]
    public void MordredLeapsUpAfterOneSecondAndSlamsDownAfterTwoAndAHalf()
    {
        var mordred = Kind<Mordred>(ObjectType.Mordred, new Vector3(2f, 0f, 2f));
        mordred.param.skillTarget = EnemyAt(new Vector3(5f, 0f, 2f)).GetRef();
        mordred.SkillStepExecute(Entering(), Skill());
        Seconds(1.15f);
        // The leap is an offset laid over the character's position. With the position on the
        // ground, renderPosition shows the full 1.5 of the offset.
        Assert.Equal(1.5f, mordred.skillSequence!.offsetPos.Y, 2);
        Assert.Equal(1.5f, mordred.renderPosition.Y, 2);
        // Together with the 1.15 seconds before, this reaches 2.5 seconds. The height is now taken
        // as position plus offset.
        Seconds(1.35f);
        Assert.Equal(-1.5f, mordred.position.Y + mordred.skillSequence.offsetPos.Y, 1);
    }

    [Fact]
    public void AFastKindReappearsBehindAnEnemyTargetFacingBackAtIt()
    {
        var fast = Kind<Fast>(ObjectType.Fast, new Vector3(2f, 0f, 2f));
        var target = EnemyAt(new Vector3(6f, 0f, 3f));
        fast.param.skillTarget = target.GetRef();
        // The kind of move is read from the loaded body's animation settings, so this guards the
        // precondition for the position expected below.
        Assert.Equal(FastSkillParam.FastSkillMove.TargetBack, fast.anime!.fastSkillParam.fastSkillMove);
        fast.SkillStepExecute(Entering(), Skill());
        _b.Host.Step(2);
        // The caster came from x 2 and the target stands at x 6, so behind it means one unit
        // further, x 7, on the target's own depth. renderDir turns at once, and dir is checked
        // after the movement.
        Assert.Equal(new Vector3(7f, 0f, 3f), fast.position);
        Assert.Equal(Direction.Left, fast.renderDir);
        Seconds(1f);
        Assert.Equal(Direction.Left, fast.dir);
    }

    [Fact]
    public void AMantleStandsBehindItsTargetAndReturnsWhereItStood()
    {
        var mantle = Kind<Mantle>(ObjectType.Mantle, new Vector3(2f, 0f, 2f));
        mantle.param.skillTarget = EnemyAt(new Vector3(6f, 0f, 3f)).GetRef();
        mantle.SkillStepExecute(Entering(), Skill());
        _b.Host.Step(2);
        Assert.Equal(new Vector3(7f, 0f, 3f), mantle.position);
        // The stand behind the target is temporary: two seconds later the character is back at its
        // exact starting point.
        Seconds(2f);
        Assert.Equal(new Vector3(2f, 0f, 2f), mantle.position);
    }

    [Fact]
    public void AnIdolsPoseCountsOnlyExecuteTimeAndItsRestCarriesOver()
    {
        var idol = Kind<MeleeIdol>(ObjectType.MeleeIdol, new Vector3(2f, 0f, 2f));
        idol.param.skillTarget = EnemyAt(new Vector3(5f, 0f, 2f)).GetRef();
        Assert.Equal(2f, idol.motionTime);
        var step = Entering();
        // One step object is used for all 60 frames, which makes them a single cast. They take one
        // second off the two-second pose.
        for (var i = 0; i < 60; i++)
        {
            idol.SkillStepExecute(step, Skill());
            _b.Host.Step(1);
        }
        Assert.Equal(1f, idol.motionTime, 2);
        Seconds(3f); // not in an execute step: nothing counts down
        // One frame is 1/60, about 0.0167, which is more than the 0.01 left. The pose ends, the
        // action returns to Idle, and the overshoot is taken from the next pose: 2 - 0.0167 + 0.01
        // = 1.9933.
        idol.motionTime = 0.01f;
        idol.ChangeAction(Character.Action.Skill);
        idol.SkillStepExecute(Entering(), Skill());
        Assert.Equal(2f - 1f / 60f + 0.01f, idol.motionTime, 3);
        Assert.Equal(Character.Action.Idle, idol.GetAction());
    }

    [Fact]
    public void EveryMovementKindApproachesAtATenthAndThePosesStartFull()
    {
        foreach (var kind in new[] { ObjectType.Rush, ObjectType.Fast, ObjectType.MeleeIdol, ObjectType.RangeIdol, ObjectType.Mantle, ObjectType.Chloe, ObjectType.Bell, ObjectType.Prim, ObjectType.Mordred, ObjectType.Milika })
            Assert.Equal(0.1f, Kind<Character>(kind, Vector3.Zero).param.skillMoveSpd);
        // Kind has already run one step by now, and the pose times are still full because idling
        // does not count them down.
        Assert.Equal(5f, Kind<Milika>(ObjectType.Milika, Vector3.Zero).motionTime);
        Assert.Equal(2f, Kind<RangeIdol>(ObjectType.RangeIdol, Vector3.Zero).motionTime);
    }

    [Fact]
    public void ASkillWhoseTargetIsGoneEndsInIdleAndNothingMoves()
    {
        var prim = Kind<Prim>(ObjectType.Prim, new Vector3(2f, 0f, 2f));
        prim.param.skillTarget = null;
        // The action is set to Skill first, so that ending in Idle proves the skill was broken off
        // and was not merely never started.
        prim.ChangeAction(Character.Action.Skill);
        prim.SkillStepExecute(Entering(), Skill());
        Seconds(2f);
        Assert.Equal(Character.Action.Idle, prim.GetAction());
        Assert.Equal(new Vector3(2f, 0f, 2f), prim.position);
    }

    [Fact]
    public void ASummonWaitsForItsAppearMotionAndAPlainSummonIsIdleAtOnce()
    {
        var leader = _b.Unit(CorpsType.Player);
        var record = (SummonMData)UnitDataExtention.GetSummonUnitData((SummonType)global::Content.MasterData.SampleIds.SummonSkeleton)!;
        // The sample record is switched to the Summon kind, whose class plays the appear motion.
        // The plain summon further down is Idle after the same two steps.
        record.objectType = ObjectType.Summon;
        var summon = _b.Manager.CreateCharacter(leader.param, new CreateSummonRequest { massAi = _b.MassAI, summonData = record }).GetTarget()!;
        Assert.IsType<Summon>(summon);
        summon.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, summon.param.resourceId));
        _b.Host.Step(2);
        Assert.Equal(Character.Action.Appear, summon.GetAction());
        Seconds(0.6f);
        Assert.Equal(Character.Action.Idle, summon.GetAction());

        var plain = _b.Summon(leader);
        plain.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, plain.param.resourceId));
        _b.Host.Step(2);
        Assert.Equal(Character.Action.Idle, plain.GetAction());
    }

    [Fact]
    public void APumpkinCannotBeHurtAndLeavesAfterItsFourthCast()
    {
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        var pumpkin = Kind<Pumpkin>(ObjectType.Pumpkin, new Vector3(2f, 0f, 2f));
        Assert.True(pumpkin.HasCharaFlag(Character.CharaFlag.Hide | Character.CharaFlag.Invincible));
        Assert.Equal(0.05f, pumpkin.param.skillMoveSpd);
        // Each cast needs two calls with one step: the first begins it, and the second sees the
        // finished motion and counts the heal. Even in the fourth cast the pumpkin is still there
        // after the first call and leaves on the second.
        for (var cast = 1; cast <= 4; cast++)
        {
            // The cast runs outside the action machine: the machine holds still in Win, and the motion's end is handed in.
            pumpkin.ChangeAction(Character.Action.Win);
            var step = Entering();
            pumpkin.SkillStepExecute(step, Skill());
            Assert.False(pumpkin.killed);
            pumpkin.AddActionFlag(Character.ActionFlag.OnCompleteAnime);
            pumpkin.SkillStepExecute(step, Skill());
            Assert.Equal(cast, pumpkin.HealCount);
            Assert.Equal(cast < 4, !pumpkin.killed);
        }
    }

    [Fact]
    public void ASummonedCasterLeavesOnceTheBattleIsNoLongerReady()
    {
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        var caster = Kind<MiniRX>(ObjectType.MiniRX, new Vector3(2f, 0f, 2f));
        _b.Host.Step(2);
        Assert.False(caster.killed);
        // Clearing the flag is the sole change between the two checks, so it is what makes the
        // caster leave, within two steps.
        _b.MassAI.DelFlag(MassAI.AIFlag.BattleReady);
        _b.Host.Step(2);
        Assert.True(caster.killed);
    }

    [Fact]
    public void ASummoningAnchorSummonsWhereItStandsOnlyOnceItsEffectRuns()
    {
        var leader = Kind<Character>(ObjectType.Melee, new Vector3(2f, 0f, 2f));
        var (effect, anchor) = _b.Anchored<CharacterCreateAnchor>(leader, leader, new Vector3(3f, 0f, 4f));
        var anchorObject = anchor.Owner;
        anchor.summonType = (SummonType)global::Content.MasterData.SampleIds.SummonSkeleton;
        Assert.True(effect.IsWait());
        anchorObject.SetActive(true);
        Assert.Empty(leader.param.summonList);

        // The anchor acts when it becomes active. It was switched on while the effect was still
        // waiting and did nothing, so it is switched off and on again after Exec.
        anchorObject.SetActive(false);
        effect.Exec();
        anchorObject.SetActive(true);
        var summon = Assert.Single(leader.param.summonList).GetTarget()!;
        // The place comes from the anchor, not from the leader at (2, 0, 2); the facing and the
        // parent reference come from the leader.
        Assert.Equal(new Vector3(3f, 0f, 4f), summon.initPosition);
        Assert.Equal(leader.dir, summon.initRL);
        Assert.Same(leader.param.characterRef, summon.param.parentRef);
    }
}
