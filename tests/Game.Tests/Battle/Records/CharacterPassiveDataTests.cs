/*
 * Exercises how a character's passive state is built from a passive record and how its periodic
 * timers count frame time. The constructor puts a small effect table into the static
 * Game.Core.dataManager, and building a CharacterPassiveData then resolves the record's three
 * effect ids through that table. Because that state is static, the class sits in the core
 * collection, whose tests xUnit does not run in parallel. The timer tests skip the table and
 * hand-build one effect with the period they need.
 */
using Game.Tests.Core;

namespace Game.Tests.Battle.Records;

/// <summary>The per-character passive state built from the passive records.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterPassiveDataTests : IDisposable
{
    private const PassiveEffectType Tick = (PassiveEffectType)201;
    private const PassiveEffectType SlowTick = (PassiveEffectType)202;
    private const PassiveEffectType OnHit = (PassiveEffectType)203;
    /// <summary>
    /// Has no row in the table built below, so it stands for an effect id that cannot be resolved.
    /// </summary>
    private const PassiveEffectType NoRow = (PassiveEffectType)299;

    private readonly CoreFixture _core = new();

    public CharacterPassiveDataTests()
    {
        Game.Core.dataManager = new DataManager
        {
            passiveEffectDatas = new Dictionary<int, IPassiveEffectData>
            {
                [(int)Tick] = new PassiveEffectData { passiveEffectType = Tick, passiveTiming = PassiveTiming.OnSecond, timingParam = 1f },
                [(int)SlowTick] = new PassiveEffectData { passiveEffectType = SlowTick, passiveTiming = PassiveTiming.OnSecond, timingParam = 5f },
                [(int)OnHit] = new PassiveEffectData
                {
                    passiveEffectType = OnHit, passiveTiming = PassiveTiming.OnDamaged, once = true,
                    param1 = 11, param2 = 12, param3 = 0, param4 = 14, param5 = 15,
                },
            },
        };
    }

    public void Dispose() => _core.Dispose();

    [Fact]
    public void NoSkillOrAMissingRowMakesACharacterWithoutPassive()
    {
        // The second row names a resolvable effect but leaves its skill type at the default, and
        // still counts as no passive: the type decides, not the effects.
        foreach (var row in new IPassiveSkillData?[] { null, new PassiveSkillData { effect1 = Tick } })
        {
            var passive = new CharacterPassiveData(row);

            Assert.False(passive.isEnable);
            Assert.Equal(PassiveSkillType.None, passive.type);
            Assert.All(passive.effects, Assert.Null);
            Assert.Null(passive.timeSkillList);
            Assert.Equal(3, passive.invokeList.Length);
        }
    }

    [Fact]
    public void ASkillWithoutEffectRowsIsEnabledButHasNothingToFire()
    {
        // An id without a row must leave its slot null, like None, and must not throw.
        var passive = new CharacterPassiveData(Skill(PassiveEffectType.None, NoRow, PassiveEffectType.None));

        Assert.True(passive.isEnable);
        Assert.Equal("Test skill", passive.name);
        Assert.All(passive.effects, Assert.Null);
        Assert.Null(passive.timeSkillList);
    }

    [Fact]
    public void EffectsFillTheirSlotsAndEachPeriodicEffectGetsItsOwnTimerInSlotOrder()
    {
        var passive = new CharacterPassiveData(Skill(SlowTick, OnHit, Tick));

        Assert.Equal([SlowTick, OnHit, Tick], passive.effects.Select(e => e!.passiveEffectType));
        Assert.All(passive.effects, e => Assert.Same(passive, e!.parent));
        // OnHit sits in the middle slot but gets no timer, since only OnSecond effects have one;
        // each timer takes its period from timingParam.
        Assert.Equal([(SlowTick, 5f), (Tick, 1f)], passive.timeSkillList!.Select(t => (t.effect.passiveEffectType, t.time)));
        Assert.All(passive.timeSkillList!, t => Assert.Equal(0f, t.timer));
    }

    [Fact]
    public void AnEffectCopiesItsParametersAndStaysSpentOnceExeced()
    {
        var passive = new CharacterPassiveData(Skill(OnHit, PassiveEffectType.None, PassiveEffectType.None));
        var effect = passive.effects[0]!;

        // The zero of param3 keeps its place, so later parameters do not shift.
        Assert.Equal([11, 12, 0, 14, 15], effect.paramArray);
        Assert.True(effect.isEnable);

        // The row has once set, so one execution spends this effect, while the passive that owns
        // it stays enabled.
        effect.Execed();

        Assert.False(effect.isEnable);
        Assert.False(passive.effects[0]!.isEnable);
        Assert.True(passive.isEnable);
    }

    [Theory]
    [InlineData(1f, new[] { 0.5f, 0.5f, 0.5f }, new[] { 0, 0, 1 }, 0.5f)]   // strictly past the period
    [InlineData(1f, new[] { 3.5f }, new[] { 3 }, 0.5f)]                       // a long frame catches up
    [InlineData(0f, new[] { 1f, 1f }, new[] { 0, 0 }, 2f)]                   // bad periods never fire
    [InlineData(-1f, new[] { 1f }, new[] { 0 }, 1f)]
    public void TimersFireOncePerWholePeriodAndKeepTheRest(float period, float[] frames, int[] firings, float rest)
    {
        var timer = new CharacterPassiveData.PassiveSkillTimer(Effect(period));

        // Select is lazy, so the frames only advance the timer while this assertion enumerates
        // them; the rest must be read afterwards. With period 1 and three frames of 0.5, the sum
        // 1.0 does not fire, 1.5 fires once and 0.5 remains.
        Assert.Equal(firings, frames.Select(timer.Advance));
        Assert.Equal(rest, timer.timer, 4);
    }

    [Fact]
    public void APeriodBelowTheTimersResolutionEndsItsCatchUp()
    {
        // Near 1000 a float cannot represent a step of 1e-9, so subtracting the period changes
        // nothing and a plain catch-up loop would never end. The timer is expected to drop to zero
        // instead.
        var timer = new CharacterPassiveData.PassiveSkillTimer(Effect(1e-9f));

        timer.Advance(1000f);

        Assert.Equal(0f, timer.timer);
    }

    [Fact]
    public void ATimerForAnotherTimingIsAnArgumentError()
    {
        var passive = new CharacterPassiveData(Skill(OnHit, PassiveEffectType.None, PassiveEffectType.None));

        Assert.Throws<ArgumentException>(() => new CharacterPassiveData.PassiveSkillTimer(passive.effects[0]!));
    }

    /// <summary>
    /// Type 7 only has to differ from None, so that the passive counts as enabled.
    /// </summary>
    private static PassiveSkillData Skill(PassiveEffectType e1, PassiveEffectType e2, PassiveEffectType e3) =>
        new() { passiveSkillType = (PassiveSkillType)7, passiveSkillName = "Test skill", effect1 = e1, effect2 = e2, effect3 = e3 };

    private static CharacterPassiveEffectData Effect(float period)
    {
        // A null record gives a disabled passive, which is enough here because the effect only
        // needs a parent.
        var owner = new CharacterPassiveData(null);
        return new CharacterPassiveEffectData(owner, new PassiveEffectData { passiveTiming = PassiveTiming.OnSecond, timingParam = period });
    }
}
