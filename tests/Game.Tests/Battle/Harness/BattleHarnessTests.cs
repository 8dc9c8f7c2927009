/*
 * Runs the sample battle headless through BattleHarness and judges it by the tallies the battle
 * keeps: who died, which classes fought, which rules acted, and a hash of the frame log. Most
 * tests choose a seed and a lineup, call Run with a shared frame limit, then assert on those
 * tallies; the test of pooled visuals steps the frames itself, because it has to look at the pools
 * while the fight is going on. The harnesses share one Core, so each must be disposed before the
 * next is built. Outcomes depend on seed and lineup, so a change to battle rules or sample data
 * can shift what a run reaches.
 */
using System.Diagnostics;
using Content.Battle;
using Content.MasterData;
using Game.Tests.Core;

namespace Game.Tests.Battle.Harness;

/// <summary>A whole battle run headless: it ends with one side wiped, and a seed gives the same frame log every time, in any process.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleHarnessTests
{
    /// <summary>
    /// The limit is 18,000 frames. Run returns false when no side is wiped within it, which the
    /// asserts report as a failure. The second process receives the same number, so both sides of
    /// that comparison stop under the same rule.
    /// </summary>
    private const int MaxFrames = 60 * 300;

    [Fact]
    public void ABattleRunsFromSetUpToOneSideWiped()
    {
        using var harness = new BattleHarness(seed: 7);
        var battle = harness.Battle;
        Assert.True(battle.Run(harness.Host, MaxFrames), $"no side wiped after {battle.Frames} frames");
        Assert.Empty(harness.Errors);
        Assert.True(battle.Deaths > 0);
        Assert.True(battle.MostBuffs > 0);
        Assert.True(battle.SkillsUsed > 0, "nobody used a skill");
        Assert.True(battle.UltimatesUsed > 0, "nobody released a special move");
        Assert.Equal([nameof(MiniRX), nameof(Pumpkin), nameof(Summon)], battle.SummonKinds);
        // An enemy wipe counts only if all three waves had started; when the enemy is not wiped,
        // the player's side must be.
        Assert.True(battle.EnemyWiped ? battle.WavesStarted == 3 : battle.PlayerWiped);
        // The bosses of the last wave came onto the field, whoever won.
        Assert.Superset(new HashSet<string> { nameof(Golem), nameof(Griffon) }, battle.CharacterKinds.ToHashSet());
    }

    [Fact]
    public void TheTwoLineupsFieldEveryCharacterClassAndTheSecondsUnitsUseTheirSkills()
    {
        // Declared outside the using block because the class check below needs the kinds of both
        // runs, while the first harness must be gone before the second is built.
        IReadOnlyCollection<string> firstKinds;
        // One harness at a time: they share the Core.
        using (var first = new BattleHarness(seed: 7))
        {
            // The result is not asserted here: the same seed and default lineup are checked for an
            // ending and for errors in the first test, and only the fielded kinds are wanted.
            first.Battle.Run(first.Host, MaxFrames);
            firstKinds = first.Battle.CharacterKinds;
        }
        using var second = new BattleHarness(seed: 7, SampleBattle.Second);
        var battle = second.Battle;
        Assert.True(battle.Run(second.Host, MaxFrames), $"no side wiped after {battle.Frames} frames");
        Assert.Empty(second.Errors);
        // The expected classes come from reflection over the assembly of Character, so a newly
        // added concrete subclass fails this test until one of the two lineups fields it. Matching
        // is by simple type name.
        var classes = typeof(Character).Assembly.GetTypes().Where(t => !t.IsAbstract && typeof(Character).IsAssignableFrom(t)).Select(t => t.Name);
        Assert.Empty(classes.Except(firstKinds).Except(battle.CharacterKinds));
        // Superset takes the required set first: other classes may have used skills too, but each
        // of the six must have.
        Assert.Superset(SecondPartyClasses, battle.KindsThatUsedSkills.ToHashSet());
        Assert.Contains(nameof(Lamia), battle.KindsThatDied);
    }

    [Fact]
    public void AnOverwhelmingWaveWipesTheSecondPartyAndEveryClassOfItDies()
    {
        // Three bosses of three times their strength against the party at level 1.
        using var harness = new BattleHarness(seed: 3, SampleBattle.Second with { PartyLevel = 1, EnemyStrength = 3, Waves = [[511, 512, SampleIds.Griffon]] });
        var battle = harness.Battle;
        Assert.True(battle.Run(harness.Host, MaxFrames), $"no side wiped after {battle.Frames} frames");
        Assert.Empty(harness.Errors);
        Assert.True(battle.PlayerWiped);
        // Deaths are tallied by class name, so this needs at least one death of each of the six
        // classes, beyond the party being wiped.
        Assert.Superset(SecondPartyClasses, battle.KindsThatDied.ToHashSet());
    }

    [Fact]
    public void ABossesOrdinaryAttackIsANormalHitThatItsNormalAttackPassivesReactTo()
    {
        // The boss's attack casts its second skill; its kind's passive (the flying boss's snare, the serpent's burn) rides on that hit.
        using var harness = new BattleHarness(seed: 7, SampleBattle.First with { Waves = [[512, SampleIds.Griffon, SampleIds.Griffon]], EnemyToughness = 3 });
        var battle = harness.Battle;
        Assert.True(battle.Run(harness.Host, MaxFrames), $"no side wiped after {battle.Frames} frames");
        Assert.Empty(harness.Errors);
        Assert.True(battle.Acted(nameof(Griffon), PassiveTiming.NormalAttack), "the flying boss's normal-attack passive never acted");
        Assert.True(battle.Acted(nameof(Lamia), PassiveTiming.NormalAttack), "the serpent boss's normal-attack passive never acted");
        Assert.Contains(BuffType.Snare, battle.BuffKinds);
    }

    [Fact]
    public void TheSampleLineupsReachEveryPassiveRuleBuffKindSkillTargetAndSkillEvent()
    {
        // Values are grouped by their type, one set per enum plus one for the skill event names
        // under string. Boxed enum values compare by type and value, so a repeated sighting adds
        // nothing.
        var seen = new Dictionary<Type, HashSet<object>>();
        void Saw<T>(IEnumerable<T> values)
            where T : notnull
        {
            // The set is created at the first sighting of a type and then extended, so coverage is
            // the union over the four lineups and no single lineup has to reach everything.
            if (!seen.TryGetValue(typeof(T), out var set))
                seen[typeof(T)] = set = [];
            set.UnionWith(values.Cast<object>());
        }
        foreach (var lineup in new[] { SampleBattle.First, SampleBattle.Second, SampleBattle.Third, SampleBattle.Fourth })
        {
            // Disposed at the end of each pass of the loop, which keeps to one harness at a time.
            using var harness = new BattleHarness(seed: 7, lineup);
            var battle = harness.Battle;
            Assert.True(battle.Run(harness.Host, MaxFrames), $"no side wiped after {battle.Frames} frames");
            Assert.Empty(harness.Errors);
            Saw(battle.PassiveTimings);
            Saw(battle.PassiveConditions);
            Saw(battle.ConditionSubjects);
            Saw(battle.PassiveActions);
            Saw(battle.ActionTargets);
            Saw(battle.BuffKinds);
            Saw(battle.SkillTargets);
            Saw(battle.SkillEvents);
        }
        // Skill events are found by reflection: public methods of SkillEffect whose name starts
        // with ExecSkill and whose only parameter is a string, with CameraShake added by hand. A
        // new method of that shape becomes required without any edit here.
        string[] events = [.. typeof(SkillEffect).GetMethods().Where(m => m.GetParameters() is [{ ParameterType.Name: nameof(String) }] && m.Name.StartsWith("ExecSkill", StringComparison.Ordinal))
            .Select(m => m.Name), nameof(SkillEffect.CameraShake)];
        // Left out by design: an inert timing, a condition that never holds, three the engine rejects, a target no action picks.
        var missing = string.Join("; ", new[]
        {
            Missing(seen, Enum.GetValues<PassiveTiming>().Except([PassiveTiming.None])),
            Missing(seen, Enum.GetValues<PassiveCondition>().Except([PassiveCondition.EnemyUnit, PassiveCondition.PawnType, PassiveCondition.AimMyLeader, PassiveCondition.MyLeaderAim])),
            Missing(seen, Enum.GetValues<PassiveTarget>()),
            Missing(seen, Enum.GetValues<PassiveDo>()),
            Missing(seen, Enum.GetValues<PassiveDoTarget>().Except([PassiveDoTarget.RandomEnemyParty])),
            Missing(seen, Enum.GetValues<BuffType>().Except([BuffType.None])),
            Missing(seen, Enum.GetValues<SkillTarget>()),
            Missing(seen, events),
        }.Where(m => m.Length > 0));
        Assert.True(missing.Length == 0, "never reached: " + missing);
    }

    /// <summary>
    /// Gives an empty string when every expected value was seen, which the caller filters out,
    /// otherwise the type name and the values left over: with only Snare unseen among the buffs,
    /// "BuffType Snare".
    /// </summary>
    private static string Missing<T>(Dictionary<Type, HashSet<object>> seen, IEnumerable<T> all)
        where T : notnull
    {
        // A type that was never recorded counts as an empty set, so all its values are reported
        // instead of the lookup failing.
        var used = seen.GetValueOrDefault(typeof(T)) ?? [];
        var left = all.Where(v => !used.Contains(v)).ToArray();
        return left.Length == 0 ? "" : $"{typeof(T).Name} {string.Join(", ", left)}";
    }

    /// <summary>
    /// Shared by two tests of the second lineup: these classes must all use a skill in one, and all
    /// die in the other.
    /// </summary>
    private static readonly HashSet<string> SecondPartyClasses =
        [nameof(Fast), nameof(MeleeIdol), nameof(Mantle), nameof(RangeIdol), nameof(Milika), nameof(Chloe)];

    [Fact]
    public void TheFightShowsDamageNumbersGaugesAndHitEffectsFromItsPools()
    {
        using var harness = new BattleHarness(seed: 7);
        var manager = harness.Manager;
        int tips = 0, gauges = 0, hits = 0;
        // Stops after 900 frames or as soon as the battle is over, whichever comes first.
        for (var i = 0; i < 900 && !harness.Battle.Over; i++)
        {
            harness.Step();
            // The peak over all frames is kept, since pooled objects come and go and a count after
            // the loop could miss them. A damage number counts while its pooled entity is enabled.
            tips = Math.Max(tips, manager.damageTipPool.pool.Count(h => h.entity is { IsEnable: true }));
            // A gauge counts as in use while it has a target, summed over the four pools for units
            // and pawns of both sides.
            gauges = Math.Max(gauges, manager.hpGaugePool.pool.Concat(manager.pawnHpGaugePool.pool).Concat(manager.hpGaugeEnemyPool.pool)
                .Concat(manager.pawnHpGaugeEnemyPool.pool).Count(h => h.entity is { target: not null }));
            hits = Math.Max(hits, manager.battleEffectManager!.pool!.Children.Count(o => o.ActiveSelf && o.GetComponent<HitEffect>() != null));
        }
        Assert.Empty(harness.Errors);
        Assert.True(tips > 1, $"at most {tips} damage numbers at once");
        Assert.True(gauges > 1, $"at most {gauges} gauges at once");
        Assert.True(hits > 0, "no hit effect shown");
    }

    [Fact]
    public void TheSameSeedGivesTheSameFrameLogAndAnotherSeedAnother()
    {
        var first = Run(11);
        // Both runs happen in this process, each on a fresh harness, so state left behind by the
        // first would show up as a difference.
        Assert.Equal(first, Run(11));
        Assert.NotEqual(first, Run(12));
    }

    [Fact]
    public void ASecondProcessGivesTheSameFrameLog()
    {
        var benchmarks = BenchmarksAssembly();
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The seed and frame limit must match those of Run(11) below, or the two logs would differ
        // for that reason alone.
        foreach (var argument in new[] { benchmarks, "battle-log", "11", MaxFrames.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(argument);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(120_000), "the second process did not end");
        Assert.True(process.ExitCode == 0, errors);
        // Only the last line printed is compared, so the program may write other lines before it;
        // that line must have the hash/frames form that Run returns.
        Assert.Equal(Run(11), output.Trim().Split('\n')[^1].Trim());
    }

    /// <summary>
    /// Joins the log hash and the frame count with a slash. A battle cut off at the limit still
    /// yields a comparable value, as the result of the battle's Run is not checked.
    /// </summary>
    private static string Run(int seed)
    {
        using var harness = new BattleHarness(seed);
        harness.Battle.Run(harness.Host, MaxFrames);
        return harness.Battle.LogHash + "/" + harness.Battle.Frames;
    }

    /// <summary>The benchmark program of this build, which the test project builds first.</summary>
    private static string BenchmarksAssembly() => BuiltProgram.PathOf(Path.Combine("bench", "Benchmarks"), "Benchmarks");
}
