/*
 * Drives special moves through a battle fixture whose host the tests step by hand, from one
 * condition or frequency check up to whole automatic moves. Ready makes a unit with its body and
 * effects; ReadyToFire adds a target, a full gauge and a pattern for calling the user's check
 * directly, while Duel also builds a controller with a player's user, so stepping the host lets
 * that user choose, aim and release. A release is followed through the unit's parameters: gauge,
 * turn count and use count. Tests that read the controller must call Duel first. Several tests
 * also compare the thread's allocation counter before and after a step that must not allocate.
 */
using System.Numerics;
using Content.Battle;
using Game.Tests.Battle.Buffs;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Skills;

/// <summary>Special moves: the automatic user's choice and aim, the run that releases them, and what a release spends.</summary>
[Collection(CoreCollection.Name)]
public sealed class UltimateTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so units, flags and buffs put
    /// into this fixture do not reach the next case.
    /// </summary>
    private readonly BattleCharacterManagerFixture _b = new();
    /// <summary>
    /// Stays null until Duel assigns it, so the uses with "!" hold only after a call to Duel.
    /// </summary>
    private BattleController? _controller;

    public void Dispose()
    {
        // Detached while the fixture's manager, which Duel handed to the controller, still exists;
        // the null check serves the tests that never call Duel.
        _controller?.Detach();
        _b.Dispose();
    }

    /// <summary>
    /// The rows pin the edges. Turn 5 holds on 5 and 10 but not on 7, nor on 0 although 0 is a
    /// multiple of 5. The "less than" types include their limit: 50 % passes HPLessThan 50, and 2
    /// candidates pass AliveUnitLessThan 2 where 3 fail. NotEqual reverses the result: 80 % fails
    /// HPLessThan 50, so the condition holds.
    /// </summary>
    public static TheoryData<AIConditionType, int, AISwitch, int, int, int, bool> Conditions => new()
    {
        // type, value, switch, HP %, ultimate turn, candidates, holds
        { AIConditionType.Turn, 5, AISwitch.Equal, 100, 5, 1, true },
        { AIConditionType.Turn, 5, AISwitch.Equal, 100, 10, 1, true },
        { AIConditionType.Turn, 5, AISwitch.Equal, 100, 0, 1, false },
        { AIConditionType.Turn, 5, AISwitch.Equal, 100, 7, 1, false },
        { AIConditionType.HPLessThan, 50, AISwitch.Equal, 50, 1, 1, true },
        { AIConditionType.HPLessThan, 50, AISwitch.NotEqual, 80, 1, 1, true },
        { AIConditionType.HP, 100, AISwitch.Equal, 100, 1, 1, true },
        { AIConditionType.AliveUnitLessThan, 2, AISwitch.Equal, 100, 1, 2, true },
        { AIConditionType.AliveUnitLessThan, 2, AISwitch.Equal, 100, 1, 3, false },
        { AIConditionType.AliveUnit, 3, AISwitch.Equal, 100, 1, 3, true },
        { AIConditionType.BuffNumMoreThan, 1, AISwitch.Equal, 100, 1, 1, false },
        { AIConditionType.BuffNumMoreThan, 1, AISwitch.NotEqual, 100, 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void AConditionHoldsByItsTypeAndItsSwitchTurnsItRound(AIConditionType type, int value, AISwitch sw, int hpPercent, int turn, int candidates, bool holds)
    {
        var chara = Ready(CorpsType.Player);
        // Multiplied before dividing, because hpPercent / 100 on its own is integer division and
        // would give 0 for 50 and 80.
        chara.param.hp = chara.param.maxHp * hpPercent / 100;
        chara.param.ultimateTurn = turn;
        // One character repeated, so the unit-count conditions are shown to count list entries and
        // not distinct units: three references satisfy AliveUnit 3.
        var list = Enumerable.Repeat(chara, candidates).ToList();
        Assert.Equal(holds, UltimateUser.CheckAICondition(list, chara, new AIConditionData { aIConditionType = type, value = value }, sw));
    }

    /// <summary>
    /// The count compared is that of uses already made. Count_3 lets the third use through at 2 and
    /// refuses a fourth at 3, while Always still fires after 99.
    /// </summary>
    [Theory]
    [InlineData(AIFrequency.Always, 99, true)]
    [InlineData(AIFrequency.Count_3, 2, true)]
    [InlineData(AIFrequency.Count_3, 3, false)]
    public void TheFrequencyRuleLimitsUsesByCount(AIFrequency frequency, int uses, bool fires)
    {
        var (chara, pattern) = ReadyToFire(frequency);
        chara.param.ultimateExecCount = uses;
        Assert.Equal(fires, new UltimateUser(new BattleController(), null, CorpsType.Player).CheckInvokeUltimate(chara, pattern));
    }

    /// <summary>
    /// Predicts the draw with a System.Random of the same seed, which works as long as the check
    /// takes its rate from the first Next(0, 100) after seeding. A draw of 50 fires and 51 does
    /// not, so Rate_50 passes on 51 of the 100 possible values.
    /// </summary>
    [Fact]
    public void ARateFiresWhenItsValueIsAtLeastTheDraw()
    {
        var (chara, pattern) = ReadyToFire(AIFrequency.Rate_50);
        var user = new UltimateUser(new BattleController(), null, CorpsType.Player);
        var boundary = false;
        for (var seed = 0; seed < 500; seed++)
        {
            // Seeded again before each check, since the prediction below is the first value of a
            // fresh sequence.
            BattleRandom.SetSeed(seed);
            var draw = new Random(seed).Next(0, 100);
            // Only a draw of exactly 50 tells "at least" from "more than"; without one among the
            // seeds the loop would pass for either rule, so the test demands it at the end.
            boundary |= draw == 50;
            Assert.Equal(draw <= 50, user.CheckInvokeUltimate(chara, pattern));
        }
        Assert.True(boundary, "no seed drew exactly the rate");
    }

    [Fact]
    public void AReleasedMoveSpendsTheGaugeSetsItsEffectOffAndIsCounted()
    {
        var chara = Ready(CorpsType.Player);
        chara.param.sp = chara.param.maxSp;
        // Any value but 0 would do: it makes the reset by the release visible.
        chara.param.ultimateTurn = 4;
        var effect = chara.PrepareUltimate()!;
        // The pool's two effects take turns. The first preparation hands out entry 1, and the one
        // after the release, checked last, hands out entry 0.
        Assert.Same(chara.ultimateEffectPrefabPool[1].entity, effect);
        effect.Owner.SetActive(true);
        chara.ExecUltimate();
        Assert.Equal(0f, chara.param.sp);
        Assert.Equal(0, chara.param.ultimateTurn);
        Assert.Equal(1, chara.param.ultimateExecCount);
        Assert.False(effect.IsWait());
        Assert.Null(chara.invokeUltimate);
        Assert.Same(chara.ultimateEffectPrefabPool[0].entity, chara.PrepareUltimate());
    }

    /// <summary>
    /// Frozen and Silence are tried with a full gauge, so the buff alone must stop the move. None
    /// stands for the case without a buff, where the gauge is one short of full.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Frozen)]
    [InlineData(BuffType.Silence)]
    [InlineData(BuffType.None)]
    public void AMoveNoLongerAllowedAtItsReleaseIsCancelledAndCostsNothing(BuffType blocker)
    {
        var chara = Ready(CorpsType.Player);
        chara.param.sp = blocker == BuffType.None ? chara.param.maxSp - 1 : chara.param.maxSp;
        if (blocker != BuffType.None)
            TestBuffs.Give(chara, blocker);
        // Read after the buff is given, so the comparison below covers the release alone.
        var sp = chara.param.sp;
        var effect = chara.PrepareUltimate()!;
        // Shown first, so that finding it inactive at the end proves the cancelled release hid it.
        effect.Owner.SetActive(true);
        chara.ExecUltimate();
        Assert.Equal(sp, chara.param.sp);
        Assert.Equal(0, chara.param.ultimateExecCount);
        Assert.False(effect.Owner.ActiveSelf);
    }

    /// <summary>
    /// Silence cancels an ordinary move, as the cancelling test shows. Here the flag is set, the
    /// gauge is not filled, and the effect still leaves its waiting state.
    /// </summary>
    [Fact]
    public void AForcedMoveIgnoresSilenceAndTheGaugeAndSpendsNothing()
    {
        var chara = Ready(CorpsType.Player);
        chara.AddCharaFlag(Character.CharaFlag.ForceUltimate);
        TestBuffs.Give(chara, BuffType.Silence);
        var effect = chara.PrepareUltimate()!;
        effect.Owner.SetActive(true);
        chara.ExecUltimate();
        Assert.Equal(0f, chara.param.sp);
        Assert.False(effect.IsWait());
    }

    [Fact]
    public void TheAutomaticUserChoosesAReadyCharacterAimsAtItsTargetAndTheRunReleasesTheMove()
    {
        var (chara, enemy) = Duel(BattleUltimateMode.Auto);
        var user = _controller!.playerUltimateUser!;
        // Choosing and releasing are separate stages: this wait ends once a character is chosen,
        // and the loop below then steps frame by frame to the release.
        _b.Host.StepUntil(() => user.charaParam != null, 10, "the user to choose");
        Assert.Same(chara.param, user.charaParam);
        Assert.NotNull(user.battleUltimateUser);
        var sawUltimate = false;
        // NaN makes the last assertion fail if no gap was ever measured, because NaN < 0.1f is
        // false.
        var aimGap = float.NaN;
        for (var i = 0; i < 150 && chara.param.ultimateExecCount == 0; i++)
        {
            _b.Host.Step(1);
            // Measured before sawUltimate is updated, so the gap is taken once, on the first frame
            // the unit is seen in its special move. Later frames would let the target walk on and
            // blur the result.
            if (!sawUltimate && chara.IsAction(Character.Action.Ultimate))
                aimGap = Math.Abs(user.executePosition.X - enemy.position.X);
            sawUltimate |= chara.IsAction(Character.Action.Ultimate);
        }
        Assert.True(sawUltimate, "the invoker never entered its special move");
        Assert.Equal(1, chara.param.ultimateExecCount);
        Assert.Equal(0f, chara.param.sp);
        // When fired, the aim had glided from the invoker onto the (walking) target.
        Assert.True(aimGap < 0.1f, $"the aim was {aimGap} off the target");
    }

    [Fact]
    public void TheUsersNextMoveRunsOnItsEndedRunStartedAgainAsANewOneWould()
    {
        var (chara, _) = Duel(BattleUltimateMode.Auto);
        var user = _controller!.playerUltimateUser!;
        var first = Trace(user, chara, out var firstRun);
        // Checked before the second trace, because both variables end up naming the same object
        // and its state then belongs to the second run.
        Assert.True(firstRun.IsKilled() && firstRun.parent == null, "the first run never ended");
        // Puts back what the first move changed, to match the state Duel left: Idle, a full gauge
        // and turn 5. The release set the turn to 0, which does not count as a fifth turn, so
        // without this the user would not choose the unit again.
        chara.ChangeAction(Character.Action.Idle);
        chara.param.sp = chara.param.maxSp;
        chara.param.ultimateTurn = 5;
        var second = Trace(user, chara, out var secondRun);
        Assert.Same(firstRun, secondRun);
        // The use count is not put back between the moves, so 2 means one release in each trace.
        Assert.Equal(2, chara.param.ultimateExecCount);
        // Frame by frame the same steps: its state and time in it, the invoker's action, move and gauge, the cursor shown.
        Assert.Equal(first, second);
    }

    [Fact]
    public void RunsMadeReadyBeforeTheFightStartMovesInFlightAtOnceWithoutAllocating()
    {
        // Manual mode keeps the player's user from choosing a unit by itself, so the runs under
        // test are those started by hand below.
        var (chara, _) = Duel(BattleUltimateMode.Manual);
        var user = _controller!.playerUltimateUser!;
        var runs = new List<BattleUltimateState>();
        BattleUltimateState.Ready(runs, _controller, user, 3);
        // Ready ones are not under the battle, so they do not step.
        Assert.All(runs, r => Assert.Null(r.parent));
        // Created before the counter is read, so the array itself is not measured.
        var started = new BattleUltimateState[runs.Count];

        // The counter belongs to this thread, so work on other threads cannot disturb the
        // difference. Only plain calls and array writes may stand between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < started.Length; i++)
            started[i] = BattleUltimateState.Start(runs, _controller, null, chara.param, user);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 280 B a run (it and its step machine) before they were made ready.
        Assert.Equal(0, allocated);
        // Three starts must give three separate runs; handing the same one out twice would also
        // allocate nothing.
        Assert.Equal(started.Length, started.Distinct().Count());
        Assert.All(started, r =>
        {
            Assert.Same(_controller, r.parent);
            Assert.False(r.IsKilled());
            Assert.Same(chara.param, r.ultimateUser);
            // No frame has been stepped since Start, so the run must already be in its first state
            // when Start returns.
            Assert.Equal((int)BattleUltimateState.State.LoadCursor, r.state.GetState());
        });
    }

    [Fact]
    public void ATargetDyingWhileAimedCancelsTheMoveAndTheGaugeStaysFull()
    {
        var (chara, enemy) = Duel(BattleUltimateMode.Auto);
        // The flag goes on between two stretches of frames: a few for the aim to get under way,
        // then sixty in which a release would show as a use counted or a gauge spent.
        _b.Host.Step(5);
        enemy.AddCharaFlag(Character.CharaFlag.Dead);
        _b.Host.Step(60);
        Assert.Equal(0, chara.param.ultimateExecCount);
        Assert.Equal(chara.param.maxSp, chara.param.sp);
        Assert.Null(chara.invokeUltimate);
        Assert.False(chara.IsAction(Character.Action.Ultimate));
    }

    [Fact]
    public void InManualModeThePlayersUserNeverChoosesAnybody()
    {
        // The same ready unit and target as in the automatic tests, so the mode is what keeps the
        // user from choosing.
        var (chara, _) = Duel(BattleUltimateMode.Manual);
        _b.Host.Step(90);
        Assert.Null(_controller!.playerUltimateUser!.charaParam);
        Assert.Equal(0, chara.param.ultimateExecCount);
    }

    // The frames of one move, from the user choosing the invoker to the end of the run, as the run's and the invoker's steps.
    private List<string> Trace(UltimateUser _user, Character _chara, out BattleUltimateState _run)
    {
        var uses = _chara.param.ultimateExecCount;
        // A run reference alone is not enough: after a first move the user may still hold the
        // ended run, so the wait also asks for one that is not killed.
        _b.Host.StepUntil(() => _user.battleUltimateUser is { } r && !r.IsKilled(), 30, "the user to start a run");
        var run = _user.battleUltimateUser!;
        var frames = new List<string>();
        for (var i = 0; i < 600 && !run.IsKilled(); i++)
        {
            // Kept as text because the run is a live object that changes with each step and is
            // used again for the next move.
            frames.Add($"{run.state.GetState()} {run.state.info.time:F3} {_chara.GetAction()} {_chara.invokeUltimate != null} {_chara.param.sp} {run.ultimateCursor.go?.ActiveSelf}");
            _b.Host.Step(1);
        }
        // One more frame after the kill, before the caller looks at whether the run has left its
        // parent.
        _b.Host.Step(1);
        // Exactly one release must fall within the trace, so a run that ended by cancelling cannot
        // pass as a complete move.
        Assert.Equal(uses + 1, _chara.param.ultimateExecCount);
        _run = run;
        return frames;
    }

    // A unit whose pattern fires on every fifth turn, its gauge full on its fifth turn, aimed at a far enemy; the battle is on.
    private (Character Chara, Character Enemy) Duel(BattleUltimateMode _mode)
    {
        // Mode and user are in place before the manager is set up and before any frame is stepped,
        // so the first frame already runs under the wanted mode.
        _controller = new BattleController(_b.Manager, null) { battleCharacterManager = _b.Manager, massAi = _b.MassAI };
        _controller.battleData.battleUltimateMode = _mode;
        _controller.playerUltimateUser = new UltimateUser(_controller, null, CorpsType.Player);
        _b.Manager.Setup(_controller);
        var chara = Ready(CorpsType.Player);
        var enemy = _b.Enemy();
        enemy.initPosition = new Vector3(9f, 0f, 2f);
        enemy.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, enemy.param.resourceId));
        chara.param.sp = chara.param.maxSp;
        chara.param.ultimateTurn = 5;
        chara.SetTarget(enemy, null);
        return (chara, enemy);
    }

    // A unit in Idle with a full gauge and a living target, and a pattern on itself with no condition.
    [Theory]
    [InlineData(AITarget.EnemyUnit)]
    [InlineData(AITarget.Friend)]
    public void ACheckThatGathersCandidatesEveryFrameAllocatesNothingOnceWarm(AITarget target)
    {
        // Only the pattern kind is taken from this result; the new pattern below searches the
        // given side instead of aiming at the unit itself. The extra player unit gives the Friend
        // case another candidate.
        var (chara, fire) = ReadyToFire(AIFrequency.Always);
        _b.Unit(CorpsType.Player);
        var pattern = new AIPatternData
        {
            aIPattern = fire.aIPattern, target = target, condition1 = AICondition.None, condition2 = AICondition.None,
            condition3 = AICondition.None, frequency = AIFrequency.Count_3, toTarget = AITo.FindTarget,
        };
        // The candidates are gathered, then the frequency refuses the chosen one: the search goes on each frame.
        foreach (var c in _b.Manager.GetCharacterList(CorpsType.Both, false))
            c.param.ultimateExecCount = 3;
        var user = new UltimateUser(new BattleController(), null, CorpsType.Player);
        // Also the warm-up: whatever the first call allocates once falls outside the measured
        // hundred.
        Assert.False(user.CheckInvokeUltimate(chara, pattern));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            user.CheckInvokeUltimate(chara, pattern);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASpecialMovesEffectsAreReadyWithTheirCharacterSoTheirFirstStepAllocatesNothing()
    {
        // PrepareUltimate is never called here, so both pooled effects must exist as soon as the
        // unit is ready.
        var chara = Ready(CorpsType.Player);
        var effects = chara.ultimateEffectPrefabPool.Select(p => p.entity!).ToList();
        Assert.Equal(2, effects.Count);
        Assert.All(effects, e => Assert.NotNull(e));
        // Shown as the aim shows it, then its first update.
        foreach (var effect in effects)
            effect.Owner.SetActive(true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Updated directly and not by stepping the host, so that no other work of a frame enters
        // the measurement.
        foreach (var effect in effects)
            effect.BehaviourOnUpdate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// With no conditions and a full gauge, the frequency is what the callers vary. Gauge and
    /// target are set after the stepped frame, so that frame cannot alter them.
    /// </summary>
    private (Character Chara, IAIPatternData Pattern) ReadyToFire(AIFrequency _frequency)
    {
        var chara = Ready(CorpsType.Player);
        var enemy = _b.Enemy();
        enemy.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, enemy.param.resourceId));
        _b.Host.Step(1);
        chara.param.sp = chara.param.maxSp;
        chara.SetTarget(enemy, null);
        return (chara, new AIPatternData
        {
            aIPattern = AIPattern.EnemyTurn5, target = AITarget.Self, condition1 = AICondition.None, condition2 = AICondition.None,
            condition3 = AICondition.None, frequency = _frequency, toTarget = AITo.AttackTarget,
        });
    }

    /// <summary>
    /// Leaves gauge, turn and target to the caller. The body is loaded before the effects are
    /// equipped.
    /// </summary>
    private Character Ready(CorpsType _side)
    {
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        var chara = _b.Unit(_side);
        chara.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, chara.param.resourceId));
        SkillEffects.Equip(chara, _b.Host.World);
        return chara;
    }
}
