/*
 * Checks that the sample battle, unit and gem master data is complete and consistent once
 * DataManager has built its tables and caches from it. Built runs the real initialisation on newly
 * created sample data, and the tests examine the manager it returns. References supplies one query
 * per kind of link between tables; each uses Missing, with OrNone for optional links, to list keys
 * that name no record, and the theory expects an empty list. The remaining tests cover filled
 * tables, resolved caches, evolution lines, level costs and gem costs.
 */
using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.MasterData;

namespace Game.Tests.Content;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so this class takes
/// turns with the other core tests.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class SampleBattleDataTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// Makes a new manager on each call, so no test sees another's tables. InitializeDataManager is
    /// run step by step to its end, and the completion callback must have fired exactly once before
    /// the tables are read.
    /// </summary>
    private static DataManager Built()
    {
        var dm = new DataManager();
        var completed = 0;
        MasterDataSamples.RunToEnd(dm.InitializeDataManager(SampleMasterData.Create(), () => completed++));
        Assert.Equal(1, completed);
        return dm;
    }

    [Fact]
    public void TheRealBuildEndsWithEveryBattleUnitAndGemTableFilledAndItsCachesResolved()
    {
        var data = SampleMasterData.Create();
        // The raw arrays are checked before the build, so an unfilled table shows up here as
        // itself and not as a failure inside the manager. A null array fails the check just as an
        // empty one does.
        Array?[] battle =
        [
            data.battlePreferenceDatas, data.buffDatas, data.buffGroupDatas, data.damageDatas, data.damageBoxDatas, data.damageCircleDatas,
            data.ultimateDatas, data.awakeDamageDatas, data.passiveEffectDatas, data.passiveSkillDatas, data.skillDatas, data.bulletDatas,
            data.pawnPathDatas, data.pawnDatas, data.unitResourceDatas, data.unitMDatas, data.summonMDatas, data.aITargetDatas,
            data.aIConditionDatas, data.aISwitchDatas, data.aIFrequencyDatas, data.aIPatternDatas, data.unitExpDatas, data.awakeExpDatas,
            data.evoExpDatas, data.pawnDraftDatas, data.magicGemMDatas, data.magicGemExpDatas, data.magicGemRefineExpDatas,
            data.magicGemSuccessRateDatas, data.magicGemSellDatas, data.magicGemEffectDescriptions, data.magicGemGradeDatas, data.magicGemRareDatas,
        ];
        Assert.All(battle, a => Assert.NotEmpty(a!));

        var dm = Built();

        // The unit table holds the player's units alone. Enemy kinds are therefore taken from
        // SampleIds.Enemies when their references are checked.
        Assert.Equal(SampleIds.PlayerUnits.Order(), dm.unitMDatas!.Keys.Order());
        // Checks the base record and each further record of every cached chain, since an id that
        // could not be resolved would appear as null.
        Assert.All(dm.cacheAwakeDamage!.Values, c => Assert.All([c.baseData, .. c.array], Assert.NotNull));
        // Every group flag stands for a buff kind the buff table can make.
        var kinds = dm.buffDatas!.Values.Select(b => (int)b.buffType).ToHashSet();
        // The group arrays hold buff types as ints, so they are compared with the buffType values
        // in use and not with the keys of the buff table.
        Assert.All(dm.cacheBuffGroupDatas!.Values, g => Assert.All(g.array, t => Assert.Contains(t, kinds)));
        // The check above also passes for a group with an empty array, so this group is required
        // to have members.
        Assert.NotEmpty(dm.cacheBuffGroupDatas![(int)BuffGroupType.UltimateRecover].array);
        Assert.Equal(1.5f, dm.GetBattlePreferenceValue(BattlePreferenceKey.TypeDamageRate));
    }

    /// <summary>Each case lists the references of one kind that name no record; every list must be empty.</summary>
    public static TheoryData<string, Func<DataManager, IEnumerable<string>>> References => new()
    {
        { "unit art, pawn, skill, special move, passive, normal hit", dm => dm.unitMDatas!.Values.SelectMany(u => Missing($"unit {u.unitId}",
            (dm.unitResourceDatas, u.resourceID), (dm.pawnDatas, u.defaultPawnId), (dm.skillDatas, (int)u.skillType),
            (dm.ultimateDatas, (int)u.ultimateType), (dm.passiveSkillDatas, (int)u.passiveSkillType), (dm.damageDatas, (int)u.damageType),
            (dm.bulletDatas, u.rangeType == RangeType.Range ? (int)u.bulletType : -1))) },
        { "enemy kind art, pawn, skills, special move, passive, AI, hits", dm => SampleIds.Enemies.SelectMany(e => Missing($"enemy {e.Id}",
            (dm.unitResourceDatas, e.ResourceId), (dm.pawnDatas, e.PawnId), (dm.skillDatas, e.SkillType), (dm.skillDatas, OrNone(e.SkillType2)),
            (dm.ultimateDatas, OrNone(e.UltimateType)), (dm.passiveSkillDatas, e.PassiveSkillType), (dm.aIPatternDatas, e.UltimateType == 0 ? -1 : e.AiPattern),
            (dm.damageDatas, e.DamageType), (dm.bulletDatas, OrNone(e.BulletType)))) },
        { "pawn art, hit, projectile; summon art", dm => dm.pawnDatas!.Values.SelectMany(p => Missing($"pawn {p.pawnId}",
            (dm.unitResourceDatas, p.resourceID), (dm.damageDatas, (int)p.damageType), (dm.bulletDatas, OrNone((int)p.bulletType))))
            .Concat(dm.summonMDatas!.Values.SelectMany(s => Missing($"summon {s.summonType}", (dm.unitResourceDatas, s.resourceID), (dm.damageDatas, (int)s.damageType)))) },
        { "special move AI pattern, its conditions and frequency", dm => dm.ultimateDatas!.Values.SelectMany(u => Missing($"ultimate {(int)u.ultimateType}", (dm.aIPatternDatas, (int)u.aIPattern)))
            .Concat(dm.aIPatternDatas!.Values.SelectMany(p => Missing($"pattern {p.aIPattern}", (dm.aIConditionDatas, (int)p.condition1),
                (dm.aIConditionDatas, (int)p.condition2), (dm.aIConditionDatas, (int)p.condition3), (dm.aIFrequencyDatas, (int)p.frequency)))) },
        { "projectile, box and circle hits; buffs the hits bring", dm => dm.bulletDatas!.Values.SelectMany(b => Missing($"bullet {(int)b.bulletType}", (dm.damageDatas, (int)b.damageType)))
            .Concat(dm.damageBoxDatas!.Values.SelectMany(b => Missing($"box {b.damageBoxType}", (dm.damageDatas, (int)b.damageType))))
            .Concat(dm.damageCircleDatas!.Values.SelectMany(c => Missing($"circle {c.damageCircleType}", (dm.damageDatas, (int)c.damageType))))
            .Concat(dm.damageDatas!.Values.SelectMany(d => Missing($"damage {(int)d.damageType}", (dm.buffDatas, d.buffEffectType == BuffEffectType.None ? -1 : (int)d.buffEffectType)))) },
        { "passive effects and what they add, resist or hit with", dm => dm.passiveSkillDatas!.Values.SelectMany(p => Missing($"passive {(int)p.passiveSkillType}",
            (dm.passiveEffectDatas, OrNone((int)p.effect1)), (dm.passiveEffectDatas, OrNone((int)p.effect2)), (dm.passiveEffectDatas, OrNone((int)p.effect3))))
            .Concat(dm.passiveEffectDatas!.Values.SelectMany(e => Missing($"effect {(int)e.passiveEffectType}", e.passiveDo switch
            {
                PassiveDo.AddBuff or PassiveDo.RandomBuff or PassiveDo.RemoveBuffEffect => (dm.buffDatas, e.param1),
                PassiveDo.CircleAttack => (dm.damageCircleDatas, e.param1),
                PassiveDo.BoxAttack => (dm.damageBoxDatas, e.param1),
                PassiveDo.ResistBuffGroup or PassiveDo.RemoveBuffGroup => (dm.buffGroupDatas, e.param1),
                PassiveDo.Damage => (dm.damageDatas, e.param1),
                PassiveDo.InvokeSkill or PassiveDo.SuicideBomb => (dm.skillDatas, e.param1),
                _ => (dm.buffDatas, -1),
            }))) },
        { "buff damage boxes", dm => dm.buffDatas!.Values.Where(b => b.buffType == BuffType.Cleave).SelectMany(b => Missing($"buff {(int)b.buffEffectType}", (dm.damageBoxDatas, b.nParam1))) },
        { "evolution chains, awakening and evolution costs", dm => dm.unitMDatas!.Values.SelectMany(u => Missing($"unit {u.unitId}",
            (dm.unitMDatas, u.baseUnitId), (dm.unitMDatas, OrNone(u.evoUnitId)), (dm.awakeExpDatas, u.baseUnitId), (dm.evoExpDatas, OrNone(u.evoUnitId) == -1 ? -1 : u.unitId))) },
        { "pawn trees", dm => dm.pawnPathDatas!.Values.SelectMany(p => Missing($"path {p.id}",
            (dm.unitMDatas, p.baseUnitId), (dm.pawnDatas, p.parent), (dm.pawnDatas, p.child), (dm.itemMDatas, p.itemId))) },
        { "evolution materials and pawn drafts", dm => dm.evoExpDatas!.Values.SelectMany(e => Missing($"evo {e.unitId}",
            (dm.itemMDatas, e.num > 0 ? e.itemId : -1), (dm.itemMDatas, e.num2 > 0 ? e.itemId2 : -1)))
            .Concat(dm.pawnDatas!.Values.SelectMany(p => Missing($"pawn {p.pawnId}", (dm.pawnDraftDatas, p.pawnId)))) },
    };

    /// <summary>
    /// Each case brings a label and a query, which is run on a manager built for that case. A query
    /// turns a link that does not apply into key -1, which Missing skips: a unit whose rangeType is
    /// not Range gives -1 for its bullet, so its bulletType is not looked up, while a ranged unit's
    /// must name a record.
    /// </summary>
    [Theory]
    [MemberData(nameof(References))]
    public void EveryReferenceOfTheSampleNamesARecord(string what, Func<DataManager, IEnumerable<string>> missing)
    {
        // The queries are lazy, so ToArray runs the lookups here, once, and the message can list
        // every dangling link instead of the first. A table that is null contains no key, so each
        // link into it is reported too.
        var dangling = missing(Built()).ToArray();
        Assert.True(dangling.Length == 0, $"{what}: {string.Join(", ", dangling)}");
    }

    [Fact]
    public void EvolutionLinesClimbOneRarityAndKeepTheirLevelCapsWithinTheTables()
    {
        var dm = Built();
        var units = dm.unitMDatas!.Values.ToArray();
        // Used as a divisor below, so this preference must not be zero.
        var awake = dm.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);

        Assert.All(units, u =>
        {
            Assert.InRange(u.rare, 1, Math.Min(u.maxRare, ConstDefines.MaxUnitRare));
            // The levels gained by awakening must divide evenly among the awakenings. With 5
            // awakenings, caps of 40 and 60 pass, as 20 / 5 gives 4 levels each; 40 and 62 fail
            // with a remainder of 2.
            Assert.True(u.maxLv >= 2 && u.limitLv > u.maxLv && (u.limitLv - u.maxLv) % awake == 0, $"unit {u.unitId} level caps");
            // A unit's base must be its own base, so one lookup reaches the start of the line from
            // any stage. A base id without a record throws here.
            Assert.Equal(u.baseUnitId, dm.unitMDatas[u.baseUnitId].baseUnitId);
            // Each evolution keeps the base and adds exactly one rarity, so a line cannot loop
            // back. A unit whose evoUnitId finds no record must already be at its top rarity; an
            // id that is set but names nothing is reported by the evolution chain case of
            // References.
            if (dm.unitMDatas.TryGetValue(u.evoUnitId, out var evo))
                Assert.Equal((u.baseUnitId, u.rare + 1), (evo.baseUnitId, evo.rare));
            else
                Assert.Equal(u.maxRare, u.rare);
        });
        // A base unit is recognised by naming itself as its base, and those units must be exactly
        // the listed ones.
        Assert.Equal(SampleIds.BaseUnits.Order(), units.Where(u => u.unitId == u.baseUnitId).Select(u => u.unitId).Order());

        // Level costs rise and add up for every level a fully awakened unit can reach.
        var levels = Enumerable.Range(1, units.Max(u => u.limitLv)).Select(l => dm.unitExpDatas![l]).ToArray();
        // Index 0 is level 1, so the pairs start with levels 2 and 3. Level 1's own exp is left
        // out of the comparison.
        Assert.All(levels.Skip(1).Zip(levels.Skip(2)), p => Assert.True(p.Second.exp > p.First.exp));
        // First is the higher level of each pair and Second the one below it: a level's total is
        // the total below plus its own exp. If level 2 has a total of 100 and level 3 costs 150,
        // level 3's total must be 250.
        Assert.All(levels.Skip(1).Zip(levels), p => Assert.Equal(p.Second.totalExp + p.First.exp, p.First.totalExp));

        // Gem level-ups exist up to the level cap preference for every rarity, dearer the higher they go.
        var gemCap = dm.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV);
        Assert.All(Enumerable.Range(1, ConstDefines.MaxMagicGemRare), rare =>
        {
            // Level 1 needs no record, so a cap of 20 gives 19 levels, 2 to 20. Single fails if a
            // level is missing or listed twice for the rarity.
            var costs = Enumerable.Range(2, gemCap - 1).Select(l => dm.magicGemExpDatas!.Values.Single(e => e.rare == rare && e.level == l).point).ToArray();
            // Sorting must leave the costs as they are, so none may fall from one level to the
            // next; equal neighbours pass.
            Assert.Equal(costs.Order(), costs);
            // Counts records per rarity, one for each grade here and one for each refine step
            // below, so raising either constant calls for more sample rows.
            Assert.Equal(ConstDefines.MaxMagicGemGrade, dm.magicGemSellDatas!.Values.Count(s => s.rare == rare));
            Assert.Equal(ConstDefines.MaxMagicGemRefine, dm.magicGemRefineExpDatas!.Values.Count(s => s.rare == rare));
        });
    }

    /// <summary>
    /// Wraps optional links, where 0 means none: 0 becomes -1, which Missing ignores, and 7 stays 7
    /// and must exist. A required link is passed without it, so a 0 left there is looked up as a
    /// key and reported unless the table has a record 0.
    /// </summary>
    private static int OrNone(int id) => id == 0 ? -1 : id;

    /// <summary>The references (table, key) that name no record; key -1 stands for "no reference".</summary>
    private static IEnumerable<string> Missing(string owner, params (object? Table, int Key)[] refs) =>
        refs.Where(r => r.Key != -1 && !Contains(r.Table, r.Key)).Select(r => $"{owner} -> {r.Key}");

    // The tables differ in their record types: the key is looked up through the table's read-only dictionary type.
    private static bool Contains(object? table, int key) =>
        table?.GetType().GetInterface(typeof(IReadOnlyDictionary<,>).Name) is { } dictionary
        && (bool)dictionary.GetMethod(nameof(IReadOnlyDictionary<int, int>.ContainsKey))!.Invoke(table, [key])!;
}
